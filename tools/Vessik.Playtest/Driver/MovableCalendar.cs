namespace Vessik.Playtest;

/// <summary>A date that moves only with the game's steps, or when told to. The backend reads it from its own threads.</summary>
public sealed class MovableCalendar(DateTimeOffset start) : TimeProvider
{
    private long _steps;
    private long _skippedTicks;

    /// <summary>The steps so far, across restarts.</summary>
    public long Steps => Volatile.Read(ref _steps);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() =>
        start.ToUniversalTime().AddTicks(Steps * TimeSpan.TicksPerSecond / World.StepsPerSecond + Volatile.Read(ref _skippedTicks));

    public void Advance(TimeSpan span) => Interlocked.Add(ref _skippedTicks, span.Ticks);

    public void MoveTo(DateTimeOffset moment) => Advance(moment - GetUtcNow());

    internal void Step() => Interlocked.Increment(ref _steps);
}
