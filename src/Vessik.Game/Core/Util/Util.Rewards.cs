namespace Vessik.Game;

// The one routine that grants a reward, whatever its source. The reward dialog only shows.
public static partial class Util
{
    private const int JewelPictureByCount = -1;

    private static UserData RewardedAccount => Singleton<UserData>.Instance;

    public static void GetReward(ItemData itemData, bool showPopup, eTokenSynk tokenSynk, ePowderSynk powderSynk)
    {
        var post = new PostData { reward_type = itemData._rwdType, reward_key = itemData._rwdValue, reward_cnt = itemData._rwdCnt };
        GetReward(post, showPopup, tokenSynk, powderSynk);
    }

    public static void GetReward(DailyBonusData dailyBonus, bool showPopup, eTokenSynk tokenSynk, ePowderSynk powderSynk) =>
        GetReward(PostOf(dailyBonus), showPopup, tokenSynk, powderSynk);

    /// <param name="AllRec">Skips the save step, for a caller that saves once after many rewards.</param>
    public static void GetReward(PostData postData, bool showPopup, eTokenSynk tokenSynk, ePowderSynk powderSynk, bool AllRec = false)
    {
        var (type, key, count) = ((ePostItemType)postData.reward_type, postData.reward_key, postData.reward_cnt);
        var dialog = showPopup ? PopupReward.instance : null;
        switch (type)
        {
            case ePostItemType.Jewel:
                dialog?.InitJewel(count, JewelPictureByCount);
                ZvData.instance.AddJewel(count, true, tokenSynk);
                break;
            case ePostItemType.Powd:
                dialog?.InitPowder(count);
                ZvData.instance.AddPowder(count, true, powderSynk);
                break;
            case ePostItemType.Box:
                GrantProduct(GEM_BOX[key - 1], showPopup);
                break;
            case ePostItemType.Soul:
                GrantProduct(SOUL_PID[key - 1], showPopup);
                break;
            case ePostItemType.AdsPass:
                GrantProduct(AD_REMOVE, showPopup);
                if (showPopup)
                    ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("CvsPost_AdsPass"));
                ZvData.instance.StartRoutine(RunCloseCallbackWhenIdle());
                break;
            case ePostItemType.StartPack:
                GrantProduct(START_PACK, showPopup);
                break;
            case ePostItemType.SpecialPack:
                GrantProduct(SPECIAL_PACK, showPopup);
                ZvData.instance.StartRoutine(RunCloseCallbackWhenIdle());
                break;
            case ePostItemType.Energy:
                GrantEnergy(count, ReplaceTokenSynkToEnergySynk(tokenSynk));
                break;
            case >= ePostItemType.GemRed and <= ePostItemType.GemYellow:
                var gems = GrantGems(GetPostTypeToGemColor(type), key, count);
                dialog?.InitItem(gems);
                break;
            case ePostItemType.KeyRare or ePostItemType.KeyEpic:
                GrantKeys(type, count, showPopup);
                break;
            case >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing:
                GrantScrolls(type, count, showPopup);
                break;
        }
        if (!AllRec)
        {
            ZvSaveProtocol.instance.SavePost(type);
            GrantLedger.SendCarried();
        }
    }

    /// <summary>
    /// For a reward that would otherwise save itself by a request of its own (energy, keys, scrolls): what a grant's one upload
    /// carries for it, and what the game counts and shows once the server holds it. Null for any other reward, which
    /// <see cref="GetReward(PostData, bool, eTokenSynk, ePowderSynk, bool)"/> grants into the save blocks and totals that a
    /// grant's upload carries anyway.
    /// </summary>
    public static GrantGoods? GoodsSentWithGrant(PostData postData, bool showPopup, eTokenSynk tokenSynk)
    {
        var (type, count) = ((ePostItemType)postData.reward_type, postData.reward_cnt);
        switch (type)
        {
            case ePostItemType.Energy:
                return new(body => body.Add("add_energy", count), () => GameServerConnector.Instance.ReqCheckEnergy(success =>
                {
                    if (!success)
                        return;
                    ZvData.instance.RefreshEnergyState();
                    PopupReward.instance?.InitEnergy(count);
                    ZvAppEvent.instance?.CURRENCY_SINK_ENERGY(RewardedAccount._energy, count, ReplaceTokenSynkToEnergySynk(tokenSynk));
                }));
            case ePostItemType.KeyRare or ePostItemType.KeyEpic:
                var keyMember = type == ePostItemType.KeyEpic ? "key_epic" : "key_normal";
                return new(body => body.Add(keyMember, (type == ePostItemType.KeyEpic ? RewardedAccount.key_epic : RewardedAccount.key_normal) + count), () =>
                {
                    ZvData.instance.CountKeys(type, count);
                    ShopItemTimeCheck.instance?.RefreshItemNoti();
                    ShowCounted(type, count, showPopup, () => PopupReward.instance?.InitKey((int)type, count));
                });
            case >= ePostItemType.EnhanceWeapon and <= ePostItemType.EnhanceRing when ZvNetwork.ScrollMember(type) is { } scrollMember:
                return new(body => body.Add(scrollMember, RewardedAccount.GetEnhanceScrollCnt(type) + count), () =>
                {
                    RewardedAccount.AddEnhanceScrollCnt(type, count);
                    ShowCounted(type, count, showPopup, () => PopupReward.instance?.InitScroll(type, count));
                });
            default:
                return null;
        }
    }

    /// <summary>The name of a key or a scroll.</summary>
    public static string GetRewardName(ePostItemType type) => ZvLocalized.instance.GetText("Item_" + (int)type);

    public static eEnergySynk ReplaceTokenSynkToEnergySynk(eTokenSynk tokenSynk) => tokenSynk switch
    {
        eTokenSynk.Cs => eEnergySynk.CS,
        eTokenSynk.GmBonus => eEnergySynk.GMBonus,
        eTokenSynk.PushRewarNoon => eEnergySynk.PushRewardNoon,
        eTokenSynk.PushRewarEvening => eEnergySynk.PushRewardEvening,
        eTokenSynk.PushRewarDaily => eEnergySynk.PushRewardDaily,
        eTokenSynk.StageClearReward => eEnergySynk.StageClearReward,
        _ => eEnergySynk.HardStageEnter,
    };

    private static void GrantProduct(string productId, bool showPopup) => ZvData.instance.GetRewardItem(true, productId, false, showPopup);

    private static List<Item> GrantGems(int color, int rate, int count)
    {
        var gems = new List<Item>();
        for (var i = 0; i < count; i++)
        {
            gems.Add(ZvData.instance.CreateItem(color, rate, noti: true));
            ZvData.instance.AddItem(gems[i]);
        }
        return gems;
    }

    private static void GrantEnergy(int count, eEnergySynk kind)
    {
        CvsLoading.instance.SetActive(true, false);
        GameServerConnector.Instance.ReqSetEnergy(count, 0, success =>
        {
            if (!success)
                return;
            CvsLoading.instance.SetActive(false, false);
            ZvData.instance.RefreshEnergyState();
            PopupReward.instance?.InitEnergy(count);
            ZvAppEvent.instance?.CURRENCY_SINK_ENERGY(RewardedAccount._energy, count, kind);
        });
    }

    private static void GrantKeys(ePostItemType type, int count, bool showPopup) => ZvNetwork.instance.ReqAddKey(type, count, success =>
    {
        if (!success)
            return;

        // Counted before the close callback runs: it may claim more keys, and that request sends the new total.
        ZvData.instance.CountKeys(type, count);
        CvsLoading.instance.SetActive(false, false);
        ShopItemTimeCheck.instance?.RefreshItemNoti();
        if (showPopup)
            PopupReward.instance?.InitKey((int)type, count);
        else
            AnnounceWithoutDialog(type, count);
    });

    private static void GrantScrolls(ePostItemType type, int count, bool showPopup) => ZvNetwork.instance.ReqAddScroll(type, count, success =>
    {
        if (!success)
            return;
        RewardedAccount.AddEnhanceScrollCnt(type, count);
        CvsLoading.instance.SetActive(false, false);
        if (showPopup)
            PopupReward.instance?.InitScroll(type, count);
        else
            AnnounceWithoutDialog(type, count);
    });

    private static void ShowCounted(ePostItemType type, int count, bool showPopup, Action showDialog)
    {
        if (showPopup)
            showDialog();
        else
            AnnounceWithoutDialog(type, count);
    }

    private static void AnnounceWithoutDialog(ePostItemType type, int count)
    {
        ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.Format("GetItem_Desc", GetRewardName(type), count));
        PopupReward.instance?._closeCallBack?.Invoke();
    }

    // The callback claims the caller's next reward, so it must wait until the caller has ticked this one off and it is stored.
    private static IEnumerator<Wait> RunCloseCallbackWhenIdle()
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (CvsLoading.IsBusy);
        PopupReward.instance?._closeCallBack?.Invoke();
    }
}

/// <summary>What a grant's upload carries for a reward, and what the game does once the server holds it.</summary>
public sealed record GrantGoods(Action<JsonBody> AddTo, Action Paid);
