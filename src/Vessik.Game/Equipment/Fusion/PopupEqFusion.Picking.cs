/*
 * A click on a grid cell arrives in OnSelectSlot, which fills or frees a forge target and then
 * dims the cells that no longer fit. Whether a target is in use is told by its object being
 * active, and both the free-target search and the readiness check depend on that.
 */
namespace Vessik.Game;

// The first pick is the main piece and fixes the kind; taking it back starts over.
public sealed partial class PopupEqFusion
{
    public bool CheckFusionTargetComplete() => listSlotFusion.TrueForAll(target => target.GameObject.ActiveSelf);

    private void OnSelectSlot(SlotEqFusion cell, bool selected)
    {
        if (selected)
        {
            // Filling the target comes first, since the check below counts this piece too. The
            // cell becomes main if it landed in the first target.
            cell.SetMain(EquipFusionTarget(cell));
            if (CheckFusionTargetComplete())
                ShowFusionSelectCompleteList();
            else
                ShowFusionTargetList(cell.Data!);
        }
        else if (cell.IsMain)
        {
            CancelSlotDimmed();
            CancelFusionAllTarget();
        }
        else
        {
            // With three picks all unselected cells were dimmed, so the rest of this kind has to
            // be opened again.
            ShowFusionTargetList(cell.Data!);
            CancelFusionTarget(cell.Data!);
        }

        ShowReadiness();
    }

    /// <summary>Sends the piece to the first free target, and returns whether that is the main one.</summary>
    private bool EquipFusionTarget(SlotEqFusion cell)
    {
        // Find goes in list order, so the main target is filled before the materials. With no
        // target free nothing is placed.
        if (listSlotFusion.Find(target => !target.GameObject.ActiveSelf) is not { } free)
            return false;

        free.SetEquip(cell.IsEquip);
        free.Show(cell.Data!);
        free.FlyFrom(cell.GameObject.Position);
        return free == listSlotFusion[0];
    }

    private void CancelFusionTarget(ResponseItemData piece) => listSlotFusion.FindAll(target => target.Data == piece).ForEach(Vacate);

    private void CancelFusionAllTarget() => listSlotFusion.ForEach(Vacate);

    private void CancelSlotDimmed() => listSlot.ForEach(cell => cell.Cancel());

    private void ShowFusionTargetList(ResponseItemData piece) => listSlot.ForEach(cell => cell.SetDimmed(!cell.Data!.IsSameKind(piece)));

    private void ShowFusionSelectCompleteList() => listSlot.ForEach(cell => cell.SetDimmed(!cell.IsSelect));

    private void ShowReadiness()
    {
        var isReady = CheckFusionTargetComplete();
        goFusionBtn.SetActive(isReady);
        goForgeFire.SetActive(isReady);
        goHint.SetActive(!isReady);
    }

    /// <summary>
    /// Switching the object off is what marks the target as free.
    /// </summary>
    private static void Vacate(SlotEqFusion target)
    {
        target.Clear();
        target.ShowHideEffect(false);
        target.GameObject.SetActive(false);
    }
}
