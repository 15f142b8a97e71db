using Vessik.Backend;
using Vessik.StandIns;

namespace Vessik.Game.Tests;

/// <summary>
/// Goods that find the gems full go to the device's mail. The game is killed on either side of the moment their post reaches
/// the disk, and each next launch must hold them exactly once.
/// </summary>
public sealed class MailedGoodsKillTests
{
    /// <summary>The preferences' writes are held back, as a slow disk would, from just before the goods are mailed.</summary>
    private const string PostNotOnDisk = "post not on disk";

    /// <summary>The post is on disk; what would say that its grant is done (the store's confirmation, the record's end) is not.</summary>
    private const string GrantNotEnded = "grant not ended";

    private static CvsSpinDaily Wheel => CvsSpinDaily.instance!;

    private static int Mailed(ePostItemType type, int pushType) =>
        Util.GetTotalPostDataList().Count(post => post.reward_type == (int)type && post.pushType == pushType);

    [Theory]
    [InlineData("daily pack", PostNotOnDisk)]
    [InlineData("daily pack", GrantNotEnded)]
    [InlineData("free wheel", PostNotOnDisk)]
    [InlineData("free wheel", GrantNotEnded)]
    [InlineData("bought wheel", PostNotOnDisk)]
    [InlineData("bought wheel", GrantNotEnded)]
    [InlineData("milestone track", PostNotOnDisk)]
    [InlineData("milestone track", GrantNotEnded)]
    [InlineData("push gift", PostNotOnDisk)]
    public void GoodsMailedToTheDeviceArriveOnceThoughTheGameIsKilled(string path, string moment)
    {
        using var game = Open(path);
        game.TolerateError("can't be written");
        var blockers = new List<string>();
        var ledgerAsBegun = "";
        void Block(string file) => blockers.Add(Directory.CreateDirectory(Path.Combine(game.Folder, file + ".tmp")).FullName);
        void HoldBack(string file)
        {
            if (moment == PostNotOnDisk && file == "preferences.json" || moment == GrantNotEnded && file != "preferences.json")
                Block(file);
        }

        var (type, expected, pushType) = (ePostItemType.Box, 1, 0);
        switch (path)
        {
            case "daily pack":
                // The large one: jewels, an epic key and a gem box.
                Assert.Single(VessikSpecData.Instance.GetSpecShopIndex(36), row => row.Type == (int)ePostItemType.Box);
                HoldBack("preferences.json");
                // The store's confirmation follows the pack's request, whose answer the server sends at once.
                game.Requests.Rule = request =>
                {
                    if (blockers.Count == 0 || moment == PostNotOnDisk)
                        HoldBack("store-purchases.json");
                    return null;
                };
                game.Click("DailyPack").ClickIn("DailyPack2", "Buy").Pay().Wait(1.1f).UntilAnswered();
                game.Requests.Rule = null;
                break;
            case "free wheel" or "bought wheel":
                var isBought = path == "bought wheel";
                StartSpinForABox(game, isBought);
                Assert.True(Wheel._isRotating);
                ledgerAsBegun = File.ReadAllText(Path.Combine(game.Folder, GrantLedger.FileName));
                // What the spin's start set reaches the disk first: refused, it would open the storage overlay, whose stopped
                // time holds the wheel before it draws the prize.
                game.Do(() => Assert.True(Prefs.SaveNow()));
                HoldBack("preferences.json");
                if (isBought)
                    HoldBack("store-purchases.json");
                game.Until(() => !Wheel._isRotating, 30).Wait(1).UntilAnswered();
                break;
            case "milestone track":
                var milestone = PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[1];
                (type, expected) = ((ePostItemType)milestone.rwdType2, 1);
                Assert.True(Util.GetItemCnt(new PostData { reward_type = milestone.rwdType2, reward_cnt = milestone.rwdCnt2 }) > 0);
                game.Click("StageRewards").Wait(1).Click("Claim");
                CloseRewards();
                HoldBack("preferences.json");
                game.Click("Claim");
                HoldBack(GrantLedger.FileName);
                CloseRewards().UntilAnswered();
                break;
            case "push gift":
                pushType = 2;
                type = (ePostItemType)VessikSpecData.Instance.PushReward.First(row => row.pushType == pushType).reward_type;
                expected += Mailed(type, pushType);
                HoldBack("preferences.json");
                ClaimPushGifts();
                break;
        }

        game.Restart(kill: true, whileStopped: () =>
        {
            blockers.ForEach(blocker => Directory.Delete(blocker));
            // The free spin's record ends in the same frame as its post reaches the disk: the kill finds it as the spin left it.
            if (path == "free wheel" && moment == GrantNotEnded)
                File.WriteAllText(Path.Combine(game.Folder, GrantLedger.FileName), ledgerAsBegun);
        }).UntilLobby().Until(() => game.World.Require<StoreStandIn>().UnconfirmedCount == 0, 20).UntilAnswered();
        TryAgain();
        Assert.Equal(expected, Mailed(type, pushType));
        Assert.Empty(GrantLedger.Pending);

        // Another launch finds nothing more owed: no record, no purchase open, no free spin to turn again.
        game.Restart(kill: true).UntilLobby().Until(() => game.World.Require<StoreStandIn>().UnconfirmedCount == 0, 20).UntilAnswered();
        TryAgain();
        Assert.Equal(expected, Mailed(type, pushType));
        Assert.Empty(GrantLedger.Pending);
        if (path == "free wheel")
        {
            game.Click("Lobby_Spin").Click("StartSpin").Wait(1);
            Assert.False(Wheel._isRotating, "the free spin is turned again");
        }

        // What a player does next: a gift or a milestone that was not given is there to be claimed.
        void TryAgain()
        {
            if (path == "push gift")
                ClaimPushGifts();
            if (path == "milestone track" && !CellStageRwd.IsClaimed(PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[1]))
            {
                game.Click("StageRewards").Wait(1).Click("Claim");
                CloseRewards().UntilAnswered().Press(Key.Escape).UntilGone<PopupStageRwd>();
            }
            if (path == "milestone track")
                Assert.True(CellStageRwd.IsClaimed(PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[1]));
        }

        Scenario CloseRewards()
        {
            while (!game.Shows<CvsNetworkCheck>() && game.TryUntil(game.Shows<PopupReward>, seconds: 1))
                game.UntilAnswered().Wait(1).Press(Key.Escape).UntilAnswered().Wait(0.5f);
            return game;
        }

        void ClaimPushGifts() => MailedGoodsKillTests.ClaimPushGifts(game);
    }

    /// <summary>
    /// The device refuses the mail outright: the storage overlay names it, nothing is mailed, and its Retry, once the disk takes
    /// it, mails the goods once and goes on with what the player did: the spin's record ends or its purchase is confirmed, the
    /// milestone is claimed, the gift's day is kept. A kill after it finds nothing more owed.
    /// </summary>
    [Theory]
    [InlineData("free wheel")]
    [InlineData("bought wheel")]
    [InlineData("milestone track")]
    [InlineData("push gift")]
    public void GoodsThatTheMailRefusedAreMailedOnceByTheOverlaysRetry(string path)
    {
        using var game = Open(path);
        var blocker = Path.Combine(game.Folder, "preferences.json.tmp");
        void Refuse() => game.Do(() => Assert.True(Prefs.SaveNow())).Do(() => Directory.CreateDirectory(blocker));
        var milestone = PopupStageRwd.RowsOf(1, PopupStageRwd.Normal)[1];
        var (type, expected, pushType) = (ePostItemType.Box, 1, 0);
        switch (path)
        {
            case "free wheel" or "bought wheel":
                StartSpinForABox(game, isBought: path == "bought wheel");
                Refuse();
                break;
            case "milestone track":
                type = (ePostItemType)milestone.rwdType2;
                game.Click("StageRewards").Wait(1).Click("Claim");
                CloseRewards();
                Refuse();
                game.Click("Claim");
                break;
            case "push gift":
                pushType = 2;
                type = (ePostItemType)VessikSpecData.Instance.PushReward.First(row => row.pushType == pushType).reward_type;
                expected += Mailed(type, pushType);
                Refuse();
                ClaimPushGifts(game);
                break;
        }
        game.Until(game.Shows<CvsNetworkCheck>, 30).Wait(1).UntilAnswered();
        Assert.True(game.ShowsText("Can't Save") && game.CanClick("Retry"));
        Assert.Equal(expected - 1, Mailed(type, pushType));

        Directory.Delete(blocker);
        game.Click("Retry").UntilAnswered().Wait(1).UntilAnswered();
        if (path == "milestone track")
            CloseRewards().UntilAnswered();
        AssertGivenOnce();
        if (path == "push gift")
            ClaimPushGifts(game);
        AssertGivenOnce();
        game.Restart(kill: true).UntilLobby().Until(() => game.World.Require<StoreStandIn>().UnconfirmedCount == 0, 20).UntilAnswered();
        AssertGivenOnce();

        void AssertGivenOnce()
        {
            Assert.False(game.Shows<CvsNetworkCheck>());
            game.Until(() => game.World.Require<StoreStandIn>().UnconfirmedCount == 0);
            Assert.Equal(expected, Mailed(type, pushType));
            Assert.Empty(GrantLedger.Pending);
            if (path == "milestone track")
                Assert.True(CellStageRwd.IsClaimed(milestone));
        }

        Scenario CloseRewards()
        {
            while (!game.Shows<CvsNetworkCheck>() && game.TryUntil(game.Shows<PopupReward>, seconds: 1))
                game.UntilAnswered().Wait(1).Press(Key.Escape).UntilAnswered().Wait(0.5f);
            return game;
        }
    }

    private static Scenario Open(string path) => path switch
    {
        "milestone track" => Scenario.InLobby(new() { PrepareAccount = (account, _) => account.LeaveGemSlots(0) }, bestWaves: best => best._bestStage = 20),
        "push gift" => Scenario.Shopping(),
        _ => Scenario.Shopping(clearedStages: 2, prepare: account =>
        {
            account.LeaveGemSlots(0);
            account.Offers.Bought.Add(29);
            account.EditFlags(etc => etc._adsFree = 1);
        }),
    };

    /// <summary>Starts the free or a bought spin with a gem box as its only prize; the wheel is turning when it returns.</summary>
    private static void StartSpinForABox(Scenario game, bool isBought)
    {
        ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = isBought };
        var prize = VessikSpecData.Instance.SpinBonus.First(row => row.bonusType == (isBought ? 2 : 1));
        (prize.rwdType, prize.rwdValue, prize.rwdCnt) = ((int)ePostItemType.Box, 1, 1);
        VessikSpecData.Instance.SpinBonus.ForEach(row => row.rwdRate = row == prize ? 1 : 0);
        game.Click("Lobby_Spin").Click("StartSpin");
        if (isBought)
            game.Pay();
        game.UntilAnswered();
    }

    private static void ClaimPushGifts(Scenario game)
    {
        game.Calendar.MoveTo(new(2026, 3, 5, 23, 0, 0, TimeSpan.Zero));
        game.Do(ZvLocalPush.instance!.LunchPushRewardCheck).UntilAnswered();
    }
}
