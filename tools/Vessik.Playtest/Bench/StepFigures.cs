/*
 * Measures the busy scene at its normal crowd and again at a far larger one, without a window. Run
 * fills the scene, plays unmeasured steps to warm it, then times the steps that count through
 * Repeat. The figures hold their defaults until Run has finished.
 */
using System.Diagnostics;

namespace Vessik.Playtest;

/// <summary>What a step of the busy scene costs without a window: its time, its allocation, and how it grows with the crowd.</summary>
internal sealed class StepFigures
{
    private const int Large = 400;

    /// <summary>A minute of play: pools filled, and the runtime done with optimising the hot paths.</summary>
    private const int WarmSteps = 3600;
    private const int MeasuredSteps = 1200;
    private const int LargeWarmSteps = 180;
    private const int LargeMeasuredSteps = 300;

    public double StepMs { get; private set; }
    public double StepP99Ms { get; private set; }
    public double BytesPerStep { get; private set; }
    public double LargeStepMs { get; private set; }
    /// <summary>
    /// The large crowd is ten times the normal one, so about 10 means cost in proportion to the
    /// monsters.
    /// </summary>
    public double Scaling => LargeStepMs / StepMs;
    public double WorstFrameMs { get; private set; }
    public string Scene { get; private set; } = "";

    public StepFigures Run()
    {
        using var busy = new BusyScene();
        WorstFrameMs = busy.WorstFirstAppearanceMs;
        Scene = $"{busy.Monsters} monsters, {busy.Bosses} boss ({busy.Battle._enemyList.OfType<UnitBoss>().First()._name})";
        Repeat(busy.Fill(BusyScene.Crowd), WarmSteps);

        // Counts this thread alone, and includes the array of times that Repeat creates, about 8
        // bytes a step.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = Repeat(busy.Fill(BusyScene.Crowd), MeasuredSteps);
        BytesPerStep = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredSteps;
        (StepMs, StepP99Ms) = (times.Average(), times.Order().ElementAt(times.Length * 99 / 100));

        // Growing the crowd and its first steps stay out of the average.
        Repeat(busy.Fill(Large), LargeWarmSteps);
        LargeStepMs = Repeat(busy.Fill(Large), LargeMeasuredSteps).Average();
        return this;
    }

    private static double[] Repeat(BusyScene busy, int steps)
    {
        var times = new double[steps];
        for (var i = 0; i < steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            busy.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
