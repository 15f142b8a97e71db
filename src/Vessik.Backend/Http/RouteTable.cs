/*
 * Maps a method and route to the function that carries it out, without calling it. GameService
 * asks here once its token-free routes have not matched, and answers 404 on null. It then checks
 * the token, loads the account, runs the function, and serialises the object that comes back. The
 * method chosen for an entry has consequences: only a POST can have its answer kept under a retry
 * key, so a PUT sent twice runs twice.
 */
namespace Vessik.Backend;

/// <summary>The routes that need a token. GET and PUT name the account at the end of the path, POST in the body.</summary>
internal static class RouteTable
{
    /// <summary>
    /// Both parts must match exactly, including case. Request has already trimmed the outer slashes
    /// and cut off a trailing number, so GET /users/42 arrives as "users" with 42 as its PathUid,
    /// and /users/resume/42 as "users/resume". The number is cut from a POST too, but its account
    /// still comes from the body. An entry that ends in a number could therefore never match.
    /// </summary>
    public static Func<Call, object>? Find(string method, string route) => (method, route) switch
    {
        ("GET", "auth/token") => ServiceRoutes.Accept,

        ("GET", "users") => UserRoutes.Read,
        ("PUT", "users") => UserRoutes.Store,
        ("GET", "users/resume") => UserRoutes.Resume,
        ("GET", "users/localdata") => SaveBlockRoutes.ReadItems,
        ("PUT", "users/localdata") => SaveBlockRoutes.StoreItems,
        ("GET", "users/inventory_jewel") => SaveBlockRoutes.ReadGems,
        ("PUT", "users/inventory_jewel") => SaveBlockRoutes.StoreGems,
        ("GET", "users/inventory_soul") => SaveBlockRoutes.ReadSouls,
        ("PUT", "users/inventory_soul") => SaveBlockRoutes.StoreSouls,

        ("GET", "postbox") => MailRoutes.List,
        ("PUT", "postbox/open") => MailRoutes.Open,
        ("POST", "users/set_soul_reward") => MailRoutes.RefundSouls,

        ("POST", "users/check_energy") => EnergyRoutes.Check,
        ("POST", "users/set_energy") => EnergyRoutes.Add,

        ("POST", "stage/start") => StageRoutes.Start,
        ("POST", "stage/end") => StageRoutes.End,
        ("POST", "stage/infi_end") => StageRoutes.EndInfinite,
        ("POST", "stage/daily_start") => DungeonRoutes.Start,
        ("POST", "stage/daily_end") => DungeonRoutes.End,
        ("POST", "users/set_dailykey_product") => DungeonRoutes.BuyKey,

        ("PUT", "item/set_equip") => InventoryRoutes.Replace,
        ("POST", "item/set_inventory") => InventoryRoutes.Grow,
        ("POST", "item/set_upgrade") => ForgeRoutes.LevelUp,
        ("POST", "item/set_dismantle") => ForgeRoutes.Dismantle,
        ("POST", "item/set_fusion") => ForgeRoutes.Fuse,
        ("POST", "item/set_itembox") => BoxRoutes.Open,
        ("POST", "item/set_item_tutorial") => BoxRoutes.OpenTutorialBox,
        ("POST", "users/set_epic_time") => BoxRoutes.ShortenEpicWait,

        ("GET", "character") => HeroRoutes.Read,
        ("POST", "character/set_equip") => HeroRoutes.Choose,
        ("POST", "character/set_product") => HeroRoutes.Buy,
        ("POST", "character/set_upgrade") => HeroRoutes.LevelUp,
        ("GET", "users/character_package") => HeroOfferRoutes.Read,
        ("POST", "character/set_product_package") => HeroOfferRoutes.Buy,
        ("POST", "users/set_passive") => TalentRoutes.Raise,

        ("POST", "users/set_dailybonus") => BonusRoutes.ClaimDaily,
        ("POST", "users/set_welcomeback") => BonusRoutes.ClaimWelcomeBack,
        ("GET", "users/seasonpass") => SeasonPassRoutes.Read,
        ("POST", "users/set_seasonpass_reward") => SeasonPassRoutes.Claim,
        ("POST", "users/set_seasonpass_product") => SeasonPassRoutes.Buy,
        ("GET", "users/package") => PackageRoutes.Read,
        ("POST", "users/set_package_product") => PackageRoutes.Buy,
        ("GET", "eventshop") => EventRoutes.Read,
        ("POST", "users/set_event_product") => EventRoutes.Buy,
        _ => null,
    };
}
