namespace Vessik.Game;

// When the server's rules let an interstitial show unasked: on entering the lobby, and on coming back from the background.
public sealed partial class AdManager
{
    /// <summary>How long the game must have been away for the resume rule when the rule names no time.</summary>
    private const float DefaultResumeSeconds = 300;

    private bool _isFirstTimeFromLaunch = true;
    private int _lobbyEnterCount;
    private DateTime? _timeOfPause;
    private DateTime _lastWatchingAdTime;

    /// <summary>A full-screen ad was asked for since the rule <see cref="InterstitialType.ReturnLobbyAfterAdReward"/> last looked.</summary>
    private bool _isWatchedRewardedAd;

    public int LobbyEnterCount => _lobbyEnterCount;

    /// <summary>The next entry counts as the first since the launch.</summary>
    public void ForgetLobbyEntries() => (_lobbyEnterCount, _isFirstTimeFromLaunch) = (0, true);

    /// <summary>True when an interstitial was started.</summary>
    public bool EnterLobby()
    {
        if (IsAdFree)
            return false;
        var applyType = CheckAutoInterstitial();
        if (applyType == InterstitialApplyType.None || !ADCondition.IsEnableInterstitial() || ADCondition.HasInterstitialValue(InterstitialType.None))
            return false;
        var shown = ApplyLobbyRules(applyType);
        _lobbyEnterCount++;
        return shown;
    }

    protected override void OnBackground()
    {
        if (CheckAutoInterstitial() != InterstitialApplyType.None && ADCondition.HasInterstitialValue(InterstitialType.ReactiveApp) && !IsShowingFullScreenAd)
            _timeOfPause = Time.LocalNow;
    }

    protected override void OnReturn()
    {
        var applyType = CheckAutoInterstitial();
        if (applyType == InterstitialApplyType.None || RuleValue(InterstitialType.ReactiveApp) is not { } value || _timeOfPause is not { } pausedAt)
            return;

        // A rule that the server sent without its number reads as 0, which would show an ad at every return.
        var limit = value > 0 ? value : DefaultResumeSeconds;
        if (SecondsSince(pausedAt) >= limit)
            ShowAutoInterstitial(applyType, InterstitialType.ReactiveApp);
        _timeOfPause = null;
    }

    private static double SecondsSince(DateTime localTime) => (Time.LocalNow - localTime).TotalSeconds;

    private bool ApplyLobbyRules(InterstitialApplyType applyType)
    {
        if (_isFirstTimeFromLaunch && ADCondition.HasInterstitialValue(InterstitialType.EnterLobbyAtFirstTime)
            && ShowAutoInterstitial(applyType, InterstitialType.EnterLobbyAtFirstTime))
        {
            _isFirstTimeFromLaunch = false;
            return true;
        }
        if (IsThisEntrysTurn(InterstitialType.ReturnLobbyAfterAdReward))
        {
            var hasWatched = _isWatchedRewardedAd;
            _isWatchedRewardedAd = false;
            if (!hasWatched && ShowAutoInterstitial(applyType, InterstitialType.ReturnLobbyAfterAdReward))
                return true;
        }
        if (IsThisEntrysTurn(InterstitialType.ReturnLobby) && ShowAutoInterstitial(applyType, InterstitialType.ReturnLobby))
            return true;
        return SecondsSince(_lastWatchingAdTime) > RuleValue(InterstitialType.ReturnLobbyAfterWatchingAnyAD)
            && ShowAutoInterstitial(applyType, InterstitialType.ReturnLobbyAfterWatchingAnyAD);
    }

    /// <summary>The remainder is a float one, so a period of 0 never matches.</summary>
    private bool IsThisEntrysTurn(InterstitialType rule) => _lobbyEnterCount % RuleValue(rule) == 0;

    private float? RuleValue(InterstitialType rule) =>
        ADCondition.HasInterstitialValue(rule) && ADCondition.TryGetInterstitialValue(rule, out var value) ? value.value1 : null;

    /// <summary>The first of the server's timings that holds now.</summary>
    private InterstitialApplyType CheckAutoInterstitial() => ADCondition.GetInterstitialApplies().Find(Holds);

    private bool Holds(InterstitialApplyType applyType)
    {
        var value = ADCondition.GetInterstitialApplyValue(applyType);
        return applyType switch
        {
            InterstitialApplyType.AfterFewSeconds => SecondsSince(AuthTime) > value,
            InterstitialApplyType.AfterLaunchFewTimes => Util.GetAppLaunchCount() >= (int)value,
            InterstitialApplyType.RepeatAtLaunch => (int)value != 0 && Util.GetAppLaunchCount() % (int)value == 0,
            _ => false,
        };
    }
}
