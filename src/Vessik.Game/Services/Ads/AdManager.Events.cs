/*
 * Builds the ad events and hands them to the hub. The senders share NewAdEvent, which puts
 * mediation and network first, and then append their own parameters. Some of those are read from
 * the manager's current view state, so an event must be sent before that state is cleared.
 */
using System.Globalization;

namespace Vessik.Game;

// The game events that report each start, end and click of an ad. The order of the parameters is part of the report.
public sealed partial class AdManager
{
    private const string MediationParameter = "AD_MEDIATION_NAME";
    internal const string TimeParameter = "CURRENT_TIME_UTC";
    private const string PlaceParameter = "WHERE";

    /// <summary>
    /// The invariant culture keeps the slashes and colons literal, since other cultures may
    /// substitute their own separators. The time is not converted, so pass UTC.
    /// </summary>
    internal static string TimeText(DateTime time) => time.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static void Send(AppEventData appEvent) => Hub.SendAppEvent(appEvent, false);

    private AppEventData NewAdEvent(string name, int count, string network) =>
        new AppEventData(name, count).Append(MediationParameter, GetMediationName()).Append("AD_NETWORK_NAME", network);

    private void SendPlacedEvent(string name, int count, string network, DateTime time, string placement) =>
        Send(NewAdEvent(name, count, network).Append(TimeParameter, TimeText(time)).Append(PlaceParameter, placement));

    /// <summary>
    /// The remaining count is read at sending: in a new sequence of 3 the first start reports 3,
    /// and its end, sent after the view was counted, reports 2.
    /// </summary>
    private void SendMultipleAdEvent(string name, int count, string kindText, string network, DateTime time) =>
        Send(NewAdEvent(name, count, network)
            .Append("MULTI_AD_TYPE", kindText)
            .Append("MULTI_AD_LEFT_COUNT", ADCondition.GetMultipleAdRemainCountFoReward(_watchingMultipleAdKey))
            .Append(TimeParameter, TimeText(time))
            .Append(PlaceParameter, _mulipleAdWhere));

    private void SendInterstitialEvent(string name, int count, string network, DateTime time) =>
        Send(NewAdEvent(name, count, network)
            .Append("APPLY_CONDITION", AppEventManager.ToStringInterstitialApplyType(_currentAutoInterstitialApplyType))
            .Append("IMPRESSION_CONDITION", InterstitialOccasion)
            .Append(TimeParameter, TimeText(time)));
}
