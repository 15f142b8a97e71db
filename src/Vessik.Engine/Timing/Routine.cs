/*
 * Runs an iterator step by step, where the value yielded says what to wait for. RoutineRunner
 * calls Resume for the first step and at the end of a frame, and ResumeIfDue for other waits.
 * Stopping only sets a flag; the iterator is disposed of later, through Release.
 */
namespace Vessik.Engine;

/// <summary>A running <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The owner's use count at the start. Once the object's count differs, the routine no longer
    /// runs, even if the object is active.
    /// </summary>
    private readonly int _use;
    private bool _ended;
    private Wait _wait;
    private long _waitFrame;
    private double _dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps, _use) = (owner, steps, owner.GameObject.UseCount);

    public bool IsRunning => !_ended && !Owner.IsDestroyed && Owner.GameObject.IsActive && Owner.GameObject.UseCount == _use;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>May be called from within the routine. Only its <c>finally</c> blocks still run, by the end of the frame.</summary>
    public void Stop() => _ended = true;

    internal void ResumeIfDue(Clock clock)
    {
        try
        {
            // The frame check stops a routine from taking a second step here in the frame of its
            // last one. IsRunning comes before IsDue, so that a condition isn't called for an
            // owner that is gone.
            if (_waitFrame != clock.Frame && IsRunning && IsDue(clock))
                Resume(clock);
        }
        catch (Exception error)
        {
            _ended = true;
            Log.Exception(error);
        }
    }

    internal void Resume(Clock clock)
    {
        try
        {
            // Not "|=", which would read the flag first and so forget a stop from within.
            if (!_steps.MoveNext())
                _ended = true;
        }
        catch (Exception error)
        {
            _ended = true;
            Log.Exception(error);
        }
        if (_ended)
            return;
        _wait = _steps.Current;
        _waitFrame = clock.Frame;
        // The tolerance keeps a rounding error in the clock from costing another frame.
        _dueAt = _wait.Duration - Clock.Tolerance + (_wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now);
    }

    internal void Release() => Guard.Run(static steps => steps.Dispose(), _steps);

    /// <summary>
    /// An end-of-frame wait is not due here, because ResumeEndOfFrame picks it out itself. Kinds
    /// not named are due in the next frame.
    /// </summary>
    private bool IsDue(Clock clock) => _wait.Kind switch
    {
        WaitKind.Seconds => clock.Now >= _dueAt,
        WaitKind.RealSeconds => clock.RealNow >= _dueAt,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        WaitKind.EndOfFrame => false,
        _ => true,
    };
}
