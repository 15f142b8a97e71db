/*
 * Builds the events that go to the attribution service alone, without passing through
 * SendAppEvent, so they get neither the common attributes nor the check of Facebook's start. The
 * public methods fix an event name and its attributes; SendWithScene and SendRewardedAdStep
 * assemble the recurring sets, and SendSingularEvent hands the result to the SDK. Purchases take a
 * separate SDK call. The retention report alone remembers what it has sent, through a key in
 * Prefs.
 */
using System.Globalization;

namespace Vessik.Game;

// The events that only the attribution service gets.
public sealed partial class AppEventManager
{
    /// <summary>Passed as a reward's count when there is none.</summary>
    public const int NoCount = int.MinValue;

    private const string SceneAttribute = "xq_scene";

    /// <summary>
    /// The last arm also catches a number outside the enum, so a label comes back for every input
    /// and nothing throws.
    /// </summary>
    public static string ToStringInterstitialApplyType(InterstitialApplyType applyType) => applyType switch
    {
        InterstitialApplyType.AfterFewSeconds => "1. nSec After Access",
        InterstitialApplyType.AfterLaunchFewTimes => "2. Launch App nTimes and more",
        InterstitialApplyType.RepeatAtLaunch => "3. Every nTimes Launch App",
        _ => "Called menualy",
    };

    public static string ToStringInterstitialType(InterstitialType interType) => interType switch
    {
        InterstitialType.EnterLobbyAtFirstTime => "1. Launch App",
        InterstitialType.ReturnLobbyAfterAdReward => "2. Every nTimes Lobby_Reward_x",
        InterstitialType.ReturnLobby => "3. Every Lobby nTimes Lobby_Reward_o",
        InterstitialType.ReturnLobbyAfterWatchingAnyAD => "4. Last AD after nSeconds Lobby",
        InterstitialType.ReactiveApp => "5. Sleep nSeconds",
        _ => "Called menualy",
    };

    /// <summary>
    /// A null parameter becomes an empty set. IsInitialized is not consulted, as it tells of
    /// Facebook only.
    /// </summary>
    public void SendSingularEvent(string eventName, EventParameters? parameter = null) => Singular.Event(eventName, parameter ?? []);

    public void AFEventAdRvPrompt(string reason, string? rewaredItemName, int rewaredItemCount, string? adUnitId) =>
        SendRewardedAdStep("xq_ad_rv_prompt", reason, rewaredItemName, rewaredItemCount, adUnitId);

    public void AFEventAdRvRequest(string reason, string? rewaredItemName, int rewaredItemCount, string? adUnitId) =>
        SendRewardedAdStep("xq_ad_rv_requested", reason, rewaredItemName, rewaredItemCount, adUnitId);

    public void AFEventAdRvInitiated(string reason, string? rewaredItemName, int rewaredItemCount, string? adUnitId) =>
        SendRewardedAdStep("xq_ad_rv_initiated", reason, rewaredItemName, rewaredItemCount, adUnitId);

    public void AFEventAdRvCompleted(string reason, string? rewaredItemName, int rewaredItemCount, string? adUnitId) =>
        SendRewardedAdStep("xq_ad_rv_completed", reason, rewaredItemName, rewaredItemCount, adUnitId);

    public void AFEventInterstitialRequest(string reason) => SendWithScene("xq_ad_interstitial_requested", reason);

    public void AFEventInterstitialImpression(string reason) => SendWithScene("xq_ad_interstitial_impression", reason);

    public void AFEventInterstitialClick(string reason) => SendWithScene("xq_ad_interstitial_click", reason);

    public void AFEventInterstitialExit(string reason, bool isWatchingComplete) =>
        SendSingularEvent("xq_ad_interstitial_exit", new() { [SceneAttribute] = reason, ["xq_ad_completed"] = isWatchingComplete ? "1" : "0" });

    public void AFEventBannerImpression() => SendSingularEvent("xq_ad_banner_impression");

    public void AFEventBannerClick(string reason) => SendWithScene("xq_ad_banner_click", reason);

    public void AFEventAdImpression(ADType adType) => SendSingularEvent("af_ad_impression", new()
    {
        ["af_ad_type"] = adType is ADType.RewardedAd or ADType.Interstitial or ADType.Banner ? adType.ToString() : "etc.",
    });

    public void AFEventIDPLogin() => SendSingularEvent("af_login");

    /// <summary>Reports each of an account's first three days at most once on a device.</summary>
    public void AFEventRetetion(int uid, int registUnixTime)
    {
        // The arms are tried from the top and each upper bound is included: 20 hours gives d0, 30
        // gives d1, 50 gives d2, and 80 gives null, which sends nothing. The registration time
        // counts seconds since 1970 in UTC.
        var window = (Time.UtcNow - DateTime.UnixEpoch.AddSeconds(registUnixTime)).TotalHours switch
        {
            <= 24 => "d0",
            <= 36 => "d1",
            <= 72 => "d2",
            _ => null,
        };
        // Account, registration time and window are all in the key, so for uid 7 registered at
        // 1000 the d1 mark is "retention_7_1000_d1", and a second account on the device gets marks
        // of its own.
        var key = string.Create(CultureInfo.InvariantCulture, $"retention_{uid}_{registUnixTime}_{window}");
        if (window == null || Prefs.HasKey(key))
            return;
        // Marked before sending, so a failed send is not tried again.
        Prefs.SetInt(key, 1);
        SendSingularEvent($"xq_retention_{window}");
    }

    /// <summary>
    /// The price is written with the invariant culture, so 4.99 keeps its point on a device that
    /// writes a decimal comma.
    /// </summary>
    public void AFEventPurchase(StoreProduct purchasedProduct) => Singular.InAppPurchase(purchasedProduct, new()
    {
        ["currency"] = purchasedProduct.IsoCurrencyCode,
        ["revenue"] = purchasedProduct.LocalizedPrice.ToString(CultureInfo.InvariantCulture),
        ["quantity"] = "1",
        ["content_id"] = purchasedProduct.Id,
        ["description"] = purchasedProduct.LocalizedDescription,
    }, isRestored: false);

    /// <summary>The attribution service has no event for a promoted title, so this sends nothing.</summary>
    public void AFCrossPromotion(string packageName)
    {
    }

    private void SendWithScene(string eventName, string reason) => SendSingularEvent(eventName, new() { [SceneAttribute] = reason });

    private void SendRewardedAdStep(string eventName, string reason, string? itemName, int itemCount, string? adUnitId)
    {
        var attributes = new EventParameters { [SceneAttribute] = reason };
        // Only NoCount is left out, so a count of 0 is still sent as "0". Missing or empty names
        // drop their attribute rather than send an empty one.
        if (itemCount != NoCount)
            attributes["xq_reward"] = itemCount.ToString(CultureInfo.InvariantCulture);
        if (!string.IsNullOrEmpty(itemName))
            attributes["xq_reward_type"] = itemName;
        if (!string.IsNullOrEmpty(adUnitId))
            attributes["xq_placement_id"] = adUnitId;
        SendSingularEvent(eventName, attributes);
    }
}
