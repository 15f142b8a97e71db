namespace Vessik.Engine;

/// <summary>A callback after a time: a tween with nothing to move, lighter than a sequence, since timers are made all the time.</summary>
internal sealed class Delay : Tween
{
    private readonly Action _action;

    public Delay(float seconds, Action action)
    {
        (_action, Curve) = (action, Ease.Linear);
        Duration = Math.Max(0, seconds);
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress, bool backwards)
    {
        if (progress >= 1 && !backwards)
            Guard.Run(_action);
    }
}
