namespace Vessik.Game;

/// <summary>A piece in the fusion list, which can be picked, or is dimmed when it does not match the picks.</summary>
public sealed class SlotEqFusion : SlotEquip
{
    /// <summary>The cell, and whether it is picked now.</summary>
    public Action<SlotEqFusion, bool>? SelectSlot;

    private GameObject goSelect = null!;
    private GameObject goDimmed = null!;
    private GameObject goFusionNoti = null!;
    private GameObject goWorn = null!;

    private bool isSelect;

    /// <summary>The first pick, which keeps its level and its gems.</summary>
    private bool isMain;

    public bool IsSelect => isSelect;

    public bool IsMain => isMain;

    public int EquipIdx => PieceRules.ListFlag(isEquip);

    public static SlotEqFusion FusionTemplate(float size)
    {
        var slot = Build<SlotEqFusion>(size);
        return slot.With(
            Ui.Icon("menu/hero", 34).Pin(Anchor.TopLeft, 16, -15).Hidden().Bind(out slot.goWorn),
            Ui.Icon("menu/anvil", 34).Pin(Anchor.TopRight, -15, -15).Hidden().Bind(out slot.goFusionNoti),
            Ui.Shape("ui/rounded", size, size, Color.Hex(0x1b1436, 0.76f)).Hidden().Bind(out slot.goDimmed),
            Ui.Group(Ui.Selection().Stretched(-2), Ui.Icon("menu/check", 44).Pin(Anchor.BottomLeft, 22, 24)).Hidden().Bind(out slot.goSelect));
    }

    public void SetEquip(bool flag) => goWorn.SetActive(isEquip = flag);

    public void SetMain(bool flag) => isMain = flag;

    public void UpdateFusionNoti(bool show) => goFusionNoti.SetActive(show);

    public void SetDimmed(bool dimmed) => goDimmed.SetActive(dimmed || data is { IsTopGrade: true });

    public void Cancel()
    {
        goSelect.SetActive(isSelect = isMain = false);
        SetDimmed(false);
    }

    public override void OnClickSlot()
    {
        if (data == null || goDimmed.ActiveSelf)
            return;

        goSelect.SetActive(isSelect = !isSelect);
        SelectSlot?.Invoke(this, isSelect);
        ZwSound.instance.PlaySingleEff("click");
    }
}
