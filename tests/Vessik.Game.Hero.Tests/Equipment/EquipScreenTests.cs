/*
 * Plays the equipment tab as a user does: wearing, socketing, levelling, dismantling, sorting,
 * fusing and growing the bag. Gearing.On prepares an account and opens the tab, the steps act on
 * dialogs and cells, and the results are read from the labels, from the live stats and from the
 * account stored on the backend. Settled belongs between an action that sends something and a look
 * at the stored account, since the answer has to arrive first. A few tests leave it out on purpose
 * to act while an upload is still running.
 */
using static Vessik.Game.Tests.Gearing;

namespace Vessik.Game.Tests;

public class EquipScreenTests
{
    [Fact]
    public void APieceSwapsPlacesWithTheWornOneAndBringsItsGemsAcrossARestart()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Gear.Wear(tables, Kunai, 1);
            account.Store(tables, Axe, 2);
            account.Store(tables, Plate, 1);
            account.SetGems((5, Item.Red), (8, Item.Red));
        });
        // The second drag still starts from cell 1, since cells do not close up when cell 0 gives
        // its gem away.
        game.Inspect(Axe).Socket(0, 0).Socket(1, 1);
        // The dialog already shows the 90 that the two gems add, before the axe is worn.
        Assert.Contains("Attack: 90", game.Texts);
        game.PressEquip();
        Assert.Equal((Axe, 72, 90), WeaponStats());
        // The kunai takes the axe's old place in the bag instead of going to the end, so the plate
        // stays second.
        Assert.Equal([Kunai, Plate], game.Stored.Gear.Inventory.Select(piece => piece.index));

        // A killed game cannot save on its way out, so what comes back had already reached the
        // backend.
        game.Restart(kill: true).UntilLobby();
        Assert.Equal((Axe, 72, 90), WeaponStats());
        Assert.Empty(game.StoredGems);

        // Taking the axe off clears its gem damage too, and the bag then holds all three pieces.
        game.OpenTab(eMenuType.Soul).Inspect(Axe).Click("Take Off").Settled();
        Assert.Equal((0, 0, 0), WeaponStats());
        Assert.Contains("3/50", game.Texts);

        static (int, int, int) WeaponStats() =>
            (ZvEquipment.GetEqStats()._weaponType, ZvEquipment.GetEqStats()._damage, ZvEquipment.GetEqStats()._gemDamage);
    }

    [Fact]
    public void TheHeroFightsWithTheNumbersThatTheScreenShows()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Heroes.Levels = [60, 60, 60, 60, 60, 60];
            account.Store(tables, Axe, 3, 5, (6, Item.Red));
            account.Store(tables, Plate, 2, 1, (4, Item.Blue));
        });
        // Read before anything is worn, as the base that the gains are measured from.
        var bare = Numbers();
        game.Inspect(Axe).PressEquip().Inspect(Plate).PressEquip();
        var geared = Numbers();
        // The limits are lower bounds: each piece and its gem must add at least their own numbers,
        // and other bonuses may come on top.
        Assert.True(geared.Attack >= bare.Attack + 160 + 38 && geared.Hp > bare.Hp + 184, $"{bare} became {geared}");
        Assert.Contains($"{geared.Attack}", game.Texts);
        Assert.Contains($"{geared.Hp}", game.Texts);

        game.Restart().UntilLobby().Click(game.Find<CvsNewLobby>()._btnBattleStart).Until(() => ZvBattle.instance._isGameStarted);
        // After a restart the unit is built anew from the saved account, and the tuples are
        // compared by value, so both attack and health must come out the same.
        Assert.Equal(geared, Numbers());

        static (int Attack, int Hp) Numbers() => (ZvBattle.instance._myUnit.GetDamage(0), ZvBattle.instance._myUnit.GetMaxHp());
    }

    [Fact]
    public void ARefreshOfTheAccountBehindTheDialogCostsNoGem()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Axe, 1);
            account.SetGems((5, Item.Red));
        });
        // The gem is in the socket but the piece is not yet worn when the whole account is fetched
        // again; the later press must still save that gem.
        game.Inspect(Axe).Socket(0, 0).Do(() => GameServerConnector.Instance.ReqUserInfo(null)).Settled().PressEquip();
        Assert.Single(Assert.Single(game.Stored.Gear.Worn).socket);
    }

    [Fact]
    public void RingsFillBothHandsAndADismissedChoiceStillSavesTheSockets()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            foreach (var ring in new[] { WolfRing, SerpentRing, TrollRing })
                account.Store(tables, ring, 1);
            account.SetGems((3, Item.Blue));
        });
        game.Inspect(WolfRing).PressEquip().Inspect(SerpentRing).PressEquip();
        // Both hands are taken by now, so this press opens a choice of which ring to replace, and
        // the menu is locked while it is up.
        game.Inspect(TrollRing).Socket(0, 0).PressEquip();
        Assert.True(CvsMainMenu.inst!.isLock);

        // Once the choice has opened: a press while it springs in is held.
        game.Wait(0.5f).Click(game.Find<CvsTopBar>()._goJewelRoot.Position).Settled();
        Assert.False(CvsMainMenu.inst.isLock);
        // Dismissing the choice leaves both worn rings in their positions, yet the troll ring in
        // the bag has its gem saved.
        Assert.Equal([(WolfRing, 1), (SerpentRing, 2)], Rings());
        Assert.Equal(3, Assert.Single(Assert.Single(game.Stored.Gear.Inventory).socket).rt);
        Assert.Empty(game.StoredGems);

        game.Inspect(TrollRing).PressEquip().Click("Ring4").Settled();
        // The wolf ring's position 1 goes to the troll ring, which is listed last: the order of
        // the list is not the order of the hands.
        Assert.Equal([(SerpentRing, 2), (TrollRing, 1)], Rings());

        // Reads the stored account anew at each call, so it shows the state after the latest
        // answer.
        IEnumerable<(int, int)> Rings() => game.Stored.Gear.Worn.Select(ring => (ring.index, ring.pos));
    }

    [Fact]
    public void ALevelCostsWhatTheDialogShowsAndKeepsAGemJustFitted()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Plate, 1, level: 4);
            account.Store(tables, Axe, 1, level: 4);
            (account.Wallet.Powder, account.Wallet.Scrolls) = (1000, [5, 0, 0, 0, 0]);
            account.SetGems((2, Item.Green));
        });
        game.Inspect(Axe).Socket(0, 0);
        Assert.Contains("x130", game.Texts);
        // Five scrolls owned against two needed.
        Assert.True(game.ShowsText("5/2"));

        game.Click("LevelUpPiece").UntilText("LV 5/10").Settled();
        // The axe was stored second, and the account keeps that order whatever cell shows it.
        var axe = game.Stored.Gear.Inventory[1];
        // The costs are exactly those shown: 1000 - 130 = 870 powder and 5 - 2 = 3 scrolls.
        Assert.Equal((5, 1, 870, 3), (axe.level, axe.socket.Count, game.Stored.Wallet.Powder, game.Stored.Wallet.Scrolls[0]));

        // The answer replaced every record, and the new level moved the piece to another cell.
        game.PressEquip();
        Assert.Equal(Axe, Assert.Single(game.Stored.Gear.Worn).index);
    }

    /// <summary>
    /// The powder rows sit on the edge of the price: 49 falls short of 50, while 50 gets past that
    /// check and is stopped by the missing scrolls. Level 10 is the limit at grade 1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, "LevelUpPiece", "Item_Not_MaxLevel")]
    [InlineData(1, 1, 49, "LevelUpPiece", "Item_Not_Pwd")]
    [InlineData(1, 1, 50, "LevelUpPiece", "Item_Not_Scroll")]
    [InlineData(5, 1, 0, "Dismantle", "Item_Not_Destroy")]
    [InlineData(1, 1, 0, "Take Off", "Equip_StorageAleart")]
    public void ARefusalSaysWhyAndSendsNothing(int grade, int level, int powder, string button, string reason)
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Gear.Wear(tables, Axe, grade, level);
            account.Wallet.Powder = powder;
            // Only the last row needs the full bag, where a piece taken off would have no cell to
            // go to.
            while (!account.Gear.IsFull)
                account.Store(tables, Plate, 1);
        });
        // Cleared after the dialog is open, so that only requests caused by the button are left to
        // judge.
        game.Inspect(Axe).Requests.Clear();
        game.Click(button).UntilText(ZvLocalized.instance.GetText(reason)).Settled();
        Assert.DoesNotContain(game.Requests.Requests, request => request.Route.StartsWith("item/"));
    }

    [Fact]
    public void DismantlingPaysItsPreviewEvenWhileTheSocketsAreStillUploading()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Gear.Wear(tables, Axe, 2, 4, (4, Item.Red));
            account.SetGems((2, Item.Blue));
        });
        // Goes to the second socket because the worn axe already has a gem in the first.
        game.Inspect(Axe).Socket(0, 1);
        // Pressed without Settled, so that the upload of the sockets is still running.
        game.Click("Dismantle");
        Assert.True(CvsLoading.IsBusy, "Nothing may be sent between the gems and the lists.");

        game.Settled();
        Assert.Contains("x488", game.Texts);
        Assert.Contains("x6", game.Texts);
        game.Click("ConfirmDismantle").Settled();
        // The request carries only 68 of the 488 powder. The fusion test below shows the same 68
        // for gems of rates 4 and 2.
        Assert.Equal(68, game.Requests.Last("item/set_dismantle").Int("add_powder"));
        Assert.Equal((488, 6, 0), (game.Stored.Wallet.Powder, game.Stored.Wallet.Scrolls[0], game.Stored.Gear.Worn.Count));
        Assert.Equal(0, ZvEquipment.GetEqStats()._weaponType);
        Assert.False(game.Shows<PopupEqInfo>());
    }

    [Fact]
    public void TheBagGrowsForAnAdOrForThePriceShownUntilTheJewelsRunOut()
    {
        using var game = On(eMenuType.Soul, (account, _) => account.Wallet.Jewels = 100);
        game.Click("ExpandInventory").Click("Free").WatchAd().Settled();
        // An ad adds five places and leaves the 100 jewels alone.
        Assert.Equal((55, 100), (game.Stored.Gear.Capacity, game.Stored.Wallet.Jewels));

        game.Click("ExpandInventory").Click("x75").Settled();
        // The paid step costs 75 and leaves 25; the screen must gain the cells as well as the
        // account.
        Assert.Equal((60, 25, 60), (game.Stored.Gear.Capacity, game.Stored.Wallet.Jewels, game.Find<CvsEquip>().listSlot.Count));

        game.Click("ExpandInventory").Wait(0.4f);
        Assert.False(game.CanClick("Inven_Upgrade_Free"));
        // The next price, 100, is more than the 25 left, so the press leads to the shop and the
        // bag stays at 60.
        game.Click("x100").Settled();
        Assert.Equal((60, eMenuType.Shop), (game.Stored.Gear.Capacity, CvsMainMenu.GetMenuType()));
    }

    [Fact]
    public void TheSortOrdersOnlyTheCellsAndAWornPieceLeavesTheNewMarksAlone()
    {
        // The axe leads in grade and the plate in level, so a change of sort order shows in the
        // first cell.
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Gear.Wear(tables, Kunai, 1);
            account.Store(tables, Plate, 1, level: 5);
            account.Store(tables, Axe, 4, level: 3);
        });
        var screen = game.Find<CvsEquip>();
        Assert.Equal(Axe, screen.listSlot[0].Data!.index);
        game.Click("SortPieces");
        Assert.Equal(Plate, screen.listSlot[0].Data!.index);

        // Marks by position in the account's list: 0 is the plate, stored first. Looking at the
        // worn kunai must not use that mark up.
        ZvData.instance.AddInventoryNewItemList(0);
        game.Inspect(Kunai);
        Assert.Equal(eEquipNotiType.New, screen.GetEquipNotiType());
        game.Press(Key.Escape);
        Assert.Equal(eEquipNotiType.Equip, screen.GetEquipNotiType());
    }

    [Fact]
    public void FusionTakesThreeOfAKindAndPaysForTheMaterialsGemsAndLevels()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Axe, 1);
            account.Store(tables, Plate, 5);
            account.Gear.Wear(tables, Axe, 2, 2, (4, Item.Red), (2, Item.Green));
            account.Store(tables, Axe, 2, 7, (9, Item.Blue));
            account.Store(tables, Axe, 2);
        });
        var cells = game.Click("Fusion").Find<PopupEqFusion>().listSlot;
        // The three axes of grade 2 come first, the worn one among them, then the single axe of
        // grade 1. The plate of grade 5 is not offered.
        Assert.Equal([2, 2, 2, 1], cells.Select(cell => cell.Data!.grade));

        // Taking back the first choice drops the second with it.
        game.Click(cells[0]).Click(cells[1]).Click(cells[0]);
        Assert.DoesNotContain(cells, cell => cell.IsSelect);
        // The axe of grade 1 does not match the first choice and is refused, which leaves two
        // chosen and nothing to fuse yet.
        game.Click(cells[1]).Click(cells[3]).Click(cells[0]);
        Assert.False(cells[3].IsSelect || game.CanClick("Fuse"));

        game.Click(cells[2]).Click("Fuse").UntilText("x 68").Click("ConfirmFusion").UntilText("Fused!").Click("Great!").Until<PopupReward>();
        // The fused axe stands after the grade 1 axe and the plate, and keeps the level 7 and the
        // gem of rate 9 of one of the three.
        var fused = game.Stored.Gear.Inventory[2];
        Assert.Equal((3, 7, 9), (fused.grade, fused.level, Assert.Single(fused.socket).rt));
        // 68 for the gems of rates 4 and 2, plus 50 for the material at level 2, the same 50 that
        // the step from level 1 costs. The worn axe was used up, so nothing is worn.
        Assert.Equal((68 + 50, 3, 0), (game.Stored.Wallet.Powder, game.Stored.Gear.Inventory.Count, game.Stored.Gear.Worn.Count));
        Assert.False(PopupEqFusion.IsFusionNoti());
    }

    /// <summary>The refund of scrolls and powder follows the card however it goes, here closed with every screen by a jump to the shop.</summary>
    [Fact]
    public void TheFusionRefundFollowsTheCardHoweverItCloses()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Axe, 2, 7, (9, Item.Blue));
            account.Store(tables, Axe, 2, 2);
            account.Store(tables, Axe, 2);
        });
        var cells = game.Click("Fusion").Find<PopupEqFusion>().listSlot;
        // No confirmation comes between here, unlike in the test above, where a material carried
        // gems. The chain stops on the result card, with the refund still pending.
        game.Click(cells[0]).Click(cells[1]).Click(cells[2]).Click("Fuse").UntilText("Fused!");
        Assert.NotNull(UserData.Instance.FusionReward);

        // Closes the screens without a press on the card; the reward must still appear, and only
        // then is the pending refund cleared.
        game.Do(() => ZvUi.instance.PopAllUI(nameof(PopupShop))).Until<PopupReward>();
        Assert.Null(UserData.Instance.FusionReward);
    }
}
