namespace Vessik.Game;

/// <summary>The equipment tab. It alone hands the worn pieces to the hero, for the first time when it is created.</summary>
public sealed partial class CvsEquip : UICommon, IMainScreen
{
    private const string SortTypeKey = "EquipSortType";

    /// <summary>Weapon, armour, gauntlet, shoes and two rings. A slot is switched on while it is occupied.</summary>
    public readonly List<SlotEquip> listEquipSlot = [];

    /// <summary>The cells of the inventory. They are never taken away again.</summary>
    public readonly List<SlotEquip> listSlot = [];

    public PopupEqInfo popupEqInfo = null!;
    public PopupEqFusion popupEqFusion = null!;
    public PopupIvUpgrade popupIvUpgrade = null!;
    private eEqSortType sortType;

    // Asked for each time, because every answer about items replaces the record.
    private static ResponseItem equipData => UserData.Instance._itemData;

    private static List<ResponseItemData> Worn => equipData.equip.equip;

    private static List<ResponseItemData> Inventory => equipData.inventory.inventory;

    public void OnShow() => InitData();

    public void OnHide()
    {
        goGemSlotInfo.SetActive(false);
        ZvData.instance.ClearInventoryNewItemList();
        CvsMainMenu.UpdateEqNoti();
        Clear();
    }

    public void InitData()
    {
        Clear();
        sortType = (eEqSortType)PlayerPrefEx.getInt(SortTypeKey);
        Redraw();
        goRingSelectBlind.SetActive(false);
        scrollSlotInven.ScrollToStart();
    }

    /// <summary>After a dialog has changed pieces or heroes.</summary>
    public void OnRefreshData()
    {
        ZvData.instance.ClearInventoryNewItemList();
        Redraw();
        CvsMainMenu.UpdateEqNoti();
    }

    public void Clear()
    {
        InitEmptySlot();
        foreach (var slot in listEquipSlot)
        {
            slot.ShowHideEffect(false);
            slot.GameObject.SetActive(false);
        }
    }

    public void UpdateVessikRig()
    {
        _uiHeroRig.Show(Math.Max(UserData.Instance._characterData.character_info.equip_idx - 1, 0));
        ZvBattle.instance?.SetHeroSetting();
        RefreshStatsInfoUI();
    }

    public void RefreshStatsInfoUI()
    {
        var stats = ZvEquipment.instance;
        textDecAtk.Text = Stat(stats.GetDamage());
        textDecHp.Text = Stat(stats.GetHp());
        textDecSpeed.Text = Stat(stats.GetMoveSpd()) + "s";
        textDecAtkSpeed.Text = Stat(stats.GetAtkSpd()) + "s";

        // The pattern writes nothing at all for 0, which would leave a bare unit or a blank beside the icon.
        static string Stat(double value) => ZvLocalized.Plain(value, "#.##") is { Length: > 0 } shown ? shown : "0";
    }

    public void OnClickInvenUpgrade() => popupIvUpgrade.Show(equipData);

    public void OnClickShowFusion() => popupEqFusion.Show();

    public void OnClickShowVessikSelect()
    {
        Log.Info("OnClickShowVessikSelect");
        ZvPopup.Show(ePopupType.HeroInfo);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        popupEqInfo.OnShowEquipFit = OnShowEquipFit;
        popupEqInfo.OnShowEquipUnFit = OnShowEquipUnFit;
        popupEqInfo.OnRefreshData = OnRefreshData;
        popupEqFusion.RefreshData = OnRefreshData;
        popupIvUpgrade.ExpandInven = OnExpandInven;
        InitData();
    }

    private void Redraw()
    {
        OnExpandInven(equipData.inventory_max);
        UpdateUserEquip();
        UpdateUserOwnSlot();
        UpdateVessikRig();
        goFusionNoti.SetActive(PopupEqFusion.IsFusionNoti());
        goHeroLevelUpNoti.SetActive(GetUserHeroNotiType() != eEquipNotiType.None);
        textHeroLevelUpCount.Text = $"{heroLevelupCount}";
    }
}
