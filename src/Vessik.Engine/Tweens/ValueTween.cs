/*
 * Moves one value to a fixed end through a getter, a setter and a blend function, as the base
 * class calls Begin and then Apply.
 */
namespace Vessik.Engine;

internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T _start = default!;

    public ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    {
        (_get, _set, _end, _blend) = (get, set, end, blend);
        // NaN fails the comparison and becomes 0 too.
        Duration = seconds > 0 ? seconds : 0;
    }

    /// <summary>
    /// Runs once, so later laps and restarts reuse this start value.
    /// </summary>
    private protected override void Begin() => _start = _get();

    // The end value is set as given, since callers compare against it.
    private protected override void Apply(float progress, bool backwards) => _set(progress == 1 ? _end : _blend(_start, _end, progress));
}
