/*
 * Holds the server's switches for banners and interstitials, and the timings and rules for
 * interstitials that show unasked. The setters replace what was held, and a missing answer is
 * logged and leaves the earlier state alone. The getters only look values up: whether a timing
 * holds now, or a rule's turn has come, is worked out by the ad manager, which walks the timings
 * first and then asks for the rules.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vessik.Game;

/// <summary>
/// The unit depends on the rule: a number of lobby entries for ReturnLobby and
/// ReturnLobbyAfterAdReward, seconds for ReturnLobbyAfterWatchingAnyAD and ReactiveApp.
/// </summary>
public sealed record ADConditionValue(float value1);

/// <summary>The ad rules that the game server sends with each login.</summary>
public sealed partial class ADCondition
{
    private const int RuleIsOn = 1;

    /// <summary>In the server's order: the first timing that holds is the one reported.</summary>
    private readonly OrderedDictionary<InterstitialApplyType, float> _interstitialApplies = [];

    private readonly Dictionary<InterstitialType, ADConditionValue> _interstitialData = [];
    private bool _enableBanner = true;
    private bool _enableInterstitial;

    public bool IsEnableBanner() => _enableBanner;

    public bool IsEnableInterstitial() => _enableInterstitial;

    public void SetBannerInfo(ResponseAdInfo? info)
    {
        if (info == null)
            Log.Error("ResponseAdInfo is null.");
        else
            _enableBanner = info.apply == RuleIsOn;
    }

    /// <summary>Each element carries one timing and one rule. Only the first one's switch counts.</summary>
    public void SetInterstitial(List<ResponseInterstitialAdInfo>? infos)
    {
        // The pattern fails for null and for an empty list alike, so both keep the rules already
        // held.
        if (infos is not [var first, ..])
        {
            Log.Error("ResponseInterstitialAdInfo is null.");
            return;
        }
        _enableInterstitial = first.apply == RuleIsOn;
        ClearAllInterstitials();
        foreach (var info in infos)
        {
            // The two halves are stored apart, so a rule is not bound to the timing it came with.
            // An element with timing 1 at 60 and condition 3 at 2 becomes AfterFewSeconds = 60 and
            // ReturnLobby = 2.
            var (timing, rule) = ((InterstitialApplyType)info.timing_apply, (InterstitialType)info.condition);
            if (_interstitialApplies.ContainsKey(timing))
                Log.Info($"Auto interstitialApplyes value is already exist. type :{timing}");
            // A timing sent twice takes the later value but keeps its first place in the order.
            _interstitialApplies[timing] = info.timing_value;
            if (_interstitialData.ContainsKey(rule))
                Log.Info($"Auto interstitial value is already exist. type :{rule}");
            _interstitialData[rule] = new ADConditionValue(info.condition_value);
        }
    }

    public void ClearAllInterstitials()
    {
        _interstitialApplies.Clear();
        _interstitialData.Clear();
    }

    public List<InterstitialApplyType> GetInterstitialApplies() => [.. _interstitialApplies.Keys];

    public float GetInterstitialApplyValue(InterstitialApplyType type)
    {
        // An absent timing is logged and reads as 0, the default that TryGetValue leaves in value.
        if (!_interstitialApplies.TryGetValue(type, out var value))
            LogAbsent(type);
        return value;
    }

    public bool TryGetInterstitialValue(InterstitialType type, [NotNullWhen(true)] out ADConditionValue? value)
    {
        if (_interstitialData.TryGetValue(type, out value))
            return true;
        LogAbsent(type);
        return false;
    }

    /// <summary>
    /// Unlike TryGetInterstitialValue this does not log, which suits checks where absence is
    /// normal.
    /// </summary>
    public bool HasInterstitialValue(InterstitialType type) => _interstitialData.ContainsKey(type);

    private static void LogAbsent(Enum type) => Log.Info($"Can't found auto interstitial value. type :{type}");
}
