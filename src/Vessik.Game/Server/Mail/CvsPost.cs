namespace Vessik.Game;

/// <summary>The game's mail box. It grants each claimed post, and claims all of them one reward dialog at a time.</summary>
public sealed class CvsPost : CommonPost
{
    public GameObject _goNoMailTxt = null!;

    /// <summary>Greys the claim-all button, which stays usable.</summary>
    public CanvasGroup _allReceiveLook = null!;

    private bool _allReceiving;

    /// <summary>The grant of the server's post being claimed, which its claim sends.</summary>
    private Grant? _claim;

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
        var claim = _claim;
        _claim = null;
        if (claim != null)
            Open(claim, rNoArray);
        else
            GrantLedger.Begin(KeyOf(rNoArray), PendingGrant.Mail, null, grant => Open(grant, rNoArray));
    }

    private void Open(Grant grant, int[] rNoArray)
    {
        ShowBusy(true);
        grant.Pays(rNoArray);
        grant.Upload(success =>
        {
            CallBackPostOpen(success);
            grant.ShowHeld();
        });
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

        // A post of the device leaves it at once, so its record holds the reward until the server does. A post of the server
        // stays there until the claim is stored. A record that can't be written holds the claim, and claiming all, until the
        // player's Retry stores it and goes on.
        var isLocal = post.id == Util.LocalPostId;
        var key = isLocal ? GrantLedger.NewKey(PendingGrant.Mail) : KeyOf([post.id]);
        if (GrantLedger.IsHeld(key))
            EndAllReceiving();
        GrantLedger.Begin(key, PendingGrant.Mail, isLocal ? [post] : null, grant => Claim(cellPost, post, isLocal, grant));
    }

    private void Claim(CellPost cellPost, PostData post, bool isLocal, Grant grant)
    {
        if (isLocal)
            Util.GetReward(post, true, eTokenSynk.GmBonus, PowderKindOf(post), grant);
        else
            Util.GetReward(post, true, eTokenSynk.Cs, ePowderSynk.Cs, grant);
        _claim = isLocal ? null : grant;
        base.OnClickReceive(cellPost);
        if (isLocal)
            grant.Upload();
        RefreshEmptyLook();
    }

    protected override void OnShown()
    {
        base.OnShown();
        CvsLobby.instance?.SetActivePostNoti(false);
    }

    // Otherwise the next reward dialog of any screen would go on claiming.
    protected override void OnHidden() => EndAllReceiving();

    private static string KeyOf(int[] posts) => $"{PendingGrant.Mail}.{string.Join('.', posts)}";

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
