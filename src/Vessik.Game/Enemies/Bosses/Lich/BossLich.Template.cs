/*
 * Builds the lich's rig, its template unit and the pooled burst that Summon plays where a minion
 * rises. The clip names must match the eState names that the fight code plays: Attack01 for the
 * bat escape, Attack02 for the ordinary attack, Attack03 for the blast.
 */
namespace Vessik.Game;

public sealed partial class BossLich
{
    private const string SummonEffect = "FX_LichSummon";

    private static readonly Rig Figure = Rig.Of("bosses/lich")
        .Clip("Idle", Motion.Hover, 2)
        .Clip("Move", Motion.Hover, 1.2f)
        .Clip("Attack01", Motion.CastForward.Sustain, 0.8f)
        .Attack("Attack02", Motion.Sweep, 1.5f, 0.8f)
        .Clip("Attack03", Motion.Channel, 0.55f);

    [BossTemplate("Boss_Lich")]
    public static BossLich Template() =>
        new UnitBuild("Boss_Lich", Figure) { MoveSpeed = 1.1f, Reach = 2, AttackSound = "enemy_swing_heavy", Voice = Voices.Skeleton }.MakeBoss(new BossLich(), Palette.Poison);

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
        [(Fx.Runes(Palette.Poison, 1.8f).For(0.8f) + Fx.Pillar(Palette.Poison, 1, 2.2f) + Fx.Debris(Palette.Earth, 0.8f)).Pool(SummonEffect)];
}
