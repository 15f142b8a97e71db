namespace Vessik.Protocol;

/// <summary>Formula constants whose meaning depends on the table that holds them.</summary>
public sealed class CommonSpecData
{
    public float Value1;
    public float Value2;
    public float Value3;
    public float Value4;
    public float Value5;
    public float Value6;
    public float Value7;
}

/// <summary>How enemies and bosses grow in the infinite mode.</summary>
public sealed class InfiMobBalance
{
    public float Value1;
    public float Value2;
    public float HPValue1;
    public float HPValue2;
    public float HPValue3;
    public float HPValue4;
    public float HPValue5;
    public float HPValue6;
    public float AtkValue1;
    public float AtkValue2;
    public float AtkValue3;
    public float AtkValue4;
    public float BHPValue1;
    public float BHPValue2;
    public float BAtkValue1;
    public float BAtkValue2;
}

/// <summary>Rewards of the infinite mode.</summary>
public sealed class InfiReward
{
    /// <summary>Jewels for a first boss kill.</summary>
    public float NewTRwdValue;

    public float TRwdValue;
    public float PRwdValue1;
    public float PRwdValue2;
    public float PRwdValue3;
    public float PRwdValue4;
    public float PRwdValue5;
    public float PRwdValue6;
}

/// <summary>One hazard of the infinite mode, looked up by its enumerator name.</summary>
public sealed class SpecGimmick
{
    public int index;
    public string indexName = "";
    public float damagePer;
    public float coolTime;
}
