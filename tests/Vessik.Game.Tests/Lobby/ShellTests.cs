/*
 * Drives the lobby through a simulated game: menu tabs, the sliding pager, the top bar's ad and
 * energy, stage choice and the options window. Each test builds its own Scenario, acts by clicks
 * or by code given to Do, lets time pass with Wait or an Until call, then checks the outcome. Much
 * of the checked state sits in statics and singletons such as CvsMainMenu, ZvData.instance and
 * Prefs, so it is read only once the scenario is up.
 */
namespace Vessik.Game.Tests;

public sealed class ShellTests
{
    [Fact]
    public void ALockedMenuObeysCodeButNotThePlayer()
    {
        using var game = Scenario.InLobby();
        game.Do(() => CvsMainMenu.SetLock(true)).Click("TabDungeon");
        Assert.Equal(eMenuType.Battle, CvsMainMenu.GetMenuType());

        // The lock is still on, so reaching the dungeon's text shows that Select passes it where
        // the tap did not.
        game.Do(() => CvsMainMenu.Select(eMenuType.Dungeon)).Wait(1);
        Assert.True(game.ShowsText("Boss Mode"));
        Assert.False(game.CanClick("StartBattle"));
    }

    [Fact]
    public void AScreenWhoseSlideIsCutShortIsStillHiddenBeforeTheNextIsShown()
    {
        var calls = new List<string>();
        // Assigned inside the lambda given to Bare, so it is usable only once the scenario is
        // built.
        var pager = default(CvsMainScreen)!;
        using var game = Scenario.Bare(() => [pager = CvsMainScreen.Template(Ui.Repeat(3, i => Ui.Group().Plus(new Page(i, calls))))]);

        // No Wait separates the calls, so each slide is cut short by the next. Shop is page 0 and
        // Item page 1: "hide 0" must come before page 0 is shown again.
        game.Do(() => pager.OnChangeMenu(eMenuType.Shop, eMenuType.None, false))
            .Do(() => pager.OnChangeMenu(eMenuType.Item, eMenuType.Shop, true))
            .Do(() => pager.OnChangeMenu(eMenuType.Shop, eMenuType.Item, true))
            .Wait(1);

        Assert.Equal(["show 0", "show 1", "hide 0", "show 0", "hide 1"], calls);
    }

    [Fact]
    public void TheJewelsOfTheTopBarsAdReachTheServer()
    {
        using var game = Scenario.InLobby();
        var before = game.Backend.ReadAccount().Wallet.Jewels;
        game.Wait(3).Do(() => CvsTopBar.instance!.OnClickAdsToken(0)).WatchAd().Wait(1).UntilAnswered();
        Assert.Equal(before + 30, game.Backend.ReadAccount().Wallet.Jewels);
    }

    [Fact]
    public void EnergyRefillsWhenItsCountdownEndsAndWhileTheWindowIsAway()
    {
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.Wallet.Energy = 10 });
        Assert.True(game.ShowsText("10/30"));
        var secondsLeft = (float)LocalTimeCheckManager.GetSecond(CvsTopBar.LOCAL_TIME_ENERGY);
        // Leaves 3 seconds of the countdown to run out in the game, within the 8 allowed.
        game.Calendar.Advance(TimeSpan.FromSeconds(secondsLeft - 3));
        game.Do(CvsTopBar.instance!.Resume).UntilText("11/30", seconds: 8);

        game.Minimise(TimeSpan.FromHours(12)).UntilText("30/30");
        Assert.Equal(TimeCheckState.Complete, LocalTimeCheckManager.GetTimeState(CvsTopBar.LOCAL_TIME_ENERGY));
    }

    [Fact]
    public void OnlyStagesUpToTheOneAfterTheLastClearedCanBeEntered()
    {
        // Stages count from 0: with one cleared, index 1 can be entered but its difficulty stays
        // 0, and index 2 is shut.
        using var game = Scenario.InLobby(clearedStages: 1);
        game.Click("Next").Wait(0.5f);
        Assert.Equal((1, true), (ZvData.instance._selectStage, game.CanClick("StartBattle")));
        game.Click("Difficulty");
        Assert.Equal(0, ZvData.instance._stage2Diff);

        game.Click("Next").Wait(0.5f);
        Assert.False(game.CanClick("StartBattle"));

        game.Click("Previous").Click("Previous").Click("Difficulty");
        Assert.Equal((1, 0), (ZvData.instance._stage1Diff, ZvData.instance._stage2Diff));
    }

    [Fact]
    public void OptionsAreStoredAndClosingThemLetsTimeRunAgain()
    {
        using var game = Scenario.InLobby();
        game.Click("Options").Click("Music").Click("Joystick");
        Assert.False(game.ShowsText("Give up"));
        game.Press(Key.Escape).UntilGone<PopupBattleExit>();
        Assert.Equal(1, Time.Scale);

        // The restart makes the values come from storage; SOUND was not tapped and stays 0.
        game.Restart();
        Assert.Equal((1, 1, 0), (Prefs.GetInt("BGM", 0), Prefs.GetInt("JOYSTICK", 0), Prefs.GetInt("SOUND", 0)));
    }

    [Fact]
    public void EachSwitchShowsItsStoredStateAndFollowsATap()
    {
        using var game = Scenario.InLobby();
        game.Do(() =>
        {
            foreach (var key in (string[])["SOUND", "VIBRATION", "JOYSTICK"])
                Prefs.SetInt(key, 1);
        }).Click("Options");
        var options = game.Find<PopupBattleExit>();
        (bool, bool) on = (true, false), off = (false, true);
        // A stored 1 means off, so SOUND gives the first entry off, while the unset BGM gives the
        // second on.
        Assert.Equal([off, on, on, off, off, off], options.Looks);

        game.Click("PopupOption_txtSound").Click("PopupOption_txtBgm").Click("PopupOption_Buttons");
        Assert.Equal([on, off, on, off, on, on], options.Looks);
        Assert.Equal((0, 1, 0), (Prefs.GetInt("SOUND", 0), Prefs.GetInt("BGM", 0), Prefs.GetInt("JOYSTICK", 0)));
    }

    private sealed class Page(int number, List<string> calls) : Component, IMainScreen
    {
        public void OnShow() => calls.Add($"show {number}");

        public void OnHide() => calls.Add($"hide {number}");
    }
}
