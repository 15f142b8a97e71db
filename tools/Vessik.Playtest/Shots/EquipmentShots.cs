/*
 * Photographs the equipment tab, the fusion dialog and the gem board over an account with known
 * contents. Tab starts the lobby with the account filled by Stock and opens a tab; Gems and Fusion
 * build on it, while LastGemFitted prepares a nearly empty account of its own. The shots name
 * pieces, slots and texts by number, so they depend on what Stock puts in and in what order.
 */
using Vessik.Backend;

namespace Vessik.Playtest;

/// <summary>The equipment tab, the gem board and their dialogs.</summary>
internal sealed class EquipmentShots : IShots
{
    private const float Settle = 0.8f;

    /// <summary>
    /// In "gems-dragging" the pointer goes down and moves but is never released, so the gem stays
    /// in the air. The fusion shots go on from three picks, each stopping a step later than the
    /// last.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        new("equip-tab", () => Tab(eMenuType.Soul).Wait(Settle)),
        new("equip-tab-empty", () => Scenario.InLobby().OpenTab(eMenuType.Soul).Click("SocketHelp").Wait(Settle)),
        new("equip-info", () => Tab(eMenuType.Soul).Inspect(4).Wait(Settle)),
        new("equip-info-locked", () => Tab(eMenuType.Soul).Inspect(17).Click("Lock3").Wait(Settle)),
        new("equip-info-last-gem-fitted", LastGemFitted),
        new("equip-level-up", () => Tab(eMenuType.Soul).Inspect(4).Click("LevelUpPiece").UntilText("LV 13/40").Wait(0.25f)),
        new("equip-ring-choice", () => Tab(eMenuType.Soul).Inspect(17).Click("PopupItem_txtEq").Wait(Settle)),
        new("equip-dismantle", () => Tab(eMenuType.Soul).Inspect(4).Click("Dismantle").Wait(Settle)),
        new("equip-grow", () => Tab(eMenuType.Soul).Click("ExpandInventory").Wait(Settle)),
        new("equip-fusion-picking", () => Fusion(picks: 1)),
        new("equip-fusion-ready", () => Fusion(picks: 3)),
        new("equip-fusion-gems", () => Fusion(picks: 3).Click("Fuse").Wait(Settle)),
        new("equip-fusion-whirl", () => Fusion(picks: 3).Click("Fuse").Click("ConfirmFusion").Until<PopupFusionResult>().Wait(0.7f)),
        new("equip-fusion-result", () => Fusion(picks: 3).Click("Fuse").Click("ConfirmFusion").UntilText("Fused!").Wait(Settle)),
        new("gems-empty", () => Scenario.InLobby().OpenTab(eMenuType.Item)),
        new("gems-dragging", () => Gems((game, board) =>
            game.PointerDown(game.PointOf(board._slotList[1])).MovePointer(board._slotList[24].GameObject.Position + new Vector2(14, 10)))),
        new("gems-merge", () => Gems((game, board) => game.Drag(board._slotList[0], board._slotList[1]).Wait(0.15f))),
        new("gems-destroy", () => Gems((game, board) =>
            game.Click("Destroy").Click(board._slotList[5]).Click(board._slotList[12]).Click(board._slotList[26]).Wait(Settle))),
        new("gems-destroy-ad-free", () => Gems((game, board) =>
            game.Do(() => ZvNetwork.instance._item1._userEtcData._adsFree = 1).Click("Destroy").Click(board._slotList[5]).Wait(Settle))),
        new("gems-boss", () => Gems((game, board) =>
        {
            game.Click("Boss");
            // Each boss cell gets the gem from the board slot of the same number, so the board
            // needs at least as many slots as there are boss cells.
            foreach (var (k, cell) in board._bossSlotList.Index())
                game.Drag(board._slotList[k], cell);
            game.Wait(Settle);
        })),
    ];

    /// <summary>The board of a piece's dialog, empty once its only gem has gone into the piece.</summary>
    private static Scenario LastGemFitted()
    {
        var game = Scenario.InLobby(new()
        {
            PrepareAccount = (account, tables) =>
            {
                // One piece without gems and a single loose gem, so that fitting it leaves the
                // board bare.
                account.Store(tables, 3, 2, 1);
                account.SetGems((5, Item.Red));
            },
        }).OpenTab(eMenuType.Soul).Inspect(3).Wait(Settle);
        // This board belongs to the piece's dialog and is looked up after Inspect has opened it;
        // Gems uses the one in PopupItem.instance.
        var board = game.Find<CvsEquip>().popupEqInfo.popupItem;
        return game.Drag(board._slotList[0], board._eqSlotList[0]).Wait(Settle);
    }

    private static Scenario Tab(eMenuType tab) => Scenario.InLobby(new() { PrepareAccount = Stock }).OpenTab(tab);

    /// <summary>
    /// The board is read only after the tab is open. What the steps in play return isn't needed, as
    /// they act on this same game.
    /// </summary>
    private static Scenario Gems(Action<Scenario, PopupItem> play)
    {
        var game = Tab(eMenuType.Item);
        play(game, PopupItem.instance!);
        return game;
    }

    private static Scenario Fusion(int picks)
    {
        var game = Tab(eMenuType.Soul).Click("Fusion");
        // Picks the first cells of the list; the range throws if there are fewer than asked for.
        foreach (var cell in game.Find<PopupEqFusion>().listSlot[..picks])
            game.Click(cell);
        return game.Wait(1.4f);
    }

    private static void Stock(Account account, DesignDocument tables)
    {
        (account.Wallet.Powder, account.Wallet.Jewels, account.Wallet.Scrolls) = (12480, 350, [40, 2, 0, 9, 1]);
        // The shot "equip-level-up" waits for "LV 13/40", which is one above the 12 given here, so
        // the two must change together.
        account.Gear.Wear(tables, 4, 4, 12, (7, Item.Red), (5, Item.Yellow), (9, Item.Blue));
        account.Gear.Wear(tables, 6, 3, 18);
        account.Gear.Wear(tables, 16, 2, 4);
        account.Gear.Wear(tables, 19, 5, 31);
        account.Gear.Wear(tables, 20, 2, 9);
        // The same piece is stored three times, with different levels and gems, so the bag shows
        // copies that aren't alike.
        account.Store(tables, 3, 2, 8);
        account.Store(tables, 3, 2, 3, (4, Item.Red), (2, Item.Green));
        account.Store(tables, 3, 2, 1, (6, Item.Blue));
        // The remainders spread the values without chance: index 7 gives 4 and 1, index 18 gives 3
        // and 5. Piece 17, which two dialogs inspect, comes from this loop and isn't worn.
        foreach (var index in new[] { 1, 2, 5, 7, 8, 9, 10, 11, 12, 13, 14, 15, 17, 18 })
            account.Store(tables, index, index % 4 + 1, index % 7 + 1);
        // Makes 4 + 39 = 43 gems. The first two are equal, which "gems-merge" needs when it drags
        // slot 0 onto slot 1. In the rest the first number stays within 1 to 13, and the second
        // rises from 1 to 4 after every ten gems: i = 38 gives (9, 4).
        account.SetGems([(5, 1), (5, 1), (5, 2), (5, 4), .. Enumerable.Range(0, 39).Select(i => (i * 5 % 13 + 1, i / 10 + 1))]);
    }
}
