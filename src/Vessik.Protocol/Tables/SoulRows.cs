namespace Vessik.Protocol;

/// <summary>One soul companion, looked up by its enumerator name.</summary>
public sealed class SoulBalance
{
    public string soulType = "";
    public int attack;
    public float attackDelay;
    public float addAttack;
    public float attackSpdValue;
    public float rate;
    public int grade;
}

/// <summary>Soul experience of one level for each grade.</summary>
public sealed class SoulLvBalance
{
    public int level;
    public int commonExp;
    public int rareExp;
    public int epicExp;
    public int legendExp;
}
