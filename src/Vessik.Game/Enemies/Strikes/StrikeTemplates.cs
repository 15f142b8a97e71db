/*
 * Builds the objects that the strike classes take from their pools, and registers them with their
 * landing effects. Each Template makes the object tree and fills the private fields that the Init
 * or StartAttack of the same class relies on. Pool names have to match the strings used there to
 * take, return or start an object.
 */
namespace Vessik.Game;

/// <summary>
/// The rock, halo and smoke grow with the size, while the embers stay at 0.16. A size of 0.6 gives
/// a halo of 1.56.
/// </summary>
internal static class BurningRock
{
    /// <summary>Its fire streams out behind it as it moves.</summary>
    public static Fx Of(float size) => Fx.Halo(Palette.Fire, size * 2.6f) + Fx.Wake(Palette.Dust, "fx/smoke", size * 0.5f, 2).Faded(0.35f)
        + Fx.Wake(Palette.Fire, "fx/smoke", size * 0.75f, 6).With(e => e with { Life = 0.25f, Grow = (1, 0.2f) })
        + Fx.Wake(Palette.Fire, "fx/ember", 0.16f, 4) + Fx.Picture("fx/shots/meteor", size, spin: -300);
}

public sealed partial class FX_MageSkill
{
    /// <summary>
    /// The look starts after the 0.5 second warning and so lasts until 1.9, just past the last hit
    /// at 1.8.
    /// </summary>
    private const float BlizzardSeconds = 1.4f;
    private const string Lightning = "lightng";

    /// <summary>The bolt flickers through its forks, and is gone before the strike's effects are.</summary>
    private static readonly Rig ThunderRig = Rig.Of("props/thunder")
        .Clip(Lightning, Motion.Shake * 0.6f + Motion.FadeOut, 0.46f)
        .Show("fork_left", 0.02f, 0.13f).Show("fork_right", 0.09f, 0.22f).Show("fork_low", 0.17f, 0.3f)
        .Hide("bolt", 0.11f, 0.145f)
        .Scale("splash", (0, 0.4f), (0.05f, 1.25f), (0.46f, 0.7f))
        .Scale("glow", (0, 0.7f), (0.04f, 1.15f), (0.46f, 0.85f));

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_MageSkill), () => Template())];

    private static FX_MageSkill Template()
    {
        var strike = new GameObject(nameof(FX_MageSkill)).Add<FX_MageSkill>();
        var width = Widths[Blizzard];
        var blizzard = Fx.Runes(Palette.Ice, width) + Fx.Falling("fx/shard", Palette.Ice, width, Height, 45) + Fx.Falling("fx/snowflake", Palette.Ice, width, Height, 22)
            + Fx.Spikes(Palette.Ice, width, 0.7f, 0.4f).After(0.3f).Every(0.3f);
        var meteor = strike.GameObject.AddChild("Meteor");
        var thunder = (Fx.GroundRing(Palette.Thunder, 1.9f) + Fx.Burst(Palette.Thunder, 1).Up(0.2f)).After(0.08f).On(strike);
        strike._thunderRig = thunder.AddChild("Bolt").Add(new Skeleton(ThunderRig) { Layer = SortingLayer.Effect });
        // The order has to follow the constants Thunder, Blizzard and Meteor, because Init picks
        // the look by the kind's number.
        strike._fxParticle = [thunder, blizzard.For(BlizzardSeconds).On(strike), meteor];
        strike._tsMeteor = meteor.AddChild("Rock");
        strike._goMeteorRig = BurningRock.Of(0.95f).On(strike._tsMeteor);
        // Hangs on the meteor's look and not on the rock's parent, so the explosion stays visible
        // when that parent is hidden.
        strike._goMeteorBoom = (Fx.Explosion(Palette.Fire, Widths[Meteor]).Up(0.4f) + Fx.Impact(Palette.Fire, Widths[Meteor])).On(meteor);
        return strike;
    }
}

public sealed partial class FX_BossMeteor
{
    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        new(nameof(FX_BossMeteor), () => Template()),
        (Fx.Explosion(Palette.Fire, 1.5f).Up(0.3f) + Fx.Debris(Palette.Earth, 1.1f)).Pool("FX_BossMeteorBoom"),
    ];

    private static FX_BossMeteor Template()
    {
        var meteor = new GameObject(nameof(FX_BossMeteor)).Add<FX_BossMeteor>();
        // A level between root and rock, so that Init can set the size of the fire here while the
        // root's scale only mirrors it.
        meteor._fxRoot = meteor.GameObject.AddChild("Scale");
        meteor._goRig = BurningRock.Of(0.6f).On(meteor._fxRoot);
        return meteor;
    }
}

public sealed partial class FireStoneShower
{
    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        new(nameof(FireStoneShower), () => Template()),
        (Fx.Explosion(Palette.Fire, 1.1f).Up(0.25f) + Fx.Impact(Palette.Earth, 1.3f)).Pool("FX_GroundBoom"),
    ];

    private static FireStoneShower Template()
    {
        var stone = new GameObject(nameof(FireStoneShower)).Add(new FireStoneShower { _attackRangeColl = AttackRangeColl.Template(new(0.6f)) });
        // The hit range is joined to the root, so it travels with the stone, while the picture is
        // a separate object that can be switched off alone.
        stone._goStone = BurningRock.Of(0.6f).On(stone.GameObject.With(stone._attackRangeColl));
        return stone;
    }
}
