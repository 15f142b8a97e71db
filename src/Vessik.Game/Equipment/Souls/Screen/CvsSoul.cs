/*
 * Runs a screen of four tabs over the player's souls: the deck, levelling, enhancing and a book of
 * all kinds. OnShown resets the screen and opens the deck; OnClickTab empties the slots and
 * redraws; OnClickCell passes a press to the picking method of the tab or to the info panel.
 * RefreshDeck is the common end of these paths: it filters and sorts the owned souls anew and
 * sizes the grid. Levelling and enhancing set a flag, and OnHide saves if either is set.
 */
namespace Vessik.Game;

/// <summary>
/// The values serve as indexes into the tab contents and marks, so their order has to match the one
/// in Template.
/// </summary>
public enum SoulTab
{
    Deck,
    LevelUp,
    Enhance,
    Book,
}

/// <summary>The screen of the retired souls. Nothing opens it, and what it does to the souls stays on the device.</summary>
public sealed partial class CvsSoul : UICommon, IMainScreen
{
    private const string SortingKey = "_sortingType";
    private const int SortingCount = 6;
    private const float ScrollResetDelay = 0.05f;

    /// <summary>
    /// Replaced as a whole by RefreshDeck. The cells read it by index.
    /// </summary>
    private List<SoulDataNew> _soulDataList = [];
    private List<SoulBalance> _soulBookList = [];
    private SoulTab _tabType;
    private int _sortingType;

    /// <summary>What has happened since the screen opened.</summary>
    private bool _isLevelUp;
    private bool _isEnhance;

    public static CvsSoul? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// The live list of the player's data, not a copy: removing a soul here takes it from the
    /// player.
    /// </summary>
    private static List<SoulDataNew> Owned => ZvNetwork.instance._soulData._soulDataList;

    public SoulTab GetTabType() => _tabType;

    /// <summary>
    /// Row 2, cell 3 is entry 2 * 5 + 3 = 13. Past the end the result is null, which hides the
    /// cell.
    /// </summary>
    public SoulDataNew? GetSoulData(int cellIdx, int childIdx) => _soulDataList.ElementAtOrDefault(cellIdx * CellSoulParent.CellCount + childIdx);

    public SoulBalance? GetSoulBookData(int cellIdx, int childIdx) => _soulBookList.ElementAtOrDefault(cellIdx * CellSoulParent.CellCount + childIdx);

    public void OnShow()
    {
    }

    public void OnHide()
    {
        // Nothing is saved after mere browsing.
        if (_isLevelUp || _isEnhance)
            ZvSaveProtocol.instance.SaveSoul();
    }

    public override void OnClickBackKey()
    {
        OnHide();
        base.OnClickBackKey();
    }

    public void OnClickTab(SoulTab tab)
    {
        // Set first, because the filter, the cells and the empty text all depend on it.
        _tabType = tab;
        _gradeDropDown.Close();
        _sortDropDown.Close();
        _soulInfoContent.OnClickClose();
        foreach (var effect in (GameObject[])[_goLevelUpFx, _goEnhanceFxLeft, _goEnhanceFxRighit])
            effect.SetActive(false);
        foreach (var (i, content) in _goContentList.Index())
        {
            content.SetActive(i == (int)tab);
            _goTabMarks[i].SetActive(i == (int)tab);
        }

        // The slots are emptied before RefreshDeck, since souls lying in them are left out of the
        // grid.
        ResetContent();
        RefreshLevelUpUI();
        ClearEnhanceSlots();
        RefreshEnhanceUI();
        RefreshDeck();
        Tween.After(ScrollResetDelay, _scrollRect.ScrollToStart).Targeting(this);
    }

    public void OnClickSorting(int sortingType)
    {
        // Stored and then read back, so the choice takes the same path as on opening, with its
        // range check and caption.
        PlayerPrefEx.setInt(SortingKey, sortingType);
        LoadSorting();
        RefreshDeck();
        _sortDropDown.Close();
    }

    public void OnClickCell(CellSoulChild cell)
    {
        _soulInfoContent.OnClickClose();
        // A cell without a soul still has a row when it can be pressed, because one with neither
        // is hidden.
        if (cell.GetSoulData() is not { } soul)
            _soulInfoContent.Init(cell.GetSoulSpecData()!);
        else if (_tabType == SoulTab.LevelUp)
            PickForLevelUp(soul);
        else if (_tabType == SoulTab.Enhance)
            PickForEnhance(soul);
        else
            _soulInfoContent.Init(soul);
    }

    public void OnClickSoulBuy()
    {
        if (_shopPopup == null)
            return;
        CvsMainMenu.Select(eMenuType.Shop);
        _shopPopup.OnClickSoul();

        // This screen lies over the tabs.
        OnClickBackKey();
    }

    public void OnClickStorageUpgrade() => ZvUi.instance.ShowSoulStorageUpgradePopup(false);

    public void RefreshDeck()
    {
        // Built afresh, as a pick, a level-up or a change of tab can alter which souls belong in
        // it.
        _soulDataList = [.. Sorting(Owned.Where(IsListed))];
        RefreshEqStatsInfo();

        var count = _tabType == SoulTab.Book ? _soulBookList.Count : _soulDataList.Count;
        // Rounds up to whole rows: 11 entries give 15 / 5 = 3 rows, and 0 entries give none.
        _scroll.Count = (count + CellSoulParent.CellCount - 1) / CellSoulParent.CellCount;
        _scroll.Refresh();
        _txtEmptySoul.GameObject.SetActive(count == 0);
        if (_tabType != SoulTab.Enhance)
            _txtEmptySoul.Text = ZvLocalized.instance.GetText("CvsSoul_EmptySoul");
        else if (EnhanceTarget == null)
            _txtEmptySoul.Text = ZvLocalized.instance.GetText("PopupSoulStorage_NeedEnhanceSoul");
        else if (Duplicate == null)
            _txtEmptySoul.Text = ZvLocalized.instance.Format("PopupSoulStorage_NeedEnhanceSoulConsum", EnhanceTarget.GetNameString());
        RefreshSoulStorageUI();
    }

    public void RefreshSoulStorageUI()
    {
        var capacity = ZvData.instance.GetMySoulStorageCnt();
        // The count turns red as soon as it equals the capacity.
        _txtSoulStorageCnt.Text = Owned.Count < capacity ? $"{Owned.Count}/{capacity}" : $"<color=red>{Owned.Count}</color>/{capacity}";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        // The book does not depend on the player, so it is sorted once here, by grade and then
        // attack.
        _soulBookList = [.. VessikSpecData.Instance.SoulBalance.OrderBy(row => row.grade).ThenBy(row => row.attack)];
    }

    protected override void OnShown()
    {
        base.OnShown();
        _isLevelUp = _isEnhance = false;
        // Has to precede OnClickTab, which sorts the grid by this setting.
        LoadSorting();
        OnClickTab(SoulTab.Deck);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Having been on this screen counts as having seen all owned souls, pressed or not.
        ZvNetwork.instance?._soulData._soulDataList.ForEach(soul => soul._noti = 0);
    }

    private static int GradeOf(SoulDataNew soul) => soul.GetSpecData()!.grade;

    private void LoadSorting()
    {
        // A stored value outside 0 to 5 is pulled to the nearest end, so that a caption is looked
        // up for a known number.
        _sortingType = Math.Clamp(PlayerPrefEx.getInt(SortingKey, 0), 0, SortingCount - 1);
        _txtSortBtn.Text = ZvLocalized.instance.GetText($"CvsSoul_Sort{_sortingType}");
    }

    /// <summary>
    /// The switch applies to _tabType alone, and the three slot tests come before it in all tabs.
    /// With a target chosen, enhancing lists souls of the same kind from BaseMaxLevel upwards;
    /// before that, those that pass IsEnhanceCheck.
    /// </summary>
    private bool IsListed(SoulDataNew soul) => soul != LevelUpTarget && soul != EnhanceTarget && soul != Duplicate && _tabType switch
    {
        SoulTab.Deck => soul._eq < 1,
        SoulTab.Enhance when EnhanceTarget is { } target => soul._type == target._type && soul._lv >= SoulDataNew.BaseMaxLevel,
        SoulTab.Enhance => soul.IsEnhanceCheck(),
        _ => true,
    };

    private IEnumerable<SoulDataNew> Sorting(IEnumerable<SoulDataNew> souls)
    {
        // Deck souls come first in all orders, the highest _eq leading. The sort is stable, so a
        // setting without a case of its own keeps the rest in owned order.
        var byDeck = souls.OrderByDescending(soul => soul._eq);
        return _sortingType switch
        {
            1 => byDeck.ThenByDescending(soul => soul._lv).ThenBy(soul => soul._type),
            2 => byDeck.ThenBy(soul => soul._lv).ThenBy(soul => soul._type),
            3 => byDeck.ThenByDescending(GradeOf).ThenBy(soul => soul._type),
            4 => byDeck.ThenBy(GradeOf).ThenBy(soul => soul._type),
            _ => byDeck,
        };
    }

    private void RefreshEqStatsInfo()
    {
        foreach (var (i, slot) in _eqCellList.Index())
        {
            // Deck positions count from 1 and 0 means not in the deck, hence i + 1. An empty
            // position gives null, which hides the cell and its stats.
            var soul = Owned.Find(owned => owned._eq == i + 1);
            slot.Init(soul);
            _soulStatsInfoList[i].GameObject.SetActive(soul != null);
            if (soul != null)
                _soulStatsInfoList[i].Init(soul._lv, soul._type);
        }
    }
}
