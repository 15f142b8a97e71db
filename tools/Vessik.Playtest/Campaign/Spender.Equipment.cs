/*
 * Works the lobby's equipment screen through clicks, drags and key presses, as a player would.
 * SpendEverything runs Fuse, WearTheBest, SetGems and RaisePieces in that order, so gems and
 * levels go to the pieces that stay on. WearTheBest empties an old piece's sockets onto the board,
 * and SetGems later fills sockets from there. Slots are read from the live screen at each use,
 * since every change can alter what they hold.
 */
namespace Vessik.Playtest;

// Everything here starts and ends on the equipment tab with no dialog open.
internal sealed partial class Spender
{
    private const float InstantDrag = 0.05f;

    private CvsEquip Tab => game.Find<CvsEquip>();

    private PopupItem Board => Tab.popupEqInfo.popupItem;

    private List<SlotEquip> WornSlots => Tab.listEquipSlot.FindAll(slot => slot.Data != null);

    private void Open(SlotEquip slot) => game.ScrollTo(slot).Click(slot).Until<PopupEqInfo>().Wait(0.3f);

    private void Close()
    {
        game.Press(Key.Escape).UntilGone<PopupEqInfo>();
        Settle();
    }

    private void Fuse()
    {
        while (PopupEqFusion.IsFusionNoti())
        {
            // The first cell sets the kind for the round, so this relies on the popup listing a
            // kind that can be fused first.
            var cells = game.Click("Fusion").Wait(0.5f).Find<PopupEqFusion>().listSlot;

            // The first pick is the one that lives on.
            var picks = cells.Where(cell => cell.Data?.IsSameKind(cells[0].Data!) == true)
                .OrderByDescending(cell => (cell.IsEquip, cell.Data!.level)).Take(PieceRules.FusionCount).ToList();
            // Worn pieces sort ahead of unworn ones, then higher levels ahead of lower: a worn
            // level 1 outlives an unworn level 9.
            picks.ForEach(pick => game.Click(pick));
            if (game.Click("Fuse").Shows<PopupEqFusionGem>())
            {
                game.Click("ConfirmFusion");
            }

            if (game.Click("Great!").Shows<PopupReward>())
            {
                game.TakeReward();
            }

            game.Press(Key.Escape).UntilGone<PopupEqFusion>();
            Settle();
        }
    }

    private void WearTheBest()
    {
        // A free slot counts as grade 0. The grade must be strictly higher, so equal pieces are
        // not swapped back and forth without end. With rings of grades 3 and 5 worn, a 4 replaces
        // the 3.
        while (Tab.listSlot.Find(cell => cell.Data is { } piece && piece.grade > (RivalOf(piece)?.Data!.grade ?? 0)) is { } better)
        {
            var rival = RivalOf(better.Data!);
            var (piece, old) = (better.Data!, rival?.Data);
            if (old is { socket.Count: > 0 })
            {
                TakeGemsOut(rival!);
            }

            // Found again by kind, because taking the gems out may have changed what the earlier
            // cell shows.
            Open(Tab.listSlot.Find(cell => cell.Data?.IsSameKind(piece) == true)!);
            if (game.Click("PopupItem_txtEq").Find<CvsEquip>().IsChoosingRing)
            {
                // The button is named after the position of the ring to replace; rival is set only
                // when both ring slots are full.
                game.Click($"Ring{Tab.listEquipSlot.IndexOf(rival!)}");
            }

            Settle();
            if (old is { level: > 1 })
            {
                // Level is matched too, since other copies of the same kind may lie in the list.
                Dismantle(Tab.listSlot.Find(cell => cell.Data?.IsSameKind(old) == true && cell.Data.level == old.level)!);
            }
        }
    }

    /// <summary>The worn piece that this one would replace; null while a slot is free for it.</summary>
    private SlotEquip? RivalOf(ResponseItemData piece) =>
        WornSlots.FindAll(slot => slot.Data!.type == piece.type) is var rivals && rivals.Count == (piece.IsRing ? 2 : 1)
            ? rivals.MinBy(slot => (slot.Data!.grade, slot.Data.level))
            : null;

    /// <summary>Gives back what its levels cost.</summary>
    private void Dismantle(SlotEquip slot)
    {
        Open(slot);
        game.Click("Dismantle").Click("ConfirmDismantle");
        Settle();
        if (game.Shows<PopupReward>())
        {
            game.TakeReward();
        }
    }

    private void TakeGemsOut(SlotEquip slot)
    {
        Open(slot);
        foreach (var socket in Board._eqSlotList.FindAll(socket => socket.IsShown && !socket.IsEmpty))
        {
            // Looked up for each gem, as every move fills a cell; with no free cell the gem stays
            // in its socket.
            if (Board._slotList.Find(cell => cell.IsEmpty) is { } free)
            {
                Move(socket, free);
            }
        }

        Close();
    }

    private void SetGems()
    {
        foreach (var slot in WornSlots.FindAll(slot => slot.Data!.socket_max > 0))
        {
            Open(slot);
            // The strongest free gem is chosen anew for each socket, because the previous move
            // changed the board.
            foreach (var socket in Board._eqSlotList.Take(slot.Data!.socket_max))
            {
                // An equal gem merges with the one that is set.
                var best = Board._slotList.Where(cell => !cell.IsEmpty).MaxBy(cell => cell.Gem._rate);
                if (best != null && (socket.IsEmpty || best.Gem._rate > socket.Gem._rate || best.CanMergeWith(socket)))
                {
                    Move(best, socket);
                }
            }

            Close();
        }
    }

    private void Move(CellSlot from, CellSlot to) => game.Drag(from.GameObject.Position, to.GameObject.Position, InstantDrag).Wait(0.3f);

    /// <summary>The lowest level first, since it is the cheapest.</summary>
    private void RaisePieces()
    {
        // The lowest is picked again after every single level, so levels even out: 3 and 5 become
        // 4 and 5, then 5 and 5. Pieces barred from levelling are passed over.
        while (WornSlots.Where(slot => slot.Data!.FindLevelUpBar() == LevelUpBar.None).MinBy(slot => slot.Data!.level) is { } lowest)
        {
            Open(lowest);
            game.Click("LevelUpPiece");
            Settle();
            Close();
        }
    }
}
