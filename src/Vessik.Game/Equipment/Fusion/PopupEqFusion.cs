namespace Vessik.Game;

/// <summary>Fuses three equal pieces, worn or not, into one of the next grade.</summary>
public sealed partial class PopupEqFusion : UICommon
{
    public readonly List<SlotEqFusion> listSlot = [];

    /// <summary>The main piece and the two materials. A target is switched on while it is in use.</summary>
    public readonly List<SlotEqFusion> listSlotFusion = [];

    public Action? RefreshData;
    public PopupEqFusionGem popupEqFusionGem = null!;
    public PopupFusionResult popupFusionResult = null!;

    private static UserData Account => UserData.Instance;

    private static ResponseItem equipData => Account._itemData;

    /// <summary>All pieces, the worn ones first, gathered by item and grade.</summary>
    private static IEnumerable<List<ResponseItemData>> Kinds =>
        equipData.equip.equip.Concat(equipData.inventory.inventory).GroupBy(piece => (piece.index, piece.grade), (_, kind) => kind.ToList());

    public static bool IsFusionNoti() => Kinds.Any(IsFusible);

    public void Show()
    {
        GameObject.SetActive(true);
        InitData();
        scrollFusion.ScrollToStart();
    }

    public void InitData()
    {
        Clear();
        UpdateUserSlot();
    }

    public void Clear()
    {
        // Switched off as well, or they would take up room in the grid until the frame ends.
        listSlot.ForEach(cell => cell.GameObject.SetActive(false).Destroy());
        listSlot.Clear();
        CancelFusionAllTarget();
        ShowReadiness();
    }

    public void OnClickFusion() => CheckFusionGem();

    /// <summary>The materials' gems turn into powder; the main piece keeps its own.</summary>
    public int GetGemPowder() => listSlotFusion.Skip(1).Sum(material => material.Data!.GemPowder);

    public void CheckFusionGem()
    {
        var powder = GetGemPowder();
        if (powder > 0)
            popupEqFusionGem.Show(listSlotFusion[1], listSlotFusion[2], powder);
        else
            RequestFusion(powder);
    }

    public void RequestFusion(int powder)
    {
        CvsLoading.instance.SetActive(true);
        var sources = listSlotFusion.ConvertAll(target => target.Data!);
        var pieces = listSlotFusion.ConvertAll(target => new[] { target.EquipIdx, Util.GetItemIndex(target.IsEquip, target.Data!) });
        GameServerConnector.Instance.ReqSetFusion(pieces[0], pieces[1], pieces[2], powder, _ =>
        {
            ZvData.instance.RefreshCurrencyUI();
            CvsLoading.instance.SetActive(false);
            RefreshData?.Invoke();
            InitData();
            if (Account.FusionItemData is { } fused)
                popupFusionResult.Show(fused, sources);
            Account.FusionItemData = null;
        });
    }

    public void OnCloseResult()
    {
        if (Account.FusionReward is { add_enhance: > 0, add_powder: > 0 } refund)
            PopupReward.instance?.InitFusionReward(ePostItemType.EnhanceWeapon + refund.type_enhance - 1, refund.add_enhance, refund.add_powder);
        Account.FusionReward = null;
    }

    public override void OnClickBackKey()
    {
        Clear();
        base.OnClickBackKey();
    }

    private static bool IsFusible(List<ResponseItemData> kind) => kind.Count >= PieceRules.FusionCount && !kind[0].IsTopGrade;

    /// <summary>The kinds that can be fused come first. Pieces of the top grade are not listed.</summary>
    private static IEnumerable<List<ResponseItemData>> SortList() => Kinds.Where(kind => !kind[0].IsTopGrade).OrderByDescending(IsFusible);

    private void UpdateUserSlot()
    {
        foreach (var kind in SortList())
        {
            foreach (var piece in kind)
            {
                var cell = CreateEmptySlot();
                cell.Show(piece);
                cell.SetEquip(equipData.equip.equip.Contains(piece));
                cell.UpdateFusionNoti(IsFusible(kind));
            }
        }

        goNoPieces.SetActive(listSlot.Count == 0);
    }

    private SlotEqFusion CreateEmptySlot()
    {
        var cell = SlotEqFusion.FusionTemplate(CellSize);
        cell.SelectSlot = OnSelectSlot;
        trSlotParent.With(cell.Plus(new Button { OnClick = cell.OnClickSlot }));
        listSlot.Add(cell);
        return cell;
    }
}
