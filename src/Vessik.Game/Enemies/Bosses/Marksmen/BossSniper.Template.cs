namespace Vessik.Game;

public sealed partial class BossSniper
{
    private const string HitEffect = "FX_Sniper_Attack";

    /// <summary>Near enough that the camera shows it with its target, and the laser whole.</summary>
    private const float SightReach = 5;

    // None of the three has events: their ends drive the aim.
    private static readonly Rig Figure = Rig.Of("bosses/sniper")
        .Clip("Attack_start", Motion.Fire.WindUp, 0.9f)
        .Clip("Attack_loop", Motion.Fire.Hold, 1.4f)
        .Clip("Attack_end", Motion.Fire.Release, 1.3f, 0.06f);

    [BossTemplate("Boss_Sniper")]
    public static BossSniper Template()
    {
        var boss = new UnitBuild("Boss_Sniper", Figure) { MoveSpeed = 1.8f, Reach = SightReach, BodySize = new(1.2f, 2.5f), AfterImages = 3, Voice = Voices.HumanFemale }
            .MakeBoss(new BossSniper(), Palette.Danger);
        boss._redLaser = boss.GameObject.AddChild("Laser").SetActive(false).Add(new LineRenderer { Width = 0.13f, Core = 0.3f, Color = Palette.Danger.Body });
        boss._goShotFx = (Fx.Burst(Palette.Fire, 1.1f) + Fx.Smoke(Palette.Dust, 0.6f, 4)).On(boss._tsAttackPos);
        return boss;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [(Fx.Ring(Palette.Danger, 1.6f) + Fx.Burst(Palette.Danger, 1.3f)).Pool(HitEffect)];
}
