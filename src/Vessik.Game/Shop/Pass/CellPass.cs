namespace Vessik.Game;

/// <summary>One wave of the season's track, with its free reward above and its paid one below.</summary>
public sealed partial class CellPass : Component
{
    private const int FreeSide = 0;
    private const int PaidSide = 1;

    private static readonly OfferReport Report = new(eTokenSynk.VessikPass, ePowderSynk.VessikPass, eEnergySynk.VessikPass);

    private readonly Side[] _sides = [new(), new()];
    private SpecSeasonPass data = null!;
    private Label textWaveCount = null!;
    private GameObject goWaveGetOn = null!;
    private GameObject goWaveGetOff = null!;
    private GameObject goLineActive = null!;

    /// <summary>After a claim.</summary>
    public event Action? RefreshPass;

    /// <param name="isGet">The player has reached the row's wave.</param>
    /// <param name="passState">1 once the pass is bought.</param>
    public void Show(SpecSeasonPass row, bool isGet, int passState)
    {
        data = row;
        GameObject.Name = $"PassWave{row.Wave}";
        textWaveCount.Text = row.Wave.ToString();
        goWaveGetOn.SetActive(isGet);
        goLineActive.SetActive(isGet);
        goWaveGetOff.SetActive(!isGet);
        _sides[FreeSide].Show(RewardOf(FreeSide), isGet, isGet && row.rewardFreeState == 1);
        _sides[PaidSide].Show(RewardOf(PaidSide), isGet && passState == 1, isGet && row.rewardPassState == 1);
    }

    public void OnClickAcquire(int side)
    {
        var reward = RewardOf(side);
        if (reward.Type == ePostItemType.Box && ZvData.instance.GetNullSlotCnt() < ZvData.GemsPerBox)
        {
            Toast.Show("CvsPost_NoGemArea");
            return;
        }

        // A gem box is opened first and its gems go up in the claim under a grant's key: the server stores both or neither. They
        // are shown only once the server has granted the claim, which it no longer does after the season has turned.
        if (reward.Type != ePostItemType.Box)
        {
            Claim(side, reward, null);
            return;
        }
        GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Pass), PendingGrant.Pass, null, grant =>
        {
            var before = ZvNetwork.instance._gemData._myItemSlotList.ToList();
            var opened = ZvData.instance.OpenGemBox(Util.GEM_BOX[reward.GoodsIdx - 1]);
            Claim(side, reward, new(grant.Key, SaveBlock.WriteGems(ZvNetwork.instance._gemData), opened, before));
        });
    }

    private void Claim(int side, OfferGoods reward, OpenedBox? box)
    {
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqSeasonPassReward(data.Index, side, _ =>
        {
            CvsLoading.instance.SetActive(false);
            if (!IsGranted(side))
            {
                TakeBack(box);
                Toast.Show("SeasonPass_ClaimTooLate");
                RefreshPass?.Invoke();
                return;
            }
            if (box is { } sent)
            {
                GrantLedger.Hold(sent.Key);
                PopupReward.instance?.InitItem(sent.Opened);
            }
            Receive(reward);
            OfferPurchase.RefreshLobby();
            CvsNewLobby.instance?.RefreshVessikPassTimer();
            Report.Send(reward);
            RefreshPass?.Invoke();
        }, box is { } claim ? (claim.Key, claim.Gems) : null);
    }

    /// <summary>Whether the server's answer shows this row's reward on that side as claimed.</summary>
    private bool IsGranted(int side)
    {
        var pass = UserData.Instance._seasonPass.season_pass;
        var at = VessikSpecData.Instance.GetSeasonPassList(pass.pass_type).FindIndex(row => row.Index == data.Index);
        var claimed = side == FreeSide ? pass.reward_free : pass.reward_pass;
        return at >= 0 && at < claimed.Length && claimed[at] == 1;
    }

    /// <summary>Empties again the slots that a box the server did not grant had filled.</summary>
    private static void TakeBack(OpenedBox? box)
    {
        if (box is not { } refused)
            return;
        var slots = ZvNetwork.instance._gemData._myItemSlotList;
        slots.Clear();
        slots.AddRange(refused.Before);
        GrantLedger.Clear(refused.Key);
        CvsBattle.instance?.RefreshGemNoti();
    }

    /// <summary>The server has granted the reward; a gem box's dialog is already shown.</summary>
    private static void Receive(OfferGoods reward)
    {
        var dialog = PopupReward.instance;
        switch (reward.Type)
        {
            case ePostItemType.Jewel:
                dialog?.InitJewel(reward.Count, -1);
                break;
            case ePostItemType.Powd:
                dialog?.InitPowder(reward.Count);
                break;
            case ePostItemType.Energy:
                dialog?.InitEnergy(reward.Count);
                break;
            case ePostItemType.KeyRare or ePostItemType.KeyEpic:
                dialog?.InitKey((int)reward.Type, reward.Count);
                break;
            case >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing:
                dialog?.InitScroll(reward.Type, reward.Count);
                break;
        }
    }

    private OfferGoods RewardOf(int side) => side == FreeSide
        ? new((ePostItemType)data.RwdType, data.GoodsIdx, data.RwdCnt)
        : new((ePostItemType)data.RwdType2, data.GoodsIdx2, data.RwdCnt2);

    /// <param name="Gems">The gem board with the box's gems, as the claim stores it.</param>
    /// <param name="Before">The board's slots before the box was opened.</param>
    private sealed record OpenedBox(string Key, string Gems, List<Item> Opened, List<Item> Before);

    private sealed class Side
    {
        public Image Icon = null!;
        public Label Amount = null!;
        public GameObject Checked = null!;
        public GameObject Lock = null!;
        public GameObject Get = null!;

        public void Show(OfferGoods reward, bool isOpen, bool isClaimed)
        {
            (Icon.Sprite, Amount.Text) = (reward.Icon, $"x{reward.Count}");
            Lock.SetActive(!isOpen);
            Checked.SetActive(isClaimed);
            Get.SetActive(isOpen && !isClaimed);
        }
    }
}
