using System.Diagnostics;

namespace Vessik.Desktop;

/// <summary>Deals out 60 steps a second, whatever the display's rate.</summary>
internal sealed class StepPacer
{
    /// <summary>After a longer stall the game slows down rather than leap ahead.</summary>
    private const int MostStepsAtOnce = 5;

    /// <summary>A step may come this much of its length early, so that a 60 Hz display's jitter never gives none and then two.</summary>
    private const double Leeway = 0.15;

    private long _last = Stopwatch.GetTimestamp();
    private double _owed = 1;

    /// <summary>Sleeps until at least one step is due, and says how many are.</summary>
    public int WaitForSteps()
    {
        while (Owed() < 1 - Leeway)
            Thread.Sleep(1);
        var steps = Math.Max(1, (int)(_owed - Leeway));
        _owed -= steps;
        return Math.Min(steps, MostStepsAtOnce);
    }

    private double Owed()
    {
        var now = Stopwatch.GetTimestamp();
        _owed += Stopwatch.GetElapsedTime(_last, now).TotalSeconds * World.StepsPerSecond;
        _last = now;
        return _owed;
    }
}
