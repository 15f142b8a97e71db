namespace Vessik.Engine;

/// <summary>A sound. Its length is known at once; its samples are only synthesised when somebody can hear them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>>[] _takes;
    private int _nextTake;

    public AudioClip(string name, float seconds, Func<float[]> render)
        : this(name, seconds, [render])
    {
    }

    /// <param name="takes">Renderings of one sound that differ a little; the starts take turns with them.</param>
    public AudioClip(string name, float seconds, IReadOnlyList<Func<float[]>> takes)
    {
        (Name, Seconds) = (name, seconds);
        _takes = [.. takes.Select(render => new Lazy<Task<float[]>>(() => Task.Run(render)))];
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>How the game plays it; nothing asked of it when not set.</summary>
    public ClipUse Use { get; init; } = new();

    /// <summary>Left and right in turn, of the first take. The first read starts the synthesis, on a worker.</summary>
    public Task<float[]> Samples => _takes[0].Value;

    public int TakeCount => _takes.Length;

    /// <summary>All takes, each synthesised when first asked for.</summary>
    public IEnumerable<Task<float[]>> AllTakes => _takes.Select(take => take.Value);

    public override string ToString() => Name;

    /// <summary>The take whose turn it is.</summary>
    internal Task<float[]> NextTake() => _takes[_nextTake++ % _takes.Length].Value;
}

/// <param name="Ring">A name for voices of its own, which other sounds cannot take from it; null for the caller's.</param>
/// <param name="Copies">The most copies that may sound at once; 0 for the player's default.</param>
/// <param name="Gap">The least seconds from one start to the next; a negative gap for the player's default.</param>
public sealed record ClipUse(string? Ring = null, int Copies = 0, float Gap = -1);
