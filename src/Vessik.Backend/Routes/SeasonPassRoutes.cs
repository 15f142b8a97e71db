/*
 * Reports the season pass, pays the reward of a reached row and opens the paid side. Progress is
 * Pass.BestWave, which StageRoutes.EndInfinite raises. RewardList derives the current list from
 * the season number, and both State and Claim go by it, so rows that are not shown cannot be
 * claimed.
 */
namespace Vessik.Backend;

/// <summary>Seasons follow one another without a gap, and the reward lists take turns.</summary>
internal static class SeasonPassRoutes
{
    public static object Read(Call call) => new ResponseSeansonPass { season_pass = State(call), serverTime = (int)call.Now };

    /// <summary>A gem box's claim brings the box's gems and a grant's key, which are stored with it, and only if it is granted.</summary>
    public static object Claim(Call call)
    {
        int index = call.Body.Int("index");
        bool isPaidSide = call.Body.Int("pass_state", 0, 1) == 1;
        SpecSeasonPass row = call.Tables.BattlePassReward.Find(row => row.Index == index) ?? throw RequestException.Invalid("index");
        SeasonPass pass = call.Account.Pass;
        // The two sides keep separate claims, so one row can pay twice: once free and once on the
        // paid side.
        List<int> claims = isPaidSide ? pass.PaidClaims : pass.FreeClaims;
        // The row must belong to the current list, be reached and be unclaimed, and the paid side
        // needs a bought pass. Otherwise the answer carries the unchanged state.
        if (row.Type == RewardList(call) && pass.BestWave >= row.Wave && (pass.IsBought || !isPaidSide) && !claims.Contains(index))
        {
            claims.Add(index);
            call.Account.Wallet.Grant((ePostItemType)(isPaidSide ? row.RwdType2 : row.RwdType), isPaidSide ? row.RwdCnt2 : row.RwdCnt);
            if (call.Body.Has("grant"))
            {
                // Only the gems are filled in here, and StoreAll keeps the stored text of a block
                // that comes empty.
                SaveBlockRoutes.StoreAll(call, new ResponseLocalData { jewel_data = call.Body.Text("jewel_data") });
                call.Account.HoldGrant(call.Body.Text("grant", UserRoutes.MaxGrantKeyLength), call.Now);
            }
        }
        return new ResponseSeansonPassReward { user = UserRoutes.User(call), season_pass = State(call), serverTime = (int)call.Now };
    }

    public static object Buy(Call call)
    {
        call.Account.Pass.IsBought = true;
        return new ResponseSeansonPassProduct { season_pass = State(call), serverTime = (int)call.Now };
    }

    public static ResponseSeansonPassData State(Call call)
    {
        SeasonPass pass = call.Account.Pass;
        int list = RewardList(call);
        List<SpecSeasonPass> rows = call.Tables.BattlePassReward.FindAll(row => row.Type == list);
        // The flags follow the order of the rows in the table, not that of the claims: with rows
        // 11, 12, 13 and claims 13, 11 they are 1, 0, 1.
        int[] Flags(List<int> claims) => [.. rows.Select(row => claims.Contains(row.Index) ? 1 : 0)];

        return new ResponseSeansonPassData
        {
            uid = call.Account.Uid,
            season = pass.Season,
            pass_type = list,
            pass_state = pass.IsBought ? 1 : 0,
            wave = pass.BestWave,
            reward_step = rows.Count(row => row.Wave <= pass.BestWave),
            reward_free = Flags(pass.FreeClaims),
            reward_pass = Flags(pass.PaidClaims),
            season_endtime = call.SecondsUntil(Calendar.StartOf(call.Cycle(Tuning.SeasonDays).FirstDay + Tuning.SeasonDays)),
        };
    }

    /// <summary>
    /// Takes the last row's Type as the number of lists, so the table must end with the highest
    /// one. If that is 3, seasons 1 to 4 use lists 1, 2, 3 and 1.
    /// </summary>
    private static int RewardList(Call call) => (call.Account.Pass.Season - 1) % call.Tables.BattlePassReward[^1].Type + 1;
}
