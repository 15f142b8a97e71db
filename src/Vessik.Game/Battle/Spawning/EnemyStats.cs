namespace Vessik.Game;

/// <summary>The strength of an enemy as it enters, and the formulas that give it in each mode.</summary>
public readonly record struct EnemyStats(int Hp, int Damage)
{
    private const float DamagePerTenWaves = 40;
    private const float BossModeDamage = 200;

    /// <summary>A monster of a stage or of the dungeon.</summary>
    /// <param name="waveValue">The hit points that the wave's table row adds for every ten waves.</param>
    public static EnemyStats OfMonster(SpecMonster row, int wave, int waveValue, Difficulty difficulty, GameBalance caps)
    {
        var tens = wave / 10f;
        var damage = (int)(difficulty.Attack * (tens * DamagePerTenWaves + row.addDamage * wave + row.damage));
        return new(
            (int)(difficulty.Hp * (tens * waveValue + wave * row.addHp + row.hp)),
            Math.Min(damage, row.attackType == ZvBattle.RangedAttack ? caps.rangeMaxDmg : caps.meleeMaxDmg));
    }

    /// <summary>The tenth keeps a product that should be whole from being cut to one less.</summary>
    public static EnemyStats OfBoss(SpecMonster row, Difficulty difficulty) =>
        new((int)(difficulty.Hp * row.hp + 0.1f), (int)(difficulty.Attack * row.damage));

    /// <summary>In boss mode only the grade counts, whoever the boss is.</summary>
    public static EnemyStats OfBossGrade(int grade)
    {
        var (growth, baseHp) = grade switch
        {
            >= 12 => (3f, 23000),
            >= 10 => (2.5f, 23000),
            >= 7 => (1f, 23000),
            _ => (0.5f, 15000),
        };
        var factor = 1 + growth * grade;
        return new((int)(factor * baseHp), (int)(factor * BossModeDamage));
    }

    public static EnemyStats OfInfiniteMonster(SpecMonster row, int wave, InfiMobBalance curve, GameBalance caps)
    {
        var damage = Nearest((Steps(wave, curve.AtkValue2) * curve.AtkValue3 + curve.AtkValue1) * row.damage
            + (double)(wave / curve.AtkValue4) * row.addDamage);
        var hp = Nearest((Steps(wave,
            curve.HPValue3) + curve.HPValue4) * row.addHp * (Math.Truncate(wave / curve.HPValue5 * curve.HPValue6) + 1)
            + Steps(wave, curve.HPValue1) * curve.HPValue2 * row.hp);
        return new(hp, Math.Min(damage, row.attackType == ZvBattle.RangedAttack ? caps.infiRangeMaxDmg : caps.infiMeleeMaxDmg));
    }

    public static EnemyStats OfInfiniteBoss(SpecMonster row, int wave, InfiMobBalance curve) => new(
        Nearest(Steps(wave, curve.BHPValue1) * curve.BHPValue2 * row.hp + row.hp),
        Nearest(Steps(wave, curve.BAtkValue1) * curve.BAtkValue2 * row.damage + row.damage));

    public static int InfiniteCount(int wave, InfiMobBalance curve, GameBalance caps) =>
        Math.Min((int)curve.Value1 + (int)Steps(wave, curve.Value2), caps.infiMaxMobCnt);

    public void ApplyTo(UnitEntity unit, SpecMonster row)
    {
        (unit._hp, unit._maxHp, unit._damage) = (Hp, Hp, Damage);
        (unit._type, unit._attackType) = (row.type, row.attackType);
        unit.RefreshHp();
    }

    private static double Steps(int wave, float wavesPerStep) => Math.Truncate(wave / wavesPerStep);

    private static int Nearest(double value) => (int)Math.Round(value, MidpointRounding.ToEven);
}

/// <summary>The factors on the enemies' hit points and damage.</summary>
public readonly record struct Difficulty(float Hp, float Attack)
{
    public static Difficulty operator *(Difficulty difficulty, float factor) => new(difficulty.Hp * factor, difficulty.Attack * factor);
}
