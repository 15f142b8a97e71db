namespace Vessik.Game;

/// <summary>Keeps its object's label at the time left until the daily dungeon's keys are refilled.</summary>
public sealed class DailyRefreshClock(Func<long, string> format) : Component
{
    private long _shown;

    protected override void Update()
    {
        if (CvsNewLobby.instance is not { DailyDungeonTime: > 0 and var seconds } || seconds == _shown)
            return;
        _shown = seconds;
        GameObject.Require<Label>().Text = format(seconds);
    }
}
