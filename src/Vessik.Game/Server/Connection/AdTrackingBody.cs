/*
 * Builds a JSON body in two layers: an outer object with the ad type and event name, and an inner
 * one with the event's details. Write fills the inner object from the parameters, and
 * WriteAdCounters picks the counters and the type by the event name. Text and Number copy single
 * values and skip those that are absent. An instance serves one Build call, because the inner
 * object only grows.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>Turns an ad's analytics event into the body of "users/set_ad_tracking". What the event lacks is left out.</summary>
internal sealed class AdTrackingBody(IReadOnlyDictionary<string, string> parameter)
{
    private readonly JsonBody _value = new();

    public static string Build(string eventName, IReadOnlyDictionary<string, string> parameter) => new AdTrackingBody(parameter).Write(eventName);

    private string Write(string eventName)
    {
        Text("APP_VERSION");
        Text("AD_MEDIATION_NAME");
        Text("AD_NETWORK_NAME");
        // Does two jobs: it adds the counters to the inner object and returns the type for the
        // outer one.
        var type = WriteAdCounters(eventName);
        // Parsing accepts NaN and Infinity, which JSON can't express as numbers, hence the finite
        // test. A missing key gives null, which doesn't parse.
        if (double.TryParse(parameter.GetValueOrDefault("PLAYER_TOTAL_SPENT_IN_USD"), CultureInfo.InvariantCulture, out var spent)
            && double.IsFinite(spent))
        {
            _value.Add("SPENT_IN_USD", spent);
        }
        Number("PERCHASE_COUNT", "PLAYER_TOTAL_PURCHASE_COUNT");
        Number("MAX_PARAM", "PLAYER_BEST_SCORE");
        Number("CURRENCY", "PLAYER_CURRENT_COIN");
        Number("SINCE_DAY", "PLAYER_SINCE_REGISTERED");
        Text("WHERE");
        // The inner object is added as its JSON text, so event_value is a string holding JSON, not
        // a nested object.
        return new JsonBody().Add("type", type).Add("event_name", eventName).Add("event_value", _value.ToString()).ToString();
    }

    /// <returns>The server's word for the kind of ad.</returns>
    private string WriteAdCounters(string eventName)
    {
        // The tests are case-sensitive and the first match wins: a name with both BANNER and
        // REWARD_AD counts as a banner.
        if (eventName.Contains("BANNER"))
        {
            _value.Add("AD_TYPE", 0);
            Number("AD_CLICK_COUNT", "PLAYER_TOTAL_BANNER_AD_CLICK_COUNT");
            return "banner";
        }
        if (eventName.Contains("INTERSTITIAL"))
        {
            _value.Add("AD_TYPE", 1);
            Number("AD_START_COUNT", "PLAYER_TOTAL_INTERSTITIAL_START_COUNT");
            Number("AD_END_COUNT", "PLAYER_TOTAL_INTERSTITIAL_END_COUNT");
            Number("AD_CLICK_COUNT", "PLAYER_TOTAL_INTERSTITIAL_CLICK_COUNT");
            return "interstitial";
        }
        if (eventName.Contains("REWARD_AD"))
        {
            _value.Add("AD_TYPE", 2);
            Number("AD_START_COUNT", "PLAYER_TOTAL_REWARD_AD_START_COUNT");
            Number("AD_END_COUNT", "PLAYER_TOTAL_REWARD_AD_END_COUNT");
            Number("AD_REWARDED_COUNT", "PLAYER_TOTAL_REWARD_AD_REWARDED_COUNT");
            return "reward";
        }
        if (eventName.Contains("MULTI_AD"))
        {
            // A value with the digit 1 anywhere gives 1 and any other gives 2, the numbers used
            // above for interstitial and reward ads. Without the key, AD_TYPE is left out.
            if (parameter.TryGetValue("MULTI_AD_TYPE", out var kind))
                _value.Add("AD_TYPE", kind.Contains('1') ? 1 : 2);
            Number("AD_LEFT_COUNT", "MULTI_AD_LEFT_COUNT");
            Number("AD_START_COUNT", "PLAYER_TOTAL_MULTI_AD_START_COUNT");
            Number("AD_END_COUNT", "PLAYER_TOTAL_MULTI_AD_END_COUNT");
            Number("AD_REWARDED_COUNT", "PLAYER_TOTAL_MULTI_AD_REWARDED_COUNT");
            return "continuous";
        }
        // An event of no known kind is still sent, without AD_TYPE or counters.
        return "";
    }

    private void Text(string name)
    {
        if (parameter.TryGetValue(name, out var text))
            _value.Add(name, text);
    }

    private void Number(string name, string source)
    {
        // Takes whole numbers only: "12" is written as 12, while "12.5" or a value beyond int is
        // skipped.
        if (int.TryParse(parameter.GetValueOrDefault(source), CultureInfo.InvariantCulture, out var number))
            _value.Add(name, number);
    }
}
