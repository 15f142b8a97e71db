/*
 * Plays the prize wheel through whole game scenarios and checks what a spin costs, what it pays
 * and what outlives a restart or a kill. A typical test starts an ad-free scenario, sets the
 * reward state and the odds, then clicks Lobby_Spin and StartSpin and compares the holdings with
 * those expected. With _spinFreeOpen false the daily wheel turns for free; with true the bonus
 * wheel turns for a purchase. Rig edits the shared SpinBonus rows, so it has to run before the
 * spin starts.
 */
using Vessik.Backend;
using Vessik.StandIns;
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the current instance after a relaunch. It is read only
    /// once Lobby_Spin has been clicked.
    /// </summary>
    private static CvsSpinDaily Wheel => CvsSpinDaily.instance!;

    /// <summary>
    /// The weights 1, 1, 2 add up to bounds of 1, 2 and 4. A draw of 1 still belongs to slot 0, and
    /// the full total of 4 to slot 2, not to a slot of zero weight behind it.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.5f, 1)]
    [InlineData(4, 2)]
    public void ADrawOnABoundaryGoesToTheLowerSlot(float draw, int slot) => Assert.Equal(slot, CvsSpin.SlotOf(draw, [1, 1, 2, 0, 0, 0, 0, 0]));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EverySlotPaysWhatStopsUnderThePointer(int wheel)
    {
        using var game = AdFree();
        // Taken once before the loop: the prizes add up over all the spins and are compared at the
        // end.
        var expected = Now();
        foreach (var prize in VessikSpecData.Instance.SpinBonus.FindAll(row => row.bonusType == wheel))
        {
            // A spin changes this state, so it is set again for each prize; otherwise the daily
            // wheel would give way to the bonus wheel after its first turn.
            ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = wheel == 2 };
            Rig(prize.index);
            game.Click("Lobby_Spin").Click("StartSpin");
            if (wheel == 2)
                game.Pay();

            game.Press(Key.Escape).Until<PopupReward>();
            // The highest cell is the one under the pointer. It must hold the very row that was
            // rigged, not merely an equal one.
            Assert.Same(prize, Scene.FindAll<CellSpin>().MaxBy(cell => cell.GameObject.Y)!.GetSpinData());
            expected.Add((ePostItemType)prize.rwdType, prize.rwdValue, prize.rwdCnt);
            game.TakeReward().Press(Key.Escape).UntilGone<PopupSpin>();
        }

        expected.AssertKept(game);
    }

    [Fact]
    public void TheFreeSpinNeedsAWholeAdAndComesBackTheNextDay()
    {
        // Uses an account that still sees ads, unlike AdFree, because the ad is what is tested:
        // closing it early must leave the wheel at rest.
        using var game = Scenario.Shopping().Click("Lobby_Spin").Click("StartSpin").CloseAdEarly().Until(() => !CvsLoading.IsBusy);
        Assert.False(Wheel._isRotating);

        game.Click("StartSpin").WatchAd().TakeReward().UntilText("Special Wheel");
        game.Restart().UntilLobby().Click("Lobby_Spin").UntilText("Next free spin: 13:58").UntilText("$1.99").Click("Close");

        // Fourteen hours is just more than the 13:58 shown above, so the next day has begun.
        game.Minimise(TimeSpan.FromHours(14)).Click("Lobby_Spin").UntilText("Daily Wheel");
    }

    [Fact]
    public void AFreeSpinPaidByMailStillTurnsTheWheelIntoTheBonusWheel()
    {
        // With only three gem slots left, the prize at index 7 goes to the mail instead of the
        // inventory.
        using var game = AdFree(account => account.LeaveGemSlots(3));
        Rig(index: 7);

        game.Click("Lobby_Spin").Click("StartSpin").UntilText("The prize is in your mail.");

        Assert.True(game.ShowsText("Special Wheel") && game.ShowsText("x2,000"));
        Assert.Single(Util.GetTotalPostDataList(), post => post.title == "Post_Title2");
        Assert.Null(PopupReward.instance!._closeCallBack);
    }

    [Fact]
    public void AFreeSpinCutShortByAKillTurnsAgainForNothing()
    {
        using var game = AdFree();
        var expected = Now().Add(ePostItemType.Jewel, 0, 20);
        Rig(index: 1);
        game.Click("Lobby_Spin").Click("StartSpin").Wait(0.5f);
        Assert.True(Wheel._isRotating);

        // Rigged again before the wheel opens, so the repeated spin lands on the same 20 jewels.
        // No purchase sheet after two steps shows that the daily wheel is not charging for it.
        game.Restart(kill: true).UntilLobby().Do(() => Rig(index: 1)).Click("Lobby_Spin").UntilText("Daily Wheel").Click("StartSpin").Step(2);
        Assert.False(game.Shows<PurchaseSheet>());
        game.Until<PopupReward>().TakeReward().Press(Key.Escape).UntilGone<PopupSpin>();
        expected.AssertKept(game);

        // Paid out, it is owed no more.
        game.Click("Lobby_Spin").Click("StartSpin").Until<PurchaseSheet>();
    }

    [Fact]
    public void AFreeSpinsPrizeThatTheServerRefusedIsGrantedAfterAKill()
    {
        // As on a full disk: the wheel's own uploads went through, the prize's are refused, and the game is killed well after the
        // preferences have been written.
        using var game = AdFree();
        var expected = Now().Add(ePostItemType.Jewel, 0, 20);
        Rig(index: 1);
        game.Click("Lobby_Spin").Click("StartSpin").UntilAnswered();
        // The wheel must still be turning here, or the prize could have been granted before the
        // refusals begin.
        Assert.True(Wheel._isRotating);
        game.Requests.Rule = request => request.Method == "PUT" ? Fault.Refuse : null;
        game.Until<PopupReward>().Until<CvsNetworkCheck>().Wait(12);
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilLobby();
        expected.AssertKept(game);
        // The spin counts as used although its prize came late: the bonus wheel is next.
        Assert.True(ZvNetwork.instance._item5._rewardList._spinFreeOpen);
    }

    /// <summary>
    /// The server refuses the prize's grant and the game is killed: the next launch pays the prize once, whatever it is. A
    /// bought spin's purchase is delivered again, and pays the prize that it drew, not another.
    /// </summary>
    [Theory]
    [InlineData(ePostItemType.Jewel, 77, false)]
    [InlineData(ePostItemType.KeyRare, 2, false)]
    [InlineData(ePostItemType.EnhanceArmor, 5, false)]
    [InlineData(ePostItemType.Energy, 40, false)]
    [InlineData(ePostItemType.Jewel, 77, true)]
    [InlineData(ePostItemType.KeyEpic, 3, true)]
    [InlineData(ePostItemType.EnhanceRing, 5, true)]
    [InlineData(ePostItemType.Energy, 40, true)]
    public void APrizeWhoseGrantWasRefusedIsPaidOnceAfterAKill(ePostItemType type, int count, bool isBought)
    {
        using var game = AdFree();
        var expected = Now().Add(type, 0, count);
        ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = isBought };
        var prize = VessikSpecData.Instance.SpinBonus.First(row => row.bonusType == (isBought ? 2 : 1));
        (prize.rwdType, prize.rwdValue, prize.rwdCnt) = ((int)type, 0, count);
        Rig(prize.index);
        game.Click("Lobby_Spin").Click("StartSpin");
        if (isBought)
            game.Pay();
        game.UntilAnswered();
        Assert.True(Wheel._isRotating);
        // Refuses only the user upload that carries the grant; other requests still go through.
        game.Requests.Rule = request => request.Is("PUT users") && request.Has("grant") ? Fault.Refuse : null;
        game.Until<CvsNetworkCheck>().Wait(12);
        game.Requests.Rule = null;

        // A bought spin is settled once its redelivered purchase is confirmed. For a free spin the
        // count is already zero.
        game.Restart(kill: true).UntilLobby().Until(() => game.World.Require<StoreStandIn>().UnconfirmedCount == 0, 20);
        expected.AssertKept(game);
    }

    /// <summary>
    /// A bonus spin adds two points and seven are taken off for a mail: 6 + 2 leaves 1, 5 + 2
    /// leaves 0, and 4 + 2 stays at 6 without one. A gauge stored as already full ends at 2 and
    /// sends no mail.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(4, 6, 0)]
    [InlineData(7, 2, 0)]
    public void SevenPointsSendJewelsAndTheRestIsKept(int stored, int afterBonusSpin, int mails)
    {
        using var game = AdFree();
        PlayerPrefEx.setInt(Util.SPIN_POINT_KEY, stored);
        ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = true };

        game.Click("Lobby_Spin").Click("StartSpin").Pay().TakeReward();

        game.Restart().UntilLobby().Click("Lobby_Spin").UntilText($"{afterBonusSpin}/7");
        Assert.Equal(mails, Util.GetTotalPostDataList().Count(post => post.title == "Post_Title4"));
    }

    /// <summary>
    /// The gauge fills for a few seconds after the spin starts, and a relaunch turns an unfinished spin again without adding
    /// its points: the points, and a full gauge's jewels, are stored as it starts.
    /// </summary>
    [Theory]
    [InlineData(6, 1, "1/7")]
    [InlineData(3, 0, "5/7")]
    public void TheGaugesPointsAndJewelsOutliveAKillWhileItFills(int points, int jewelMails, string gauge)
    {
        using var game = AdFree();
        // Saved at once, so that the starting points are on record before the kill.
        game.Do(() => PlayerPrefEx.setInt(Util.SPIN_POINT_KEY, points)).Do(() => Prefs.SaveNow());
        ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = true };
        game.Click("Lobby_Spin").Click("StartSpin").Pay().Wait(0.2f);
        Assert.True(Wheel._isRotating);

        game.Restart(kill: true).UntilLobby().Until(() => game.World.Require<StoreStandIn>().UnconfirmedCount == 0, 20).UntilAnswered();
        // From 6 points one mail and 1/7 are expected, from 3 no mail and 5/7. Points added again
        // by the relaunch would show as a higher gauge.
        Assert.Equal(jewelMails, Util.GetTotalPostDataList().Count(post => post.title == "Post_Title4"));
        game.Click("Lobby_Spin").UntilText(gauge);
    }

    /// <summary>
    /// Leaves one index with any chance of being drawn. Rows of both wheels share the indexes, so
    /// this rigs the daily and the bonus wheel alike.
    /// </summary>
    private static void Rig(int index) => VessikSpecData.Instance.SpinBonus.ForEach(row => row.rwdRate = row.index == index ? 1 : 0);

    /// <summary>
    /// The flag is set before prepare runs, so a test's own changes to the account come last.
    /// </summary>
    private static Scenario AdFree(Action<Account>? prepare = null) => Scenario.Shopping(account =>
    {
        account.EditFlags(etc => etc._adsFree = 1);
        prepare?.Invoke(account);
    });
}
