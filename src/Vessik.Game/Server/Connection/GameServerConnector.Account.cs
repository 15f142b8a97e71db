/*
 * Requests the player's account and energy, and copies those answers, with the time, mail,
 * inventory and stage ones, into the shared UserData. A users answer replaces broad areas of that
 * state, whereas a resume answer refreshes chosen members inside objects that earlier answers
 * supplied. Handlers are found by route in the table that RegisterProtocols fills, and run before
 * the request's callback, so a callback sees the updated data.
 */
namespace Vessik.Game;

// The account as a whole, its energy, and the answers to requests that ZvNetwork and the mail box build.
public sealed partial class GameServerConnector
{
    public const string DailyEndKey = "daily_end_timestamp";

    public void ReqUserInfo(RequestCallback? callback) => Get("users", callback);

    public void ReqResume(RequestCallback? callback) => Get("users/resume", callback);

    /// <summary>
    /// Shares its handler with set_energy, so both answers renew the same energy fields.
    /// </summary>
    public void ReqCheckEnergy(RequestCallback? callback) => Post("users/check_energy", UserBody(), callback);

    /// <param name="type">1 for the reward of an ad, else 0.</param>
    public void ReqSetEnergy(int addEnergy, int type, RequestCallback? callback) =>
        Post("users/set_energy", UserBody().Add("add_energy", addEnergy).Add("type", type), callback);

    private static void ResUserInfo(ResponseUserInfo answer)
    {
        Account.daily_end_timestamp = answer.daily_end_timestamp;
        Account.UserInfoOverwrite(answer.user);
        GrantLedger.ReadHeld(answer.grants);
        Account.AdType = answer.AdNetwork.AOS;
        Account._dailyDungeon = answer.daily_dungeon;

        // This answer also comes unasked, when the day turns. Open dialogs hold the pieces' records, so equal ones stay.
        if (!answer.item.HoldsTheSameAs(Account._itemData))
            Account._itemData = answer.item;
        Account._itemTarget = answer.target;
        Account._dailyBonus = answer.daily_bonus;
        Account._welcomeBonus = answer.welcomeback_bonus;
        Account.SetTalentData(answer.passive);
    }

    private static void ResResume(ResponseResume answer)
    {
        // The resume answer also serves as an energy answer, so a field added to ResCheckEnergy is
        // taken in on resume too.
        ResCheckEnergy(answer);
        Account.key_normal_refresh_time = answer.key_normal_refresh_time;
        Account.key_epic_refresh_time = answer.key_epic_refresh_time;
        // Only these members are replaced; the rest of the held season pass and package objects
        // stays as their own requests left it.
        Account._seasonPass.season_pass = answer.season_pass;
        Account._packageInfo.package_stage = answer.package_stage;
        Account._packageInfo.package_daily = answer.package_daily;
        Account._dailyDungeon = answer.daily_dungeon;
        // Does nothing when no character package is held, so a resume answer updates the times of
        // a package but never creates one.
        Account._characterPackage?.product_end_time = answer.character_product_end_time;
        Account._characterPackage?.product_refresh_time = answer.character_product_refresh_time;
        // The end time and the local moment of its arrival are renewed as a pair, because the
        // moment tells how old the end time is. With no shop loaded, neither changes.
        if (Account._eventShopInfo is { } shop)
            (shop.event_shop_end_time, Account._eventShopAnsweredAt) = (answer.event_shop_end_time, Time.UtcNow);
    }

    private static void ResCheckEnergy(ResponseCheckEnergy answer)
    {
        Account._lastServerTime = answer.serverTime;
        Account._energy = answer.energy;
        Account._energy_max = answer.energy_max;
        Account._energy_refresh_time = answer.energy_refresh_time;
        Account._energy_refresh_timestamp = answer.energy_refresh_timestamp;
        Account._energy_ad_count = answer.energy_ad_count;
    }

    /// <summary>
    /// Sets _serverTime, a different member from the _lastServerTime that energy and login answers
    /// set.
    /// </summary>
    private static void ResTime(ResponseTime answer) => Account._serverTime = answer.serverTime;

    private static void ResPostBox(ResponsePostBox answer) => Account._userPostDataList = answer.userPosts;

    /// <summary>
    /// Each block is judged by itself: an answer with text only in item2 replaces item2 and leaves
    /// the other four.
    /// </summary>
    private static void ResItem(ResponseLocalData answer)
    {
        var blocks = Account._userLocalData;
        TakeUnlessEmpty(answer.item1, ref blocks.item1);
        TakeUnlessEmpty(answer.item2, ref blocks.item2);
        TakeUnlessEmpty(answer.item3, ref blocks.item3);
        TakeUnlessEmpty(answer.item4, ref blocks.item4);
        TakeUnlessEmpty(answer.item5, ref blocks.item5);
    }

    private static void ResGemData(ResponseLocalData answer) => TakeUnlessEmpty(answer.jewel_data, ref Account._userLocalData.jewel_data);

    private static void ResSoulData(ResponseLocalData answer) => TakeUnlessEmpty(answer.soul_data, ref Account._userLocalData.soul_data);

    private static void ResStageEnd(ResponseStageEnd answer) => Account._stageEndData = answer;

    /// <summary>
    /// Goes to the preference under DailyEndKey, while the value of the same name in ResUserInfo
    /// goes to Account.
    /// </summary>
    private static void ResDailyStageStart(ResponseDailyStart answer) => PlayerPrefEx.setInt(DailyEndKey, answer.daily_end_timestamp);

    /// <summary>
    /// Leaves the held block alone when the answer has no text for it, so an answer without data
    /// can't wipe local items, gems or souls.
    /// </summary>
    private static void TakeUnlessEmpty(string text, ref string held)
    {
        if (text.Length > 0)
            held = text;
    }
}
