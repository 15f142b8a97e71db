/*
 * Holds tuning numbers as plain fields, read from the single row of the design document's table of
 * the same name. Nothing checks them: a constant that is not filled stays 0, which matters
 * wherever one is used as a divisor or a limit.
 */
namespace Vessik.Protocol;

/// <summary>The global constants. The table has one row.</summary>
public sealed class GameBalance
{
    public int spinMileageRwd;
    public int stageClearRwd;
    public float stageFirstUser;
    public float stage10wave;
    public float stage20wave;
    public float gimmickBossDamage;
    public int InfiOpenStage;
    public int infiMaxMobCnt;
    public int infiShowGimmickWave;
    public float RankValue1;
    public float RankValue2;
    public float RankValue3;
    /// <summary>
    /// The damage limits come as two sets of three, and the second set has the "infi" prefix;
    /// changing one leaves the other as it was.
    /// </summary>
    public int heroHitMaxDamage;
    public int rangeMaxDmg;
    public int meleeMaxDmg;
    public int infiHeroHitMaxDamage;
    public int infiRangeMaxDmg;
    public int infiMeleeMaxDmg;
    /// <summary>
    /// The capital differs from the three names below, and as JSON keys they must stay so.
    /// </summary>
    public int CommonSoulExp;
    public int rareSoulExp;
    public int epicSoulExp;
    public int legendSoulExp;
    public int TranCommon;
    public int TranRare;
    public int TranEpic;
    public int TranLegend;
    public int TranCostValue;
    public int LvPwdCost;
    public float SoulExpValue;
    public int SoulStorageCnt;
    public int SoulStorageUpCnt;
    public int StorageUpPrice;
    public int StorageMaxLv;
    public int StorageUpPrice2;
    public int ALvRwd;
    public float ExpStgValue1;
    public float ExpDiffValue1;
    public float ExpDiffValue2;
    public int TalCostValue1;
    public int TalCostValue2;
    public float StgCValue1;
    public float StgCValue2;
    public float StgCValue3;
    public float StgCValue4;
}
