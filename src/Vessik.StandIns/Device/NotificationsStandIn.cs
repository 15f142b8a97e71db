namespace Vessik.StandIns;

public sealed record ScheduledNotification(int Id, DateTime DueUtc, string Title, string Text, string Profile);

/// <summary>Records what is scheduled. Nothing is ever shown: a closed desktop game has no way to.</summary>
public sealed class NotificationsStandIn : INotifications
{
    private readonly SortedDictionary<int, ScheduledNotification> _scheduled = [];

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyCollection<ScheduledNotification> Scheduled => _scheduled.Values;

    public void Schedule(int id, int delaySeconds, string title, string text, string profile)
    {
        if (delaySeconds > 0)
            _scheduled[id] = new ScheduledNotification(id, Time.UtcNow.AddSeconds(delaySeconds), title, text, profile);
    }
}
