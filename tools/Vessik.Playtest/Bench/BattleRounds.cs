using System.Diagnostics;

namespace Vessik.Playtest;

/// <summary>Battles one after another from the lobby, each given up at once, with the scene reload after each.</summary>
internal sealed class BattleRounds
{
    private const float ReloadPatience = 20;
    private const int MostLooks = 60;
    private static readonly string[] WaysOut = ["PopupOption_txtGiveUp", "Ok"];

    /// <summary>Wall-clock milliseconds from the press of the button back to the lobby until the lobby has its data.</summary>
    public List<double> ReloadsMs { get; } = [];

    /// <summary>Managed memory after the last battle against that after the first, which warms every cache.</summary>
    public double GrowthMb => GrowthsMb[^1];

    /// <summary>Managed memory after each battle against that after the first: a leak climbs, a cache steps once.</summary>
    public List<double> GrowthsMb { get; } = [];

    public BattleRounds Run(int battles)
    {
        var setup = new BattleSetup { Stage = 1, PrepareAccount = (account, _) => account.Wallet.Energy = 10 * battles };
        using var game = Scenario.AtFirstOffer(setup);
        GiveUp(game);
        var before = ManagedBytes(game);
        for (var battle = 0; battle < battles; battle++)
        {
            GiveUp(game.StartBattle(setup).UntilOffer());
            GrowthsMb.Add((ManagedBytes(game) - before) / (1024.0 * 1024));
        }
        return this;
    }

    /// <summary>The game's, without the driver's record of every request that reached the backend.</summary>
    private static long ManagedBytes(Scenario game)
    {
        game.Requests.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void GiveUp(Scenario game)
    {
        var battle = game.Battle;
        game.Click("Skip").UntilWave().KillHero();
        for (var looks = 0; !battle.IsDestroyed; looks++)
        {
            if (looks == MostLooks)
                throw new ScenarioException($"The battle does not end. Showing: {string.Join(" | ", game.Texts.Distinct())}");
            game.Wait(1);
            if (game.CanClick("PopupStageEnd_Lobby"))
            {
                var start = Stopwatch.GetTimestamp();
                game.Click("PopupStageEnd_Lobby").Until(() => battle.IsDestroyed, ReloadPatience).UntilSignedIn();
                ReloadsMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            else if (Array.Find(WaysOut, game.CanClick) is { } button)
            {
                game.Click(button);
            }
            else
            {
                game.Press(Key.Escape);
            }
        }
        game.UntilLobby();
    }
}
