/*
 * Adds poison to the shots of an ArcherBoss. The overrides hand the base its speeds, volley size
 * and smoke, and ArrowHit extends the hit that the base builds, so damage is settled before poison
 * is worked out from it. Template makes the boss, and Pools registers the smoke under the same
 * HideEffect name that the overrides return.
 */
namespace Vessik.Game;

/// <summary>A ranger whose arrows poison whom they hit, and the ground where they land.</summary>
public sealed class BossArcher : ArcherBoss
{
    private const string HideEffect = "FX_ArcherHide";
    private const float PoisonShare = 0.3f;

    private static readonly Rig Figure = Rig.Of("bosses/archer").Attack("Attack", Motion.DrawBow, 1.5f, 0.8f);

    protected override string SkillEffect => HideEffect;
    protected override string BackDashEffect => HideEffect;
    protected override float RainAttackSpeed => 3;
    protected override float RapidAttackSpeed => 1;
    protected override int VolleySize => 2;

    [BossTemplate("Boss_Archer")]
    public static BossArcher Template() =>
        new UnitBuild("Boss_Archer", Figure) { MoveSpeed = 1.7f, AttackSpeed = 0.75f, Reach = BossBuild.ShooterReach, AfterImages = 3, AttackSound = "enemy_bow", Voice = Voices.HumanFemale }
            .MakeBoss(new BossArcher { _projectileName = EnemyShots.PoisonArrow }, Palette.Poison);

    protected override HitInfo ArrowHit(Vector2 end)
    {
        // The base goes first, since the poison below is a share of the damage it sets.
        var hit = base.ArrowHit(end);
        (hit._deathPoisonDotRange, hit._deathPoisonDotDuration) = (1, 0.7f);
        // The cast drops the fraction: a hit of 55 gives 16.5, so 16. The new list replaces
        // whatever effects the base hit carried.
        hit._ccData = [new CCData().InitData(2.1f, eCCType.DotPoison, (int)(hit._damage * PoisonShare), entity: this)];
        return hit;
    }

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(2.5f);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
        [(Fx.Poof(Palette.Poison, 2.2f) + Fx.Rising("fx/leaf", Palette.Poison, 1.6f, 0.3f, 40).Up(0.8f).For(0.3f)).Behind().Pool(HideEffect)];
}
