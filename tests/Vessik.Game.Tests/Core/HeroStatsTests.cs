/*
 * Checks the sums behind a hero's stats: equipment, gems and hero levels through ZvEquipment, and
 * talent bonuses through ZvData. Start opens a scenario and then puts hand-made tables and hero
 * levels into the UserData and VessikSpecData singletons, so it has to run before StatsApply reads
 * them. Each test applies the shared Gear list and compares the totals with figures that follow
 * from those tables. A changed number in Start or Gear therefore moves the expected values of
 * several tests at once.
 */
namespace Vessik.Game.Tests;

/// <summary>Worked by hand from small tables of their own, so that balancing the shipped ones changes nothing here.</summary>
public class HeroStatsTests
{
    /// <summary>
    /// A gem's rate is a one-based row of the Gem table and its colour picks the column, so Red 1
    /// gives 8.9 and Red 2 gives 12.9. The weapon's blank third gem must add nothing.
    /// </summary>
    private static readonly List<Equipment> Gear =
    [
        new() { _index = 1, _grade = 2, _level = 5, _gemList = [Gem(Item.Red, 1), Gem(Item.Blue, 2), new()] },
        new() { _index = 2, _grade = 1, _level = 3, _gemList = [Gem(Item.Red, 2), Gem(Item.Yellow, 1), Gem(Item.Green, 2)] },
    ];

    [Fact]
    public void GearGemsAndHeroLevelsAddUp()
    {
        // The first hero, at 40, earns the rows for levels 20 and 40 but not the one for 60, which
        // would add another 50 attack.
        using var game = Start(heroLevels: [40, 19]);
        ZvEquipment.instance.StatsApply(Gear);
        var stats = ZvEquipment.GetEqStats();

        // Attack: the weapon's 10 + 2.5 × 4, and 15 for the first hero's level 20. The second hero is one level short of its 50.
        Assert.Equal((1, 35, 1.5f), (stats._weaponType, stats._damage, stats._baseAtkSpd));

        // Hit points: the armour's 100 + 10.3 × 2 = 120.6, cut to 120, and 250 for level 40. Critical chance: 2.995 counts as 3.
        Assert.Equal((370, 3), (stats._maxHp, stats._criticalPer));

        // Each gem's value is cut on its own: 8.9 and 12.9 make 20.
        Assert.Equal((20, 35, 3, 2), (stats._gemDamage, stats._gemHp, stats._gemAtkSpd, stats._gemMoveSpd));
        // Two ways to the same stat: option 5 has no value of its own, so the armour's MOValue2 of
        // 7 is used, while sub-option 6 brings its own 24. They stay apart because their targets
        // differ.
        Assert.Equal([("air", 7f), ("boss", 24f)], ZvEquipment.GetOption(8)!.Select(option => (option.targetType, option.value1)));
        Assert.Null(ZvEquipment.GetOption(1));
    }

    [Fact]
    public void NoListResetsTheStatsAndARefreshBringsTheLastOneBack()
    {
        // Only the second hero reaches a row here, the one at level 20 worth 50 attack; the first,
        // at level 1, earns nothing.
        using var game = Start(heroLevels: [1, 20]);
        ZvEquipment.instance.StatsApply(Gear);
        ZvEquipment.instance.StatsApply(null);
        Assert.Equal(0, ZvEquipment.GetEqStats()._damage);
        // The refresh takes no list, so the weapon's 20 can only come from the gear applied before
        // the null.
        ZvEquipment.instance.RefreshHeroStats();
        Assert.Equal(20 + 50, ZvEquipment.GetEqStats()._damage);
    }

    [Theory]
    [InlineData(eTalentType.Power, 6)] // 3 levels of 2, whatever the base
    [InlineData(eTalentType.Agility, 10)] // 4 levels of 2.5% of 100
    [InlineData(eTalentType.Steal, 20)] // 2 levels of 5%, and the armour's 10%, of 100
    [InlineData(eTalentType.Health, 0)]
    public void TalentsGiveTheirBonusExceptInATrial(eTalentType talent, float bonus)
    {
        using var game = Start(heroLevels: []);
        ZvEquipment.instance.StatsApply(Gear);
        var levels = UserData.Instance._dicTalentData;
        (levels[eTalentType.Power], levels[eTalentType.Agility], levels[eTalentType.Steal]) = (3, 4, 2);
        // Steal shows both sources: 2 levels × 5% is 10%, the armour's option 103 adds 10%, and
        // 20% of 100 is 20. Health gives 0 because no level is set for it.
        Assert.Equal(bonus, ZvData.instance.GetTalentValue(talent, 100), 0.001f);

        // The levels and gear stay as they are, so the mode alone must bring the bonus to 0.
        Manager.instance._heroTestMode = 2;
        Assert.Equal(0, ZvData.instance.GetTalentValue(talent, 100));
    }

    private static Item Gem(int color, int rate) => new() { _color = color, _rate = rate };

    private static SpecItemOption Option(int index, int stat, float value = 0, string target = "") =>
        new() { index = index, optionIndex = stat, value1 = value, targetType = target };

    /// <summary>
    /// Position i in heroLevels belongs to the hero whose Idx is i + 1. The caller owns the
    /// returned scenario and disposes it.
    /// </summary>
    private static Scenario Start(int[] heroLevels)
    {
        var game = CoreScene.WithFacade();
        UserData.Instance._characterData = new() { character_info = { active_level = heroLevels } };
        VessikSpecData.Instance = new()
        {
            ItemList = [new() { Index = 1, Type = 1 }, new() { Index = 2, Type = 2 }],
            ItemInfo =
            [
                new()
                {
                    // IncValue counts for each level above the first, which is why level 5 adds it
                    // four times.
                    ItemIdx = 1, Grade = 2, MainOption1 = 1, MOValue1 = 10, IncValue = 2.5f,
                    MainOption2 = 2, MOValue2 = 1.5f, subOption1 = 3,
                },
                new()
                {
                    ItemIdx = 2, Grade = 1, MainOption1 = 4, MOValue1 = 100, IncValue = 10.3f,
                    MainOption2 = 5, MOValue2 = 7, subOption1 = 6, subOption2 = 7,
                },
            ],
            ItemOption =
            [
                Option(1, 1), Option(2, 22), Option(3, 30, 2.995f), Option(4, 4),
                Option(5, 8, target: "air"), Option(6, 8, 24, "boss"), Option(7, 103, 10),
            ],
            Gem = [new() { redValue = 8.9f, yellowValue = 3 }, new() { redValue = 12.9f, blueValue = 35.9f, greenValue = 2 }],
            HeroStats =
            [
                new() { Idx = 1, Level = 20, Statistics = 1 },
                new() { Idx = 1, Level = 40, Statistics = 2 },
                new() { Idx = 1, Level = 60, Statistics = 3 },
                new() { Idx = 2, Level = 20, Statistics = 3 },
            ],
            HeroStatsOption = [Option(1, 1, 15), Option(2, 4, 250), Option(3, 1, 50)],
            Talents = [new() { Index = 1, Value1 = 2 }, new() { Index = 3, Value1 = 2.5f }, new() { Index = 7, Value1 = 5 }],
        };
        return game;
    }
}
