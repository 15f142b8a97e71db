namespace Vessik.Engine;

/// <summary>
/// An effect of one or more emitters, drawn in their order. It plays whenever it is shown and is emptied when hidden. Its
/// particles follow the object's scale, mirroring and rotation, and <see cref="Renderer.Color"/> tints them all.
/// </summary>
public sealed class ParticleSystem : AnimatedRenderer
{
    private readonly ParticleStream[] _streams;

    public ParticleSystem(params Emitter[] emitters) => _streams = Array.ConvertAll(emitters, emitter => new ParticleStream(emitter));

    /// <summary>The last particle has died and no more will come.</summary>
    public event Action? Finished;

    public bool PlayOnShow { get; set; } = true;
    public float Speed { get; set; } = 1;
    public bool IsEmitting => Array.Exists(_streams, static stream => stream.IsEmitting);
    public bool IsAlive => Array.Exists(_streams, static stream => stream.IsEmitting || stream.Count > 0);

    /// <summary>Starts the emitters over. The first particles come in the animation phase, so the object can still be placed.</summary>
    public void Play()
    {
        foreach (var stream in _streams)
            stream.Start();
    }

    /// <summary>Gives off no more; the particles in flight live on.</summary>
    public void Stop()
    {
        foreach (var stream in _streams)
            stream.Stop();
    }

    public void Clear()
    {
        foreach (var stream in _streams)
            stream.Clear();
    }

    internal override void Advance(float seconds)
    {
        if (!IsAlive)
            return;
        foreach (var stream in _streams)
            stream.Advance(seconds * Speed, GameObject.Matrix);
        if (!IsAlive)
            Guard.Run(Finished);
    }

    internal void PaintInInterface(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        foreach (var stream in _streams)
            stream.Draw(list, Matrix3x2.Identity, Matrix3x2.CreateScale(Screen.PixelsPerUnit) * toScreen, Color * tint, allLocal: true);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (IsInInterface)
            return;
        foreach (var stream in _streams)
            stream.Draw(list, GameObject.Matrix, view, Color, allLocal: false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (PlayOnShow)
            Play();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Stop();
        Clear();
    }
}
