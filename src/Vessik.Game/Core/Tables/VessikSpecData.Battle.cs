/*
 * Finds the rows a battle runs on and rolls the powder a wave drops. Stage values and stage
 * monsters come from the set that Region picks by the player's language, while infinite monsters
 * have one set for everyone. Waves count from 1 and are shifted to a list position; the daily
 * balance takes its mode as the position itself.
 */
namespace Vessik.Game;

public sealed partial class VessikSpecData
{
    private readonly Dictionary<eSkill, SpecSkill> SpecSkillDic = [];

    /// <summary>Cached, because every hit asks.</summary>
    public SpecSkill? GetSpecSkill(eSkill skillType)
    {
        // Filled on the first call and kept with this instance, so a new document starts with an
        // empty one. Add throws if two rows of SkillData share an index.
        if (SpecSkillDic.Count == 0)
        {
            foreach (var row in SkillData)
                SpecSkillDic.Add((eSkill)row.index, row);
        }
        return SpecSkillDic.GetValueOrDefault(skillType);
    }

    public StageValue GetStageValue(int wave) => Region.Pick(StageValue, StageValueUs, StageValueEtc)[wave - 1];

    public SpecMonster? GetSpecStageMonster(string indexName) =>
        Named(Region.Pick(StageMonster, StageMonsterUS, StageMonsterEtc), indexName);

    public SpecMonster? GetSpecInfiMonster(string indexName) => Named(InfiMonster, indexName);

    public SpecGimmick? GetSpecGimmick(eGimmick gimmickType) => Gimmick.Find(row => row.indexName == gimmickType.ToString());

    /// <summary>By 1-based position.</summary>
    public SpecDailyStage GetDailyStageData(int idx) => DailyStage[idx - 1];

    /// <summary>
    /// When several rows share the stage and mode, the first in table order wins; the overload with
    /// bossNum tells them apart.
    /// </summary>
    public SpecDailyStage? GetDailyStageData(int stage, int mode) => DailyStage.Find(row => row.Stage == stage && row.Mode == mode);

    public SpecDailyStage? GetDailyStageData(int stage, int mode, int bossNum) =>
        DailyStage.Find(row => row.Stage == stage && row.Mode == mode && row.BossNumber == bossNum);

    public List<SpecDailyStage> GetDailyStageDataList(int stage, int mode) => DailyStage.FindAll(row => row.Stage == stage && row.Mode == mode);

    public SpecDailyStageValue GetDailyStageValueData(int wave) => DailyStageValue[wave - 1];

    public SpecDailyStageBalance GetDailyStageBalanceData(int mode) => DailyStageBalance[mode];

    /// <summary>The powder that a cleared wave drops: random, and the same for every wave of a stage.</summary>
    public int GetStageCurrencyCnt(int stage, int wave, bool isHard)
    {
        // Stage 1 gives 1 whatever StgCValue1 is. For later stages, 0 makes the basis the stage
        // number and 1 holds it at 1.
        var basis = stage - Balance.StgCValue1 * (stage - 1);
        var difficulty = isHard ? Balance.StgCValue4 : 1;
        // Hard mode scales both ends of the range, and the cast drops the fraction.
        return (int)Rand.Range(basis * Balance.StgCValue2 * difficulty, basis * Balance.StgCValue3 * difficulty);
    }

    /// <summary>A plain walk: a lambda would cost an allocation on every spawn and every death.</summary>
    private static SpecMonster? Named(List<SpecMonster> rows, string indexName)
    {
        foreach (var row in rows)
        {
            if (row.indexName == indexName)
                return row;
        }
        return null;
    }
}
