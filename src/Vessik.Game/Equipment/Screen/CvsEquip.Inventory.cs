/*
 * Fills a grid of cells with the unworn pieces, in the order the player chose. UpdateUserOwnSlot
 * is the full redraw: it makes enough cells, empties them, numbers the pieces and lets
 * ChageSortType put them in. Cells and list positions are independent, so a cell is found through
 * the piece it holds and not through an index.
 */
namespace Vessik.Game;

// The grid of the pieces that are not worn.
public sealed partial class CvsEquip
{
    /// <summary>Grows the grid to this many cells.</summary>
    public void CreateEmptySlot(int count)
    {
        // Adds what is missing and removes nothing: with 25 cells, a count of 30 adds 5 and a
        // count of 20 changes nothing.
        while (listSlot.Count < count)
        {
            var cell = SlotEquip.PressableTemplate(CellSize);
            cell.ClickSlot += popupEqInfo.ShowEqDetail;
            rtSlotParent.With(cell);
            listSlot.Add(cell);
        }
    }

    public void InitEmptySlot() => listSlot.ForEach(cell => cell.Clear());

    public void UpdateUserOwnSlot()
    {
        // Rewards can overfill the inventory.
        CreateEmptySlot(Inventory.Count);
        // Without this, cells past the end of a shorter list would go on showing old pieces.
        InitEmptySlot();
        for (var position = 0; position < Inventory.Count; position++)
            Inventory[position].id = position;
        ChageSortType(sortType);
        ShowCount();
    }

    /// <summary>Orders the cells only: requests name a piece by its place in the account's list.</summary>
    public void ChageSortType(eEqSortType type)
    {
        sortType = type;
        textSortType.Text = ZvLocalized.instance.GetText(type == eEqSortType.Level ? "Eq_Sort_Level" : "Eq_Sort_Grade");
        var sorted = Inventory
            .OrderByDescending(piece => type == eEqSortType.Level ? (piece.level, piece.grade) : (piece.grade, piece.level))
            .ThenBy(piece => piece.type);
        var newMarks = ZvData.instance.GetInventoryNewItemList();
        // Zip stops at the shorter side, so a piece without a cell would be left out;
        // UpdateUserOwnSlot makes the cells first.
        foreach (var (piece, cell) in sorted.Zip(listSlot))
        {
            cell.Show(piece);
            cell.UpdateNoti(GetOwnNotiType(piece, newMarks));
        }
    }

    public void OnClickChangeSortType()
    {
        ChageSortType(sortType == eEqSortType.Grade ? eEqSortType.Level : eEqSortType.Grade);
        PlayerPrefEx.setInt(SortTypeKey, (int)sortType);
    }

    public void OnExpandInven(int newMax)
    {
        CreateEmptySlot(newMax);
        ShowCount();
        goInvenExpandBtn.SetActive(newMax < VessikSpecData.Instance.GetItemInvenData().MaxCount);
    }

    public SlotEquip? GetTutorialSlotEquip() => listSlot.Find(cell => cell.Data is { isTutorialItem: true });

    /// <summary>
    /// Null when no cell holds the piece, as with a worn one.
    /// </summary>
    public SlotEquip? GetSlotEquip(ResponseItemData piece) => listSlot.Find(cell => cell.Data == piece);

    private void ShowCount() => textInvecCount.Text = $"{equipData.inventory_cnt}/{equipData.inventory_max}";
}
