namespace Vessik.Game;

/// <summary>Springs its object up to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    public const float Seconds = 0.26f;

    private float _age;

    public float From { get; init; } = 0.86f;
    public float Delay { get; init; }

    // Counted here rather than tweened, because some dialogs pause or kill every tween as they open.
    protected override void OnShown()
    {
        _age = -Delay;
        GameObject.LocalScale = new Vector2(From);
    }

    protected override void Update()
    {
        if (_age >= Seconds)
            return;
        _age += Time.RealDelta;
        GameObject.LocalScale = new Vector2(float.Lerp(From, 1, Ease.OutBack.At(_age / Seconds)));
    }
}
