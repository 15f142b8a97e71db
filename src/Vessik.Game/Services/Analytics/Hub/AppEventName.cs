/*
 * Holds the event names as constants, because the hub matches them in switch patterns, which
 * accept only constants. The text is what the services receive, so changing a value reports the
 * event under another name there, while renaming a constant changes nothing outside.
 */
namespace Vessik.Game;

public static class AppEventName
{
    public const string AGE_GATE_STARTED = "AGE_GATE_STARTED";
    public const string AGE_GATE_ENDED = "AGE_GATE_ENDED";
    public const string GAME_STARTED = "GAME_STARTED";
    public const string GAME_ENDED = "GAME_ENDED";
    public const string SKILL_SELECT = "SKILL_SELECT";
    /// <summary>
    /// The text sent differs from the constant's name here and in LAUNCH_FUNNEL: both end in _NEW.
    /// Use the constant, not nameof or a literal copied from its name.
    /// </summary>
    public const string INITIAL_LAUNCH_FUNNEL = "INITIAL_LAUNCH_FUNNEL_NEW";
    public const string LAUNCH_FUNNEL = "LAUNCH_FUNNEL_NEW";
    public const string CURRENCY_SINK_COIN = "CURRENCY_SINK_COIN";
    public const string REWARD_AD_STARTED = "REWARD_AD_STARTED";
    public const string REWARD_AD_CLICK = "REWARD_AD_CLICK";
    public const string REWARD_AD_ENDED = "REWARD_AD_ENDED";
    public const string REWARD_AD_REWARDED = "REWARD_AD_REWARDED";
    public const string BANNER_AD_CLICK = "BANNER_AD_CLICK";
    public const string INTERSTITIAL_STARTED = "INTERSTITIAL_STARTED";
    public const string INTERSTITIAL_CLICK = "INTERSTITIAL_CLICK";
    public const string INTERSTITIAL_ENDED = "INTERSTITIAL_ENDED";
    public const string INTERSTITIAL_SKIP = "INTERSTITIAL_SKIP";
    public const string MULTI_AD_STARTED = "MULTI_AD_STARTED";
    public const string MULTI_AD_CLICK = "MULTI_AD_CLICK";
    public const string MULTI_AD_ENDED = "MULTI_AD_ENDED";
    public const string MULTI_AD_REWARDED = "MULTI_AD_REWARDED";
    public const string MULTI_AD_SKIP = "MULTI_AD_SKIP";
}
