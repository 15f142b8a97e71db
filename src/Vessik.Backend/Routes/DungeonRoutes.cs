/*
 * Runs the daily dungeons, from the key that opens a run to the rewards at its end. Start opens
 * the battle for one key, and End checks the reported result against the design tables before
 * BattleRewards.Close settles it. BuyKey adds keys within the day's allowance. OpenDifficulty
 * holds the highest open difficulty of each dungeon; End raises it and State reports it.
 */
namespace Vessik.Backend;

internal static class DungeonRoutes
{
    private const int LastWave = 20;
    private const int TopDifficulty = 2;
    private const int MaxDrops = 200;

    /// <summary>The easiest dungeon gives the experience of this stage, and each difficulty that of two stages further.</summary>
    private const int ExperienceStage = 3;

    /// <summary>The shop row of the day's first key. The second costs the same, so that a first key by ad skips no price.</summary>
    private const int FirstKeyRow = 90;

    public static object Start(Call call)
    {
        BattleRewards.TryOpen(call, Battles.DungeonRun, ref call.Account.Dungeon.Keys, 1);
        return new ResponseDailyStart { daily_end_timestamp = (int)call.DayEnd() };
    }

    public static object End(Call call)
    {
        int[] openDifficulty = call.Account.Dungeon.OpenDifficulty;
        int dungeon = call.Body.Int("stage", 1, openDifficulty.Length);
        int mode = call.Body.Int("mode", 0, TopDifficulty);
        int wave = call.Body.Int("wave", 0, LastWave);
        // The drops are checked before Close is called, so a bad list ends the request before
        // anything is paid.
        List<ResponseItemData> drops = ReadDrops(call, dungeon, mode);
        // Difficulties 0, 1 and 2 use the experience of stages 3, 5 and 7.
        int exp = BattleRewards.Experience(call.Balance, ExperienceStage + 2 * mode, isHard: false, wave);
        return BattleRewards.Close(call, Battles.DungeonRun, wave, exp, payMore: () =>
        {
            // Even beyond the inventory's size: the player has already seen these pieces drop.
            call.Account.Gear.Inventory.AddRange(drops);
            // Only the last wave on the highest open difficulty opens the next. Winning dungeon 2
            // on difficulty 1 sets entry 1 of the array to 2, where Min then holds it; replaying
            // an easier difficulty changes nothing.
            if (wave == LastWave && mode == openDifficulty[dungeon - 1])
            {
                openDifficulty[dungeon - 1] = Math.Min(mode + 1, TopDifficulty);
            }
        });
    }

    public static object BuyKey(Call call)
    {
        bool isAfterAd = call.Body.IsAfterAd();
        Dungeon dungeon = call.Account.Dungeon;
        // Derived from what is left: an allowance of 3 with 2 left means that 1 was bought.
        int bought = Tuning.DungeonKeyPurchasesPerDay - dungeon.PurchasesLeft;
        // An ad pays only for the day's first key. The allowance is tested first, so no jewels are
        // spent once it is used up.
        if (dungeon.PurchasesLeft > 0
            && (isAfterAd ? bought == 0 : Wallet.TrySpend(ref call.Account.Wallet.Jewels, KeyPrice(call.Tables, bought))))
        {
            dungeon.Keys++;
            dungeon.PurchasesLeft--;
            dungeon.AdKeysTaken += isAfterAd ? 1 : 0;
        }
        return new ResponseSetDailyKeyProduct { user = UserRoutes.User(call), daily_dungeon = State(call), serverTime = (int)call.Now };
    }

    /// <summary>
    /// Needs at least four entries in OpenDifficulty, one for each stage member.
    /// </summary>
    public static ResponseDailyDungeon State(Call call)
    {
        Dungeon dungeon = call.Account.Dungeon;
        return new ResponseDailyDungeon
        {
            key = dungeon.Keys,
            key_max = Tuning.DungeonKeys,
            daily_buy_key = dungeon.PurchasesLeft,
            daily_ad_key = dungeon.AdKeysTaken,
            refresh_time = call.SecondsUntil(call.DayEnd()),
            refresh_timestamp = (int)call.DayEnd(),
            stage1 = dungeon.OpenDifficulty[0],
            stage2 = dungeon.OpenDifficulty[1],
            stage3 = dungeon.OpenDifficulty[2],
            stage4 = dungeon.OpenDifficulty[3],
        };
    }

    /// <summary>
    /// With 0 or 1 keys bought the price is in row 90, with 2 in row 91.
    /// </summary>
    private static int KeyPrice(DesignDocument tables, int bought) => (int)tables.ShopRow(FirstKeyRow + Math.Max(0, bought - 1)).Price;

    private static List<ResponseItemData> ReadDrops(Call call, int dungeon, int mode)
    {
        // A missing or null member counts as a run without drops.
        List<DropEqItemData> drops = call.Body.Has("drop_item") ? call.Body.Read<List<DropEqItemData>>("drop_item") : [];
        // The highest grade that any row of this dungeon and difficulty names is the limit. Max
        // throws on an empty sequence, so the table needs a row for each pair that End accepts.
        int topGrade = call.Tables.DailyStage
            .Where(row => row.Stage == dungeon && row.Mode == mode)
            .Max(row => Math.Max(row.Boss_DIIdxMax, row.Item_DIIdx));
        if (drops.Count > MaxDrops || drops.Exists(drop => drop.grade > topGrade))
        {
            throw RequestException.Invalid("drop_item");
        }
        // Only index and grade are taken from the request, and the rest of the piece is built from
        // the tables. A pair for which NewPiece returns null ends the request.
        return drops.ConvertAll(drop => Gear.NewPiece(call.Tables, drop.index, drop.grade) ?? throw RequestException.Invalid("drop_item"));
    }
}
