using Vessik.Backend;
using Vessik.StandIns;
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

/// <summary>
/// A write that this device refuses: what it was to store waits, nothing of it is given, and the one overlay of every refusal
/// names why and offers Retry, which makes the same write again and goes on, and Quit.
/// </summary>
public sealed class StorageRefusalTests
{
    private const string CantWrite = "can no longer be written";
    private const string CantRead = "can't be read";

    private static List<Item> StoredGems => ZvNetwork.instance._gemData._myItemSlotList;

    private static int GemCount => StoredGems.Count(gem => !gem.IsNull());

    private static int MailedBoxes() => Util.GetTotalPostDataList().Count(post => post.reward_type == (int)ePostItemType.Box);

    private static string LedgerOf(Scenario game) => Path.Combine(game.Folder, GrantLedger.FileName);

    private static void AssertOverlayNames(Scenario game, string cause)
    {
        Assert.True(game.Shows<CvsNetworkCheck>(), "The refusal to store is not shown as the overlay.");
        Assert.True(game.ShowsText("Can't Save") && game.ShowsText(cause), $"The overlay does not say \"{cause}\".");
        Assert.True(game.CanClick("Retry") && game.CanClick("Quit"), "The overlay does not offer Retry and Quit.");
    }

    /// <summary>
    /// A stage boss dies, or a battle's result holds scrolls, while the grants' ledger can't be written, or the whole data folder
    /// is read-only: the boss stays unpaid and the result waits, until the Retry after it is writable again gives them once;
    /// quitting instead leaves the stored battle from before the boss, whose boss pays once when it is fought again.
    /// </summary>
    /// <param name="folder">The whole folder is made immutable, which needs root; else the ledger's place is taken.</param>
    [Theory]
    [InlineData("boss", false, false)]
    [InlineData("boss", true, false)]
    [InlineData("boss", false, true)]
    [InlineData("boss", true, true)]
    [InlineData("scrolls", false, false)]
    [InlineData("scrolls", true, false)]
    public void WhatABattleWonWaitsForItsRecordAndIsGivenOnce(string won, bool quit, bool folder)
    {
        if (folder && !Environment.IsPrivilegedProcess)
            return;
        using var game = Scenario.InBattle(wave: won == "boss" ? 10 : 1);
        void Refuse(bool on)
        {
            if (folder)
                Immutable(game.Folder, on);
            else if (on)
                Directory.CreateDirectory(LedgerOf(game));
            else if (Directory.Exists(LedgerOf(game)))
                Directory.Delete(LedgerOf(game));
        }
        var rings = UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing);
        try
        {
            if (won == "boss")
            {
                game.Wait(4);
                Refuse(true);
                game.Until(() =>
                {
                    game.StrikeEnemies();
                    return !game.Battle._enemyList.OfType<UnitBoss>().Any(boss => !boss.IsDeath());
                }).Wait(2);
                Assert.Equal(0, game.Battle._continueSaveData._bossPaidWave);
                Assert.Equal((0, 0), (game.Battle._stageGetItem.Count, GemCount));
            }
            else
            {
                // Won in the first wave, so that the battle stored at the second holds them.
                game.Do(() => game.Battle._stageGetScroll.Add(new DropScrollItem { type = ePostItemType.EnhanceRing, cnt = 3 }));
                game.ClearWave().Wait(2);
                while (game.Offer.Count > 0)
                    game.PickCard().Wait(1.5f);
                Refuse(true);
                GiveUp(game).Until(() => game.Shows<CvsNetworkCheck>()).UntilAnswered().Wait(2);
                Assert.Equal(rings, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
            }
            AssertOverlayNames(game, CantWrite);
            Assert.DoesNotContain(game.Requests.All("PUT users"), request => request.Has("grant"));
        }
        finally
        {
            Refuse(false);
        }
        if (quit)
        {
            game.Click("Quit");
            Assert.True(game.World.QuitRequested);
            game.Restart().UntilSignedIn();
            if (won == "scrolls")
            {
                game.Wait(3);
                Assert.Equal(rings, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
                Assert.True(game.CanClick("Resume"), "The battle whose scrolls were refused is neither offered again nor paid.");
                game.Click("Resume").Until(() => game.Battle._isGameStarted).Wait(2);
                while (game.Offer.Count > 0)
                    game.PickCard().Wait(1.5f);
                GiveUp(game).Until<PopupStageEnd>();
            }
            else
            {
                game.Click("Resume").Until(() => game.Battle._isGameStarted).UntilOffer();
                while (game.Offer.Count > 0)
                    game.PickCard().Wait(1.5f);
                game.UntilWave().Until(() =>
                {
                    game.StrikeEnemies();
                    return game.Battle._stageGetItem.Count > 0;
                });
            }
        }
        else
        {
            game.Click("Retry");
        }
        game.UntilAnswered().Wait(1).UntilAnswered();
        Assert.False(game.Shows<CvsNetworkCheck>());

        var given = game.Battle._stageGetItem.Count;
        if (won == "boss")
            Assert.Equal((true, given, 10), (given > 0, GemCount, game.Battle._continueSaveData._bossPaidWave));
        else
            Assert.Equal(rings + 3, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
        game.Restart(kill: true).UntilSignedIn().UntilAnswered();
        if (won == "boss")
            Assert.Equal(given, GemCount);
        else
            Assert.Equal(rings + 3, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
    }

    /// <summary>
    /// A battle's end is reported after its scrolls' record is written, and the game is killed before the answer, which the
    /// server refused or lost: the battle that is still stored gives them at its end, and its record never gives them again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleKilledBeforeItsEndIsAnsweredGivesItsScrollsOnce(bool serverHasIt)
    {
        using var game = Scenario.InBattle(wave: 1);
        var rings = UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing);
        int Rings() => UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing);
        game.Do(() => game.Battle._stageGetScroll.Add(new DropScrollItem { type = ePostItemType.EnhanceRing, cnt = 3 }));
        game.ClearWave().Wait(2);
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.Requests.Spoil("stage/end", serverHasIt ? Fault.LoseAnswer : Fault.Refuse);
        GiveUp(game).Until(() => game.Requests.All("stage/end").Count > 0).Wait(1);
        Assert.Contains(GrantLedger.Pending, record => record.kind == PendingGrant.Loot);

        game.Restart(kill: true).UntilSignedIn().UntilAnswered().Wait(3);
        Assert.Equal(rings, Rings());
        game.Click("Resume").Until(() => game.Battle._isGameStarted).Wait(2);
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        GiveUp(game).Until<PopupStageEnd>().UntilAnswered().Wait(1).UntilAnswered();
        Assert.Equal(rings + 3, Rings());
        game.Restart(kill: true).UntilSignedIn().UntilAnswered();
        Assert.Equal((rings + 3, 0), (Rings(), GrantLedger.Pending.Count));
    }

    /// <summary>
    /// Each refusal on the device, in the lobby: the grants' ledger that can't be written, the one that can't be read at launch,
    /// the preferences that can't be written, the device's mail that can't be written as a full board's daily pack mails its gem
    /// box, and the ledger refusing a mail's claim, all mail's claim and a store's purchase. The overlay names it; nothing is
    /// charged or given before the Retry after it is lifted, which makes the refused write again and goes on: a gem box bought
    /// under it, a mail claimed, all mail claimed and a store's purchase are had once, and kept through a kill; the mailed box
    /// without buying the pack again, its purchase confirmed once the box is stored.
    /// </summary>
    [Theory]
    [InlineData("ledger", CantWrite)]
    [InlineData("unreadable ledger", CantRead)]
    [InlineData("preferences", CantWrite)]
    [InlineData("device mail", CantWrite)]
    [InlineData("mail claim", CantWrite)]
    [InlineData("claim all", CantWrite)]
    [InlineData("store purchase", CantWrite)]
    [InlineData("free spin", CantWrite)]
    [InlineData("free spin at its prize", CantWrite)]
    [InlineData("bought spin", CantWrite)]
    [InlineData("bought spin at its start", CantWrite)]
    public void EveryRefusalOnTheDeviceIsNamedByTheOverlayAndItsRetryGoesOn(string refused, string cause)
    {
        var isMail = refused is "mail claim" or "claim all";
        var isSpin = refused.Contains("spin");
        var isBought = refused is "bought spin" or "bought spin at its start";
        using var game = refused == "device mail"
            ? Scenario.Shopping(clearedStages: 2, prepare: account =>
            {
                account.LeaveGemSlots(0);
                account.Offers.Bought.Add(29);
                account.EditFlags(etc => etc._adsFree = 1);
            })
            : Scenario.Shopping(account =>
            {
                account.Wallet.Jewels = 1000;
                account.Mail.Clear();
                if (isSpin)
                    account.EditFlags(etc => etc._adsFree = 1);
                if (!isMail)
                    return;
                account.SendMail("Mail_Welcome_Title", "Mail_Welcome_Desc", ePostItemType.Jewel, 100, account.CreatedAt, null, 0);
                if (refused == "claim all")
                    account.SendMail("Mail_Welcome_Title", "Mail_Welcome_Desc", ePostItemType.KeyEpic, 1, account.CreatedAt, null, 0);
            });
        if (isMail)
            game.Do(() => PlayerPrefEx.setList<PostData>(Util.LOCAL_POST_LIST_DATA_KEY, [])).Do(PopupPost.Open).UntilAnswered().Wait(0.5f);
        var blocked = refused switch
        {
            "preferences" or "device mail" => Path.Combine(game.Folder, "preferences.json" + ".tmp"),
            // Where the ledger's file may be there already, its writes are refused all the same.
            _ when isSpin => LedgerOf(game) + ".tmp",
            _ => LedgerOf(game),
        };
        if (isSpin)
            PaySpinJewels(isBought);
        if (refused == "unreadable ledger")
            game.Restart(whileStopped: () => File.CreateSymbolicLink(blocked, blocked)).UntilLobby();
        else if (refused is not ("free spin at its prize" or "bought spin"))
            Directory.CreateDirectory(blocked);
        var before = Now();

        var store = game.World.Require<StoreStandIn>();
        _ = refused switch
        {
            "preferences" => game.Do(() => Prefs.SetInt("probe", 7)).Wait(4),
            "device mail" => game.Click("DailyPack").ClickIn("DailyPack2", "Buy").Pay().Wait(1.1f).UntilAnswered(),
            "mail claim" => game.Click("Claim").Wait(1),
            "claim all" => game.Click("Claim all").Wait(1),
            "store purchase" => game.OpenShop(8).ClickIn("Jewels1", "Buy").ConfirmPurchase().Wait(1),
            "free spin" => game.Click("Lobby_Spin").Click("StartSpin").Wait(1),
            "bought spin at its start" => game.Click("Lobby_Spin").Click("StartSpin").Pay().Wait(1),
            "free spin at its prize" or "bought spin" => RefuseAtThePrize(game, isBought, blocked),
            _ => game.OpenShop(6).ClickIn("GemBox2", "Buy").Wait(1),
        };
        AssertOverlayNames(game, cause);
        game.UntilAnswered();
        if (refused == "device mail")
        {
            Assert.Equal((0, 1), (MailedBoxes(), store.UnconfirmedCount));
        }
        else
        {
            before.AssertHeld();
            Assert.DoesNotContain(game.Requests.All("PUT users"), request => request.Has("grant"));
        }
        if (isSpin)
        {
            // Refused at its start, the wheel stands still and the day's free spin is not used; refused at its prize, the
            // purchase stays open.
            Assert.False(CvsSpinDaily.instance!._isRotating);
            Assert.Equal(refused != "free spin", ZvNetwork.instance._item5._rewardList._spinFreeOpen);
            Assert.Equal(isBought ? 1 : 0, store.UnconfirmedCount);
        }

        if (refused == "unreadable ledger")
            File.Delete(blocked);
        else
            Directory.Delete(blocked);
        game.Click("Retry").UntilAnswered().Wait(1).UntilAnswered();
        Assert.False(game.Shows<CvsNetworkCheck>());
        if (refused == "claim all")
        {
            // Each claim has its reward dialog, whose closing claims the next.
            for (var dialog = 0; dialog < 2; dialog++)
                game.UntilAnswered().Wait(2).Do(() => PopupReward.instance?.OnClickClose());
        }
        var after = refused switch
        {
            "mail claim" => before.Add(ePostItemType.Jewel, 0, 100),
            "claim all" => before.Add(ePostItemType.Jewel, 0, 100).Add(ePostItemType.KeyEpic, 0, 1),
            "store purchase" => before.PlusProduct(13),
            _ when isSpin => before.Add(ePostItemType.Jewel, 0, 150),
            _ => before.Add(ePostItemType.Jewel, 0, -Util.BOX_JEWEL_PRICE[2]).Add(ePostItemType.Box, 3, 1),
        };
        if (refused == "preferences")
        {
            Assert.Contains("probe", File.ReadAllText(Path.Combine(game.Folder, "preferences.json")));
        }
        else if (refused == "device mail")
        {
            game.Until(() => store.UnconfirmedCount == 0);
            Assert.Equal(1, MailedBoxes());
            Assert.Empty(GrantLedger.Pending);
            game.Restart(kill: true).UntilLobby().Wait(2).UntilAnswered();
            Assert.Equal((1, 0), (MailedBoxes(), game.World.Require<StoreStandIn>().UnconfirmedCount));
        }
        else if (isSpin)
        {
            // The very spin goes on after Retry: it turns if it stood still, and its prize goes up once, in its grant.
            game.Until(() => !CvsSpinDaily.instance!._isRotating && game.Shows<PopupReward>(), 10).UntilAnswered();
            Assert.Single(game.Requests.All("PUT users"), request => request.Has("grant"));
            Assert.True(ZvNetwork.instance._item5._rewardList._spinFreeOpen);
            game.Until(() => store.UnconfirmedCount == 0);
            after.AssertKept(game);
            game.Wait(2).UntilAnswered();
            after.AssertHeld();
            Assert.Empty(GrantLedger.Pending);
            Assert.Equal(0, game.World.Require<StoreStandIn>().UnconfirmedCount);
        }
        else
        {
            after.AssertKept(game);
        }
        if (isMail)
            game.UntilSignedIn().Do(PopupPost.Open).UntilText("Your mail box is empty.");
    }

    /// <summary>
    /// Quit under the overlay of a spin's refused record, and the next launch leaves the player as before the spin, with the day's
    /// free spin to take, or gives the prize once: the free spin's record turns the wheel again for nothing, and the store
    /// delivers the bought spin again.
    /// </summary>
    [Theory]
    [InlineData("free spin")]
    [InlineData("free spin at its prize")]
    [InlineData("bought spin")]
    public void ASpinQuitUnderTheOverlayIsPaidOnceAtTheNextLaunch(string refused)
    {
        var isBought = refused == "bought spin";
        using var game = Scenario.Shopping(account =>
        {
            account.Wallet.Jewels = 1000;
            account.EditFlags(etc => etc._adsFree = 1);
        });
        // What the store's second delivery of a bought spin may pay: a prize of the bonus wheel as a launch reads it.
        var prizes = VessikSpecData.Instance.SpinBonus.Where(row => row.bonusType == 2)
            .Select(row => Now().Add((ePostItemType)row.rwdType, row.rwdValue, row.rwdCnt).ToString()).ToList();
        PaySpinJewels(isBought);
        var blocked = LedgerOf(game) + ".tmp";
        var before = Now();
        if (refused == "free spin")
            game.Do(() => Directory.CreateDirectory(blocked)).Click("Lobby_Spin").Click("StartSpin").Wait(1);
        else
            RefuseAtThePrize(game, isBought, blocked);
        AssertOverlayNames(game, CantWrite);
        game.Click("Quit");
        Assert.True(game.World.QuitRequested);

        game.Restart(whileStopped: () => Directory.Delete(blocked)).UntilLobby().Wait(2).UntilAnswered();
        Assert.Equal(0, game.World.Require<StoreStandIn>().UnconfirmedCount);
        if (isBought)
        {
            // Its record held no prize: the store's second delivery draws one.
            Assert.Contains(Now().ToString(), prizes);
            game.Restart(kill: true).UntilLobby().Wait(2).UntilAnswered();
            Assert.Contains(Now().ToString(), prizes);
        }
        else
        {
            // Taken back or owed, the day's free spin turns for nothing, once.
            before.AssertHeld();
            game.Do(PayJewelsOnEverySlot).Click("Lobby_Spin").UntilText("Daily Wheel").Click("StartSpin").Until(() => game.Shows<PopupReward>(), 10);
            before.Add(ePostItemType.Jewel, 0, 150).AssertKept(game);
            game.Click("Lobby_Spin").UntilText("Special Wheel");
        }
        Assert.Empty(GrantLedger.Pending);
    }

    /// <summary>The day's free spin is used before a bought one; the wheel pays 150 jewels wherever it stops.</summary>
    private static void PaySpinJewels(bool isBought)
    {
        ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = isBought };
        PayJewelsOnEverySlot();
    }

    private static void PayJewelsOnEverySlot()
    {
        foreach (var row in VessikSpecData.Instance.SpinBonus)
            (row.rwdType, row.rwdValue, row.rwdCnt) = ((int)ePostItemType.Jewel, 0, 150);
    }

    /// <summary>Refuses the ledger's writes once the wheel turns, so that its prize's record is refused where it stops.</summary>
    private static Scenario RefuseAtThePrize(Scenario game, bool isBought, string blocked)
    {
        game.Click("Lobby_Spin").Click("StartSpin");
        if (isBought)
            game.Pay();
        game.UntilAnswered();
        Assert.True(CvsSpinDaily.instance!._isRotating);
        Directory.CreateDirectory(blocked);
        return game.Until<CvsNetworkCheck>(10).Wait(0.5f);
    }

    private static Scenario GiveUp(Scenario game) => game.Press(Key.Escape).Click("PopupOption_txtGiveUp");

    private static void Immutable(string folder, bool on)
    {
        foreach (var path in Directory.GetFiles(folder).Append(folder))
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [on ? "+i" : "-i", path])!;
            chattr.WaitForExit();
            Assert.Equal(0, chattr.ExitCode);
        }
    }
}
