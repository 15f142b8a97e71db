/*
 * Sends made-up analytics events through the event manager, one for each button. Game, funnel and
 * currency samples go straight to Send, while ad samples pass through SendNow, which first adds
 * the time and the place. The two rewarded buttons also raise and save the account's real ad
 * counters before they send. Double chance skips these helpers and calls the manager's own method.
 */
namespace Vessik.Game;

/// <summary>Sends sample analytics events.</summary>
public sealed class GSAppEventView : Component
{
    private const float ParkingX = 1762;
    private const string SampleBall = "1. Ball_no33";

    private static AppEventManager Hub => AppEventManager.Instance;
    private static AdManager Ads => AdManager.Instance;
    private static UserHistoryData History => UserHistoryData.Instance;

    /// <summary>
    /// The handlers are all static and read the managers when pressed, so the view passed in is not
    /// needed.
    /// </summary>
    public static GSAppEventView Template() => ConsoleUi.SlidingPanel<GSAppEventView>("Analytics", ParkingX, _ =>
    [
        ConsoleUi.Section("Service", 1, ("Start analytics", () => Hub.Init(null))),
        ConsoleUi.Section("Game events", 2,
            ("Game started", () => Send(GameEvent(AppEventName.GAME_STARTED))),
            ("Game ended", OnClickGameEnded),
            ("Initial launch funnel", () => SendFunnel(AppEventName.INITIAL_LAUNCH_FUNNEL, 0.5f, "02. Player Registered")),
            ("Launch funnel", () => SendFunnel(AppEventName.LAUNCH_FUNNEL, 0.3f, "04-1. InGame: Line 1 Start")),
            ("Currency sink", OnClickCurrencySink)),
        ConsoleUi.Section("Ad events", 2,
            ("Rewarded ad rewarded", OnClickRewardedAdRewarded),
            ("Multiple ad rewarded", OnClickMultipleAdRewarded),
            ("Double chance", () => Hub.AFEventAdRvPrompt(SampleBall, "coin", 200, "")),
            ("Protocol ad test", OnClickProtocolAdTest)),
    ]);

    public void OnClickShow()
    {
        this.SlideTo(0);
        // Tells the ad manager which screen the banner is on, as the store panel does with its own
        // name.
        Ads.SetBannerWhere("3.AppEvent View");
    }

    /// <summary>
    /// The one way out for samples built here, so the choice to leave out the Singular event is
    /// made in a single place.
    /// </summary>
    private static void Send(AppEventData sample) => Hub.SendAppEvent(sample, sendSingularEvent: false);

    /// <summary>
    /// The step goes in as a parameter, so the steps of a funnel share one event name and differ in
    /// STEP and value.
    /// </summary>
    private static void SendFunnel(string name, float value, string step) => Send(new AppEventData(name, value).Append("STEP", step));

    /// <summary>
    /// The five parameters that the start and end samples share. A new event is built on each call,
    /// so what the end sample appends does not turn up in a later start sample.
    /// </summary>
    private static AppEventData GameEvent(string name) => new AppEventData(name, 10)
        .Append("PLAYER_START_LINE", 10)
        .Append("PLAYER_MAX_LINE", 1000)
        .Append("PLAYER_BALL_INDEX", 8)
        .Append("CONTINUE_USE", "NO")
        .Append("PLAYER_COIN_BALANCE_BEFORE_EVENT", 866);

    /// <summary>
    /// Adds four parameters to the five from GameEvent, so this event carries nine.
    /// </summary>
    private static void OnClickGameEnded() => Send(GameEvent(AppEventName.GAME_ENDED)
        .Append("PLAYER_FINAL_LINE", 10)
        .Append("PLAYER_BALL_COUNT_MAX", 300)
        .Append("BEST_RECORD", "NO")
        .Append("RECORD_DIFFERENCE_LINE", 1000));

    private static void OnClickCurrencySink() => Send(new AppEventData(AppEventName.LAUNCH_FUNNEL, 100)
        .Append("PLAYER_START_LINE", 1)
        .Append("PLAYER_FINAL_LINE", 1000)
        .Append("PLAYER_COIN_BALANCE_BEFORE_EVENT", 900)
        .Append("CURRENCY_FLOW_PN", "Coin Earned")
        .Append("CURRENCY_FLOW_TYPE_SPECIFIC", "1-3. IDLE 2x_AD")
        .Append("CURRENCY_FLOW_TYPE", "AD")
        .Append("WHERE", "5. Game over_Pop"));

    private static void OnClickRewardedAdRewarded()
    {
        // The order matters: the counter is raised first so that the save includes it, and
        // SaveCommit ends the chain. This changes the account's own history, which the history
        // panel shows after a new Load.
        History.AddRewardedAdRewardedCount();
        History.SaveRewardedAdHistory().SaveCommit();
        SendNow(AdEvent(AppEventName.REWARD_AD_REWARDED, 0, Ads.GetMediationName(), Ads.GetRewardedAdAdNetworkName()), "1. Contunue");
    }

    private static void OnClickMultipleAdRewarded()
    {
        // The same steps as for the rewarded ad, but on the multiple ad's counter and its save.
        History.AddMultipleRewardedCount();
        History.SaveMultipleAdHistory().SaveCommit();
        SendNow(AdEvent(AppEventName.MULTI_AD_REWARDED, 0, Ads.GetMediationName(), Ads.GetMultipleAdNetworkName()), SampleBall);
    }

    /// <summary>
    /// Sends the current start count as the event's value without raising it. The mediation and
    /// network names are fixed samples, so unlike the two handlers above it does not ask the ad
    /// manager for them.
    /// </summary>
    private static void OnClickProtocolAdTest() => SendNow(
        AdEvent(AppEventName.MULTI_AD_STARTED, History._adContinuous.start_count, "TarnMdedia", "SampleNetwork")
            .Append("MULTI_AD_TYPE", "2. Reward")
            .Append("MULTI_AD_LEFT_COUNT", 3),
        "TestView");

    private static AppEventData AdEvent(string name, float value, string mediation, string network) =>
        new AppEventData(name, value).Append("AD_MEDIATION_NAME", mediation).Append("AD_NETWORK_NAME", network);

    /// <summary>
    /// The time is taken at the press and in UTC, and the same TimeParameter and TimeText of the ad
    /// manager are used, so name and format follow that class.
    /// </summary>
    private static void SendNow(AppEventData sample, string where) =>
        Send(sample.Append(AdManager.TimeParameter, AdManager.TimeText(Time.UtcNow)).Append("WHERE", where));
}
