namespace Vessik.Game;

/// <summary>Keeps a piece of decoration alive, in real time: turning, breathing or bobbing about where its layout put it.</summary>
public sealed class IdleMotion : Component
{
    private Vector2 _restScale;
    private float _lift;
    private float _phase;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which the size swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Pixels up and down.</summary>
    public float Bob { get; init; }

    public float Period { get; init; } = 1.4f;

    protected override void OnCreated() => (_restScale, _phase) = (GameObject.LocalScale, Rand.Cosmetic.NextSingle());

    protected override void Update()
    {
        var wave = MathF.Sin((Time.RealNow / Period + _phase) * MathF.Tau);
        if (Spin != 0)
            GameObject.LocalRotation = (GameObject.LocalRotation + Spin * Time.RealDelta) % 360;
        if (Pulse != 0)
            GameObject.LocalScale = _restScale * (1 + Pulse * wave);
        if (Bob != 0)
            GameObject.LocalPosition += new Vector2(0, Bob * wave - _lift);
        _lift = Bob * wave;
    }
}
