/*
 * Sends the player's choices for bonuses, the season pass, packages and the event shop, and stores
 * what the server answers. Info requests fetch a whole object, which its handler puts into
 * Account; claims and purchases then replace members inside that object, the user record, or both.
 * The info answer should therefore come before the claims that build on it. Callbacks run after
 * the handler, so they read the new state.
 */
namespace Vessik.Game;

// Bonuses, the season pass, packages and the event shop. The server decides every outcome; the client sends the choice.
public sealed partial class GameServerConnector
{
    public void ReqSetDailyBonus(int type, RequestCallback? callback) => Post("users/set_dailybonus", UserBody().Add("type", type), callback);

    public void ReqWelcomeBack(int type, RequestCallback? callback) => Post("users/set_welcomeback", UserBody().Add("type", type), callback);

    public void ReqSeasonPassInfo(RequestCallback? callback) => Get("users/seasonpass", callback);

    /// <param name="passState">0 claims the free side, 1 the paid side.</param>
    /// <param name="grant">The key and the gems of a gem box, which the server stores with the claim.</param>
    public void ReqSeasonPassReward(int idx, int passState, RequestCallback? callback, (string Key, string Gems)? grant = null)
    {
        var body = UserBody().Add("index", idx).Add("pass_state", passState);
        // Without a gem box both keys are left out of the body. The result of Add is dropped here,
        // so this relies on Add changing the body in place.
        if (grant is { } box)
            body.Add("grant", box.Key).Add("jewel_data", box.Gems);
        Post("users/set_seasonpass_reward", body, callback);
    }

    public void ReqSeasonPassProduct(RequestCallback? callback) => Post("users/set_seasonpass_product", UserBody(), callback);

    public void ReqPackageInfo(RequestCallback? callback) => Get("users/package", callback);

    /// <param name="type">0 for a stage package, 1 for a daily one.</param>
    public void ReqSetPackageProduct(int type, int index, RequestCallback? callback) =>
        Post("users/set_package_product", UserBody().Add("type", type).Add("index", index), callback);

    public void ReqSetDailyKeyProduct(int type, RequestCallback? callback) =>
        Post("users/set_dailykey_product", UserBody().Add("type", type), callback);

    public void ReqEventShop(RequestCallback? callback) => Get("eventshop", callback);

    public void ReqSetEventProduct(int index, RequestCallback? callback) =>
        Post("users/set_event_product", UserBody().Add("index", index), callback);

    public void ReqAdsEpicBox(RequestCallback? callback) => Post("users/set_epic_time", UserBody(), callback);

    private static void ResSetDailyBonus(ResponseSetDailyBonus answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._dailyBonus = answer.daily_bonus;
    }

    private static void ResWelcomeBack(ResponseWelcomeBack answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._welcomeBonus = answer.welcomeback_bonus;
    }

    /// <summary>
    /// Replaces the whole pass. The reward and product handlers change only season_pass and
    /// serverTime within it, so its other members last until the next full answer.
    /// </summary>
    private static void ResSeasonPassInfo(ResponseSeansonPass answer) => Account._seasonPass = answer;

    private static void ResSeasonPassReward(ResponseSeansonPassReward answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._seasonPass.season_pass = answer.season_pass;
        Account._seasonPass.serverTime = answer.serverTime;
    }

    /// <summary>
    /// Unlike a reward claim, this takes in no user record, so the player's balances stay as they
    /// are.
    /// </summary>
    private static void ResSeasonPassProduct(ResponseSeansonPassProduct answer)
    {
        Account._seasonPass.season_pass = answer.season_pass;
        Account._seasonPass.serverTime = answer.serverTime;
    }

    /// <summary>
    /// Replaces the whole package object, whose two members ResSetPackageProduct and ResResume
    /// later exchange.
    /// </summary>
    private static void ResPackageInfo(ResponsePackageInfo answer)
    {
        Log.Info($"ResPackageInfo :: {Json.Write(answer)}");
        Account._packageInfo = answer;
    }

    /// <summary>
    /// Both package members are renewed whichever type was bought, so buying a stage package
    /// refreshes the daily ones too.
    /// </summary>
    private static void ResSetPackageProduct(ResponseSetPackgeProduct answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._packageInfo.package_stage = answer.package_stage;
        Account._packageInfo.package_daily = answer.package_daily;
    }

    /// <summary>
    /// Puts the server's time into Account._lastServerTime, as energy answers do, while season pass
    /// answers keep theirs inside _seasonPass.
    /// </summary>
    private static void ResSetDailyKeyProduct(ResponseSetDailyKeyProduct answer)
    {
        Account.UserInfoOverwrite(answer.user);
        Account._dailyDungeon = answer.daily_dungeon;
        Account._lastServerTime = answer.serverTime;
    }

    /// <summary>
    /// The local moment of arrival is stored with the shop. Setting one without the other would
    /// date the answer wrongly; ResResume follows the same rule when it renews the end time.
    /// </summary>
    private static void ResEventShop(ResponseEventShopInfo answer) => (Account._eventShopInfo, Account._eventShopAnsweredAt) = (answer, Time.UtcNow);

    /// <summary>
    /// Stores only the user record. The held shop isn't touched, so a caller that needs its
    /// contents renewed has to ask with ReqEventShop.
    /// </summary>
    private static void ResSetEventProduct(ResponseSetEventProduct answer) => Account.UserInfoOverwrite(answer.user);

    private static void ResAdsEpicBox(ResponseEpicBoxAds answer) => Account.UserInfoOverwrite(answer.user);
}
