/*
 * Follows the lobby through several launches and days and checks that a reward is granted once,
 * that dialogs take their turns and that a portal leads to its stage. Time passes by advancing the
 * scenario's calendar, and a new visit is a restart, after which Account reads the new values. The
 * claim tests wait for the server at each dialog, because a claim is stored while its dialogs are
 * still being closed. The queue tests compare the names that Dialogs collects from the open
 * screens.
 */
using Vessik.Backend;
namespace Vessik.Game.Tests;

/// <summary>The bonuses, the reward track, the popup queue and the portals.</summary>
public sealed class GreetingTests
{
    private static UserData Account => Singleton<UserData>.Instance;

    [Fact]
    public void TheLoginBonusPaysOnceADayAndDoublesForAnAd()
    {
        using var game = Scenario.InLobby();
        var (first, second) = (Row(1), Row(2));
        // Guards the assertions below, which look for the first day's reward in the powder and for
        // the second day's in key_normal. If the tables change, this line fails first.
        Assert.Equal(((int)ePostItemType.Powd, (int)ePostItemType.KeyRare), (first.rwdType, second.rwdType));
        game.Click("Daily").Click("Claim").TakeReward();
        Assert.Equal((first.rwdCnt, false), (Account._powder, game.CanClick("Claim")));
        Assert.False(game.Restart().UntilLobby().Click("Daily").Wait(1).CanClick("Claim"));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart().UntilLobby();
        // Read after the restart and before the claim, so the difference is the claim's alone:
        // twice the day's count, for the ad.
        var keys = Account.key_normal;
        game.Click("Daily").Click("Claim x2").WatchAd().TakeReward();
        Assert.Equal(keys + 2 * second.rwdCnt, Account.key_normal);

        static SpecDailyBonus Row(int day) => VessikSpecData.Instance.GetDailyBonus(Account._dailyBonus.type, day)!;
    }

    [Fact]
    public void AReturningPlayerIsGreetedOnceAndSeesTheEnergy()
    {
        using var game = Scenario.InLobby();
        game.Calendar.Advance(TimeSpan.FromDays(40));
        game.Restart().Until<PopupReturnReward>(30).Wait(1);
        // Taken while the greeting is open; the energy must rise only with the claim.
        var energy = Account._energy;
        game.Click("Claim").UntilGone<PopupReturnReward>();
        Assert.True(Account._energy > energy);
        Assert.Contains(game.Texts, text => text.StartsWith($"{Account._energy}/"));
        game.Restart().Until<CvsMainMenu>(30).Wait(2);
        Assert.False(game.Shows<PopupReturnReward>());
    }

    [Fact]
    public void AMilestoneMailsGemsWithoutRoomAndCannotBeClaimedAgainAfterAKill()
    {
        // No gem slot is free, so a gem reward has to go to the mail, and a best wave of 20 opens
        // two milestones.
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.LeaveGemSlots(0) }, bestWaves: best => best._bestStage = 20);
        var (jewels, energy, mails) = (Account._token, Account._energy, Util.GetTotalPostDataList().Count);
        game.Click("StageRewards").Wait(1).Click("Claim");

        // Powder and a key; then the second milestone's jewels, with its energy left on the screen.
        CloseReward();
        CloseReward();
        game.Click("Claim");
        CloseReward();
        game.Until<PopupReward>().UntilAnswered();
        // Jewels, energy and the mailed gem are all expected while the last dialog is still open,
        // so the grant does not depend on closing it.
        Assert.Equal((jewels + 30, energy + 5, mails + 1), (Account._token, Account._energy, Util.GetTotalPostDataList().Count));

        // The kill comes with that dialog open. A second payment would show as 60 jewels more, or
        // as a Claim button that works again.
        game.Restart(kill: true).UntilLobby().Click("StageRewards").Wait(1);
        Assert.Equal((jewels + 30, false), (Account._token, game.CanClick("Claim")));

        // Waits for the server on both sides of the key press, because the next dialog of a claim
        // can depend on an answer.
        void CloseReward() => game.Until<PopupReward>().UntilAnswered().Wait(1).Press(Key.Escape).UntilAnswered().Wait(0.5f);
    }

    /// <summary>
    /// The claim's mark used to be stored first and its rewards then one dialog at a time, and the gems without room reached the
    /// device's mail at once: a kill left the milestone claimed with rewards lost, or unclaimed with its gems in the mail.
    /// </summary>
    [Theory]
    [InlineData("killed at its first dialog", false)]
    [InlineData("refused", false)]
    [InlineData("answer lost", true)]
    public void AMilestonesMarkAndRewardsAreStoredTogetherOrNotAtAllThoughTheGameIsKilled(string how, bool isStored)
    {
        using var game = Scenario.InLobby(new() { PrepareAccount = (account, _) => account.LeaveGemSlots(0) }, bestWaves: best => best._bestStage = 20);
        // The second milestone. The first one is claimed and closed before jewels and energy are
        // read, so what changes afterwards belongs to this one.
        var milestone = PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[1];
        game.Click("StageRewards").Wait(1).Click("Claim");
        CloseRewards();
        var (jewels, energy) = (Account._token, Account._energy);

        // "refused" turns down each PUT, so nothing is stored. "answer lost" hits only the request
        // that carries the grant: it is stored, but the game never hears of it.
        game.Requests.Rule = how switch
        {
            "refused" => request => request.Method == "PUT" ? Fault.Refuse : null,
            "answer lost" => request => request.Is("PUT users") && request.Has("grant") ? Fault.LoseAnswer : null,
            _ => null,
        };
        game.Click("Claim");
        // At the first dialog the grant has not been stored yet, so a kill here must leave neither
        // mark nor rewards. The other cases close dialogs until the network notice comes up.
        if (how == "killed at its first dialog")
            game.Until<PopupReward>().UntilAnswered().Wait(0.5f);
        else
            CloseRewards().Until<CvsNetworkCheck>();
        // Lifted before the restart, so that the new launch reaches the server.
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilLobby().UntilAnswered();
        // All or nothing: either the mark, 30 jewels, 5 energy and one mail are there, or the
        // values are those from before the claim.
        Assert.Equal((isStored, isStored ? jewels + 30 : jewels, isStored ? energy + 5 : energy, isStored ? 1 : 0), Held());
        if (!isStored)
        {
            // Where nothing was stored the milestone can still be claimed, and it must then reach
            // the same totals as the stored case: nothing lost, nothing paid twice.
            game.Click("StageRewards").Wait(1).Click("Claim");
            CloseRewards().UntilAnswered();
        }
        Assert.Equal((true, jewels + 30, energy + 5, 1), Held());

        (bool, int, int, int) Held() => (CellStageRwd.IsClaimed(milestone), Account._token, Account._energy, Util.GetTotalPostDataList().Count(post => post.reward_type == milestone.rwdType2));

        // Ends when no further dialog comes within a second, or at the network notice, which is
        // left open for the caller to find.
        Scenario CloseRewards()
        {
            while (!game.Shows<CvsNetworkCheck>() && game.TryUntil(game.Shows<PopupReward>, seconds: 1))
                game.UntilAnswered().Wait(1).Press(Key.Escape).UntilAnswered().Wait(0.5f);
            return game;
        }
    }

    /// <summary>
    /// A claim runs until its last reward's dialog is closed, a key that waited for the server included: meanwhile the back
    /// key leaves the track open, and the mark is stored only with the claim's grant.
    /// </summary>
    [Fact]
    public void AClaimRunsUntilItsLastRewardsDialogIsClosed()
    {
        using var game = Scenario.InLobby(bestWaves: best => best._bestStage = 20);
        var milestone = PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[0];
        // The test relies on this order: powder comes first, and the key's dialog waits for the
        // server.
        Assert.Equal(((int)ePostItemType.Powd, (int)ePostItemType.KeyRare), (milestone.rwdType1, milestone.rwdType2));
        var track = CvsLobby.instance!._popupStageRwd;
        game.Click("StageRewards").Wait(1).Click("Claim").Until<PopupReward>().UntilAnswered().Wait(1);
        Assert.False(CellStageRwd.IsClaimed(milestone));

        // The powder's dialog; then the key's, once the server holds the claim.
        game.Press(Key.Escape).UntilAnswered().Until<PopupReward>().Wait(1);
        Assert.True(CellStageRwd.IsClaimed(milestone));
        Assert.True(track._receiving);
        // Called on the track itself, since Escape would reach the reward dialog that lies over
        // it.
        game.Do(track.OnClickBackKey).Wait(1);
        Assert.True(track.GameObject.IsActive);

        game.Press(Key.Escape).UntilGone<PopupReward>().Wait(0.5f);
        Assert.False(track._receiving);
        game.Do(track.OnClickBackKey).UntilGone<PopupStageRwd>();
    }

    [Fact]
    public void AShorterTrackShowsOnlyItsOwnMilestones()
    {
        using var game = Scenario.InLobby(bestWaves: best => best._bestStage = 34);
        var track = CvsLobby.instance!._popupStageRwd;
        game.Click("StageRewards").Wait(1);
        Assert.Equal(5, Milestones());

        var rows = VessikSpecData.Instance.StageClearReward;
        // Keeps the first milestone of stage 1 and drops its others, so the reopened track has to
        // hide four of the five cells it showed before.
        rows.RemoveAll(row => (row.stage, row.difficulty) == (1, PopupStageRwd.Normal) && row != PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[0]);
        game.Press(Key.Escape).UntilGone<PopupStageRwd>().Click("StageRewards").Wait(1);
        Assert.Equal(1, Milestones());

        // Inactive cells are fetched too, so it is the IsActive test that tells the shown
        // milestones from the hidden ones.
        int Milestones() => track.GameObject.GetAllInChildren<CellStageRwd>(true).Count(cell => cell.GameObject.IsActive);
    }

    [Fact]
    public void EachVisitBringsTheNextDialogOfTheQueueAndThenNone()
    {
        using var game = Scenario.InLobby(clearedStages: 1);
        Assert.Equal([nameof(PopupReview)], Visit());
        // Marks the review as dealt with, so that the next visit moves on to the stage pack.
        ZvData.instance.SetReviewCheck();
        Assert.Equal([nameof(PopupStagePack)], Visit());
        // The order of these three visits is left open; the daily pack must be among them and no
        // dialog may come twice.
        string[] offers = [.. Visit(), .. Visit(), .. Visit()];
        Assert.Contains(nameof(PopupDailyPack), offers);
        Assert.Equal(offers.Distinct(), offers);
        Assert.Empty(Visit());

        string[] Visit()
        {
            game.Restart().Until<CvsMainMenu>(30).UntilSignedIn().Wait(2);
            return Dialogs();
        }
    }

    /// <summary>On a system without a Korean font: the notice that says so and the new heroes are shown in turn.</summary>
    [Fact]
    public void TheFontNoticeAndTheNewHeroesTakeTurns()
    {
        // Code points from 0x1100 on, where Hangul begins in Unicode, cannot be drawn, which makes
        // the game report the missing font.
        using var game = Scenario.InLobby(new() { Language = "ko", CanDraw = code => code < 0x1100 });
        var notice = ZvLocalized.instance.GetText("Font_Missing");
        PlayerPrefEx.setInt(CvsBattle.NewHeroKey, 0);
        game.Restart().Until<CvsMainMenu>(30);
        var (told, shown) = (false, false);
        // Looks at each frame for up to 15 seconds, because a longer step could jump over a moment
        // with both on the screen.
        for (var frame = 0; frame < 15 * World.StepsPerSecond && !shown; frame++)
        {
            game.Step();
            var telling = game.Texts.Contains(notice);
            (told, shown) = (told || telling, game.Shows<PopupNewHero>());
            Assert.False(telling && shown, "The notice lies over the new heroes.");
        }
        // Without this the loop would also pass if one of the two never appeared.
        Assert.True(told && shown);
    }

    /// <summary>The new heroes are announced and the queue goes on at once: the notice of the version opens over them.</summary>
    [Fact]
    public void TheQueueGoesOnPastTheNewHeroes()
    {
        using var game = Scenario.InLobby();
        PlayerPrefEx.setInt(CvsBattle.NewHeroKey, 0);
        PlayerPrefEx.setInt(CvsBattle.NoticeKey, 0);
        game.Restart().Until<PopupNewHero>(30).Wait(2);
        // The names are sorted, so the test does not depend on which dialog the list holds first.
        Assert.Equal([nameof(PopupNewHero), nameof(PopupNoti)], Dialogs().Order());

        game.Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1);
        Assert.Empty(Dialogs());
    }

    /// <summary>
    /// The canvas order separates dialogs from ordinary screens; a screen without a Canvas does not
    /// count.
    /// </summary>
    private static string[] Dialogs() =>
        [.. ZvUi.instance._uiList.Where(screen => screen.GameObject.Get<Canvas>() is { Order: >= Layers.Dialog }).Select(screen => screen.GetType().Name)];

    [Fact]
    public void APortalStartsItsStageAtTheChosenDifficulty()
    {
        using var game = Scenario.InLobby(clearedStages: 2).UsePortals();
        game.Click("Portal2").Click("PortalDifficulty").Click("EnterPortal").UntilOffer();
        // The selected stage counts from 0, so Portal2 gives 1; one press of the switch turns
        // normal into hard.
        Assert.Equal((1, true), (ZvData.instance._selectStage, ZvBattle.IsHardMode()));
    }

    [Fact]
    public void TheInfinitePortalGlimpsesEachStageAndTheSwitchSwirlsBackIntoItsPool()
    {
        using var game = Scenario.InLobby(clearedStages: 2).UsePortals().Wait(1);
        var cycle = game.Find<PotalChangeMap>();
        List<int> shown = [cycle._mapIdx];
        for (var k = 0; k < 4; k++)
            shown.Add(game.Wait(2).Find<PotalChangeMap>()._mapIdx);
        // Five readings two seconds apart: the index wraps from 3 to 0 and ends on 1, whose
        // backdrop is that of stage2.
        Assert.Equal([1, 2, 3, 0, 1], shown);
        Assert.Same(StageScenery.Backdrop("stage2"), cycle._sprRenderMap.Sprite);

        var swirl = game.Click("Portal2").Wait(1).Click("PortalDifficulty").Find<FX_Potal_Change>();
        game.Wait(1.1f);
        Assert.False(game.Shows<FX_Potal_Change>());
        // Getting the very same object again shows that the finished swirl was reused and not
        // built anew.
        Assert.Same(swirl, game.Click("PortalDifficulty").Find<FX_Potal_Change>());
    }

    /// <summary>The hero walks in while the lobby fades; without the energy the hero stays, and the lobby with them.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void APortalTakesTheHeroOnlyWithTheEnergy(int surplus, bool enters)
    {
        using var game = Scenario.InLobby(
            new() { PrepareAccount = (account, tables) => account.Wallet.Energy = tables.Stage[1].UseEnergy + surplus }, clearedStages: 2).UsePortals();
        game.Click("Portal2").Wait(1).Click("EnterPortal").Wait(0.7f);
        Assert.Equal((!enters, !enters), (game.Shows<CvsMainMenu>(), game.ShowsText("Not enough energy")));
        // A menu that has gone does not yet prove a battle, so the entering case also waits for
        // its first offer.
        if (enters)
            game.UntilOffer();
    }
}
