/*
 * Runs one view of a sequence at a time. ShowMultipleAd asks the ad conditions for the kind of
 * view, stores key, kind and callback, and starts the matching unit. That unit's callbacks see the
 * watching flag and come back here to record the start, count the completion and answer the
 * caller, after which ClearMultipleAdView ends the view.
 */
namespace Vessik.Game;

// A multiple ad: a sequence of views, played through the rewarded and the interstitial unit, of which only the last pays.
public sealed partial class AdManager
{
    /// <summary>
    /// These texts are sent as the MULTI_AD_TYPE parameter of the game events.
    /// </summary>
    private const string MultipleInterstitialText = "1. Interstitial";
    private const string MultipleRewardedText = "2. Reward";

    private MultipleAdRewardCallback? _multipleRewardCallback;
    private bool _isWatchingMultipleAd;
    private string _watchingMultipleAdKey = "";
    private ADType _watchingMultipleAdType = ADType.Unknown;
    private string _mulipleAdWhere = "";
    private string _lasMultipleAdNetwork = "";

    /// <summary>The view count is the view's place within its cycle.</summary>
    public delegate void MultipleAdRewardCallback(string key, RewardedAdResult result, int viewCount, string itemType, double amount);

    public void AddMultipleAd(string key, int maxCount) => ADCondition.AddMultipleAd(key, maxCount);

    public int GetMultipleAdShownCount(string key) => ADCondition.GetMulipleAdShowCount(key);

    public string GetMultipleAdNetworkName() => _lasMultipleAdNetwork;

    /// <summary>Plays the next view of a sequence. While multiple ads are off, nothing is called back.</summary>
    public void ShowMultipleAd(string key, string placement, MultipleAdRewardCallback? callback)
    {
        if (!ADCondition.IsEnableMultipleAd())
            return;
        _mulipleAdWhere = placement;
        var kind = ADCondition.GetTypeOfMultipleAd(key);
        // Unknown means the key was not registered. The caller gets Failed at once, with place 0,
        // and no view begins.
        if (kind == ADType.Unknown)
        {
            callback?.Invoke(key, RewardedAdResult.Failed, GetMultipleAdShownCount(key), "", 0);
            return;
        }
        _watchingMultipleAdKey = key;
        _multipleRewardCallback = callback;
        _isWatchingMultipleAd = true;
        // Kept from before the view, because asking again after the completion would give the kind
        // of the following view. In a sequence of 3 with LastReward the kinds are Interstitial,
        // Interstitial, RewardedAd.
        _watchingMultipleAdType = kind;
        if (kind == ADType.Interstitial)
            PlayInterstitial(null);
        else
            PlayRewardedAd(null);
    }

    /// <summary>
    /// The cycle does not move at the start, so a view that fails is followed by another of the
    /// same kind.
    /// </summary>
    private void OnMultipleAdStarted(string kindText, string network, DateTime time)
    {
        _lasMultipleAdNetwork = network;
        Record(History.AddMultipleAdStartCount, History.SaveMultipleAdHistory);
        SendMultipleAdEvent(AppEventName.MULTI_AD_STARTED, History._adContinuous.start_count, kindText, network, time);
    }

    private void OnMultipleAdCompleted(string kindText, string network, DateTime time)
    {
        // Comes first, since the event below reports how many views are left after this one.
        ADCondition.CompleteWatchingMultipleAd(_watchingMultipleAdKey);
        Record(History.AddMultipleAdCompleteCount, History.SaveMultipleAdHistory);
        SendMultipleAdEvent(AppEventName.MULTI_AD_ENDED, History._adContinuous.complete_count, kindText, network, time);
    }

    private void AnswerMultipleAd(RewardedAdResult result, string itemType, double amount)
    {
        var callback = _multipleRewardCallback;
        // Emptied before the call, so a second result for the same view finds nobody to answer.
        _multipleRewardCallback = null;
        callback?.Invoke(_watchingMultipleAdKey, result, GetMultipleAdShownCount(_watchingMultipleAdKey), itemType, amount);
    }

    /// <summary>
    /// Call it after answering, which still needs the key. If the flag stayed set, the next plain
    /// ad would be booked to this sequence. Placement and network name are kept, the latter for
    /// GetMultipleAdNetworkName.
    /// </summary>
    private void ClearMultipleAdView()
    {
        _isWatchingMultipleAd = false;
        _watchingMultipleAdType = ADType.Unknown;
        _watchingMultipleAdKey = "";
    }
}
