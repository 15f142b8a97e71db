namespace Vessik.Protocol;

/// <summary>Energy cost and drops of one stage at one difficulty. Drop rates are per mille.</summary>
public sealed class SpecStage
{
    public int Index;
    public int Stage;

    /// <summary>0 normal, 1 hard.</summary>
    public int Mode;

    public int UseEnergy;
    public int Boss_DIType;
    public int Boss_DIIdx;
    public int Boss_DICntMin;
    public int Boss_DICntMax;
    public int Scroll_Type;
    public int Scroll_Count;
    public int Scroll_DropRate;
    public int Stone_Type;
    public int Stone_DropMin;
    public int Stone_DropMax;
    public int Stone_DropRate;
}

/// <summary>Enemy multipliers of one stage, in three column sets: Korean, other languages ("Etc") and English ("EtcUS").</summary>
public sealed class StageBalanceData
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

/// <summary>Enemy hit-point value and enemy count of one wave in each stage.</summary>
public sealed class StageValue
{
    public int wave;
    public int stage1Value;
    public int stage2Value;
    public int stage3Value;
    public int stage4Value;
    public int stage5Value;
    public int stage6Value;
    public int stage7Value;
    public int stage1Cnt;
    public int stage2Cnt;
    public int stage3Cnt;
    public int stage4Cnt;
    public int stage5Cnt;
    public int stage6Cnt;
    public int stage7Cnt;
}

/// <summary>Up to three rewards for reaching a wave. A reward of type 0 is skipped.</summary>
public sealed class StageRwdSpecData
{
    public int index;
    public int stage;
    public int wave;
    public int difficulty;
    public int rwdType1;
    public int rwdValue1;
    public int rwdCnt1;
    public int rwdType2;
    public int rwdValue2;
    public int rwdCnt2;
    public int rwdType3;
    public int rwdValue3;
    public int rwdCnt3;
}

/// <summary>Base strength of one enemy, looked up by name.</summary>
public sealed class SpecMonster
{
    public string indexName = "";
    public int hp;
    public int damage;
    public int addHp;
    public int addDamage;
    public string type = "";
    public string attackType = "";
}
