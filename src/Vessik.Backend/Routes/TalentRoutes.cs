/*
 * Raises a randomly drawn talent by one level and reports the levels of all talents. Raise derives
 * both the price and the limits from the sum of the levels, pays, and only then draws, so the
 * price does not depend on which talent comes up.
 */
namespace Vessik.Backend;

internal static class TalentRoutes
{
    /// <summary>An ad pays for an upgrade while the total of all levels lies between 1 and this.</summary>
    private const int LastAdTotal = 10;

    public static object Raise(Call call)
    {
        bool isAfterAd = call.Body.IsAfterAd();
        Account account = call.Account;
        int total = account.Talents.Sum();
        var gain = new ResponseAddPassive();
        // The total can reach the account's level, but not pass the last level in AccountExp. The
        // spending stands last because it takes the powder at once; if any test fails, gain stays
        // blank.
        if (total < Math.Min(account.Level, call.Tables.AccountExp[^1].Level)
            && (isAfterAd ? total is >= 1 and <= LastAdTotal : Wallet.TrySpend(ref account.Wallet.Powder, Price(call.Balance, total + 1))))
        {
            SpecTalents talent = Draw(call);
            account.Talents[talent.Index - 1]++;
            gain = new ResponseAddPassive { Index = talent.Index, Value1 = (int)talent.Value1 };
        }
        return new ResponseSetPassive { user = UserRoutes.User(call), passive = Levels(call), add_passive = gain };
    }

    public static ResponsePassive Levels(Call call)
    {
        int[] levels = call.Account.Talents;
        return new ResponsePassive
        {
            uid = call.Account.Uid,
            power = levels[0],
            health = levels[1],
            agility = levels[2],
            defense = levels[3],
            sharpness = levels[4],
            recovery = levels[5],
            steal = levels[6],
            updated = Calendar.Text(call.Now),
        };
    }

    // In single precision, like the price that the game shows.
    private static int Price(GameBalance balance, float number) =>
        (int)(MathF.Floor(number / balance.TalCostValue1 + 1) * number * balance.TalCostValue2);

    /// <summary>
    /// Draws by weight: each talent takes its rate off the roll, and the one that brings it below
    /// zero wins. With rates 5, 3 and 2, a roll of 6 goes to 1 and then to -2, so the second is
    /// drawn. A rate of 0 cannot win.
    /// </summary>
    private static SpecTalents Draw(Call call)
    {
        int roll = call.Random.Next(call.Tables.Talents.Sum(talent => talent.Rate));
        return call.Tables.Talents.First(talent => (roll -= talent.Rate) < 0);
    }
}
