/*
 * Answers questions about heroes, their enhancement and their equipment straight from the tables,
 * with nothing cached. Where a row is taken by position, its place in the document is its
 * identity, so reordering or removing rows changes what callers get.
 */
namespace Vessik.Game;

// Heroes and what they wear. Hero types count from 0; item indexes, grades, gem rates and skill rows from 1.
public sealed partial class VessikSpecData
{
    public HeroBalance GetHeroBalance(int heroType) => HeroBalance[heroType];

    public int GetHeroAtk(int heroType) => GetHeroBalance(heroType).atk;

    public int GetHeroHp(int heroType) => GetHeroBalance(heroType).hp;

    public HeroSkill GetHeroSkill(int skillIdx) => HeroSkill[skillIdx - 1];

    /// <summary>
    /// Idx counts from 1 here, so hero type 0 reads the rows with Idx 1.
    /// </summary>
    public List<HeroStats> GetHeroStats(int heroType) => HeroStats.FindAll(row => row.Idx == heroType + 1);

    public SpecItemOption? GetHeroStatsOption(int index) => HeroStatsOption.Find(row => row.index == index);

    public SpecHeroEnhance? GetHeroEnhanceData(int level) => HeroEnhance.Find(row => row.EnhanLv == level);

    /// <summary>
    /// Takes the last row, so the table must be in rising order of EnhanLv and not empty.
    /// </summary>
    public int GetHeroEnhanceMaxLevel() => HeroEnhance[^1].EnhanLv;

    /// <summary>
    /// The row of the next level decides: with rows up to 10, level 9 passes and level 10 does not.
    /// </summary>
    public bool CanHeroEnhance(int level) => GetHeroEnhanceData(level + 1) != null;

    public SpecItemList GetItemList(int idx) => ItemList[idx - 1];

    public SpecItemInfo? GetSpecItemInfo(int index, int grade) => ItemInfo.Find(row => row.ItemIdx == index && row.Grade == grade);

    public SpecItemOption? GetSpecItemOption(int index) => ItemOption.Find(row => row.index == index);

    /// <summary>By 0-based position: the price of leaving <paramref name="level"/>.</summary>
    public SpecItemEnhance GetItemEnhance(int level) => ItemEnhance[level];

    public SpecItemDismantle GetItemDismantle(int grade) => ItemDismantle[grade - 1];

    public SpecItemInvenData GetItemInvenData() => ItemInventory[0];

    public SpecGemData GetSpecGemData(int rate) => Gem[rate - 1];
}
