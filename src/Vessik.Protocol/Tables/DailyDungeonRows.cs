namespace Vessik.Protocol;

/// <summary>Drops of the daily dungeon up to one of its bosses.</summary>
public sealed class SpecDailyStage
{
    public int Index;
    public int Stage;
    public int Mode;
    public int Boss_DIType;
    public int BossNumber;
    public int Boss_DIIdxMin;
    public int Boss_DIIdxMax;
    public int Boss_DICntMin;
    public int Boss_DICntMax;
    public int Item_Type;
    public int Item_DIIdx;
    public int Item_CountMin;
    public int Item_CountMax;
    public int Item_DropRate;
}

/// <summary>Enemy multipliers of one dungeon difficulty. The "hard" columns are not used.</summary>
public sealed class SpecDailyStageBalance
{
    public int idx;
    public float hpPer;
    public float attackPer;
    public float hardHpPer;
    public float hardAttackPer;
    public float hpPerEtc;
    public float attackPerEtc;
    public float hardHpPerEtc;
    public float hardAttackPerEtc;
    public float hpPerEtcUS;
    public float attackPerEtcUS;
    public float hardHpPerEtcUS;
    public float hardAttackPerEtcUS;
}

/// <summary>Enemy hit-point value and enemy count of one dungeon wave at each difficulty.</summary>
public sealed class SpecDailyStageValue
{
    public int wave;
    public int Mode0Value;
    public int Mode1Value;
    public int Mode2Value;
    public int Mode0Cnt;
    public int Mode1Cnt;
    public int Mode2Cnt;

    public int GetHpValue(int mode) => mode switch { 0 => Mode0Value, 1 => Mode1Value, 2 => Mode2Value, _ => -1 };

    public int GetEnemyCnt(int mode) => mode switch { 0 => Mode0Cnt, 1 => Mode1Cnt, 2 => Mode2Cnt, _ => -1 };
}
