/*
 * Exercises the gem board: dragging, merging, sorting, destroying, fitting gems into a piece and
 * paying for boss battles on the altar. Board fills the cells from the first on with gems given as
 * rate and colour and opens their tab, and Describe turns the cells back into text such as "2/1 -
 * 13/3". Many tests end with a killed restart, so that only what has reached the backend counts.
 * The board's gems and the altar's are saved in separate blocks, which is why a gem on the altar
 * is missing from StoredGems.
 */
using static Vessik.Game.Tests.Gearing;

namespace Vessik.Game.Tests;

public class GemBoardTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the cells of the new board and not those
    /// of the old one.
    /// </summary>
    private static List<CellSlot> Cells => PopupItem.instance!._slotList;

    /// <summary>
    /// In order: equal gems merge into the next rate and empty the first cell; different colours
    /// swap; two equal 13/3 stay as they are, as that rate merges no further; a drop on an empty
    /// cell moves the gem.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "- 2/1 1/2 13/3 13/3 -")]
    [InlineData(0, 2, "1/2 1/1 1/1 13/3 13/3 -")]
    [InlineData(3, 4, "1/1 1/1 1/2 13/3 13/3 -")]
    [InlineData(2, 5, "1/1 1/1 - 13/3 13/3 1/2")]
    public void ADropMergesSwapsOrMovesAndIsSavedOnLeaving(int from, int to, string expected)
    {
        using var game = Board((1, 1), (1, 1), (1, 2), (13, 3), (13, 3));
        // Leaving the tab sets off the save, so the kill may follow at once.
        game.Drag(Cells[from], Cells[to]).OpenTab(eMenuType.Battle).Restart(kill: true).UntilLobby();
        Assert.Equal(expected, Describe(Cells[..6]));
    }

    [Fact]
    public void AMergeOnTheOpenBoardSurvivesAKillMomentsLater()
    {
        using var game = Board((1, 1), (1, 1), (3, 2));
        // The board stays open here, so the save has to come by itself within the three seconds.
        game.Drag(Cells[0], Cells[1]).Wait(3).Restart(kill: true).UntilLobby();
        Assert.Equal([(2, 1), (3, 2)], game.StoredGems.Select(gem => (gem._rate, gem._color)));
    }

    [Fact]
    public void AGemFittedInAnOpenDialogSurvivesAKillMomentsLater()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Axe, 1);
            account.SetGems((5, Item.Red), (2, Item.Blue));
        });
        game.Inspect(Axe).Socket(0, 0).Wait(3).Restart(kill: true).UntilLobby();
        // The fitted gem must be gone from the board and present in the piece, so that the kill
        // neither loses nor doubles it.
        Assert.Equal([(2, Item.Blue)], game.StoredGems.Select(gem => (gem._rate, gem._color)));
        Assert.Equal(5, Assert.Single(Assert.Single(game.Stored.Gear.Inventory).socket).rt);
    }

    /// <summary>The board has one message for having no gems, also where its last gem has just gone into the piece.</summary>
    [Fact]
    public void AnEmptyBoardHasItsOneMessage()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Axe, 1);
            account.SetGems((5, Item.Red));
        });
        game.Inspect(Axe).Wait(1);
        Assert.False(game.ShowsText("No gems yet"));
        game.Socket(0, 0).Wait(1);
        Assert.Equal([ZvLocalized.instance.GetText("PopupItem_Empty")], EmptyMessages());

        // Gathers labels with either opening, so a second message would make the array longer and
        // fail the comparison.
        static string[] EmptyMessages() =>
            [.. Sight.VisibleLabels().Select(Sight.TextOf).Where(text => text.StartsWith("No gems yet") || text.StartsWith("Every gem"))];
    }

    [Fact]
    public void AutoMergeCascadesAndTheSortPutsEmptyCellsLast()
    {
        using var game = Board((1, 1), (4, 4), (1, 1), (1, 1), (2, 1), (6, 4));
        game.Click("Auto Merge");
        // Two of the three 1/1 gems make a 2/1, which joins the 2/1 already there into a 3/1 in
        // the first cell. The third 1/1 has no partner, and the used cells stay empty until a
        // sort.
        Assert.Equal("3/1 4/4 - 1/1 - 6/4", Describe(Cells[..6]));
        game.Click("Sort");
        // Higher rates come first, whatever their colour.
        Assert.Equal("6/4 4/4 3/1 1/1 - -", Describe(Cells[..6]));
    }

    [Fact]
    public void AnAutoMergeWithNothingToMergeStillCountsAsAChange()
    {
        using var game = Board((1, 1), (1, 2));
        Assert.False(PopupItem.instance!.IsGemSave());
        game.Click("Auto Merge");
        // The gems are unchanged, yet the board now reports something to save.
        Assert.Equal(("1/1 1/2", true), (Describe(Cells[..2]), PopupItem.instance.IsGemSave()));
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 80)]
    public void DestroyedGemsAreGoneEvenIfTheGameEndsOnTheTab(bool withAd, int powder)
    {
        using var game = Board((1, 1), (3, 2), (5, 3));
        // The second click on cell 2 takes it back out, so the 1/1 and the 3/2 are chosen and the
        // 5/3 survives.
        game.Click("Destroy").Click(Cells[0]).Click(Cells[2]).Click(Cells[1]).Click(Cells[2]);
        Assert.Contains("x40", game.Texts);
        (withAd ? game.Click("Crush x2").WatchAd() : game.Click("Crush")).Until<PopupReward>().Settled().Restart(kill: true).UntilLobby();
        // The ad doubles the 40 shown to 80, and after the kill both the powder and the emptied
        // cells must come from the backend.
        Assert.Equal(("- - 5/3", powder), (Describe(Cells[..3]), UserData.Instance._powder));
    }

    [Fact]
    public void FourGemsOfOneLevelBuyABossBattle()
    {
        using var game = Board((5, 1), (5, 2), (5, 3), (4, 4), (5, 4));
        var board = PopupItem.instance!;
        game.Drag(Cells[0], board._bossSlotList[0]);
        Assert.False(Cells[0].IsEmpty, "The altar takes gems only while it shows.");

        game.Click("Boss");
        for (var k = 0; k < 4; k++)
            game.Drag(Cells[k], board._bossSlotList[k]);
        game.Click("Summon");
        // Rates 5, 5, 5 and 4 do not match, so no boss mode is entered.
        Assert.Equal(ZvData.NoBossMode, ZvData.instance._bossMode);

        // Dropping the 5 on the last altar slot sends the 4 back to the board, where it is the
        // only gem left after the summons is paid.
        game.Drag(Cells[4], board._bossSlotList[3]).Click("Summon").UntilAnswered();
        Assert.Equal((5, 100), (ZvData.instance._bossMode, ZvBattle.instance._stageNo));
        Assert.Equal(4, Assert.Single(game.StoredGems)._rate);
        Assert.All(SaveBlock.Read<Item3>(game.Stored.Blocks.item3)!._bossSlotList, gem => Assert.True(gem.IsNull()));
        // Waits for the battle to finish loading before the scenario is disposed.
        game.Until(() => ZvBattle.instance._isGameStarted && !CvsLoading.IsBusy);
    }

    [Fact]
    public void TheTrialFightsTheThirdBossAndLeavesTheAltarAlone()
    {
        using var game = Board((5, 1));
        game.Click("Boss").Drag(Cells[0], PopupItem.instance!._bossSlotList[0]).Click("BossTrial").UntilAnswered();

        Assert.Equal((3, 80), (ZvData.instance._bossMode, ZvBattle.instance._stageNo));
        // The altar still holds its gem in the saved block, since a trial is not paid for.
        Assert.Equal(5, SaveBlock.Read<Item3>(game.Stored.Blocks.item3)!._bossSlotList[0]._rate);
        game.Until(() => ZvBattle.instance._isGameStarted && !CvsLoading.IsBusy);
    }

    /// <summary>A boss-mode battle shows no result dialog: its prize is the gems that the boss drops, and the camp opens on the Dungeon tab.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrialEndsAsABossBattleAndBringsThePlayerBackToTheCamp(bool won)
    {
        using var game = Board((5, 1));
        game.Click("Boss").Drag(Cells[0], PopupItem.instance!._bossSlotList[0]).Click("BossTrial").UntilAnswered().UntilOffer();
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.UntilWave();
        // A won battle ends by its last clear; a lost one has to turn down the offer to continue
        // first.
        if (won)
            game.ClearWave();
        else
            game.KillHero().Until<PopupContinue>(seconds: 3).Click("Give up");
        game.Until<CvsMainMenu>(seconds: 10).UntilLobby();

        Assert.Equal((eMenuType.Dungeon, false, false), (CvsMainMenu.inst!.menuType, game.Shows<PopupStageEnd>(), ZvBattle.instance._isGameStarted));
        Assert.Equal(ZvData.NoBossMode, ZvData.instance._bossMode);
        // Victory drops three gems of rate 4 and defeat none. The gem of rate 5 does not appear
        // because it lies on the altar.
        Assert.Equal(won ? [4, 4, 4] : [], game.StoredGems.Select(gem => gem._rate));
        Assert.Equal(won, CvsMainMenu.inst._goItemNoti.ActiveSelf);
        Assert.Equal(5, SaveBlock.Read<Item3>(game.Stored.Blocks.item3)!._bossSlotList[0]._rate);
    }

    [Fact]
    public void ATutorialAllowsOnlyItsOwnGems()
    {
        using var game = Board((1, 1), (1, 1), (1, 1));
        // The gem in cell 0 is left unmarked, so it is the one that the tutorial must refuse.
        Manager.instance._isTutorial = Cells[1].Gem._tutorialGem = Cells[2].Gem._tutorialGem = true;
        // The first two drags pair the unmarked gem with a marked one, once in each direction, and
        // do nothing; the third joins the two marked gems.
        game.Drag(Cells[0], Cells[1]).Drag(Cells[1], Cells[0]).Drag(Cells[1], Cells[2]);
        Assert.Equal("1/1 - 2/1", Describe(Cells[..3]));
    }

    [Fact]
    public void AGemThatArrivesWhileTheBoardShowsCostsNoOther()
    {
        using var game = Board((1, 1));
        // Added behind the open board's back: the save on leaving must write both gems and not
        // just those the board knew.
        ZvData.instance.AddItem(new Item { _rate = 7, _color = 2 });
        game.Drag(Cells[0], Cells[1]).OpenTab(eMenuType.Battle);
        Assert.Equal([7, 1], game.StoredGems.Select(gem => gem._rate));
    }

    [Fact]
    public void AGemHeldWhileItsDialogClosesGoesBackToItsCell()
    {
        using var game = On(eMenuType.Soul, (account, tables) =>
        {
            account.Store(tables, Axe, 1);
            account.SetGems((2, 1));
        });
        var cell = game.Inspect(Axe).SocketBoard._slotList[0];
        // The pointer is still down, so the gem hangs at the pointer over another cell when the
        // dialog closes.
        game.PointerDown(game.PointOf(cell)).MovePointer(game.SocketBoard._slotList[33].GameObject.Position);
        Assert.Equal(Input.Pointer, cell._uiItem.GameObject.Position);

        // The button is released only after the dialog is gone, so no drop on a cell can put the
        // gem back.
        game.Press(Key.Escape).PointerUp().Inspect(Axe);
        Assert.Equal(cell.GameObject.Position, cell._uiItem.GameObject.Position);
    }

    /// <summary>
    /// The pairs are rate and colour, as in (13, 3) for "13/3", and the first pair lands in cell 0.
    /// </summary>
    private static Scenario Board(params (int, int)[] gems) => On(eMenuType.Item, (account, _) => account.SetGems(gems));
}
