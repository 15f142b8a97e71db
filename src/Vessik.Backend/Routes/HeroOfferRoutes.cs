/*
 * Keeps one timed hero package on offer per account and grants a bought one once. Read starts the
 * next offer when its conditions hold, while Offer only reports the current one, so other answers
 * can include it without moving the rotation on. Buy goes through PackageRoutes.GrantOnce, which
 * notes the purchase in the same Bought list as the stage packages.
 */
namespace Vessik.Backend;

/// <summary>Offers the packages of the heroes that the player lacks, one at a time and in turn.</summary>
internal static class HeroOfferRoutes
{
    /// <summary>
    /// Must stay in ascending order, because Read takes the first candidate above the last offer as
    /// the next in turn.
    /// </summary>
    private static readonly int[] Packages = [39, 40, 41, 44, 45];

    public static object Read(Call call)
    {
        Offers offers = call.Account.Offers;
        int[] candidates = Array.FindAll(Packages, package => LacksHeroOf(call, package));
        if (call.Account.PlayCount >= Tuning.BattlesBeforeHeroOffers && call.Now >= offers.NextHeroOfferAt && candidates.Length > 0)
        {
            // If 40 was offered last and 39, 41 and 45 are still candidates, 41 is next. After 45
            // nothing is higher, so the turn wraps round to 39.
            offers.HeroOffer = candidates.FirstOrDefault(package => package > offers.HeroOffer, candidates[0]);
            offers.HeroOfferEndsAt = call.Now + Tuning.HeroOfferDuration;
            offers.NextHeroOfferAt = offers.HeroOfferEndsAt + Tuning.HeroOfferPause;
        }
        return new ResponseCharacterPackageInfo { character_package = Offer(call) };
    }

    /// <summary>Does not ask whether the offer still runs: it may have ended while the store was taking the money.</summary>
    public static object Buy(Call call)
    {
        int package = call.Body.Int("index");
        if (!Packages.Contains(package))
        {
            throw RequestException.Invalid("index");
        }
        PackageRoutes.GrantOnce(call, package, call.Account.Offers.Bought);
        return HeroRoutes.AfterPurchase(call);
    }

    public static ResponseCharacterPackageData Offer(Call call)
    {
        Offers offers = call.Account.Offers;
        // Owning all of the package's heroes ends the offer early, but NextHeroOfferAt stays, so
        // the next one comes no sooner.
        bool isRunning = call.Now < offers.HeroOfferEndsAt && LacksHeroOf(call, offers.HeroOffer);
        return new ResponseCharacterPackageData
        {
            uid = call.Account.Uid,
            shop_index = isRunning ? offers.HeroOffer : 0,
            active = isRunning ? 1 : 0,
            product_end_time = isRunning ? call.SecondsUntil(offers.HeroOfferEndsAt) : 0,
            product_refresh_time = call.SecondsUntil(offers.NextHeroOfferAt),
        };
    }

    private static bool LacksHeroOf(Call call, int package) =>
        call.Tables.Product(package).Exists(row => row.Type == (int)eShopType.Character && !call.Account.Heroes.Owns(row.GoodsIdx));
}
