namespace Vessik.Game;

/// <summary>
/// The gem board. There are two: the lobby's tab, with its destroy and boss sides, and the one in the equipment info dialog,
/// with the sockets of a piece. Their cells hold the stored gems themselves, so a move needs only to be uploaded.
/// </summary>
public sealed partial class PopupItem : UICommon, IMainScreen
{
    public const int GemsTab = 0;
    public const int DestroyTab = 1;
    public const int BossTab = 2;

    public readonly List<CellSlot> _slotList = [];
    public readonly List<CellSlot> _eqSlotList = [];
    public readonly List<CellSlot> _bossSlotList = [];

    public int _selectRootType;

    /// <summary>A socket was touched. This and the three flags below say that there is something to save.</summary>
    public bool _eqSaveCheck;

    /// <summary>After every drop.</summary>
    public Action? OnGemFit;

    /// <summary>Only the lobby's board has tabs.</summary>
    public PopupItemController? _popupItemController;

    // Bound by the scene.
    public CvsGemItemTutorial? _tutorial;
    public CvsComeBackItemTuto? _tutorialComeBack;

    private bool _gemSelected;
    private bool _gemDestroy;
    private bool _gemBossBattle;
    private int _mySlotCnt;
    private int _eqSoketCnt;

    /// <summary>The board of the lobby's tab.</summary>
    public static PopupItem? instance { get => field.OrNull(); private set; }

    private static List<Item> StoredGems => ZvNetwork.instance._gemData._myItemSlotList;

    private static bool IsTutorial => Manager.instance._isTutorial;

    public void OnShow()
    {
        Enable(false);
        CvsMainMenu.inst?._goItemNoti.SetActive(false);
    }

    public void OnHide()
    {
        ResetSelectGems();
        if (IsGemSave())
            ZvSaveProtocol.instance.SaveGem();
    }

    public bool IsGemSave() => _gemSelected || _gemDestroy || _gemBossBattle || _eqSaveCheck;

    /// <summary>Shows a piece's gems in as many sockets as it has.</summary>
    public void InitEqGemData(List<Item> gems, int socketCount)
    {
        GameObject.SetActive(true);
        _eqSoketCnt = socketCount;
        foreach (var (k, socket) in _eqSlotList.Index())
        {
            socket.Bind(k, gems.ElementAtOrDefault(k) ?? new Item());
            socket.GameObject.SetActive(k < socketCount);
        }
    }

    /// <summary>The gems in the sockets, each stamped with its socket's number.</summary>
    public List<Item> GetEqGemList()
    {
        var filled = _eqSlotList.FindAll(socket => !socket.IsEmpty);
        filled.ForEach(socket => socket.Gem.SetPos(socket._idx + 1));
        return filled.ConvertAll(socket => socket.Gem);
    }

    /// <summary>The board cell that holds this very gem.</summary>
    public GameObject? GetUiItem(Item item) => _slotList.Find(cell => cell.Gem == item)?.GameObject;

    public void OnClickSort()
    {
        ResetSelectGems();
        List<Item> sorted = [.. StoredGems.OrderBy(gem => gem.IsNull()).ThenByDescending(gem => (gem._color, gem._rate))];
        StoredGems.Clear();
        StoredGems.AddRange(sorted);
        BindBoard(false);
        _gemSelected = true;
        SaveSoon();
    }

    public void OnClickAutoMerge()
    {
        ResetSelectGems();
        while (AutoCombineGem())
        {
        }

        _gemSelected = true;
        HasAbleToCombineGem();
        RefreshGemEmptyUI();
        SaveSoon();
    }

    public void OnClose()
    {
        if (_gemSelected || _gemDestroy || _gemBossBattle)
            ZvSaveProtocol.instance.SaveGem();
        ResetSelectGems();
        if (_selectRootType == DestroyTab)
            GameObject.SetActive(false);
        else
            base.OnClickBackKey();
    }

    public override void OnClickBackKey() => _btnClose?.OnClick?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_popupItemController != null)
            instance = this;
    }

    protected override void OnShown()
    {
        base.OnShown();
        Enable(true);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        ZvData.instance?.SetItemData();
    }

    /// <param name="enable">False: the player is looking, so the new marks are used up.</param>
    private void Enable(bool enable)
    {
        _eqSoketCnt = 0;
        _gemSelected = _gemDestroy = _gemBossBattle = _eqSaveCheck = false;
        _goMergeFx.SetActive(false);
        PutBackHeldGem();
        RefreshUI(enable);
        if (!enable)
            ZvData.instance._isNoti = false;
        _bossGrade = BossModeCheck();
        HasAbleToCombineGem();
    }

    private void RefreshUI(bool enable)
    {
        foreach (var (k, socket) in _eqSlotList.Index())
            socket.Bind(k, new Item());
        BindBoard(enable);
        BindBossCells();
        ResetSelectGems();
    }

    private void BindBoard(bool enable) => Bind(_slotList, StoredGems, enable);

    private static void Bind(List<CellSlot> cells, List<Item> stored, bool enable)
    {
        while (stored.Count < cells.Count)
            stored.Add(new Item());
        foreach (var (k, cell) in cells.Index())
            cell.Bind(k, stored[k], enable);
    }

    private void RefreshGemEmptyUI()
    {
        _mySlotCnt = _slotList.Count(cell => !cell.IsEmpty);
        _txtGemCount.Text = $"{_mySlotCnt}/{_slotList.Count}";
        _goGemEmptyTxt.SetActive(_mySlotCnt == 0);
    }

    private bool HasAbleToCombineGem()
    {
        var canMerge = FindMergePair() != null;
        _imgAutoMergeBtn.IsGrey = !canMerge;
        return canMerge;
    }

    /// <summary>Merges the first pair on the board into the earlier of its cells; false when there is none.</summary>
    private bool AutoCombineGem()
    {
        if (FindMergePair() is not var (kept, spent))
            return false;

        kept.Gem._rate++;
        kept.Gem._noti = true;
        kept._uiItem.RefreshUI(false);
        spent._uiItem.RemoveItem();
        return true;
    }

    private (CellSlot Kept, CellSlot Spent)? FindMergePair()
    {
        for (var i = 0; i < _slotList.Count; i++)
        {
            for (var j = i + 1; j < _slotList.Count; j++)
            {
                if (_slotList[i].CanMergeWith(_slotList[j]))
                    return (_slotList[i], _slotList[j]);
            }
        }

        return null;
    }
}
