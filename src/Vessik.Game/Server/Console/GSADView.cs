/*
 * Drives the ad manager from the console panel and writes each ad's outcome to the log view. The
 * first frame starts the manager, whose callback registers the two multiple ads and gives the
 * shared rule objects their starting values. Buttons then change those objects and pass them to
 * ADCondition, so a choice builds on the ones before it. Update refreshes the online time about
 * once a second, and the lobby count is redrawn after each action here that changes it.
 */
namespace Vessik.Game;

/// <summary>Shows each kind of ad, and tries out the rules for automatic interstitials.</summary>
public sealed partial class GSADView : Component
{
    private const string FirstAdKey = "TestAd01";
    private const string SecondAdKey = "TestAd02";
    private const int ViewsInCycle = 3;
    private const float RefreshSeconds = 1;

    private readonly ResponseAdInfo _bannerInfo = new();
    private readonly ResponseContinuousAdInfo _multipleAdInfo = new();
    /// <summary>
    /// A list because SetInterstitial takes one, though the panel edits just the single entry that
    /// Rule returns.
    /// </summary>
    private readonly List<ResponseInterstitialAdInfo> _interstitalInfo = [new()];
    private Label _txtConnectedTime = null!;
    private Label _txtLobbyEnterCount = null!;
    private Label _txtAppLaunchingCount = null!;
    private float _pastTime;

    private static AdManager Ads => AdManager.Instance;
    private ResponseInterstitialAdInfo Rule => _interstitalInfo[0];

    /// <summary>
    /// The launch count is read once here, while the lobby count has its own method because buttons
    /// change it later.
    /// </summary>
    protected override void OnFirstFrame()
    {
        _txtAppLaunchingCount.Text = $"{Util.GetAppLaunchCount()}";
        ShowLobbyCount();
        Ads.Init(MediationType.MoPub, OnAdsReady);
    }

    protected override void Update()
    {
        _pastTime += Time.Delta;
        if (_pastTime <= RefreshSeconds)
            return;
        // Starting again from zero drops the excess over a second, which is fine for a display but
        // lets the refresh drift a little.
        _pastTime = 0;
        // While AuthTime is unset the label keeps its text, instead of counting from year 1. The
        // cast cuts off fractions, so 65.9 seconds shows as 65. AuthTime has to be local time, to
        // match LocalNow.
        if (Ads.AuthTime != default)
            _txtConnectedTime.Text = $"{(int)(Time.LocalNow - Ads.AuthTime).TotalSeconds}";
    }

    private void OnAdsReady()
    {
        Ads.AddMultipleAd(FirstAdKey, ViewsInCycle);
        Ads.AddMultipleAd(SecondAdKey, ViewsInCycle);
        // These values only go into the view's own objects here. Interstitial values reach
        // ADCondition through SetTiming or SetCondition, and the multiple ad's through
        // ShowMultipleAd.
        _bannerInfo.apply = 1;
        (_multipleAdInfo.apply, _multipleAdInfo.condition) = (1, 1);
        (Rule.apply, Rule.timing_apply, Rule.timing_value, Rule.condition, Rule.condition_value) = (1, 1, 30, 1, 0);
    }

    private static void OnClickRewardedAd()
    {
        if (Ads.IsInitialized)
            Ads.ShowRewardedAd(LogBetween("====AD Reward====", "================="), "1.SampleRewardAd");
    }

    private static void OnClickInterstitial()
    {
        if (Ads.IsInitialized)
            Ads.ShowInterstitial(LogBetween("====Interstital====", "=================="));
    }

    /// <summary>
    /// Makes the callback that both single ads share, so they differ only in the lines around the
    /// result. It runs when the ad manager reports back, not when the button is pressed.
    /// </summary>
    private static AdManager.RewardCallback LogBetween(string head, string foot) =>
        (result, itemType, amount) => GSLogView.Write(head, $"result:{result} reardItemType:{itemType} amount:{amount}", foot);

    private static void OnValueBanner(bool show)
    {
        if (!Ads.IsInitialized)
            return;
        // Size, position and place name are set before the banner is asked for. Switching off
        // skips them and only passes false to ShowBanner.
        if (show)
        {
            (Ads.BannerSize, Ads.BannserPosition) = (BannerSize.Smart, BannerPosition.Bottom);
            Ads.SetBannerWhere("1.MainView");
        }
        Ads.ShowBanner(show);
    }

    private void ShowMultipleAd(MultipleAdType type, string adKey, string placement)
    {
        // Both multiple ad buttons share this object, so the type is written on each press and
        // handed over before the ad is shown. Otherwise the second button would run with the type
        // the first one left.
        _multipleAdInfo.condition = (int)type;
        Ads.ADCondition.SetMultipleAdInfo(_multipleAdInfo);
        Ads.ShowMultipleAd(adKey, placement, (key, result, count, itemType, amount) => GSLogView.Write(
            "====Multiple Ad====",
            $" itemKey:{key} result:{result} showCount:{count} reardItemType:{itemType} amount:{amount}",
            "==================="));
    }

    private void OnClickEnterLobby()
    {
        // EnterLobby runs while this text is being built, so the count has to be read after this
        // line to include the new entry.
        GSLogView.Write($"====EnterLobby result:{Ads.EnterLobby()}", "=================");
        ShowLobbyCount();
    }

    private void OnClickResetLobbyCount()
    {
        Ads.ForgetLobbyEntries();
        ShowLobbyCount();
    }

    private void ShowLobbyCount() => _txtLobbyEnterCount.Text = $"{Ads.LobbyEnterCount}";

    private void OnClickResetConnectedTime()
    {
        // Moving the login time makes later refreshes count from now. The label is set as well, so
        // that it does not show the old number until the next refresh.
        Ads.AuthTime = Time.LocalNow;
        _txtConnectedTime.Text = "0";
    }

    /// <summary>
    /// The value's unit depends on the timing: seconds here, a number of launches in the next two.
    /// </summary>
    private void OnValueChangeAfterConnect() => SetTiming(InterstitialApplyType.AfterFewSeconds, 40);

    private void OnValueLaunchingAfterFewCounts() => SetTiming(InterstitialApplyType.AfterLaunchFewTimes, 3);

    private void OnValueLaunchingAt2Times() => SetTiming(InterstitialApplyType.RepeatAtLaunch, 2);

    // The server may send this timing, but the ad manager has no rule for it.
    private void OnValue10secAfterWatchingAd() => SetTiming((InterstitialApplyType)4, 10);

    private void OnValueEnterLobbyFiresTime() => SetCondition(InterstitialType.EnterLobbyAtFirstTime, 0);

    private void OnValueReturnLobby5TimesNoAd() => SetCondition(InterstitialType.ReturnLobbyAfterAdReward, 3);

    /// <summary>
    /// The value passed is 3, which is what the button's caption promises; go by it and not by the
    /// method's name.
    /// </summary>
    private void OnValueReturnLobby5Times() => SetCondition(InterstitialType.ReturnLobby, 3);

    private void OnValueReturnLobby10SecLastAd() => SetCondition(InterstitialType.ReturnLobbyAfterWatchingAnyAD, 10);

    /// <summary>
    /// The 10 is the seconds spent away from the app, where the lobby conditions above count
    /// entries or the time since an ad.
    /// </summary>
    private void OnValueInactiveApp() => SetCondition(InterstitialType.ReactiveApp, 10);

    private void OnValueNoneInterstitial() => SetCondition(InterstitialType.None, 0);

    /// <summary>
    /// Changes only the timing half of the rule and sends the whole list again, so the condition
    /// chosen earlier stays. After "From launch 3" and then "Every 3rd entry", the rule holds
    /// AfterLaunchFewTimes with 3 and ReturnLobby with 3.
    /// </summary>
    private void SetTiming(InterstitialApplyType timing, int value)
    {
        (Rule.timing_apply, Rule.timing_value) = ((int)timing, value);
        Ads.ADCondition.SetInterstitial(_interstitalInfo);
    }

    /// <summary>
    /// The counterpart of SetTiming: the timing half stays as it was last set.
    /// </summary>
    private void SetCondition(InterstitialType condition, int value)
    {
        (Rule.condition, Rule.condition_value) = ((int)condition, value);
        Ads.ADCondition.SetInterstitial(_interstitalInfo);
    }
}
