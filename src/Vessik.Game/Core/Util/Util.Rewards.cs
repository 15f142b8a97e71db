namespace Vessik.Game;

// The one routine that grants a reward, whatever its source. The reward dialog only shows.
public static partial class Util
{
    private const int JewelPictureByCount = -1;

    private static UserData RewardedAccount => Singleton<UserData>.Instance;

    public static void GetReward(ItemData itemData, bool showPopup, eTokenSynk tokenSynk, ePowderSynk powderSynk, Grant grant)
    {
        var post = new PostData { reward_type = itemData._rwdType, reward_key = itemData._rwdValue, reward_cnt = itemData._rwdCnt };
        GetReward(post, showPopup, tokenSynk, powderSynk, grant);
    }

    public static void GetReward(DailyBonusData dailyBonus, bool showPopup, eTokenSynk tokenSynk, ePowderSynk powderSynk, Grant grant) =>
        GetReward(PostOf(dailyBonus), showPopup, tokenSynk, powderSynk, grant);

    /// <param name="grant">
    /// The grant that the reward is part of, whose one upload stores it: the caller uploads it. Keys, scrolls, hero stones and
    /// energy go up only in a grant, and a pack's too, so every reward has one.
    /// </param>
    public static void GetReward(PostData postData, bool showPopup, eTokenSynk tokenSynk, ePowderSynk powderSynk, Grant grant)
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
                GrantProduct(GEM_BOX[key - 1], showPopup, grant);
                break;
            case ePostItemType.Soul:
                GrantProduct(SOUL_PID[key - 1], showPopup, grant);
                break;
            case ePostItemType.AdsPass:
                GrantProduct(AD_REMOVE, showPopup, grant);
                if (showPopup)
                    ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("CvsPost_AdsPass"));
                ZvData.instance.StartRoutine(RunCloseCallbackWhenIdle());
                break;
            case ePostItemType.StartPack:
                GrantProduct(START_PACK, showPopup, grant);
                break;
            case ePostItemType.SpecialPack:
                GrantProduct(SPECIAL_PACK, showPopup, grant);
                ZvData.instance.StartRoutine(RunCloseCallbackWhenIdle());
                break;
            case >= ePostItemType.GemRed and <= ePostItemType.GemYellow:
                var gems = GrantGems(GetPostTypeToGemColor(type), key, count);
                dialog?.InitItem(gems);
                break;
            case var _ when IsShownOnceHeld(type):
                grant.Add(type, count, () => ShowCounted(type, count, showPopup, tokenSynk));
                break;
        }
    }

    /// <summary>Whether a reward of the kind waits for the server to hold its grant before the player is shown it.</summary>
    public static bool IsShownOnceHeld(ePostItemType type) => Grant.Counts(type);

    /// <summary>The name of a key, a scroll or hero stones.</summary>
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

    private static void GrantProduct(string productId, bool showPopup, Grant grant) =>
        ZvData.instance.GetRewardItem(true, productId, false, showPopup, grant);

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

    /// <summary>Shows keys, scrolls, hero stones or energy that the server now holds.</summary>
    private static void ShowCounted(ePostItemType type, int count, bool showPopup, eTokenSynk tokenSynk)
    {
        var dialog = PopupReward.instance;
        switch (type)
        {
            case ePostItemType.Energy:
                ZvAppEvent.instance?.CURRENCY_SINK_ENERGY(RewardedAccount._energy, count, ReplaceTokenSynkToEnergySynk(tokenSynk));
                break;
            case ePostItemType.KeyRare or ePostItemType.KeyEpic:
                ShopItemTimeCheck.instance?.RefreshItemNoti();
                PopupShop.instance?.RefreshPriceText();
                PopupShop.instance?.PackageCellCheck();
                break;
        }
        if (!showPopup)
        {
            AnnounceWithoutDialog(type, count);
            return;
        }
        if (dialog != null)
            Grant.ShowIn(dialog, type, count);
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
