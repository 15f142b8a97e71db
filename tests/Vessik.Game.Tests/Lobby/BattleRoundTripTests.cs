/*
 * Plays battles of three modes from the lobby to their end and checks what the account, the
 * requests sent to the backend and the next launch hold afterwards. A test builds a Scenario,
 * presses buttons by name and lets Fight pick cards until a wave runs; GiveUp, Fall or QuitFallen
 * then end the run. Counters such as the wave number are written straight into the game's
 * singletons, so that a result is known without playing for it. Those singletons belong to the
 * running game, so the Scenario has to exist before they are read.
 */
namespace Vessik.Game.Tests;

/// <summary>From the lobby into each mode, through the dialogs that end it, and back.</summary>
public sealed class BattleRoundTripTests
{
    private static UserData Account => Singleton<UserData>.Instance;

    /// <summary>
    /// A surplus of 0 leaves exactly the stage's price, which is enough; -1 leaves one too little,
    /// so the menu stays and the message shows.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void AStageNeedsItsEnergy(int surplus, bool starts)
    {
        using var game = Scenario.InLobby(
            new() { PrepareAccount = (account, tables) => account.Wallet.Energy = tables.Stage[0].UseEnergy + surplus });
        game.Click("StartBattle").Wait(0.2f);
        Assert.Equal((!starts, !starts), (game.Shows<CvsMainMenu>(), game.ShowsText("Not enough energy")));
    }

    [Fact]
    public void AStageBattleCostsEnergyAndItsRewardsSurviveARestart()
    {
        // One point below the table's need, so the experience from this battle raises the level
        // and PopupLevelUp comes before the result.
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, tables) => account.Exp = tables.AccountExp[1].NeedExp - 1 });
        // The expected energy is worked out before the start takes the price; read afterwards, the
        // cost would be subtracted twice.
        var (energy, jewels) = (Account._energy - ZvData.instance.GetStageInfo()!.UseEnergy, Account._token);
        // Clearing the wave can bring new offers, so cards are picked again before the battle goes
        // on.
        PickCards(Fight(game.Click("StartBattle")).ClearWave().Wait(2));
        (ZvBattle.instance._stageNo, ZvBattle.instance._getCurrencyCnt) = (6, 40);
        GiveUp(game).Until<PopupLevelUp>().Click("OK");
        var reward = Account._stageEndData.stage_reward;
        Assert.True(reward is { add_token: > 0, add_powder: > 0 });

        // Doubling uploads the totals, which must hold the level's jewels.
        game.Click("Double").WatchAd().Click("To the camp").UntilLobby().Restart().UntilLobby();
        // Only the powder is expected twice; the jewels rise by the single reward. The restart
        // before this makes the values come from what was stored.
        Assert.Equal((energy, jewels + reward.add_token, reward.add_powder * 2, reward.level),
            (Account._energy, Account._token, Account._powder, Account._level));
        Assert.True(game.ShowsText("Best wave : 1/50"));
    }

    [Fact]
    public void TheHeroRisesOnceForAnAdAndOnceForJewels()
    {
        // Exactly the price of one revival: the ad pays for the first fall, the jewels for the
        // second, and the stored wallet then holds 0.
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.Wallet.Jewels = Util.CONTINUE_NEED_JEWEL });
        Fight(game.Click("StartBattle"));
        Fall(game).Click("Revive").WatchAd().UntilGone<PopupContinue>();
        Fall(game).Click("Revive").UntilGone<PopupContinue>().UntilAnswered();
        Assert.Equal(0, game.Backend.ReadAccount().Wallet.Jewels);
        // Five seconds are less than an open offer lasts, as TheReviveOfferRunsOut shows, so this
        // result cannot come from an offer that ran out.
        Fall(game).Until<PopupStageEnd>(seconds: 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBattleGoesOnFromTheReviveShopAsItWasLeft(bool revive)
    {
        using var game = Scenario.InBattle(1, 1);
        // The ad is used up on the first fall, so that the second offer is the one paid with
        // jewels.
        Fall(game).Click("Revive").WatchAd().UntilGone<PopupContinue>().KillHero().Until<PopupContinue>();
        // Read as soon as the offer stands. The same clock after the purchase and another second
        // of waiting proves that the battle's time stood still.
        var (clock, wave) = (Time.Now, game.Battle._stageNo);
        game.Do(PopupContinue.instance!.OnClickJewel).Click("ShopTab3").Wait(0.5f).ClickIn("Jewels0", "Buy").Pay().TakeReward();
        game.Press(Key.Escape).UntilGone<PopupShop>().Wait(1);
        Assert.Equal((0f, clock, true), (Time.Scale, Time.Now, game.Shows<PopupContinue>()));

        if (revive)
        {
            game.Click("Revive").UntilGone<PopupContinue>().UntilAnswered().Wait(1);
            Assert.Equal((1f, false, wave), (Time.Scale, game.Hero.IsDeath(), game.Battle._stageNo));
            Assert.True(Time.Now > clock + 0.9f);
            game.ClearWave().Until(() => game.Battle._stageNo == wave + 1, seconds: 10);
        }
        else
        {
            game.Click("Give up").Until<PopupStageEnd>(seconds: 3);
            // The server is told the wave before the one in which the hero fell: a fall in wave 5
            // is reported as 4.
            Assert.Equal(wave - 1, game.Requests.Last("stage/end").Int("wave"));
        }
    }

    [Fact]
    public void TheReviveOfferRunsOut()
    {
        using var game = Scenario.InLobby();
        // Fall has already waited 2 seconds, so the offer must still stand 11 seconds after the
        // death and be gone by 13.
        Fall(Fight(game.Click("StartBattle"))).Wait(9);
        Assert.True(game.Shows<PopupContinue>());
        game.Until<PopupStageEnd>(seconds: 2);
    }

    [Fact]
    public void AnAdThatNeverComesDoesNotBlockThePausedGame()
    {
        // No ad arrives, so each wait lasts the full timeout, after which the buttons must work
        // again: first in the paused battle, then on the result.
        using var game = Scenario.InLobby(new() { BeforeLaunch = launch => launch.StandIns.AdsNoFill = true });
        Fight(game.Click("StartBattle"));
        ZvBattle.instance._getCurrencyCnt = 40;
        Fall(game).Click("Revive").Wait(Util.REWARD_AD_TIMEOUT).Click("Give up");
        game.Click("Double").Wait(Util.REWARD_AD_TIMEOUT).Click("To the camp").UntilLobby();
    }

    [Fact]
    public void AnInterruptedBattleResumesInItsOwnDifficultyWithoutNewCost()
    {
        using var game = Scenario.InLobby(clearedStages: 2);
        Fight(game.Click("Next").Click("StartBattle"));
        // The stored choice now differs from the running battle. If resuming followed the choice
        // and not the saved battle, IsHardMode would be true.
        ZvData.instance.SetHardMode();
        Prefs.Save();
        game.Restart(kill: true).UntilSignedIn();
        game.Click("Resume").Until(() => game.Battle._isGameStarted).Wait(2);
        // The requests are counted over both launches; a resume that asked to start again would
        // make it 2.
        Assert.Equal((eBattleMode.Stage2, false, 1),
            (ZvData.instance.GetBattleMode(), ZvBattle.IsHardMode(), game.Requests.All("stage/start").Count));
    }

    [Fact]
    public void ADailyRunThatEndedInDeathIsSettledAsADailyRun()
    {
        using var game = Scenario.InLobby(clearedStages: 3);
        var keys = Account._dailyDungeon.key;
        Fight(game.Click("TabDungeon").Click("Daily Dungeon").Click("Powder Mine").Click("Normal").Click("StartDungeon"));
        // The death is saved but not confirmed, so the restarted game has to settle the run from
        // the saved data, by the daily route.
        QuitFallen(game).Click("To the camp").UntilLobby();
        Assert.Equal(3, game.Requests.Last("stage/daily_end").Int("stage"));
        Assert.Empty(game.Requests.All("stage/end"));
        Assert.Equal(keys - 1, Account._dailyDungeon.key);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInfiniteRunIsPaidOnceAndSaved(bool interruptedByDeath)
    {
        const int Wallet = 5000;
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.Wallet.Powder = Wallet }, 4, best => best._infiStage = 23);
        // A best of 23 allows a jump to wave 3. Its price is read from the rules, so the purse
        // must end at 5000 - price + 70.
        var (energy, price) = (Account._energy, InfiniteRules.Jump(23).Powder);
        Fight(game.Click("Infinite").Click("StartInfinite").Click("JumpForPowder"));
        Manager.instance._infiWaveClearPwdCnt = 70;
        if (interruptedByDeath)
            QuitFallen(game);
        else
            GiveUp(game);

        game.Until<CvsInfiResult>().Wait(1).Press(Key.Escape).UntilLobby().Restart().UntilLobby();
        Assert.Equal((Wallet - price + 70, energy), (Account._powder, Account._energy));
        Assert.Single(game.Requests.All("stage/infi_end"));
    }

    [Fact]
    public void AnInfiniteRunGivenUpWhileTheReelSpinsEndsThereAndIsPaidOnce()
    {
        const int Wallet = 5000;
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.Wallet.Powder = Wallet }, 4);
        game.Click("Infinite").Click("StartInfinite");
        game.Until(() => game.Offer.Count > 0 || game.Battle._cvsShowGimmick.ActiveSelf);
        // A pick leads to another offer or to the reel. Waiting for either keeps the test
        // independent of how many offers come first.
        while (!game.Battle._cvsShowGimmick.ActiveSelf)
            game.PickCard().Until(() => game.Offer.Count > 0 || game.Battle._cvsShowGimmick.ActiveSelf);
        Manager.instance._infiWaveClearPwdCnt = 70;

        // Half a second in, the reel is still turning. The six seconds after the result give
        // anything it left pending time to bring enemies or an offer.
        GiveUp(game.Wait(0.5f)).Until<CvsInfiResult>().Wait(6);
        Assert.Equal((0f, false, 0, false), (Time.Scale, game.Battle._cvsShowGimmick.ActiveSelf, game.Battle._enemyList.Count, game.Offer.Count > 0));
        // With this mark at 0 the next launch finds no battle to resume, which the two text checks
        // below confirm.
        Assert.Equal(0, PlayerPrefEx.getInt(Util.BATTLE_CONTINUE_FILE_NAME));

        game.Press(Key.Escape).UntilLobby().Wait(1);
        Assert.False(game.ShowsText("Unfinished Battle"));
        game.Restart().UntilLobby();
        Assert.False(game.ShowsText("Unfinished Battle"));
        Assert.Equal(Wallet + 70, Account._powder);
        Assert.Single(game.Requests.All("stage/infi_end"));
    }

    /// <summary>A run that starts at a later wave begins with several offers.</summary>
    private static Scenario Fight(Scenario game) => PickCards(game.UntilOffer());

    /// <summary>
    /// The 1.5 seconds let a following offer open before the count is read again; ending the loop
    /// between two offers would leave UntilWave waiting for a battle that still needs a pick.
    /// </summary>
    private static Scenario PickCards(Scenario game)
    {
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        return game.UntilWave();
    }

    /// <summary>
    /// Stops at the sign-in and not at the lobby, because the dialog of the saved run comes first.
    /// </summary>
    private static Scenario QuitFallen(Scenario game) => Fall(game).Do(game.Battle.SaveBattleContinueData).Restart().UntilSignedIn();

    private static Scenario Fall(Scenario game) => game.KillHero().Wait(2);

    private static Scenario GiveUp(Scenario game) => game.Press(Key.Escape).Click("Give up");
}
