namespace Vessik.Game;

public sealed partial class AdManager
{
    private ADReward? _adReward;
    private RewardCallback? _rewardCallback;
    private string _rewardedAdWhere = "";
    private string _lastRewardedAdNetwork = "";

    private bool IsShowingFullScreenAd => _adReward?.IsShowing() == true || _interstitial?.IsShowing() == true;
    private string LastShownAdUid => _adReward?.GetLastShownAdUid() ?? "";

    /// <summary>
    /// Plays a rewarded video. The latest caller is called back at most once: with <see cref="RewardedAdResult.Received"/>, or with
    /// <see cref="RewardedAdResult.Failed"/> when it did not display. Nothing comes when no ad is loaded or the player closes it early,
    /// so a caller that shows the busy overlay needs a time-out of its own.
    /// </summary>
    public void ShowRewardedAd(RewardCallback? callback, string placement)
    {
        // A multiple-ad view that never got a result would claim this ad as its own, and it would not pay.
        if (!IsShowingFullScreenAd)
            ClearMultipleAdView();
        _rewardedAdWhere = placement;
        Send(new AppEventData(AppEventName.REWARD_AD_CLICK, History._adReward.start_count)
            .Append(MediationParameter, GetMediationName())
            .Append(TimeParameter, TimeText(Time.UtcNow))
            .Append(PlaceParameter, placement));
        PlayRewardedAd(callback);
    }

    public string GetRewardedAdAdNetworkName() => _lastRewardedAdNetwork;

    private void PlayRewardedAd(RewardCallback? callback)
    {
        Hub.AFEventAdRvRequest(_rewardedAdWhere, "", AppEventManager.NoCount, LastShownAdUid);
        var unit = RequestRewardedAd();
        _rewardCallback = callback;
        if (unit.Show())
            _isWatchedRewardedAd = true;
    }

    private ADReward RequestRewardedAd()
    {
        _adReward ??= GameObject.Add(new MaxReward { OnStartCallback = OnRewardedAdStartCallback, OnResultCallback = OnRewardedAdResultCallback });
        _adReward.RequestAD();
        return _adReward;
    }

    private void OnRewardedAdStartCallback(string network, DateTime time)
    {
        if (_isWatchingMultipleAd)
        {
            OnMultipleAdStarted(MultipleRewardedText, network, time);
        }
        else
        {
            _lastRewardedAdNetwork = network;
            Record(History.AddRewardedAdStartCount, History.SaveRewardedAdHistory);
            SendPlacedEvent(AppEventName.REWARD_AD_STARTED, History._adReward.start_count, network, time, _rewardedAdWhere);
        }
        Hub.AFEventAdImpression(ADType.RewardedAd);
        Hub.AFEventAdRvInitiated(_rewardedAdWhere, "", AppEventManager.NoCount, LastShownAdUid);
    }

    private void OnRewardedAdResultCallback(bool success, string itemType, double amount, string network, DateTime time)
    {
        var result = !success ? RewardedAdResult.Failed
            : _watchingMultipleAdType == ADType.RewardedAdButNotPay ? RewardedAdResult.Reserve
            : RewardedAdResult.Received;
        if (_isWatchingMultipleAd)
            _lasMultipleAdNetwork = network;
        if (success)
            OnRewardedAdCompleted(network, time);
        if (_isWatchingMultipleAd)
            AnswerMultipleAd(result, itemType, amount);
        ClearMultipleAdView();
        Answer(ref _rewardCallback, result, itemType, amount);
    }

    private void OnRewardedAdCompleted(string network, DateTime time)
    {
        _lastWatchingAdTime = Time.LocalNow;
        Hub.XQReportAdImpression(AdImpressionType.rewarded);
        if (_isWatchingMultipleAd)
        {
            OnMultipleAdCompleted(MultipleRewardedText, network, time);
        }
        else
        {
            _lastRewardedAdNetwork = network;
            Record(History.AddRewardedAdCompleteCount, History.SaveRewardedAdHistory);
            SendPlacedEvent(AppEventName.REWARD_AD_ENDED, History._adReward.complete_count, network, time, _rewardedAdWhere);
        }
        Hub.AFEventAdRvCompleted(_rewardedAdWhere, "", AppEventManager.NoCount, LastShownAdUid);
    }

    /// <summary>Clears the slot before calling, so that a callback can ask for the next ad and is never paid twice.</summary>
    private static void Answer(ref RewardCallback? slot, RewardedAdResult result, string itemType, double amount)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke(result, itemType, amount);
    }
}
