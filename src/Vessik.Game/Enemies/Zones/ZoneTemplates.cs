/*
 * These are the builders behind the pooled zones: each Pool or Template method assembles one
 * object in code and fills the private fields that the other half of its class relies on. The
 * Pools methods, marked with ObjectPools, list what is to be pooled and under which name. Those
 * names must match the ones used when an object is taken, started or returned. Sizes are derived
 * from the same constants as the hits, so that look and reach stay together.
 */
namespace Vessik.Game;

public sealed partial class WaveAttack
{
    public const string Wave = "FX_WaveAttack";
    public const string Tornado = "FX_WaveAttack2";

    /// <summary>A tornado is placed by its middle, this far above its foot; a wave by its foot.</summary>
    public const float TornadoMiddle = 1.5f;

    /// <summary>The pool of a wave with a look of its own.</summary>
    public static PooledObject Pool(string name, Fx look, Vector2 hitBox, bool isTornado = false) => new(name, () =>
    {
        // The box is centred half its height above the foot. A wave 1.2 high has its centre at
        // 0.6, a tornado 2.3 high at -1.5 + 1.15 = -0.35.
        var foot = isTornado ? -TornadoMiddle : 0;
        var wave = new GameObject(name).Add(new WaveAttack { fxName = name, _attackRangeColl = AttackRangeColl.Template(hitBox, new(0, foot + hitBox.Y / 2)) });
        var visual = look.On(wave.GameObject.With(wave._attackRangeColl)).SetActive(true);
        visual.LocalPosition = new Vector2(0, foot);
        // This field is what makes a wave a tornado: WaveAttack tests it for null to choose the
        // burst, the knock-back and the way it ends.
        wave._txEffect = isTornado ? visual : null;
        return wave;
    });

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        Pool(Wave, Fx.Halo(Palette.Fire, 2.2f).Up(0.5f) + Fx.Picture("fx/slash", 1.4f, Palette.Fire.Body).Up(0.6f)
            + Fx.Picture("fx/slash", 1, Palette.Fire.Light).At(0.15f, 0.6f) + Fx.Spikes(Palette.Earth, 0.4f, 0.7f, 0.4f).Every(0.09f), new(0.9f, 1.2f)),
        Pool(Tornado, Fx.Tornado(Palette.Wind, 1.7f, 2.5f) + Fx.Wake(Palette.Wind, "fx/leaf", 0.25f, 4).Up(0.8f), new(1, 2.3f), isTornado: true),
        (Fx.Shockwave(Palette.Wind, 2.8f) + Fx.Burst(Palette.Wind, 1.5f) + Fx.Smoke(Palette.Dust, 1.4f)).Up(1).Pool(BurstEffect),
    ];
}

public sealed partial class FX_PoisonDot
{
    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_PoisonDot), () => Template())];

    private static FX_PoisonDot Template()
    {
        var zone = new GameObject(nameof(FX_PoisonDot)).Add<FX_PoisonDot>();
        // Init stretches this child and not the zone itself, and Width reads the range back from
        // it.
        zone._tsScale = zone.GameObject.AddChild("Scale");
        // The order must follow eFxDotType, from Poison at 0 to Lava2 at 3, because Init compares
        // the index with the enum value. A new type needs its look at the same place.
        Fx[] looks =
        [
            Fx.Puddle(Palette.Venom, 1) + Fx.Rising("fx/smoke", Palette.Venom, 0.8f, 0.4f, 7).Faded(0.55f),
            Fx.Decal("fx/disc", 1, Palette.Fire.Dark.WithAlpha(0.7f)) + Fx.Flames(Palette.Fire, 0.9f, 0.36f),
            Fx.Puddle(Palette.Fire, 1) + Fx.Rising("fx/ember", Palette.Fire, 0.8f, 0.12f, 6),
            Fx.Puddle(Palette.Fire, 1) + Fx.Flames(Palette.Danger, 0.9f, 0.3f),
        ];
        zone._goFxList = [.. looks.Select(look => look.On(zone._tsScale))];
        return zone;
    }
}

public sealed partial class FX_Paladin_Ground
{
    /// <summary>
    /// Serves as hit box width and as spacing in the pools below, so neighbouring bursts touch
    /// without a gap. Four of them stand at 0, 1.3, 2.6 and 3.9 and cover -0.65 to 4.55.
    /// </summary>
    private const float BurstWidth = 1.3f;

    /// <summary>The pool of a row that runs to the right of its origin; mirror the object to send it left.</summary>
    public static PooledObject Pool(string name, int bursts, float spacing, Fx burst) => new(name, () =>
    {
        var row = new GameObject(name).Add(new FX_Paladin_Ground { fxName = name, _attackColl = AttackRangeColl.Template(new(BurstWidth, 2), new(0, 1)) });
        row._goGroundFx = [.. Enumerable.Range(0, bursts).Select(_ => burst.On(row))];
        foreach (var (index, ground) in row._goGroundFx.Index())
            ground.LocalPosition = new Vector2(index * spacing, 0);
        // The flames are placed on the bursts, so even when Init switches them on they stay unseen
        // until their own burst erupts.
        row._goFireFx = [.. row._goGroundFx.Select(ground => Fx.Flames(Palette.Fire, BurstWidth, 0.6f).For(0.7f).On(ground))];
        return row.GameObject.With(row._attackColl);
    });

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        Pool("FX_Paladin_Ground", 4, BurstWidth, Fx.Pillar(Palette.Holy, 0.9f, 2.6f) + Fx.Spikes(Palette.Holy, BurstWidth, 1.3f)),
        Pool("FX_Paladin_Ground2", 4, BurstWidth, Fx.Spikes(Palette.Earth, BurstWidth, 1.7f) + Fx.Debris(Palette.Earth, 1)),
    ];
}

public sealed partial class FX_Mine
{
    private static readonly Rig Figure = Rig.Of("props/mine").Clip("Idle", Motion.None, 1).Show("glow", 0, 0.2f);

    /// <summary>
    /// The impact is 2 * 1.5 = 3 wide, the full reach of the blast to both sides, and the explosion
    /// 2.4.
    /// </summary>
    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        new(nameof(FX_Mine), () => Template()),
        (Fx.Explosion(Palette.Fire, 2 * BlastReach - 0.6f).Up(0.5f) + Fx.Impact(Palette.Earth, 2 * BlastReach)).Pool("FX_Mine_Boom"),
    ];

    private static FX_Mine Template()
    {
        var mine = new GameObject(nameof(FX_Mine)).Add<FX_Mine>();
        mine.GameObject.AddChild("Figure").Add(new Skeleton(Figure) { Layer = SortingLayer.Unit, Order = 6 });
        // A ring of twice the trigger distance shows the ground that sets the mine off. Switch
        // swaps it for the glint below while the fuse burns.
        mine._goOn = Fx.Decal("fx/ring", 2 * _distance, Palette.Danger.Body.WithAlpha(0.6f)).On(mine);
        mine._goOnFx = Fx.Glint(Palette.Danger, 0.9f, 0.1f).Up(0.25f).Every(0.12f).On(mine);
        return mine;
    }
}
