/*
 * Carries the account's state as plain public fields, with no method that checks or combines them.
 * It travels nested under "user" in the answers to login, talent upgrades, daily key products and
 * season pass claims, so renaming or retyping a field changes what is read from each of those. A
 * field that nothing assigns stays at zero or an empty string, which a reader can't tell from a
 * zero or empty text that was sent.
 */
namespace Vessik.Protocol;

/// <summary>The account's wallet, timers and legacy slots. Part of most answers.</summary>
public sealed class ResponseUser : ProtocolModel
{
    public string name = "";
    public int coin;
    public int device_check;
    public int energy;
    public int energy_max;
    public string energy_refresh_date = "";
    /// <summary>
    /// The one long here: the other timestamps are int, so moving this value into one of them needs
    /// a cast that loses anything above 2147483647.
    /// </summary>
    public long energy_refresh_timestamp;
    public int daily_end_timestamp;
    public int energy_refresh_time;

    /// <summary>0: the old local save has not moved to the server, 1: souls are still to be refunded, 2: done.</summary>
    public int convert;

    public int exp;
    public int level;

    /// <summary>Jewels.</summary>
    public int token;

    public int powder;

    /// <summary>Hero enhance stones.</summary>
    public int cstone;

    public int key_epic_ad_count;
    public int key_normal;
    public int key_normal_refresh;
    public int key_normal_refresh_time;
    public int key_epic;
    public int key_epic_free;
    public int key_epic_refresh;
    public int key_epic_refresh_time;
    public int enhance_weapon;
    public int enhance_armor;
    public int enhance_gauntlet;
    public int enhance_shoes;
    public int enhance_ring;
    public string item1 = "";
    public string item2 = "";
    public string item3 = "";
    public string item4 = "";
    public string item5 = "";
    public string record1 = "";
    public string record2 = "";
    public string record3 = "";
    public string idle1 = "";
    public string idle2 = "";
    public string idle3 = "";
    public int pay_count;
    /// <summary>
    /// A float is exact for whole numbers only up to 16777216; 16777217 is stored as 16777216.
    /// </summary>
    public float pay_price;
    public int play_count;
    public int nru_impression;
    public string ad_banner = "";
    public string ad_interstitial = "";
    public string ad_continuous = "";
    public string ad_reward = "";
    public string updated = "";
    public string created = "";
    public int reg_timestamp;
}
