namespace Vessik.Engine;

/// <summary>
/// A callback after a time: a tween with nothing to move, lighter than a sequence, since timers are made all the time. The
/// callback may take its two values from here rather than from a closure.
/// </summary>
internal sealed class Delay<TFirst, TSecond> : Tween
{
    private readonly Action<TFirst, TSecond> _action;
    private readonly (TFirst, TSecond) _values;

    public Delay(float seconds, Action<TFirst, TSecond> action, TFirst first, TSecond second)
    {
        (_action, _values, Curve) = (action, (first, second), Ease.Linear);
        Duration = Math.Max(0, seconds);
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress, bool backwards)
    {
        if (progress >= 1 && !backwards)
            Guard.Run(static call => call.Action(call.Values.Item1, call.Values.Item2), (Action: _action, Values: _values));
    }
}
