/*
 * Moves pieces between the Worn and Inventory lists of the player's item record and redraws the
 * tab from them. A piece to wear comes in through OnShowEquipFit, which finds its slot or, with
 * two rings already worn, opens a chooser that leads on to OnClickSelectRingSlot. Both ways meet
 * in AddEquipSlot, which like OnShowEquipUnFit finishes in CommitLists to save and redraw. A
 * slot's active flag doubles as the record of whether it is occupied, so UpdateUserEquip has to
 * run after the worn list changes.
 */
namespace Vessik.Game;

// Putting pieces on and taking them off. Both change the lists here first and upload them afterwards.
public sealed partial class CvsEquip
{
    public const int FirstRingSlot = 4;
    public const int SecondRingSlot = 5;

    /// <summary>The ring that waits for the player to say which one it replaces, and where it came from.</summary>
    private ResponseItemData? changeData;
    private Vector2 changePosition;

    public bool IsChoosingRing => goRingSelectBlind.ActiveSelf;

    /// <summary>Shows the worn pieces and gives the hero their stats.</summary>
    public void UpdateUserEquip()
    {
        var pieces = new List<Equipment>();
        foreach (var (index, slot) in listEquipSlot.Index())
        {
            // The first worn piece that maps to this slot wins; a second one with the same index
            // would not be shown or add stats.
            if (Worn.Find(worn => SlotIndexOf(worn) == index) is not { } piece)
            {
                slot.Clear();
                slot.ShowHideEffect(false);
                slot.GameObject.SetActive(false);
                continue;
            }

            slot.Show(piece);
            slot.UpdateNoti(GetUserEquipNotiType(piece));
            pieces.Add(new Equipment { _grade = piece.grade, _index = piece.index, _level = piece.level, _gemList = piece.GetGemItemList() });
        }

        ZvEquipment.instance.StatsApply(pieces);

        // The hero has not taken on the options of the hero levels yet, and the summary would leave them out.
        ZvData.instance.SetItemData();
        RefreshStatsInfoUI();
    }

    public void OnShowEquipFit(ResponseItemData piece, Vector2 fromPosition)
    {
        if (!piece.IsRing)
            AddEquipSlot(piece, fromPosition, SlotIndexOf(piece));
        else if (!IsOccupied(FirstRingSlot))
            AddEquipSlot(piece, fromPosition, FirstRingSlot);
        else if (!IsOccupied(SecondRingSlot))
            AddEquipSlot(piece, fromPosition, SecondRingSlot);
        else
            ShowSelectRingSlot(piece, fromPosition);
    }

    public void OnShowEquipUnFit(ResponseItemData piece, Vector2 fromPosition)
    {
        // A piece that is not worn is left alone, so a repeated call neither duplicates it in the
        // inventory nor counts it twice.
        if (!Worn.Remove(piece))
            return;

        Inventory.Add(piece);
        if (equipData.inventory_cnt < equipData.inventory_max)
            equipData.inventory_cnt++;
        CommitLists();
    }

    public void OnClickSelectRingSlot(int slotIndex)
    {
        CloseRingChoice();
        AddEquipSlot(changeData!, changePosition, slotIndex);
    }

    public void OnClickBlindClick()
    {
        Log.Info("OnClickBlindClick");
        CloseRingChoice();
    }

    /// <summary>
    /// A ring's pos counts from 1, so 1 and 2 give slots 4 and 5. The type of other pieces counts
    /// from 1 too, so type 3 gives slot 2.
    /// </summary>
    private static int SlotIndexOf(ResponseItemData piece) => piece.IsRing ? FirstRingSlot + piece.pos - 1 : piece.type - 1;

    private bool IsOccupied(int slotIndex) => listEquipSlot[slotIndex].GameObject.ActiveSelf;

    private void AddEquipSlot(ResponseItemData piece, Vector2 fromPosition, int slotIndex)
    {
        var (slot, place) = (listEquipSlot[slotIndex], Inventory.IndexOf(piece));
        if (place < 0)
            return;

        // A swap puts the old piece into the new one's inventory place and leaves the count as it
        // was; filling an empty slot frees a place.
        if (IsOccupied(slotIndex))
        {
            Worn.Remove(slot.Data!);
            Inventory[place] = slot.Data!;
        }
        else
        {
            Inventory.RemoveAt(place);
            equipData.inventory_cnt = Math.Max(equipData.inventory_cnt - 1, 0);
        }

        // SlotIndexOf reads pos back during the redraw, so it has to be set before CommitLists:
        // slot 5 stores 2.
        if (piece.IsRing)
            piece.pos = slotIndex - FirstRingSlot + 1;
        Worn.Add(piece);
        CommitLists();
        // Flies last, because the redraw has to fill the slot and switch it on first.
        slot.FlyFrom(fromPosition);
    }

    private void CommitLists()
    {
        UpdateUserOwnSlot();
        ZvNetwork.instance.SaveEquipData();
        UpdateUserEquip();
        CvsMainMenu.UpdateEqNoti();
    }

    private void ShowSelectRingSlot(ResponseItemData ring, Vector2 fromPosition)
    {
        (changeData, changePosition) = (ring, fromPosition);
        goRingSelectBlind.SetActive(true);
        CvsMainMenu.SetLock(true);
        slotChange.Show(ring);
        slotSelectRing1.Show(listEquipSlot[FirstRingSlot].Data!);
        slotSelectRing2.Show(listEquipSlot[SecondRingSlot].Data!);
    }

    private void CloseRingChoice()
    {
        CvsMainMenu.SetLock(false);
        goRingSelectBlind.SetActive(false);
    }
}
