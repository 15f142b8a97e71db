/*
 * Checks what stands between the player and a dungeon run: the stage that opens a mode, the price
 * of further keys, the choice of dungeon and difficulty, and the wave at which an infinite run may
 * start. The tests of the popup go through the lobby's dungeon tab, while the last one asks
 * InfiniteRules directly. VessikSpecData is read or altered only after the game has started.
 */
namespace Vessik.Game.Tests;

public sealed class DungeonTests
{
    [Theory]
    [InlineData(2, "Daily Dungeon", "stage 3.")]
    [InlineData(3, "Infinite Waves", "stage 4.")]
    public void AModeNamesTheStageThatOpensIt(int cleared, string mode, string message)
    {
        using var game = Scenario.InLobby(clearedStages: cleared);
        game.Click("TabDungeon").Click(mode).UntilText(message);
        Assert.False(game.Shows<PopupDungeonSelect>() || game.Shows<CvsInfiStage>());
    }

    [Fact]
    public void TheFreeKeyComesOnceAndLaterKeysCostMoreAndMore()
    {
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.Wallet.Jewels = 1000 }, clearedStages: 3);
        game.Wait(3).Click("TabDungeon").Click("Daily Dungeon").Click("Plus").Click("Free").WatchAd().UntilText("4/3").UntilGone<PopupDailyKeyBuy>();

        var jewels = 1000;
        // The shop rows of the two purchases in turn. Three keys, one for the ad and these two
        // make the 6/3 at the end.
        foreach (var row in new[] { 90, 91 })
        {
            game.Click("Plus").Wait(0.5f);
            Assert.False(game.CanClick("Free"));
            game.Click("BuyKey").UntilGone<PopupDailyKeyBuy>();
            jewels -= (int)VessikSpecData.Instance.GetSpecShopRno(row)!.Price;
            Assert.Equal(jewels, Singleton<UserData>.Instance._token);
        }

        Assert.True(game.ShowsText("6/3"));
    }

    [Fact]
    public void ADifficultyNeedsADungeonAndMustBeOpen()
    {
        using var game = Scenario.InLobby(clearedStages: 3);
        game.Click("TabDungeon").Click("Daily Dungeon").Click("Nightmare").UntilText("Choose a dungeon first.").Wait(3);
        game.Click("Lost Library").Click("Nightmare");
        Assert.False(game.CanClick("StartDungeon"));
        game.Click("Normal");
        Assert.True(game.CanClick("StartDungeon"));
    }

    [Fact]
    public void ADifficultyThatTheTablesLeaveOutStaysLocked()
    {
        using var game = Scenario.InLobby(clearedStages: 3);
        VessikSpecData.Instance.DailyStage.RemoveAll(row => (row.Stage, row.Mode) == (2, 0));
        game.Click("TabDungeon").Click("Daily Dungeon").Click("Lost Library").Click("Normal");
        Assert.False(game.CanClick("StartDungeon"));

        var popup = game.Find<PopupDungeonSelect>();
        // The handlers are called past the locked buttons, since they have to refuse by
        // themselves: the popup stays and no start is sent.
        game.Do(() => popup.OnClickSelectDiff(0)).Do(popup.OnClickBattle).Wait(1);
        Assert.True(game.Shows<PopupDungeonSelect>());
        Assert.Empty(game.Requests.All("stage/daily_start"));
    }

    [Fact]
    public void AWaveJumpLiesTwentyBelowTheBestAndTheRankHasAFloor()
    {
        using var game = CoreScene.Start();
        // 21 - 20 is wave 1, where a run begins anyway, so it costs nothing; from wave 2 on powder
        // is asked.
        Assert.Equal((1, 0, 0), InfiniteRules.Jump(21));
        Assert.True(InfiniteRules.Jump(22) is (2, > 0, _));
        Assert.Equal(37, InfiniteRules.Jump(57).Wave);
        Assert.Equal(("100.00", "0.10"), (InfiniteRules.TopRank(0), InfiniteRules.TopRank(100_000)));
    }
}
