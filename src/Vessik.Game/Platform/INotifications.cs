namespace Vessik.Game;

/// <summary>Local notifications, shown by the system while the game is closed.</summary>
public interface INotifications
{
    /// <summary>A repeated id replaces the earlier notification; a delay of 0 or less schedules nothing.</summary>
    void Schedule(int id, int delaySeconds, string title, string text, string profile);
}
