/*
 * Attacks of several kinds of soul, each an override of SoulAttack that runs the base attack first
 * and then sends out its own shot. The wave and the slash go a fixed distance ahead, while the
 * dragon and the archers stop there when NearTarget is null. Where the pool gives null for a wave,
 * slash or zone, that shot is left out.
 */
namespace Vessik.Game;

/// <summary>Sends a wave across the field.</summary>
public sealed class SoulTauren : UnitSoul
{
    private const float WaveLength = 20;
    private const float WaveSeconds = 2.2f;

    public override void SoulAttack()
    {
        base.SoulAttack();
        var start = _tsAttackPos.Position;
        Util.TakeFromPool<WaveAttack>(WaveAttack.Wave, start)?.StartAttack(this, start, GameObject.X + GetDirection() * WaveLength, WaveSeconds, scale: true);
    }
}

/// <summary>Spits a row of fire balls around its target.</summary>
public sealed class SoulDragon : UnitSoul
{
    private const float Spacing = 1.5f;
    private const float ShotScale = 0.5f;

    public string _projectileName = nameof(DragonProjectile);

    /// <summary>The first landing place and the one after the last, in steps beyond the target.</summary>
    public int _minPjtCnt = -1;
    public int _maxPjtCnt = 2;

    public override void SoulAttack()
    {
        base.SoulAttack();
        if (NearTarget is not { } target)
            return;
        // The upper bound is exclusive, so -1 and 2 give the steps -1, 0 and 1: with a target at
        // 10 and a direction of 1 the shots are aimed at 8.5, 10 and 11.5.
        for (var i = _minPjtCnt; i < _maxPjtCnt; i++)
            Shoot(_projectileName, target.GameObject.X + i * Spacing * GetDirection(), ShotScale);
    }
}

/// <summary>Throws a slash ahead.</summary>
public sealed class SoulKnight : UnitSoul
{
    private const float SlashLength = 7;

    public override void SoulAttack()
    {
        base.SoulAttack();
        Util.TakeFromPool<FX_Knight_Skill1>(nameof(FX_Knight_Skill1), GetPosition())?.Init(GetDirection(), GameObject.X + GetDirection() * SlashLength, this);
    }
}

/// <summary>The three archers, told apart by their arrows: a zone, a rain, or a fan of three.</summary>
public sealed class SoulDeathHunter : UnitSoul
{
    private const string ZoneArrow = "DeinaProjectile";
    private const float ShotScale = 0.65f;
    private const int RainArrows = 6;
    private const float RainInterval = 0.2f;
    private const float RainSpacing = 2;
    private const float FanSpacing = 1.5f;
    private const float PoisonWidth = 1;
    private const float PoisonSeconds = 2.5f;

    /// <summary>
    /// UnitSoul.Template sets this from the kind, and SoulAttack picks the pattern by comparing it.
    /// </summary>
    public string projectileName = EnemyShots.Arrow;

    public override void SoulAttack()
    {
        base.SoulAttack();
        if (NearTarget is not { } target)
            return;

        if (projectileName == ZoneArrow)
            Util.TakeFromPool<TickingField>(BossDeina.Zone, new Vector2(target.GameObject.X, Util.GROUND_POS_Y))?.Init(this);
        else if (projectileName == EnemyShots.Arrow)
            Rain();
        else
            Fan(target.GameObject.X);
    }

    private void Rain()
    {
        for (var k = 0; k < RainArrows; k++)
        {
            // Measured from the soul, not from the target, and fixed before the delays begin, so
            // later movement does not shift it. The six arrows are aimed 0, 2, 4, 6, 8 and 10
            // ahead, the last one after 1 second.
            var landing = GameObject.X + k * RainSpacing * GetDirection();
            Tween.After(k * RainInterval, () => (Shoot(projectileName, landing, ShotScale) as DeathHunterProjectile)?.StartArrowShot()).Targeting(this);
        }
    }

    private void Fan(float centre)
    {
        for (var i = -1; i <= 1; i++)
            Shoot(projectileName, centre + i * FanSpacing * GetDirection(), ShotScale, projectileName == EnemyShots.PoisonArrow ? Poison : null);

        // Writes the poison's width and duration into the hit; a fan of other arrows passes null
        // instead and leaves its hits unchanged.
        static void Poison(HitInfo hit) => (hit._deathPoisonDotRange, hit._deathPoisonDotDuration) = (PoisonWidth, PoisonSeconds);
    }
}
