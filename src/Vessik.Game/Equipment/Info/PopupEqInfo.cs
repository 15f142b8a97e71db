/*
 * Shows one piece and handles equipping, unequipping, dismantling and closing. ShowEqDetail stores
 * the piece with its slot and redraws everything; the handlers work on those two fields. Since the
 * board holds copies of the gems, a handler writes changed sockets back before it passes the piece
 * on. Equipping and unequipping themselves are left to the listeners of the two actions, while
 * dismantling goes through its own dialog, which reports back to OnDestroyEq.
 */
namespace Vessik.Game;

/// <summary>One piece in full: its stats, its sockets over a gem board, and what can be done with it.</summary>
public sealed partial class PopupEqInfo : UICommon
{
    /// <summary>The piece and its cell's position. The equipment screen carries these out.</summary>
    public Action<ResponseItemData, Vector2>? OnShowEquipFit;
    public Action<ResponseItemData, Vector2>? OnShowEquipUnFit;
    public Action? OnRefreshData;

    /// <summary>The scene attaches the tutorials to this board.</summary>
    public PopupItem popupItem = null!;
    public PopupEqDestroy popupEqDestroy = null!;

    private CvsEquip cvsEquip = null!;
    private ResponseItemData data = null!;
    private SlotEquip slotEquip = null!;

    public void ShowEqDetail(ResponseItemData piece, SlotEquip slot)
    {
        GameObject.SetActive(true);
        (data, slotEquip) = (piece, slot);
        goBtnFit.SetActive(!slot.IsEquip);
        goBtnUnFit.SetActive(slot.IsEquip);
        imgEqThum.Sprite = slot.GetIconSprite();
        imgGradeBg.Sprite = slot.GetGradeSprite();
        gradeGlow.Color = EquipLook.ColorOf(piece.grade).WithAlpha(0.6f);
        txtName.Text = EquipLook.NameOf(piece);
        txtGrade.Text = EquipLook.GradeOf(piece);
        // Greyed to match OnClickDistroy, which refuses a top-grade piece with a message.
        imgDestroyBtn.IsGrey = piece.IsTopGrade;
        ShowLevel();
        ShowSockets();
        RefreshStatsText();
        // Has to follow ShowSockets, because it adds up the gems that ShowSockets has just put on
        // the board.
        RefreshGemStatsText();
        CheckLevelUp();
    }

    public void RefreshStatsText()
    {
        var (info, tables) = (data.Info, VessikSpecData.Instance);
        // Only this option grows with the level: a base of 10 with 2.5 a level gives 17.5 at level
        // 4, and level 1 gives the bare base.
        ShowStat(0, tables.GetSpecItemOption(info.MainOption1), info.MOValue1 + info.IncValue * (data.level - 1));
        ShowStat(1, tables.GetSpecItemOption(info.MainOption2), info.MOValue2);
        ShowStat(2, tables.GetSpecItemOption(info.subOption1));
        ShowStat(3, tables.GetSpecItemOption(info.subOption2));
        if (isLevelUp)
            PulseMainStat();
        // Cleared on each redraw, so one level-up pulses once.
        isLevelUp = false;
    }

    public void OnClickEquipmentFit()
    {
        // Comes first so that the piece handed to the screen already has its new sockets.
        var hasChanges = UploadBoardOnly();
        OnShowEquipFit?.Invoke(data, slotEquip.GameObject.Position);

        // The choice can be dismissed, and then nothing else would upload the ring's sockets.
        if (hasChanges && cvsEquip.IsChoosingRing)
            ZvNetwork.instance.SaveEquipData();
        Hide();
        popupItem._tutorial?.OnClickEqFit();
        popupItem._tutorialComeBack?.OnClickEqFit();
    }

    public void OnClickEquipmentUnFit()
    {
        var items = UserData.Instance._itemData;
        // Checked before anything is saved or sent: at 30/30 the piece stays on, at 29/30 it can
        // come off.
        if (items.inventory_cnt >= items.inventory_max)
        {
            Toast.Show("Equip_StorageAleart");
            return;
        }

        UploadBoardOnly();
        OnShowEquipUnFit?.Invoke(data, slotEquip.GameObject.Position);
        Hide();
    }

    public void OnClickDistroy()
    {
        if (Manager.instance._isTutorial)
            return;
        if (data.IsTopGrade)
        {
            Toast.Show("Item_Not_Destroy");
            return;
        }

        // Board changes go into the piece before the dismantling dialog reads the worth of its
        // gems.
        SaveGemData(true);
        popupEqDestroy.Show(data, slotEquip);
    }

    public void OnDestroyEq()
    {
        // Unlike the other ways out, this one saves no sockets, as the piece no longer exists.
        OnRefreshData?.Invoke();
        ZwSound.instance.PlaySingleEff("qzt_sfx_item_decompose");
        Hide();
    }

    public void OnClickClose()
    {
        Hide();
        // Saved before the refresh, so that listeners see the piece with its new sockets.
        SaveGemData(true);
        OnRefreshData?.Invoke();
    }

    public override void OnClickBackKey() => OnClickClose();

    private void Hide()
    {
        // Closes open notes, or the next piece shown would start with them.
        goGemLockDesc.ForEach(panel => panel.SetActive(false));
        goLevelUpFx.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <param name="value">In place of the option's own first value.</param>
    private void ShowStat(int line, SpecItemOption? option, float? value = null)
    {
        var label = txtStatsList[line];
        // At most two decimals are printed: 12.50 becomes "12.5" and 7.00 becomes "7".
        label.Text = option == null ? "" : ZvLocalized.instance.GetStatsText(
            option.optionIndex, option.targetType, (value ?? option.value1).ToString("0.##"), option.value2.ToString("0.##"));
        // Hides the whole line with its icon when there is no option or no text.
        label.GameObject.Parent!.SetActive(label.Text.Length > 0);
    }
}
