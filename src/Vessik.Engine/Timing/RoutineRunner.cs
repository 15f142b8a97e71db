/*
 * Keeps the running routines in the order they were started and moves them on in two phases of a
 * frame. ResumeWaiting handles waits that have come due; ResumeEndOfFrame handles the rest and
 * then removes and releases what has ended. Nothing else takes routines off the list, so stopping
 * one during a phase is harmless to the loops.
 */
namespace Vessik.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _batch = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            Log.Warning($"A routine of {owner.GetType().Name} was not started: {owner.GameObject} is inactive.");
            return routine;
        }
        // Added before its first step, so that a StopAll from within that step finds it.
        _routines.Add(routine);
        routine.Resume(World.Current.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeWaiting()
    {
        // A step may start routines, which are appended. The count taken beforehand leaves them
        // out, as Start has already run their first step.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(World.Current.Clock);
    }

    public void ResumeEndOfFrame()
    {
        // Chosen beforehand, so that whoever asks for the phase from within it gets the next frame's.
        foreach (var routine in _routines)
        {
            if (routine.WaitsForEndOfFrame)
                _batch.Add(routine);
        }
        foreach (var routine in _batch)
        {
            // An earlier routine in the batch may have stopped this one.
            if (routine.IsRunning)
                routine.Resume(World.Current.Clock);
        }
        // Must be empty here, since ReleaseEnded collects the ended routines in the same list.
        _batch.Clear();
        ReleaseEnded();
    }

    private void ReleaseEnded()
    {
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[kept++] = _routines[i];
            else
                _batch.Add(_routines[i]);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
        // Released after the list is compacted, so that a finally block may start a routine
        // without upsetting it.
        foreach (var routine in _batch)
            routine.Release();
        _batch.Clear();
    }
}
