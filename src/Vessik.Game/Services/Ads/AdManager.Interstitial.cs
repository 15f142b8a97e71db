/*
 * Plays interstitials through one reused unit, for direct requests, for the automatic rules and
 * for the views of a multiple ad. The unit's callbacks report start, click and result, and branch
 * on whether a multiple ad is being watched, so that a view is booked either to its sequence or to
 * the plain interstitial history. The result callback ends the view: it answers the waiting caller
 * and then resets the shared state.
 */
namespace Vessik.Game;

public sealed partial class AdManager
{
    private ADInterstitial? _interstitial;
    private RewardCallback? _interstitialCallback;
    /// <summary>
    /// Both stay None for a show outside the rules. An automatic show sets them, and they must last
    /// until its result has been reported.
    /// </summary>
    private InterstitialApplyType _currentAutoInterstitialApplyType = InterstitialApplyType.None;
    private InterstitialType _currentAutoInterstitialConditionType = InterstitialType.None;
    private string _lastInterstitialAdNetwork = "";

    private string InterstitialOccasion => AppEventManager.ToStringInterstitialType(_currentAutoInterstitialConditionType);

    /// <summary>Shows one now, outside the rules.</summary>
    public void ShowInterstitial(RewardCallback? callback)
    {
        Hub.AFEventInterstitialRequest("");
        PlayInterstitial(callback);
    }

    /// <summary>Unlike <see cref="ShowInterstitial"/> it does not wait for a load. True when an ad was started.</summary>
    public bool ShowAutoInterstitial(InterstitialApplyType applyType, InterstitialType conditionType)
    {
        if (!ADCondition.IsEnableInterstitial())
            return false;
        var unit = RequestInterstitial();
        // An automatic show does not make the player wait. Returning false lets the lobby rules go
        // on to the next rule, and leaves the first entry's rule open for a later try.
        if (!unit.IsLoaded())
        {
            unit.RequestAD();
            return false;
        }
        // Set before playing, because the request event and the unit's callbacks read them.
        _currentAutoInterstitialApplyType = applyType;
        _currentAutoInterstitialConditionType = conditionType;
        Hub.AFEventInterstitialRequest(InterstitialOccasion);
        PlayInterstitial(null);
        return true;
    }

    public string GetInterstitialAdNetworkName() => _lastInterstitialAdNetwork;

    private void PlayInterstitial(RewardCallback? callback)
    {
        RequestInterstitial().Show();
        // Replaces a callback that is still waiting, which is then not called. Multiple ads pass
        // null here, as they are answered through their own slot.
        _interstitialCallback = callback;
        // Interstitials count too: the next turn of ReturnLobbyAfterAdReward is skipped after one.
        _isWatchedRewardedAd = true;
    }

    private ADInterstitial RequestInterstitial()
    {
        // The callbacks are attached only when the unit is made, while a load is requested on each
        // call.
        _interstitial ??= GameObject.Add(new MaxInterstitial
        {
            OnStartCallback = OnInsterstitialStartCallback,
            OnClickCallback = OnInsterstitialClickCallback,
            OnResultCallback = OnInsterstitialResultCallback,
        });
        _interstitial.RequestAD();
        return _interstitial;
    }

    private void OnInsterstitialStartCallback(string network, DateTime time)
    {
        if (_isWatchingMultipleAd)
        {
            OnMultipleAdStarted(MultipleInterstitialText, network, time);
        }
        else
        {
            _lastInterstitialAdNetwork = network;
            Record(History.AddInterstitialStartCount, History.SaveInterstitialHistory);
            SendInterstitialEvent(AppEventName.INTERSTITIAL_STARTED, History._adInterstitial.start_count, network, time);
        }
        Hub.AFEventAdImpression(ADType.Interstitial);
        Hub.AFEventInterstitialImpression(InterstitialOccasion);
    }

    private void OnInsterstitialClickCallback(string network, DateTime time)
    {
        // Within a multiple ad a click only updates the network name; the click history and its
        // game event are for plain interstitials. The hub's click report below goes out for both.
        if (_isWatchingMultipleAd)
        {
            _lasMultipleAdNetwork = network;
        }
        else
        {
            _lastInterstitialAdNetwork = network;
            Record(History.AddInterstitialClickCount, History.SaveInterstitialHistory);
            SendInterstitialEvent(AppEventName.INTERSTITIAL_CLICK, History._adInterstitial.click_count, network, time);
        }
        Hub.AFEventInterstitialClick(InterstitialOccasion);
    }

    private void OnInsterstitialResultCallback(bool success, string network, DateTime time)
    {
        // An interstitial does not pay, so even a completed one answers Reserve.
        var result = success ? RewardedAdResult.Reserve : RewardedAdResult.Failed;
        // Restarts the wait that ReturnLobbyAfterWatchingAnyAD measures. A failed display does
        // not.
        if (success)
            _lastWatchingAdTime = Time.LocalNow;
        if (_isWatchingMultipleAd)
        {
            _lasMultipleAdNetwork = network;
            // The view is counted before the caller is answered, so the place passed on includes
            // it: 1 after the first view of a sequence.
            if (success)
                OnMultipleAdCompleted(MultipleInterstitialText, network, time);
            AnswerMultipleAd(result, "", 0);
        }
        else if (success)
        {
            _lastInterstitialAdNetwork = network;
            Record(History.AddInterstitialCompleteCount, History.SaveInterstitialHistory);
            SendInterstitialEvent(AppEventName.INTERSTITIAL_ENDED, History._adInterstitial.complete_count, network, time);
        }
        Answer(ref _interstitialCallback, result, "", 0);
        // Has to come before the resets below, which would turn the occasion into None.
        Hub.AFEventInterstitialExit(InterstitialOccasion, success);
        ClearMultipleAdView();
        _currentAutoInterstitialApplyType = InterstitialApplyType.None;
        _currentAutoInterstitialConditionType = InterstitialType.None;
    }
}
