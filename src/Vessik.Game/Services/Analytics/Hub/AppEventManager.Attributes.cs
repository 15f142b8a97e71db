/*
 * Completes an event just before it is sent. AppendEssentialAttibute is the way in: it appends the
 * common attributes, then AppendTotals picks further ones by the event's name, and AdCounter may
 * replace the value to be summed. The figures are read from the account and history singletons at
 * that moment, so they describe the player at sending time and not when the event was built. The
 * appending methods change the event object they are given; no state is kept here.
 */
using System.Globalization;
using static Vessik.Game.AppEventName;

namespace Vessik.Game;

// What the hub adds to every event, and, by its name, the player's spending and ad totals.
public sealed partial class AppEventManager
{
    private static UserData Account => UserData.Instance;
    private static UserHistoryData History => UserHistoryData.Instance;

    /// <summary>
    /// Formatted without the device's culture, so that one build reports the same text everywhere.
    /// </summary>
    internal static string AppVersion => GameClientInfo.Instance.VersionCode.ToString(CultureInfo.InvariantCulture);

    private static void AppendEssentialAttibute(AppEventData e)
    {
        e.Append("AB_TEST_TYPE", Account._abTestInfo.type);
        var uid = GameServerConnector.Instance.GetUID();
        // int.MinValue is the sign that there is no user id, so the device tag identifies the
        // player instead. An event gets one of the two attributes here, not both.
        if (uid == int.MinValue)
            e.Append("PLAYER_DEVICE_ID", DeviceId);
        else
            e.Append("PLAYER_CID", uid);
        e.Append("APP_VERSION", AppVersion);
        AppendTotals(e);
        // A null from AdCounter keeps the sender's value: with 12 started reward ads,
        // REWARD_AD_STARTED sums 12 whatever was set, while GAME_ENDED keeps its own number.
        e._valueToSume = AdCounter(e._eventName) ?? e._valueToSume;
    }

    private static void AppendTotals(AppEventData e)
    {
        // There is no default arm: a name not listed here, such as AGE_GATE_STARTED, gets no
        // totals and no standing. The patterns compare whole constant strings, so a new event must
        // be added here and, if it sums a counter, in AdCounter as well.
        switch (e._eventName)
        {
            case GAME_STARTED or GAME_ENDED or SKILL_SELECT:
                AppendStanding(e, withScore: false, withCoin: false)
                    .Append("PREVIOUSLY_PLAYED_COUNT", Account.PlayCount)
                    .Append("ADFREE", AdManager.Instance.IsAdFree ? "YES" : "NO");
                break;
            case CURRENCY_SINK_COIN:
                AppendStanding(e, withCoin: false);
                break;
            case REWARD_AD_STARTED or REWARD_AD_CLICK or REWARD_AD_ENDED or REWARD_AD_REWARDED:
                e.Append("PLAYER_TOTAL_REWARD_AD_START_COUNT", History._adReward.start_count)
                    .Append("PLAYER_TOTAL_REWARD_AD_END_COUNT", History._adReward.complete_count)
                    .Append("PLAYER_TOTAL_REWARD_AD_REWARDED_COUNT", History._adReward.rewarded_count);
                AppendStanding(e).Append("CURRENT_TIME_UTC", (float)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds);
                break;
            case BANNER_AD_CLICK:
                AppendStanding(e.Append("PLAYER_TOTAL_BANNER_AD_CLICK_COUNT", History._adBanner.click_count));
                break;
            case INTERSTITIAL_STARTED or INTERSTITIAL_CLICK or INTERSTITIAL_ENDED or INTERSTITIAL_SKIP:
                e.Append("PLAYER_TOTAL_INTERSTITIAL_START_COUNT", History._adInterstitial.start_count)
                    .Append("PLAYER_TOTAL_INTERSTITIAL_CLICK_COUNT", History._adInterstitial.click_count)
                    .Append("PLAYER_TOTAL_INTERSTITIAL_END_COUNT", History._adInterstitial.complete_count)
                    .Append("PLAYER_TOTAL_INTERSTITIAL_SKIP_COUNT", History._adInterstitial.skip_count);
                AppendStanding(e);
                break;
            case MULTI_AD_STARTED or MULTI_AD_ENDED or MULTI_AD_REWARDED:
                e.Append("PLAYER_TOTAL_MULTI_AD_START_COUNT", History._adContinuous.start_count)
                    .Append("PLAYER_TOTAL_MULTI_AD_END_COUNT", History._adContinuous.complete_count)
                    .Append("PLAYER_TOTAL_MULTI_AD_REWARDED_COUNT", History._adContinuous.rewarded_count)
                    .Append("PLAYER_TOTAL_MULTI_AD_SKIP_COUNT", History._adContinuous.skip_count);
                AppendStanding(e);
                break;
        }
    }

    /// <summary>
    /// Appends in place and returns the same event, so that calls can be chained. The flags leave
    /// out score or coin; spending, purchase count and days since registration are appended in
    /// either case.
    /// </summary>
    private static AppEventData AppendStanding(AppEventData e, bool withScore = true, bool withCoin = true)
    {
        e.Append("PLAYER_TOTAL_SPENT_IN_USD", History._payPrice).Append("PLAYER_TOTAL_PURCHASE_COUNT", History._payCount);
        if (withScore)
            e.Append("PLAYER_BEST_SCORE", Account.BestScore);
        if (withCoin)
            e.Append("PLAYER_CURRENT_COIN", Account.GetCoin());
        return e.Append("PLAYER_SINCE_REGISTERED", History.DaysOfCreated());
    }

    /// <summary>An ad event sums its history counter, whatever value its sender gave.</summary>
    private static int? AdCounter(string eventName) => eventName switch
    {
        BANNER_AD_CLICK => History._adBanner.click_count,
        REWARD_AD_STARTED => History._adReward.start_count,
        REWARD_AD_ENDED => History._adReward.complete_count,
        REWARD_AD_REWARDED or REWARD_AD_CLICK => History._adReward.rewarded_count,
        INTERSTITIAL_STARTED => History._adInterstitial.start_count,
        INTERSTITIAL_CLICK => History._adInterstitial.click_count,
        INTERSTITIAL_ENDED => History._adInterstitial.complete_count,
        INTERSTITIAL_SKIP => History._adInterstitial.skip_count,
        MULTI_AD_STARTED => History._adContinuous.start_count,
        MULTI_AD_ENDED => History._adContinuous.complete_count,
        MULTI_AD_REWARDED => History._adContinuous.rewarded_count,
        _ => null,
    };
}
