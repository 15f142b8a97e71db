namespace Vessik.Game;

/// <summary>One milestone of a track, and its claim.</summary>
public sealed class CellStageRwd : Component
{
    private const int MostRewards = 3;

    private static readonly DateTime LastDoubledAccount = new(2020, 7, 23);

    private PopupStageRwd _track = null!;
    private CellItem[] _cellItemList = [];
    private Label _txtClearWave = null!;
    private Button _btn = null!;
    private GameObject _goReceived = null!;
    private GameObject _goAdsBtn = null!;
    private GameObject _goGlow = null!;
    private GameObject _goHardTitle = null!;
    private GameObject _goNormalTitle = null!;
    private StageRwdSpecData _stageRwdData = null!;
    private int _bestWave;
    private int _resCnt;
    private bool _isAdReward;

    /// <summary>The running claim's grant, which carries the mark and every reward; null between claims.</summary>
    private Grant? _grant;

    /// <summary>The rewards of the running claim, by their place, that went to the device's mail at its start.</summary>
    private readonly HashSet<int> _mailed = [];

    private static List<StageRwdInfoData> Claimed => ZvNetwork.instance._item5._rewardList._stageRewardList;

    public static CellStageRwd Template(PopupStageRwd track)
    {
        var cell = Ui.Card(210, 390).Named(nameof(CellStageRwd)).GameObject.Add(new CellStageRwd { _track = track });
        cell._cellItemList = [.. Enumerable.Range(0, MostRewards).Select(_ => CellItem.Template())];
        return cell.With(
            Ui.Glow(220, Theme.Gold.WithAlpha(0.6f)).At(0, 20).Bind(out cell._goGlow),
            Ui.Frame(Theme.Toned("tag", Tone.Blue), 190, 48).At(0, 158).Bind(out cell._goNormalTitle),
            Ui.Frame(Theme.Toned("tag", Tone.Red), 190, 48).At(0, 158).Bind(out cell._goHardTitle),
            Ui.Text(null, 26, 170).At(0, 160).Bind(out cell._txtClearWave),
            Ui.Grid(2, 8, [.. cell._cellItemList]).At(0, 32),
            Ui.Column(4,
                Ui.AdButton(Tone.Blue, "Bonus_Double", cell.OnClickAds, 186, 52).Bind(out cell._goAdsBtn),
                Ui.Button(Tone.Green, "CvsStageRwd_receive", cell.OnClickBtn, 186, 60).Bind(out cell._btn),
                Ui.Icon("menu/check", 72).Bind(out cell._goReceived)).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, 12));
    }

    public static bool IsClaimed(StageRwdSpecData row) =>
        Claimed.Exists(claim => (claim._stage, claim._wave, claim._diff) == (row.stage, row.wave, row.difficulty));

    /// <summary>Returns true while the milestone is out of reach.</summary>
    public bool Init(StageRwdSpecData row, int bestWave)
    {
        (_resCnt, _stageRwdData, _bestWave) = (0, row, bestWave);
        _txtClearWave.Text = $"{row.wave} {ZvLocalized.instance.GetText("CvsBattle_Wave")}";
        var rewards = row.GetItemDataList();
        foreach (var (index, picture) in _cellItemList.Index())
        {
            picture.GameObject.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                picture.Init(rewards[index]);
        }
        _goHardTitle.SetActive(row.difficulty == PopupStageRwd.Hard);
        _goNormalTitle.SetActive(row.difficulty == PopupStageRwd.Normal);
        return RewardedCheck();
    }

    public void OnClickBtn()
    {
        if (_track._receiving || RewardedCheck() || IsClaimed(_stageRwdData))
            return;

        // The mark and every reward go up in one grant once the dialogs have shown them: a kill finds all of it stored or none.
        GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Stage), PendingGrant.Stage, null, grant => MailWhatFindsNoRoom(grant, () =>
        {
            _grant = grant;
            (_resCnt, _track._receiving) = (0, true);
            RewardedCheck();
            GetReward();
        }));
    }

    public void OnClickAds() => BusyAd.Show("11. StageClearRewardX2", result =>
    {
        if (result != RewardedAdResult.Received || _track._receiving || IsClaimed(_stageRwdData))
            return;
        _isAdReward = true;
        OnClickBtn();
    });

    private bool RewardedCheck()
    {
        var (claimed, isOutOfReach) = (IsClaimed(_stageRwdData) || _grant != null, _bestWave < _stageRwdData.wave);
        var isClaimable = !claimed && !isOutOfReach;
        _goReceived.SetActive(claimed);
        _goGlow.SetActive(isClaimable);
        _goAdsBtn.SetActive(isClaimable && AccountAge.WasCreatedBy(LastDoubledAccount));
        _btn.GameObject.SetActive(!claimed).Require<Image>().Sprite = Theme.Toned("button", isClaimable ? Tone.Green : Tone.Grey);
        _btn.Label!.Text = ZvLocalized.instance.GetText(isOutOfReach ? "CvsStageRwd_unWave" : "CvsStageRwd_receive");
        return isOutOfReach;
    }

    /// <summary>
    /// Grants the next reward on the device. Closing its dialog calls this again; the last one sends the claim up with its mark,
    /// and the claim runs until the last reward's dialog is closed.
    /// </summary>
    private void GetReward()
    {
        var grant = _grant!;
        var rewards = _stageRwdData.GetItemDataList();
        while (_resCnt < rewards.Count)
        {
            var index = _resCnt++;
            // In the mail since the claim began; told in its turn, not over another reward's dialog.
            if (_mailed.Contains(index))
            {
                Toast.Show("CvsSpin_SendPost");
                continue;
            }
            var prize = PrizeOf(rewards[index]);
            var post = Util.PostOf(prize);

            // Shown once the server holds the claim.
            if (Util.IsShownOnceHeld((ePostItemType)post.reward_type))
            {
                Util.GetReward(post, true, eTokenSynk.StageClearReward, ePowderSynk.StageClearReward, grant);
                continue;
            }
            if (ZvData.instance.GetNullSlotCnt() >= Util.GetItemCnt(prize))
            {
                PopupReward.instance!.AddCloseCallBack(GetReward);
                Util.GetReward(post, true, eTokenSynk.StageClearReward, ePowderSynk.StageClearReward, grant);
                return;
            }
            // Reached only if a reward took more room than it said it would. Refused, the storage overlay's Retry mails it and
            // goes on with the claim.
            var isMailed = Util.MailGoods([Util.PrizePostOf(prize)], grant.Key, retried: () =>
            {
                Toast.Show("CvsSpin_SendPost");
                GetReward();
            });
            if (!isMailed)
                return;
            Toast.Show("CvsSpin_SendPost");
        }
        PopupReward.instance!.ClearCloseCallBack();
        Claimed.Add(new StageRwdInfoData { _stage = _stageRwdData.stage, _wave = _stageRwdData.wave, _diff = _stageRwdData.difficulty });
        grant.Upload(_ => grant.ShowHeld(EndClaim));
    }

    private DailyBonusData PrizeOf(ItemData reward) =>
        new() { rwdType = reward._rwdType, rwdValue = reward._rwdValue, rwdCnt = reward._rwdCnt * (_isAdReward ? 2 : 1) };

    /// <summary>
    /// Before anything of the claim is given, the rewards that will find no room in the gems go to the device's mail, together
    /// and on disk, under the claim's key: the launch drops them if the server never held the claim. Then the claim goes on.
    /// Refused, nothing of the claim is given: the storage overlay names why, and its Retry mails them and goes on.
    /// </summary>
    private void MailWhatFindsNoRoom(Grant grant, Action then)
    {
        _mailed.Clear();
        var (rewards, room) = (_stageRwdData.GetItemDataList(), ZvData.instance.GetNullSlotCnt());
        var posts = new List<PostData>();
        foreach (var (index, reward) in rewards.Index())
        {
            var post = Util.PrizePostOf(PrizeOf(reward));
            if (Util.IsShownOnceHeld((ePostItemType)post.reward_type))
                continue;
            var needed = Util.GetItemCnt(post);
            if (room >= needed)
            {
                room -= needed;
                continue;
            }
            posts.Add(post);
            _mailed.Add(index);
        }
        if (posts.Count == 0 || Util.MailGoods(posts, grant.Key, retried: then))
            then();
    }

    private void EndClaim()
    {
        PopupReward.instance?.ClearCloseCallBack();
        (_grant, _track._receiving, _isAdReward) = (null, false, false);
    }
}
