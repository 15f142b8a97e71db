namespace Vessik.Protocol;

/// <summary>Experience needed to leave one battle level.</summary>
public sealed class HeroExp
{
    public int lv;
    public int exp;
    public int dailyexp;
}

/// <summary>An active or passive hero skill.</summary>
public sealed class HeroSkill
{
    public int Idx;
    public int IndexSkill;
    public string Type = "";
    public float Duration;

    /// <summary>The cool-down in seconds. The document spells the key this way.</summary>
    public float Cooltme;

    public string Desc = "";
}

/// <summary>Base stats of one hero. The skill indexes are 1-based positions in the hero skill table.</summary>
public sealed class HeroBalance
{
    public int index;
    public string name = "";
    public int hp;
    public int atk;
    public float atkSpd;
    public float moveSpd;
    public float criticalDamage;
    public int activeIdx;
    public int passiveIdx;
}

/// <summary>A stat option that a hero gains at a hero level.</summary>
public sealed class HeroStats
{
    /// <summary>Hero type + 1.</summary>
    public int Idx;

    public string Name = "";
    public int Level;

    /// <summary>Index of a hero stat option.</summary>
    public int Statistics;
}

/// <summary>Price of one hero level, in stones and powder.</summary>
public sealed class SpecHeroEnhance
{
    public int EnhanLv;
    public int StoneCost;
    public int GPCost;
}

/// <summary>Experience needed at one account level.</summary>
public sealed class SpecAccountExp
{
    public int Index;
    public int Level;
    public int NeedExp;
}

/// <summary>Effect per level and draw weight of one talent.</summary>
public sealed class SpecTalents
{
    public int Index;
    public float Value1;
    public int Rate;
}
