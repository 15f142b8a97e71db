namespace Vessik.Game;

/// <summary>What a kind of soul does at a level.</summary>
public static class SoulStats
{
    private const int UnknownGradeExp = 9999;

    public static int AttackAt(this SoulBalance row, int level) => (int)(row.addAttack * row.attack * (level - 1) + row.attack);

    /// <summary>Seconds between attacks.</summary>
    public static float DelayAt(this SoulBalance row, int level) => row.attackDelay - row.attackDelay * (row.attackSpdValue * (level - 1));

    /// <summary>The experience that a soul of a grade needs to reach this row's level.</summary>
    public static int GetExp(this SoulLvBalance row, int grade) => grade switch
    {
        1 => row.commonExp,
        2 => row.rareExp,
        3 => row.epicExp,
        4 => row.legendExp,
        _ => UnknownGradeExp,
    };
}
