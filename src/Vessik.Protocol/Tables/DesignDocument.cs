/*
 * Gathers the design tables in one object, a list of rows for each table. Rows refer to each other
 * by plain numbers or names that nothing here resolves or checks, so sorting or filtering a list
 * can silently break a lookup by position. A table that is not filled stays an empty list, so
 * loops over it do nothing while taking its first row throws.
 */
namespace Vessik.Protocol;

/// <summary>The design tables as the content server sends them. Field names are the JSON keys, and row order matters.</summary>
public class DesignDocument
{
    public List<PushReward> PushReward = [];
    public List<StageBalanceData> StageBalance = [];
    /// <summary>
    /// The rows of the spin wheel, despite their type's name; the login bonus is in DailyBonus.
    /// </summary>
    public List<DailyBonusData> SpinBonus = [];
    public List<GameBalance> GameBalance = [];
    public List<StageRwdSpecData> StageClearReward = [];
    public List<SpecSkill> SkillData = [];
    public List<StageValue> StageValue = [];
    public List<StageValue> StageValueEtc = [];
    /// <summary>
    /// Ends in "Us" where the monster table ends in "US"; the names are JSON keys, so keep the
    /// difference.
    /// </summary>
    public List<StageValue> StageValueUs = [];
    public List<SpecMonster> StageMonster = [];
    public List<SpecMonster> StageMonsterEtc = [];
    public List<SpecMonster> StageMonsterUS = [];
    public List<SpecMonster> InfiMonster = [];
    public List<HeroExp> HeroExp = [];
    /// <summary>
    /// Hero rows point here by 1-based position: an activeIdx of 3 means HeroSkill[2].
    /// </summary>
    public List<HeroSkill> HeroSkill = [];
    public List<HeroBalance> HeroBalance = [];
    public List<HeroStats> HeroStats = [];
    public List<SpecItemOption> HeroStatsOption = [];
    public List<SoulBalance> SoulBalance = [];
    public List<SoulLvBalance> SoulLvBalance = [];
    public List<SpecGimmick> Gimmick = [];
    public List<CommonSpecData> InfiHeroExp = [];
    public List<InfiMobBalance> InfiMobBalance = [];
    public List<InfiReward> InfiReward = [];
    public List<CommonSpecData> InfiCost = [];
    /// <summary>
    /// Index is no unique key here, as several rows can form one product.
    /// </summary>
    public List<SpecShop> Shop = [];
    public List<SpecEnergy> Energy = [];
    public List<SpecAccountExp> AccountExp = [];
    public List<SpecTalents> Talents = [];
    public List<SpecStage> Stage = [];
    public List<SpecGemDestroy> GemDestroy = [];
    public List<SpecItemInvenData> ItemInventory = [];
    public List<SpecItemList> ItemList = [];
    public List<SpecItemInfo> ItemInfo = [];
    public List<SpecItemOption> ItemOption = [];
    public List<SpecGemData> Gem = [];
    public List<SpecItemEnhance> ItemEnhance = [];
    public List<SpecItemDismantle> ItemDismantle = [];
    public List<SpecDailyBonus> DailyBonus = [];
    public List<SpecWelcomeBonus> WelcomebackBonus = [];
    public List<SpecSeasonPass> BattlePassReward = [];
    public List<SpecHeroEnhance> HeroEnhance = [];
    public List<SpecDailyStage> DailyStage = [];
    public List<SpecDailyStageBalance> DailyStageBalance = [];
    public List<SpecDailyStageValue> DailyStageValue = [];
}
