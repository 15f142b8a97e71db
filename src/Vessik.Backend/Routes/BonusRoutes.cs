/*
 * Pays out the two bonuses from rows of the design tables, multiplied by the factor for a watched
 * ad, and records the claim in the account's Bonuses. A daily claim sets only ClaimedToday and
 * leaves DaysClaimed alone, so the answer still describes the row just paid. Daily and WelcomeBack
 * describe the present state without changing it.
 */
using System.Globalization;

namespace Vessik.Backend;

/// <summary>The login bonus, whose weeks take turns and never reset for a missed day, and the welcome-back bonus.</summary>
internal static class BonusRoutes
{
    private const int AdFactor = 2;

    public static object ClaimDaily(Call call)
    {
        // Read before the test, so a bad "type" ends the request even if today's bonus is already
        // claimed.
        int factor = Factor(call);
        if (!call.Account.Bonuses.ClaimedToday)
        {
            call.Account.Bonuses.ClaimedToday = true;
            SpecDailyBonus row = TodaysRow(call);
            call.Account.Wallet.Grant((ePostItemType)row.rwdType, row.rwdCnt * factor);
        }
        return new ResponseSetDailyBonus { user = UserRoutes.User(call), daily_bonus = Daily(call) };
    }

    public static object ClaimWelcomeBack(Call call)
    {
        int factor = Factor(call);
        // Each matching row is paid: rows of 100 and 5 give 200 and 10 after an ad.
        foreach (SpecWelcomeBonus row in call.Tables.WelcomebackBonus.Where(row => row.Type == call.Account.Bonuses.WelcomeBackType))
        {
            call.Account.Wallet.Grant((ePostItemType)row.rwdType, row.rwdCnt * factor);
        }
        int claimedType = call.Account.Bonuses.WelcomeBackType;
        // Has to wait until the loop is done, because its filter reads this field afresh for each
        // row. Zero means that no bonus is waiting.
        call.Account.Bonuses.WelcomeBackType = 0;

        // The game reports the granted rows after this answer, by the type that it then holds.
        return new ResponseWelcomeBack { user = UserRoutes.User(call), welcomeback_bonus = { welcomeback_type = claimedType } };
    }

    public static ResponseDailyBonus Daily(Call call)
    {
        SpecDailyBonus row = TodaysRow(call);
        return new ResponseDailyBonus
        {
            uid = call.Account.Uid,
            type = row.Type,
            day = row.Day,
            state = call.Account.Bonuses.ClaimedToday ? 0 : 1,
            date_key = Calendar.Key(call.Today).ToString(CultureInfo.InvariantCulture),
            updated = Calendar.Text(call.Now),
        };
    }

    /// <summary>
    /// Sign turns the type into a flag: type 3 gives state 1, type 0 gives state 0.
    /// </summary>
    public static ResponseWelcomeBonus WelcomeBack(Call call) => new()
    {
        welcomeback_type = call.Account.Bonuses.WelcomeBackType,
        welcomeback_state = Math.Sign(call.Account.Bonuses.WelcomeBackType),
    };

    /// <summary>
    /// The remainder wraps round the table: with 14 rows, 15 claimed days lead to index 1. The
    /// table must not be empty.
    /// </summary>
    private static SpecDailyBonus TodaysRow(Call call) => call.Tables.DailyBonus[call.Account.Bonuses.DaysClaimed % call.Tables.DailyBonus.Count];

    private static int Factor(Call call) => call.Body.IsAfterAd() ? AdFactor : 1;
}
