namespace Vessik.Game;

/// <summary>The equipment options that the hero applies itself, by their index in the option table.</summary>
public enum HeroOption
{
    FlatDefence = 5,
    StillnessSpeed = 11,
    OpeningCritical = 12,
    Thorns = 14,
    FreezeAttacker = 15,
    OpeningDefence = 16,
    LastStandDefence = 17,
    SpeedWhenHit = 18,
    DodgeWhenHit = 19,
    DefenceWhenHit = 20,
    AttackWhenHit = 21,
    FirstHitDefence = 26,
    EveryNthAttack = 27,
    OpeningDodge = 28,
    HealEveryNthHit = 29,
}

/// <summary>One option over all equipped items: the strengths add up, while the last item decides the time or the count.</summary>
public readonly record struct EquipOption(float Strength, float Limit)
{
    public bool IsWorn => Limit != 0;

    public static IReadOnlyList<SpecItemOption> Rows(HeroOption option) =>
        ZvEquipment.GetOption((int)option) ?? (IReadOnlyList<SpecItemOption>)[];

    /// <summary>An option whose rows hold seconds, then a strength.</summary>
    public static EquipOption Timed(HeroOption option) =>
        Rows(option).Aggregate(default(EquipOption), (sum, row) => new(sum.Strength + row.value2, row.value1));

    /// <summary>An option whose rows hold a whole amount, then a count.</summary>
    public static EquipOption Counted(HeroOption option) =>
        Rows(option).Aggregate(default(EquipOption), (sum, row) => new(sum.Strength + (int)row.value1, (int)row.value2));

    /// <summary>The sum of the first values of those rows that aim at this kind of attacker.</summary>
    public static float Against(HeroOption option, UnitEntity attacker, bool wholeNumbers = false)
    {
        var sum = 0f;
        foreach (var row in Rows(option))
        {
            if (attacker.GetTargetTypeEquals(row.targetType))
                sum += wholeNumbers ? (int)row.value1 : row.value1;
        }
        return sum;
    }
}
