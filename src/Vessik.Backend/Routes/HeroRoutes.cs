/*
 * Lets the player choose, buy and level up heroes, whose levels sit in one array with hero n at
 * index n - 1. Each change is guarded by ownership and price checks. When a check fails, the
 * request is not refused: the answer shows the account as it stands, and the game sees from it
 * that nothing changed. AfterPurchase also answers for HeroOfferRoutes.Buy, so both ways of buying
 * a hero return the same members.
 */
namespace Vessik.Backend;

internal static class HeroRoutes
{
    private const int HeroShopIndex = 37;

    /// <summary>An ad pays for the levels up to this one.</summary>
    private const int LastAdLevel = 3;

    public static object Read(Call call) => new ResponseCharacter { character_info = Info(call) };

    public static object Choose(Call call)
    {
        int hero = HeroOf(call);
        if (call.Account.Heroes.Owns(hero))
        {
            call.Account.Heroes.InUse = hero;
        }
        return Read(call);
    }

    public static object Buy(Call call)
    {
        int rno = call.Body.Int("rno");
        SpecShop row = call.Tables.Product(HeroShopIndex).Find(row => row.Rno == rno) ?? throw RequestException.Invalid("rno");
        // Ownership is tested first so that a repeated request is not charged again. TryPay takes
        // the money as it tests, so it must stay last.
        if (!call.Account.Heroes.Owns(row.GoodsIdx) && TryPay(call.Account.Wallet, row))
        {
            call.Account.Heroes.Unlock(row.GoodsIdx);
        }
        return AfterPurchase(call);
    }

    public static object LevelUp(Call call)
    {
        int hero = HeroOf(call);
        bool isAfterAd = call.Body.IsAfterAd();
        Wallet wallet = call.Account.Wallet;
        int nextLevel = call.Account.Heroes.Levels[hero - 1] + 1;
        var spent = new ResponseCharacterUpgradeCurrency();
        // The payment is part of the condition and stands last, so nothing is spent on a hero not
        // owned or on a level without a row in HeroEnhance, such as the one after the top level.
        // An ad can raise level 2 to 3, but not 3 to 4.
        if (call.Account.Heroes.Owns(hero)
            && call.Tables.HeroEnhance.Find(row => row.EnhanLv == nextLevel) is { } price
            && (isAfterAd ? nextLevel <= LastAdLevel : wallet.TrySpendWithPowder(ref wallet.HeroStones, price.StoneCost, price.GPCost)))
        {
            call.Account.Heroes.Levels[hero - 1] = nextLevel;
            spent = isAfterAd ? spent : new() { sub_powder = price.GPCost, sub_enhance = price.StoneCost };
        }
        return new ResponseCharacterUpgrade { user = UserRoutes.User(call), character_info = Info(call), target = hero, subCurrency = spent };
    }

    public static ResponseCharacterProduct AfterPurchase(Call call) =>
        new() { user = UserRoutes.User(call), character_info = Info(call), character_package = HeroOfferRoutes.Offer(call) };

    private static ResponseCharacterInfo Info(Call call)
    {
        Heroes heroes = call.Account.Heroes;
        // Sign turns levels into owned flags: levels 3, 0, 1 give 1, 0, 1.
        return new() { equip_idx = heroes.InUse, active_idx = Array.ConvertAll(heroes.Levels, Math.Sign), active_level = heroes.Levels };
    }

    private static int HeroOf(Call call) => call.Body.Int("index", 1, call.Account.Heroes.Levels.Length);

    // Store money is taken by the store, and no receipt comes here.
    private static bool TryPay(Wallet wallet, SpecShop row) => (eShopPriceType)row.PriceType switch
    {
        eShopPriceType.MagicToken => Wallet.TrySpend(ref wallet.Jewels, (int)row.Price),
        eShopPriceType.Powder => Wallet.TrySpend(ref wallet.Powder, (int)row.Price),
        _ => true,
    };
}
