namespace Vessik.Engine;

/// <summary>A sound. Its length is known at once; its samples are only synthesised when somebody can hear them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _rendering = new(() => Task.Run(render));

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>Left and right in turn. The first read starts the synthesis, on a worker.</summary>
    public Task<float[]> Samples => _rendering.Value;

    public override string ToString() => Name;
}
