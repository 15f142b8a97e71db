namespace Vessik.Engine;

/// <summary>The clocks. "Real" time ignores the time scale but still counts fixed steps, so a run can be replayed.</summary>
public static class Time
{
    public const float RealDelta = World.StepSeconds;

    /// <summary>1 is normal and 0 is paused. A change counts from the next step, except that a pause holds at once.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Stops game time from outside the game. <see cref="Scale"/> is left alone, for the dialogs that save and restore it.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    /// <summary>The game seconds of this step.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;
    public static long Frame => Clock.Frame;
    public static DateTime UtcNow => Clock.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);
    public static TimeProvider Calendar => Clock.Calendar;

    /// <summary>
    /// How far short of its limit a count of seconds may fall and still count as there: it absorbs the rounding of summed
    /// steps, and is far less than a step even in slow motion.
    /// </summary>
    public const float Tolerance = Clock.Tolerance;

    /// <summary>
    /// Whether seconds counted a step at a time have come to a limit, which they do at the first step at or past it. Count
    /// them in a double: 1/60 s summed in single precision falls a step short of 1 s, 1.25 s or 12 s.
    /// </summary>
    public static bool Reached(double counted, float limit) => counted + Tolerance >= limit;

    private static Clock Clock => World.Current.Clock;
}

internal sealed class Clock(TimeProvider calendar)
{
    /// <summary>Absorbs the rounding of summed steps, so that a wait of 0.5 s is 30 steps and never 31.</summary>
    public const float Tolerance = 1e-4f;

    private float _delta;

    public TimeProvider Calendar { get; } = calendar;
    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public float Delta => Scale == 0 || IsHeld ? 0 : _delta;
    public double Now { get; private set; }
    public double RealNow => (double)Frame / World.StepsPerSecond;
    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        var scale = IsHeld ? 0 : Scale;
        _delta = World.StepSeconds * scale;
        Now += (double)scale / World.StepsPerSecond;
    }
}
