namespace Vessik.Engine;

/// <summary>Shows the <see cref="ParticleSystem"/> of its object in the interface, where a unit is <see cref="Screen.PixelsPerUnit"/> pixels.</summary>
public sealed class ParticleView : Graphic
{
    public ParticleSystem Particles { get; private set; } = null!;

    /// <summary>A new object with an effect that plays whatever the time scale.</summary>
    public static ParticleView Of(params Emitter[] emitters)
    {
        var effect = new GameObject("Particles");
        effect.Add(new ParticleSystem(emitters) { RealTime = true });
        return effect.Add<ParticleView>();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Look look) =>
        Particles.PaintInInterface(list, toScreen, look.Tint);

    protected override void OnAttached()
    {
        base.OnAttached();
        Particles = GameObject.Require<ParticleSystem>();
        Particles.IsInInterface = true;
    }
}
