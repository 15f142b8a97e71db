/*
 * Grants stage and daily packages once each per list of purchases, and reports them as flags of 0
 * or 1. Buy picks the packages and their matching list by type, and GrantOnce notes the shop index
 * and grants the product. HeroOfferRoutes notes its purchases in Offers.Bought too, so hero and
 * stage packages must not share a shop index.
 */
namespace Vessik.Backend;

/// <summary>Stage and daily packages. The store has taken the money when a purchase arrives.</summary>
internal static class PackageRoutes
{
    private const int DailyType = 1;

    /// <summary>The shop indexes of the packages of stages 2 to 7.</summary>
    private static readonly int[] Stage = [29, 30, 31, 32, 33, 43];

    /// <summary>
    /// The order is part of the protocol: it decides which package a request's index means and
    /// which product flag reports it.
    /// </summary>
    private static readonly int[] Daily = [34, 35, 36];

    public static object Read(Call call) =>
        new ResponsePackageInfo { package_stage = StagePackages(call), package_daily = DailyPackages(call) };

    public static object Buy(Call call)
    {
        Offers offers = call.Account.Offers;
        bool isDaily = call.Body.Int("type", 0, DailyType) == DailyType;
        (int[] packages, List<int> bought) = isDaily ? (Daily, offers.BoughtToday) : (Stage, offers.Bought);
        // The request counts from 1: type 0 with index 6 reads Stage[5], which is shop index 43,
        // the package of stage 7.
        GrantOnce(call, packages[call.Body.Int("index", 1, packages.Length) - 1], bought);
        return new ResponseSetPackgeProduct
        {
            user = UserRoutes.User(call),
            package_stage = StagePackages(call),
            package_daily = DailyPackages(call),
        };
    }

    /// <summary>
    /// A repeated purchase is not an error: it grants nothing, and the caller still answers with
    /// the current state. The list that is passed in decides what counts as a repeat.
    /// </summary>
    public static void GrantOnce(Call call, int shopIndex, List<int> bought)
    {
        if (!bought.Contains(shopIndex))
        {
            bought.Add(shopIndex);
            call.GrantProduct(shopIndex);
        }
    }

    public static ResponsePackageStage StagePackages(Call call)
    {
        // Flags keeps the order of Stage, so if only 30 was bought, flags[1] is 1 and stage3 shows
        // it. A package inserted in the middle of Stage would shift the flags after it.
        int[] flags = Flags(Stage, call.Account.Offers.Bought);
        return new ResponsePackageStage
        {
            uid = call.Account.Uid,
            stage2 = flags[0],
            stage3 = flags[1],
            stage4 = flags[2],
            stage5 = flags[3],
            stage6 = flags[4],
            stage7 = flags[5],
        };
    }

    public static ResponsePackageDaily DailyPackages(Call call)
    {
        int[] flags = Flags(Daily, call.Account.Offers.BoughtToday);
        return new ResponsePackageDaily
        {
            uid = call.Account.Uid,
            wdate_key = Calendar.Key(call.Today),
            product1 = flags[0],
            product2 = flags[1],
            product3 = flags[2],
            updated = Calendar.Text(call.Now),
            endTime = call.SecondsUntil(call.DayEnd()),
        };
    }

    private static int[] Flags(int[] packages, List<int> bought) => Array.ConvertAll(packages, package => bought.Contains(package) ? 1 : 0);
}
