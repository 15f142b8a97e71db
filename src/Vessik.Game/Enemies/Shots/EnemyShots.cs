/*
 * Lists the pools of the enemies' shared shots and of three effects that go with them. A ShotBuild
 * describes a shot's look, speed, hit box and sound; Lobbed also gives an ArcProjectile its depth,
 * while the other shots go straight to Pool. Shots with an animated body or extra effects are
 * completed by an adjust callback, which fills fields of their own class.
 */
namespace Vessik.Game;

/// <summary>The pools of the shots that several enemies share. Unless named here, a shot's pool has the name of its class.</summary>
public static class EnemyShots
{
    public const string Arrow = nameof(DeathHunterProjectile);
    /// <summary>
    /// These shots are DeathHunterProjectile too, so the class name, already taken by Arrow, can't
    /// serve as their pool's name.
    /// </summary>
    public const string PoisonArrow = "ArcherProjectile";

    private const int RingBlades = 3;

    private static readonly Rig Ghost = Rig.Of("props/ghost").Clip("Move", Motion.Hover, 0.7f).Clip("Death", Motion.Burst, GhostProjectile.DeathSeconds);

    /// <summary>
    /// The glow starts and ends at 0.9 over the clip's 0.7 s, so it can repeat without a jump; a
    /// new length needs new key times.
    /// </summary>
    private static readonly Rig Orb = Rig.Of("props/soul_orb")
        .Clip(WarlockProjectile.Flight, Motion.Breathe, 0.7f).Whirl("swirl", -1).Scale("glow", (0, 0.9f), (0.35f, 1.12f), (0.7f, 0.9f))
        .Clip(WarlockProjectile.Burst, Motion.Burst, WarlockProjectile.BurstSeconds).Whirl("swirl", -1);

    /// <summary>The pool of a lobbed shot.</summary>
    /// <param name="depth">How far below the middle the arc's centre lies: the smaller, the higher the lob.</param>
    public static PooledObject Lobbed<T>(this ShotBuild build, float depth, Action<T>? adjust = null) where T : ArcProjectile, new() =>
        build.Pool<T>(adjust: shot =>
        {
            // Between two ends 6 apart at one height, depth 4 puts the centre 5 from both, so the
            // arc peaks 5 - 4 = 1 above them; depth 2 gives about 3.6 - 2 = 1.6. It is set before
            // adjust runs, so adjust may still change it.
            shot._gravityValue = depth;
            adjust?.Invoke(shot);
        });

    /// <summary>
    /// DragonProjectile reads _goFxType by position, fire first and frost second, and only when it
    /// has exactly two entries, so keep that order. Effects are started by name, as FX_BatBoom is
    /// from that class, so a pool renamed here must be renamed there too.
    /// </summary>
    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        Arrows(Arrow, Palette.Danger, "arrow", 0.17f),
        Arrows(PoisonArrow, Palette.Venom, "poison_arrow", 0.15f),
        new ShotBuild(nameof(BeastHunterProjectile), Palette.Danger) { Sprite = "fx/shots/axe", Spin = 1000, Speed = 0.16f, HitSound = "hit_blade" }
            .Lobbed<BeastHunterProjectile>(4, axe => axe._goBerserkerFx = Fx.Flames(Palette.Danger, 0.4f).On(axe)),
        new ShotBuild(nameof(DragonProjectile), Palette.Fire) { Look = Fx.None, Trail = 0, Speed = 0.14f, HitBox = new(0.6f) }
            .Lobbed<DragonProjectile>(6, ball => ball._goFxType = [Breath(Palette.Fire, "fx/flame").On(ball._goFxBase!), Breath(Palette.Ice, "fx/snowflake").On(ball._goFxBase!)]),
        new ShotBuild(nameof(CatapultProjectile), Palette.Fire) { Look = BurningRock.Of(0.75f), Trail = 0, Speed = 0.14f, HitBox = new(0.65f), HitFx = "FX_GroundBoom", HitSound = "hit_blunt" }
            .Lobbed<CatapultProjectile>(2),
        new ShotBuild(nameof(SlimeProjectile), Palette.Poison) { Sprite = "fx/shots/glob", Speed = 0.16f, HitFx = "FX_SlimeSplash", HitSound = "enemy_spit" }
            .Lobbed<SlimeProjectile>(2),
        new ShotBuild(nameof(GriffinProjectile), Palette.Hit) { Sprite = "fx/shots/feather", Speed = 0.14f, HitSound = "hit_arrow" }.Lobbed<GriffinProjectile>(3),

        new ShotBuild(nameof(WyvernProjectile), Palette.Fire) { Sprite = "fx/shots/bomb", Spin = 1800, Gravity = 1.2f, Trail = 0, HitBox = new(0.8f), HitFx = "FX_GroundBoom", HitSound = "hit_blunt" }
            .Pool<WyvernProjectile>(),
        new ShotBuild(nameof(SlimeRainProjectile), Palette.Ice) { Sprite = "fx/shots/ice_drop", Gravity = 1, HitBox = new(0.6f), HitFx = "CCFreezingDamage", HitSound = "hit_magic" }
            .Pool<SlimeRainProjectile>(),
        new ShotBuild(nameof(GaronProjectile), Palette.Danger) { Sprite = "fx/shots/ballista_bolt", HitSound = "hit_arrow" }.Pool<GaronProjectile>(),
        new ShotBuild(nameof(AssassinProjectileWarlock), Palette.Shadow) { Sprite = "fx/blades/assassin_set1", Spin = 1200, Speed = 7, HitSound = "hit_blade" }
            .Pool<AssassinProjectileWarlock>(),
        new ShotBuild(nameof(GhostProjectile), Palette.Wind) { Look = Fx.Wake(Palette.Wind, "fx/smoke", 0.3f, 4).Faded(0.5f), Trail = 0, HitBox = new(0.6f), HitFx = "" }
            .Pool<GhostProjectile>(adjust: DressGhost),
        new ShotBuild(nameof(WarlockProjectile), Palette.Shadow) { Look = Fx.Wake(Palette.Shadow), Speed = 3.4f, HitBox = new(0.5f), HitSound = "hit_magic" }
            .Pool<WarlockProjectile>(adjust: DressOrb),
        new(nameof(FX_ThrowLoopProjectile), BladeRing),

        (Fx.Explosion(Palette.Fire, 0.9f) + Fx.Smoke(Palette.Shadow, 0.6f, 4)).Pool("FX_BatBoom"),
        (Fx.Burst(Palette.Ice, 0.9f) + Fx.Shards(Palette.Ice, 0.7f) + Fx.Ring(Palette.Ice, 1.2f)).Pool("FX_Boss_FrostDragon_Projectile_Hit"),
        (Fx.Glow(Palette.Poison, 1.4f) + Fx.Splash(Palette.Poison, 0.9f)).Pool("FX_SlimeSplash"),
    ];

    /// <summary>
    /// Both kinds fly at depth 1.6 and differ in palette, sprite and pace: over 10 units, 0.17
    /// takes 1.7 s and 0.15 takes 1.5 s.
    /// </summary>
    private static PooledObject Arrows(string name, Palette palette, string sprite, float secondsPerUnit) =>
        new ShotBuild(name, palette) { Sprite = "fx/shots/" + sprite, Look = Fx.None, Trail = 0.14f, Speed = secondsPerUnit, HitBox = new(0.3f), HitSound = "hit_arrow" }
            .Lobbed<DeathHunterProjectile>(1.6f);

    private static Fx Breath(Palette palette, string wake) => Fx.Wake(palette, wake, 0.32f, 6) + Fx.Orb(palette, 0.7f);

    private static void DressGhost(GhostProjectile ghost)
    {
        ghost._body = ghost.GameObject.AddChild("Ghost").Add(new Skeleton(Ghost) { Layer = SortingLayer.Effect });
        ghost._goAngerMode = Fx.Halo(Palette.Danger, 1.8f).On(ghost);
        // Hung on the ghost and not on its body's child object, so hiding the body would leave
        // this effect visible.
        ghost._goFxDeath = (Fx.Shockwave(Palette.Wind, 1.6f) + Fx.Burst(Palette.Wind)).On(ghost);
    }

    private static void DressOrb(WarlockProjectile orb)
    {
        orb._body = orb.GameObject.AddChild("Orb").Add(new Skeleton(Orb) { Layer = SortingLayer.Effect });
        orb._goAngerMode = Fx.Crackle(Palette.Venom, 0.6f, 0.6f).Following().On(orb);
        orb._goRedFx = (Fx.Halo(Palette.Danger, 1.6f) + Fx.Wake(Palette.Danger, "fx/plus")).On(orb);
    }

    // The blades' name is that of no pool, so that nothing can take one out of the ring.
    private static GameObject BladeRing()
    {
        var blade = new ShotBuild("RingBlade", Palette.Demon) { Sprite = "fx/shots/dark_blade", Spin = 1100, HitBox = new(0.55f), HitSound = "hit_blade" };
        var ring = new GameObject(nameof(FX_ThrowLoopProjectile)).Add<FX_ThrowLoopProjectile>();
        // The query is run once and its blades stored, because With below must get these same
        // three; running it again would make three others.
        ring._loopProjectile = [.. Enumerable.Range(0, RingBlades).Select(_ => blade.Make<Projectile>())];
        return ring.GameObject.With([.. ring._loopProjectile]);
    }
}
