/*
 * Lays out the ad panel and connects its controls to the handlers in the other half of the class.
 * Template fills the three readout labels through out parameters while the panel is built, so they
 * exist before the first frame writes to them. The two groups of interstitial choices set separate
 * halves of one rule, a timing and a condition, and so work as a pair.
 */
namespace Vessik.Game;

public sealed partial class GSADView
{
    /// <summary>
    /// Has to be at least the panel's width of 820, or part of the parked panel would show inside
    /// the console's mask.
    /// </summary>
    private const float ParkingX = 4058;

    public static GSADView Template() => ConsoleUi.SlidingPanel<GSADView>("Ads", ParkingX, view =>
    [
        Ui.Row(0,
            ConsoleUi.Readout("Seconds online", 250, out view._txtConnectedTime),
            ConsoleUi.Readout("Lobby entries", 250, out view._txtLobbyEnterCount),
            ConsoleUi.Readout("App launches", 250, out view._txtAppLaunchingCount)),
        ConsoleUi.Section("Actions", 4,
            ("Rewarded ad", OnClickRewardedAd),
            ("Interstitial ad", OnClickInterstitial),
            ("Multiple ad 1", () => view.ShowMultipleAd(MultipleAdType.AllReward, FirstAdKey, "1.SampleMultipleAd")),
            ("Multiple ad 2", () => view.ShowMultipleAd(MultipleAdType.LastReward, SecondAdKey, "2.SampleMultipleAd")),
            ("Enter lobby", view.OnClickEnterLobby),
            ("Reset entries", view.OnClickResetLobbyCount),
            ("Reset seconds", view.OnClickResetConnectedTime)),
        Ui.Row(60, ConsoleUi.Switch("Banner", OnValueBanner), ConsoleUi.Switch("Ad-free", isFree => Ads.SetADFree(isFree))),
        ConsoleUi.Choices("Mediation", 2,
            ("AdMob", () => Ads.MediationType = MediationType.AdMob),
            ("MoPub", () => Ads.MediationType = MediationType.MoPub)),
        ConsoleUi.Choices("Automatic interstitials begin", 4,
            ("40 s after login", view.OnValueChangeAfterConnect),
            ("From launch 3", view.OnValueLaunchingAfterFewCounts),
            ("Every 2nd launch", view.OnValueLaunchingAt2Times),
            ("10 s after an ad", view.OnValue10secAfterWatchingAd)),
        ConsoleUi.Choices("And show on", 3,
            ("First lobby entry", view.OnValueEnterLobbyFiresTime),
            ("Every 3rd entry, if no ad", view.OnValueReturnLobby5TimesNoAd),
            ("Every 3rd entry", view.OnValueReturnLobby5Times),
            ("Entry 10 s after an ad", view.OnValueReturnLobby10SecLastAd),
            ("Return after 10 s away", view.OnValueInactiveApp),
            ("Nothing", view.OnValueNoneInterstitial)),
    ]);

    /// <summary>
    /// Zero is the place inside the mask; the Back button returns the panel to ParkingX.
    /// </summary>
    public void OnClickShow() => this.SlideTo(0);
}
