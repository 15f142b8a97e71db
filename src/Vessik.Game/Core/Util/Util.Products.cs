/*
 * Holds the ids under which products are granted, the prices and amounts shown for them, and the
 * mapping between heroes, shop indexes and package pictures. GetReward passes several of these ids
 * to ZvData's GetRewardItem, taking box and soul ids by position. The two switches at the end
 * chain: hero 4 gives shop index 39, which gives picture 0 by the default case, and hero 6 gives
 * 44, then 3.
 */
namespace Vessik.Game;

// The store's product ids and default prices.
public static partial class Util
{
    public const string SPIN_BOUNUS = "special_bonus_100";
    public const string AD_REMOVE = "ad_remove";
    public const string AD_REMOVE_SALE = "ad_remove_67";
    public const string item_pack_100 = "item_pack_100";
    public const string item_pack2_100 = "item_pack2_100";
    public const string scroll_pack_15 = "scroll_pack_15";
    public const string SPECIAL_PACK = "special_pack";
    public const string START_PACK = "start_pack";
    public const string VESSIK_PASS = "vessik_pass";

    public static readonly string[] JEWEL_PID_LIST = ["jewel_1", "jewel_2", "jewel_3", "jewel_4", "jewel_5", "jewel_6"];
    /// <summary>
    /// GetReward picks the id at reward_key - 1, so key 1 is "gem_box" and key 4 throws. Posts kept
    /// on the device store only the key, so reordering would change what they grant.
    /// </summary>
    public static readonly string[] GEM_BOX = ["gem_box", "gem_box2", "gem_box3"];
    /// <summary>
    /// Picked by reward_key - 1 too, so the order matters as in GEM_BOX.
    /// </summary>
    public static readonly string[] SOUL_PID = ["soul_pid_1", "soul_pid_2", "soul_pid_3"];
    public static readonly string[] DAILY_PACKAGE = ["daily_small_pack", "daily_medium_pack", "daily_large_pack"];
    public static readonly string[] CHARACTER_PRODUCT = ["character_lupus", "hero_astaroth"];

    public static readonly string[] HERO_PACKAGE_PID =
        ["machina_package", "feles_package", "lupus_package", "fragor_package", "astaroth_package"];

    /// <summary>
    /// The number in an id is its index plus 2: index 0 is "stage_package_2".
    /// </summary>
    public static readonly string[] STAGE_PACKAGE =
        ["stage_package_2", "stage_package_3", "stage_package_4", "stage_package_5", "stage_package_6", "stage_package_7"];

    public static readonly string[] EVENT_PACKAGE_PRODUCT =
        ["event_package_new_year", "event_package_easter", "event_package_birthday", "event_package_halloween", "event_package_christmas"];

    // Shown until the store supplies its own prices.
    public static readonly float[] SHOP_JEWEL_PRICE = [0.99f, 4.99f, 9.99f, 19.99f, 49.99f, 99.99f];
    /// <summary>
    /// Has as many entries as STAGE_PACKAGE; a longer id list needs a longer price list.
    /// </summary>
    public static readonly float[] STAGE_PACKAGE_PRICE = [2.99f, 4.99f, 9.99f, 19.99f, 19.99f, 19.99f];
    public static readonly float[] DAILY_PACKAGE_PRICE = [0.99f, 0.99f, 2.99f];
    public static readonly float[] CHARACTER_PRODUCT_PRICE = [9.99f, 14.99f];
    public static readonly float[] HERO_PACKAGE_PRICE = [9.99f, 14.99f, 19.99f, 14.99f, 24.99f];

    // The shop overwrites the elements of these with its table rows.
    public static readonly int[] BOX_JEWEL_PRICE = [50, 200, 700];
    /// <summary>
    /// Being readonly fixes only the array, so its elements stay writable and a change reaches
    /// every reader.
    /// </summary>
    public static readonly int[] SOUL_POWDER_PRICE_LIST = [250, 1200, 2300];
    public static readonly int[] SOUL_JEWEL_PRICE_LIST = [45, 210, 400];
    public static readonly int[] SHOP_JEWEL_CNT = [50, 280, 700, 1500, 4500, 10000];
    public static readonly int[] POWDER_TO_TOKEN_PRICE = [45, 210, 400];
    public static readonly int[] POWDER_TO_TOKEN_CNT = [45, 210, 400];

    /// <summary>Which of the hero package's pictures belongs to a shop index.</summary>
    public static int GetHeroPackIndex(int idx) => idx switch { 40 => 1, 41 => 2, 44 => 3, 45 => 4, _ => 0 };

    /// <summary>The shop index of the package of a 1-based hero; -1 when it has none.</summary>
    public static int GetHeroPackShopIdx(int idx) => idx switch { 2 => 41, 3 => 40, 4 => 39, 5 => 45, 6 => 44, _ => -1 };
}
