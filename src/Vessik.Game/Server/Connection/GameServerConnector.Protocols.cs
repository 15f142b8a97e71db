/*
 * Ties routes to the code that reads their answers. RegisterProtocols fills the handler table when
 * the connector is created; later RunHandler looks up the route of each finished request there,
 * unless it is a Put or listed as envelope-only. A separate list tells MakeURL which routes carry
 * the user id in their path. A new route therefore needs a handler or an envelope-only entry, and
 * a place in the id list if its URL ends in the id.
 */
namespace Vessik.Game;

// Which handler reads each answer, and which URLs end in the user id.
public sealed partial class GameServerConnector
{
    /// <summary>
    /// Matched exactly, and only used when the request has no query: with user id 7, "users"
    /// becomes "users/7", while "users/set_energy" stays as it is because it isn't listed.
    /// </summary>
    private static readonly string[] _uidProtocolList =
    [
        "auth/token", "users/seasonpass", "users/resume", "users", "postbox", "postbox/open",
        "users/inventory_jewel", "users/inventory_soul", "users/localdata", "item/set_equip", "users/package", "character",
        "users/character_package", "eventshop",
    ];

    /// <summary>
    /// Keyed by the exact route; each value parses the answer's text and passes the result to its
    /// handler.
    /// </summary>
    private readonly Dictionary<string, Action<string>> _responseMethod = [];

    /// <summary>Routes whose answer holds nothing beyond the envelope that the game needs; their callers only wait for it.</summary>
    private readonly HashSet<string> _envelopeOnly = ["auth/token", "stage/start", "stage/infi_end", "/users/set_soul_reward/"];

    private static UserData Account => UserData.Instance;

    public bool IsOnlyUidProtocol(string protocol) => _uidProtocolList.Contains(protocol);

    /// <summary>A request body that starts with the user id.</summary>
    public JsonBody UserBody() => new JsonBody().Add("uid", _uid);

    /// <summary>
    /// Passes false for useToken, so the login itself, which is sent before any token exists, gets
    /// past the empty-token check in Submit.
    /// </summary>
    private void Post(string protocol, JsonBody body, RequestCallback? callback) => Post(protocol, body.ToString(), false, callback);

    private void AddResponseCallBack<T>(Action<T> responseMethod, params ReadOnlySpan<string> keys)
    {
        // Add throws on a key that is already present, so two handlers can't claim one route.
        // Parsing happens inside the stored delegate, so an unreadable answer raises its
        // JsonException within RunHandler, which then fails the request.
        foreach (var key in keys)
            _responseMethod.Add(key, text => responseMethod(Json.Read<T>(text)));
    }

    /// <summary>
    /// Must run once: a second call would throw on the first key. A route missing from here and
    /// from _envelopeOnly still counts as succeeded, but RunHandler logs an error and its answer is
    /// dropped.
    /// </summary>
    private void RegisterProtocols()
    {
        AddResponseCallBack<ResponseAuth>(ResAuth, "auth/login", "auth/platform_link");
        AddResponseCallBack<ResponseVersion>(ResCheckVersion, "version");
        AddResponseCallBack<ResponseNotice>(ResNotice, "notice");
        AddResponseCallBack<ResponseTime>(ResTime, "time");
        AddResponseCallBack<ResponsePostBox>(ResPostBox, "postbox");

        AddResponseCallBack<ResponseUserInfo>(ResUserInfo, "users");
        AddResponseCallBack<ResponseResume>(ResResume, "users/resume");
        AddResponseCallBack<ResponseCheckEnergy>(ResCheckEnergy, "users/check_energy", "users/set_energy");
        // Three routes share one answer type, and each handler reads only its own members: gems,
        // souls or the five item blocks.
        AddResponseCallBack<ResponseLocalData>(ResGemData, "users/inventory_jewel");
        AddResponseCallBack<ResponseLocalData>(ResSoulData, "users/inventory_soul");
        AddResponseCallBack<ResponseLocalData>(ResItem, "users/localdata");
        AddResponseCallBack<ResponseDailyStart>(ResDailyStageStart, "stage/daily_start");
        // Both kinds of stage end fill the same _stageEndData, so the later answer replaces the
        // earlier.
        AddResponseCallBack<ResponseStageEnd>(ResStageEnd, "stage/end", "stage/daily_end");

        AddResponseCallBack<ResponseItemFusion>(ResSetFusion, "item/set_fusion");
        AddResponseCallBack<ResponseItemInven>(ResSetInven, "item/set_inventory");
        // Reads the same type as "users" but with a narrower handler, so item changes leave
        // bonuses, talents and grants alone.
        AddResponseCallBack<ResponseUserInfo>(
            ResSetItemBox, "item/set_dismantle", "item/set_upgrade", "item/set_itembox", "item/set_item_tutorial");
        AddResponseCallBack<ResponseSetPassive>(ResSetPassive, "users/set_passive");
        AddResponseCallBack<ResponseCharacter>(ResCharacter, "character", "character/set_equip");
        AddResponseCallBack<ResponseCharacterUpgrade>(ResCharacterSetUpgrade, "character/set_upgrade");
        AddResponseCallBack<ResponseCharacterProduct>(ResCharacterSetProduct, "character/set_product", "character/set_product_package");
        AddResponseCallBack<ResponseCharacterPackageInfo>(ResCharacterPackage, "users/character_package");

        AddResponseCallBack<ResponseSetDailyBonus>(ResSetDailyBonus, "users/set_dailybonus");
        AddResponseCallBack<ResponseWelcomeBack>(ResWelcomeBack, "users/set_welcomeback");
        AddResponseCallBack<ResponseSeansonPass>(ResSeasonPassInfo, "users/seasonpass");
        AddResponseCallBack<ResponseSeansonPassReward>(ResSeasonPassReward, "users/set_seasonpass_reward");
        AddResponseCallBack<ResponseSeansonPassProduct>(ResSeasonPassProduct, "users/set_seasonpass_product");
        AddResponseCallBack<ResponsePackageInfo>(ResPackageInfo, "users/package");
        AddResponseCallBack<ResponseSetPackgeProduct>(ResSetPackageProduct, "users/set_package_product");
        AddResponseCallBack<ResponseSetDailyKeyProduct>(ResSetDailyKeyProduct, "users/set_dailykey_product");
        AddResponseCallBack<ResponseEventShopInfo>(ResEventShop, "eventshop");
        AddResponseCallBack<ResponseSetEventProduct>(ResSetEventProduct, "users/set_event_product");
        AddResponseCallBack<ResponseEpicBoxAds>(ResAdsEpicBox, "users/set_epic_time");
    }
}
