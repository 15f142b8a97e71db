/*
 * Checks the design tables themselves, without a server or an account, for what code that reads
 * them relies on: names that match the fields, rows in the place their number implies, references
 * that resolve and reward kinds from a known set. The tables are loaded once and only read, so the
 * tests do not depend on each other's order.
 */
using System.Text.Json;

namespace Vessik.Backend.Tests;

/// <summary>What the game takes for granted about its tables.</summary>
public class DesignTableTests
{
    private static readonly DesignDocument Tables = Server.Tables;
    /// <summary>
    /// The five scroll kinds in the order in which the shop rows must offer them.
    /// </summary>
    private static readonly int[] Scrolls = [100, 101, 102, 103, 104];

    [Fact]
    public void NoFileOrColumnIsMisspelled()
    {
        Assert.All(Directory.GetFiles(Path.Combine(Server.ContentFolder, "tables")), file =>
        {
            // The file's name must be that of a field of the document, whose list type gives the
            // type of the rows; an unknown name gives null and fails the test.
            Type row = typeof(DesignDocument).GetField(Path.GetFileNameWithoutExtension(file))!.FieldType.GenericTypeArguments[0];
            IEnumerable<JsonProperty> cells = JsonElement.Parse(File.ReadAllText(file)).EnumerateArray().SelectMany(r => r.EnumerateObject());
            // GetField minds the case, so a column "Wave" would not pass for the field wave.
            Assert.DoesNotContain(cells, cell => row.GetField(cell.Name) is null);
        });
    }

    [Fact]
    public void TablesReadByPositionAreCompleteAndInOrder()
    {
        // The keys must run from first upwards without gap, repeat or swap, so that a row can be
        // found by its position: 1, 2, 4 fails even where the number of rows is right.
        static void Counts<T>(List<T> rows, Func<T, int> key, int count, int first = 1) =>
            Assert.Equal(Enumerable.Range(first, count), rows.Select(key));

        Counts(Tables.StageValueUs, row => row.wave, 50);
        Counts(Tables.Stage, row => row.Index, 14);
        Counts(Tables.StageBalance, row => row.idx, 7);
        Counts(Tables.DailyStage, row => row.Index, 48);
        Counts(Tables.DailyStageValue, row => row.wave, 20);
        Counts(Tables.SkillData, row => row.index, 32);
        Counts(Tables.HeroSkill, row => row.Idx, 11);
        Counts(Tables.HeroBalance, row => row.index, 6);
        Counts(Tables.HeroEnhance, row => row.EnhanLv, 60);
        Counts(Tables.Talents, row => row.Index, 7);
        // Compared with its own length, so the table may grow as long as its levels stay gapless.
        Counts(Tables.AccountExp, row => row.Level, Tables.AccountExp.Count);
        Counts(Tables.ItemList, row => row.Index, Tables.ItemList.Count);
        // Starts at level 0 and must reach the highest maxLv of any item: a highest level of 10
        // would need 11 rows.
        Counts(Tables.ItemEnhance, row => row.EnhanLv, Tables.ItemInfo.Max(row => row.maxLv) + 1, first: 0);
        Counts(Tables.Gem, row => row.rate, 13);
        Counts(Tables.GemDestroy, row => row.grade, 13);
        Counts(Tables.SoulLvBalance, row => row.level, 80);
        // Fourteen pairs of stage and difficulty with five rows each.
        Assert.Equal(Enumerable.Repeat(5, 14), Tables.StageClearReward.CountBy(row =>
            (row.stage, row.difficulty)).Select(track => track.Value));
        Assert.Equal([8, 8], Tables.SpinBonus.CountBy(row => row.bonusType).Select(wheel => wheel.Value));
    }

    [Fact]
    public void EveryItemHasFiveGradesAndEveryOptionIsOnSomeItem()
    {
        // The order counts too: five grades of the first item, then of the second. Item 5 at grade
        // 3 is thus at position (5 - 1) * 5 + 2 = 22, counted from 0.
        Assert.Equal(
            Tables.ItemList.SelectMany(item => Enumerable.Range(1, 5).Select(grade => (item.Index, grade))),
            Tables.ItemInfo.Select(row => (row.ItemIdx, row.Grade)));
        // An item's option is the index of a row, which in turn names the stat; Single throws if
        // that row is missing or there twice.
        IEnumerable<int> stats = Tables.ItemInfo
            .SelectMany(row => new[] { row.MainOption1, row.MainOption2, row.subOption1, row.subOption2 })
            .Select(index => Tables.ItemOption.Single(option => option.index == index).optionIndex);
        // Equality works both ways: no stat outside this set may occur, and none in it may be left
        // without an item.
        Assert.Equal([.. Enumerable.Range(0, 31), 101, 102, 103], stats.Distinct().Order());
        Assert.All(Tables.HeroStats, row => Assert.Single(Tables.HeroStatsOption, option => option.index == row.Statistics));
    }

    [Fact]
    public void RewardsAreOfKindsThatTheirDialogsCanShow()
    {
        // Takes the kinds that the rewards below share, plus those a table may use besides; what
        // is left over is what a failure shows.
        static void Only(IEnumerable<int> types, params int[] more) => Assert.Empty(types.Except([1, 2, 8, 16, 17, .. Scrolls, .. more]));

        Only(Tables.DailyBonus.Select(row => row.rwdType).Concat(Tables.WelcomebackBonus.Select(row => row.rwdType)));
        Only(Tables.BattlePassReward.SelectMany(row => new[] { row.RwdType, row.RwdType2 }), 3);
        Only(Tables.StageClearReward.SelectMany(row => new[] { row.rwdType1, row.rwdType2, row.rwdType3 }), 0, 10, 11, 12, 13);
        Only(Tables.SpinBonus.Select(row => row.rwdType), 3, 10, 11, 12, 13);
    }

    [Fact]
    public void ShopHasTheRowsThatAreReadByNumber()
    {
        // Both ends are included: Rows(2, 4) gives 2, 3 and 4.
        static IEnumerable<int> Rows(int first, int last) => Enumerable.Range(first, last - first + 1);
        int[] read =
        [
            .. Rows(2, 4), .. Rows(11, 20), 22, .. Rows(25, 35), .. Rows(41, 47), 87, 88,
            .. Rows(90, 99), 101, 102, 104, 105, .. Rows(108, 114), 118, 119, .. Rows(121, 123),
        ];

        Assert.All(read, rno => Assert.Single(Tables.Shop, row => row.Rno == rno));
        // Each of the three runs lists the scrolls in order, so 31 sells kind 100 and 35 sells
        // kind 104.
        Assert.All([31, 42, 109], first => Assert.Equal(Scrolls, Rows(first, first + 4).Select(rno => Tables.ShopRow(rno).Type)));
        Assert.All([2, 4], priceType => Assert.Single(Tables.Shop, row => row.Type == 8 && row.PriceType == priceType));
        Assert.All([34, 35, 36], daily => Assert.InRange(Tables.Product(daily).Count, 2, 3));
    }

    [Fact]
    public void FirstStagesCardsOutlastARunWithThreeLeftToOffer()
    {
        const int PicksInARun = 27;
        IEnumerable<SpecSkill> pool = Tables.SkillData.Where(card => card.stage == 1 && card.rate > 0);

        // Cards of one type count once, with the lowest maxLv among them: levels 5 and 3 add 3.
        // Even by this low count 30 picks must be possible, so that 3 remain after 27.
        Assert.True(pool.GroupBy(card => card.type).Sum(family => family.Min(card => card.maxLv)) >= PicksInARun + 3);
    }
}
