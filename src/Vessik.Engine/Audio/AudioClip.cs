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

    /// <summary>All takes, each synthesised when first asked for.</summary>
    public IEnumerable<Task<float[]>> AllTakes => _takes.Select(take => take.Value);

    public override string ToString() => Name;

    /// <summary>The take whose turn it is.</summary>
    internal Task<float[]> NextTake() => _takes[_nextTake++ % _takes.Length].Value;
}

/// <param name="Voices">The voices it plays on: the caller's, or a group of its own that other sounds cannot take from it.</param>
public sealed record ClipUse(VoiceGroup Voices = VoiceGroup.Callers);

/// <summary>Whose voices a sound plays on; a recipe names it with <c>voices=</c>.</summary>
public enum VoiceGroup
{
    /// <summary>Those of whoever plays it.</summary>
    Callers,

    /// <summary>What tells the player something.</summary>
    Cues,

    /// <summary>The cries of the dying.</summary>
    Cries,
}
