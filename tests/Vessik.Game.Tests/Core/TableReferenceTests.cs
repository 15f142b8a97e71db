/*
 * Follows the references between the shipped design tables: items to options, heroes to skills,
 * rosters to monster rows, enum values to their rows, and composed keys to texts. All tests share
 * one pattern: the constructor's scene loads the tables, Tables and Texts read them, and Found
 * turns a missing row into an exception that names it. Option and Word build on that to check that
 * an option exists and can be formatted.
 */
using System.Collections;

namespace Vessik.Game.Tests;

/// <summary>Walks what the shipped tables refer to. A missing sprite or text logs an error, which fails the scenario.</summary>
public sealed class TableReferenceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets a fresh scene, which
    /// Dispose closes.
    /// </summary>
    private readonly Scenario _game = CoreScene.Start();

    /// <summary>
    /// Read anew at each use, because the static instance is there only once the scene has started.
    /// </summary>
    private static VessikSpecData Tables => VessikSpecData.Instance;
    private static ZvLocalized Texts => ZvLocalized.instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AllTablesLoadWithRows()
    {
        // Reflection finds the tables, so a new public field is checked for rows at once; the
        // count of 45 has to be raised along with it.
        var tables = typeof(DesignDocument).GetFields();
        Assert.Equal(45, tables.Length);
        Assert.All(tables, table => Assert.NotEmpty((IList)table.GetValue(Tables)!));
    }

    [Fact]
    public void ItemsAndHeroesNameOptionsThatExistAndCanBeWorded()
    {
        // The indexes must run 1, 2, 3 and so on in row order, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, Tables.ItemList.Count), Tables.ItemList.Select(item => item.Index));
        // Pairs each item with each grade, as each combination needs an info row of its own.
        foreach (var (item, grade) in Tables.ItemList.SelectMany(item => Enum.GetValues<eEquipGrade>().Select(grade => (item, (int)grade))))
        {
            var info = Found(Tables.GetSpecItemInfo(item.Index, grade), $"{item.Name}, grade {grade}");
            Tables.GetItemEnhance(info.maxLv - 1);
            Tables.GetItemDismantle(grade);
            // A main option is worded with the item's own value, a sub option with the value in
            // the option's row.
            Word(Option(info.MainOption1), info.MOValue1);
            Word(Option(info.MainOption2), info.MOValue2);
            Word(Option(info.subOption1));
            Word(Option(info.subOption2));
        }
        // The opposite direction: an info row must not point to an item that isn't listed.
        Assert.All(Tables.ItemInfo, info => Tables.GetItemList(info.ItemIdx));
        Assert.All(Tables.HeroStats, row => Word(Found(Tables.GetHeroStatsOption(row.Statistics), $"hero option {row.Statistics}")));
        // HeroStats counts heroes from 1, GetHeroBalance from 0.
        Assert.All(Tables.HeroStats, row => Tables.GetHeroBalance(row.Idx - 1));
        Assert.All(Tables.HeroBalance, hero => Tables.GetHeroSkill(hero.activeIdx));
        // A passive index of 0 means the hero has none; an active skill is required of each hero.
        Assert.All(Tables.HeroBalance.Where(hero => hero.passiveIdx != 0), hero => Tables.GetHeroSkill(hero.passiveIdx));
    }

    [Fact]
    public void EveryMonsterOfTheRostersHasItsRows()
    {
        // Only the rosters of the first four stages need rows for the infinite mode.
        const int infiniteStages = 4;
        var rosters = Manager.instance;
        for (var stage = 1; stage <= UserStageData.StageCount; stage++)
        {
            Assert.Equal(5, rosters.BossesOf(stage).Count);
            // Each stage has exactly two rows, one for mode 0 and one for mode 1.
            Assert.Equal([0, 1], Tables.Stage.Where(row => row.Stage == stage).Select(row => row.Mode).Order());
            foreach (var name in rosters.BossesOf(stage).Concat(rosters.EnemiesOf(stage)).Concat(rosters._enemyDailyStage))
            {
                // The three balance tables are looked up by the same name, so a monster added to
                // one has to be added to the others.
                Assert.All([Tables.StageMonster, Tables.StageMonsterUS, Tables.StageMonsterEtc],
                    rows => Found(rows.Find(row => row.indexName == name), name));
                if (stage <= infiniteStages)
                    Found(Tables.GetSpecInfiMonster(name), $"{name} of the infinite mode");
            }
        }
    }

    [Fact]
    public void EveryKindHasItsRow()
    {
        // The lookup has to return this very row, so two differing rows can't share an index.
        Assert.All(Tables.SkillData, row => Assert.True(Enum.IsDefined((eSkill)row.index) && Tables.GetSpecSkill((eSkill)row.index) == row));
        Assert.All(Enum.GetValues<eGimmick>(), kind => Assert.NotNull(Tables.GetSpecGimmick(kind)));
        Assert.All(Enum.GetValues<eSoulUnit>(), kind => Assert.NotNull(Tables.GetSoulSpecData(kind)));
        // Skips the enum's lowest value, which needs no talent row.
        Assert.All(Enum.GetValues<eTalentType>().Skip(1), kind => Assert.True(Tables.GetTalentData(kind) > 0));
        Assert.Equal(Tables.Shop.Count, Tables.Shop.DistinctBy(row => row.Rno).Count());
        Assert.All(Tables.Shop, row => Assert.True(row.PriceType == 0 || Enum.IsDefined((eShopPriceType)row.PriceType)));
        Assert.All([eShopPriceType.MagicToken, eShopPriceType.Ad], price => Assert.NotNull(Tables.GetSpecShopData(eShopType.Energy, price)));
        // Heroes from the second on need a pack in the shop: with 5 heroes, the numbers 2 to 5.
        Assert.All(Enumerable.Range(2, Tables.HeroBalance.Count - 1),
            hero => Assert.NotEmpty(Tables.GetSpecShopIndex(Util.GetHeroPackShopIdx(hero))));
    }

    [Fact]
    public void EveryComposedTextKeyExists()
    {
        // Option 0 stands for no option and has no text.
        var options = Tables.ItemOption.Where(option => option.optionIndex != 0);
        IEnumerable<string> keys =
        [
            .. Tables.SkillData.SelectMany(row => new[] { "SkillName_" + row.index, "SkillDesc_" + row.index }),
            .. Tables.ItemList.Select(row => "EquipName" + row.Index),
            .. options.Select(option => "Eq_Stats_Info" + option.optionIndex),
            .. Enumerable.Range(0, 5).Select(grade => "EquipGrade" + grade),
            .. new[] { 16, 17, 100, 101, 102, 103, 104 }.Select(type => "Item_" + type),
            .. Tables.HeroBalance.Select(row => row.name),
            .. Tables.SoulBalance.Select(row => "Boss_" + row.soulType),
            .. Tables.PushReward.SelectMany(row => new[] { row.titleType, row.descType }),
        ];
        // Comparing the joined keys with an empty string makes a failure list all missing keys at
        // once.
        Assert.Equal("", string.Join(' ', keys.Where(key => !Texts.HasText(key)).Distinct()));
    }

    /// <summary>
    /// Names the missing row in the message, since a null alone would not tell which of many rows
    /// failed.
    /// </summary>
    private static T Found<T>(T? row, string what) where T : class => row ?? throw new KeyNotFoundException($"No row for {what}.");

    private static SpecItemOption Option(int index) => Found(Tables.GetSpecItemOption(index), $"item option {index}");

    // Formatting throws if the text has more placeholders than the option has parts.
    private static void Word(SpecItemOption row, float? value = null)
    {
        // Works on a copy, because the row belongs to the shared tables and must keep its own
        // value1. Only null falls back to the row's value; a given 0 stays 0.
        var option = new SpecItemOption
        {
            optionIndex = row.optionIndex, targetType = row.targetType, value1 = value ?? row.value1, value2 = row.value2,
        };
        // Holds both ways: option 0 must give an empty text, and any other option must not.
        Assert.Equal(option.optionIndex == 0, Texts.GetStatsText(option) == "");
    }
}
