namespace Vessik.Game;

/// <summary>The game's mail box. It grants each claimed post, and claims all of them one reward dialog at a time.</summary>
public sealed class CvsPost : CommonPost
{
    public GameObject _goNoMailTxt = null!;

    /// <summary>Greys the claim-all button, which stays usable.</summary>
    public CanvasGroup _allReceiveLook = null!;

    private bool _allReceiving;

    /// <summary>What the claim being sent carries besides the save blocks and totals, such as a mail's energy or keys.</summary>
    private GrantGoods? _claimGoods;

    public override void ReqPostDataList()
    {
        base.ReqPostDataList();
        ShowBusy(true);
    }

    /// <summary>
    /// Marks the posts opened in the same request that saves what their rewards changed, energy, keys and scrolls included: a
    /// launch that ends before it finds the mail again, one that ends after it finds the mail paid, and never the one without
    /// the other.
    /// </summary>
    public override void ReqPostReceive(int[] rNoArray)
    {
        ShowBusy(true);
        var key = $"{PendingGrant.Mail}.{string.Join('.', rNoArray)}";
        var goods = _claimGoods;
        _claimGoods = null;
        GrantLedger.Begin(key, PendingGrant.Mail);
        GrantLedger.Upload(key, success =>
        {
            CallBackPostOpen(success);
            if (success)
                goods?.Paid();
        }, rNoArray, goods?.AddTo);
    }

    public override void CallBackPostDataList(bool result)
    {
        ShowBusy(false);
        base.CallBackPostDataList(result);
        RefreshEmptyLook();
    }

    public override void CallBackPostOpen(bool result)
    {
        ShowBusy(false);
        ZvData.instance.SaveData(true);
    }

    public override void OnClickAllReceive()
    {
        if (GetTotalPostDataList() is not [var first, ..] || GetCellPost(first) is not { } cell)
        {
            EndAllReceiving();
            return;
        }
        _allReceiving = true;
        PopupReward.instance?._closeCallBack = AllReceiving;
        OnClickReceive(cell);
        RefreshUI();
    }

    public override void OnClickReceive(CellPost cellPost)
    {
        // Until the server has answered, the rows are those of the last visit.
        var post = cellPost.GetPostData();
        if (!GetTotalPostDataList().Contains(post))
            return;

        if (Util.GetItemCnt(post) > ZvData.instance.GetNullSlotCnt())
        {
            EndAllReceiving();
            ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("CvsPost_NoGemArea"));
            return;
        }
        if (post.id == Util.LocalPostId)
            Util.GetReward(post, true, eTokenSynk.GmBonus, PowderKindOf(post));
        else if (Util.GoodsSentWithGrant(post, true, eTokenSynk.Cs) is { } goods)
            _claimGoods = goods;
        else
            Util.GetReward(post, true, eTokenSynk.Cs, ePowderSynk.Cs, AllRec: true);
        base.OnClickReceive(cellPost);
        RefreshEmptyLook();
    }

    protected override void OnShown()
    {
        base.OnShown();
        CvsLobby.instance?.SetActivePostNoti(false);
    }

    // Otherwise the next reward dialog of any screen would go on claiming.
    protected override void OnHidden() => EndAllReceiving();

    private static void ShowBusy(bool active) => CvsLoading.instance?.SetActive(active, false);

    private static ePowderSynk PowderKindOf(PostData localPost) => localPost.pushType switch
    {
        1 => ePowderSynk.PushRewarNoon,
        2 => ePowderSynk.PushRewarDaily,
        3 => ePowderSynk.PushRewarEvening,
        _ => ePowderSynk.GmBonus,
    };

    private void AllReceiving()
    {
        RefreshUI();
        OnClickAllReceive();
    }

    private void EndAllReceiving()
    {
        if (_allReceiving)
            PopupReward.instance?._closeCallBack = null;
        _allReceiving = false;
    }

    private void RefreshEmptyLook()
    {
        var isEmpty = GetTotalPostDataList().Count == 0;
        _allReceiveLook.Grey = isEmpty;
        _goNoMailTxt.SetActive(isEmpty);
    }
}
