/*
 * Builds the serpent's figure, its template and the pool of spikes that its tail attack draws on.
 * The clip names are part of the control flow, as EndRig compares them with eState names to choose
 * the next step.
 */
namespace Vessik.Game;

public sealed partial class BossBasilisk
{
    private const string SpikeEffect = "FX_BasiliskTailAttack";

    private static readonly Rig Figure = Rig.Of("bosses/basilisk")
        .Attack("Attack", Motion.Spit, 1.9f, 0.9f)
        .Attack("Skill", Motion.TailWhip, 1.6f, 0.85f)
        .Clip("MoveStart", Motion.Dive.WindUp, 0.5f)
        .Clip("MoveLoop", Motion.Slither + Motion.Crouch, 0.55f)
        .Clip("MoveEnd", Motion.Land, 0.5f)
        .Clip("Skill02_Start", Motion.Roar.Begin, 0.9f, 0.6f)
        .Clip("Skill02_Loop", Motion.Roar.Sustain + Motion.Squash * 0.2f, 0.45f, 0.1f).AtStrike(Rig.StrikeEvent);

    /// <summary>
    /// A walking speed of zero leaves the changing of places to Slide.
    /// </summary>
    [BossTemplate("Boss_Basilisk")]
    public static BossBasilisk Template()
    {
        var boss = new UnitBuild("Boss_Basilisk", Figure) { MoveSpeed = 0, Reach = BossBuild.ShooterReach, AttackSound = "enemy_fire" }
            .MakeBoss(new BossBasilisk { _isCCProtect = true }, Palette.Fire);
        // Hung on the point its meteors leave, so it needs the made boss; ShowWindUp replays it.
        boss._goFxReady = Fx.Gather(Palette.Fire, 1.1f, 0.7f).Following().On(boss._tsAttackPos);
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [(Fx.Spikes(Palette.Fire, 1, 1.7f) + Fx.Debris(Palette.Earth, 0.8f, 5)).Pool(SpikeEffect)];
}
