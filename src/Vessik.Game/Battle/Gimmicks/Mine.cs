/*
 * Runs one mine from landing to blast by polling its range. A mine from Template stays inert until
 * Init arms it, which ZvBattle does when the throwing jump is complete. The first contact lights
 * the fuse and widens the range; Explode then hurts whoever stands in that range and destroys the
 * mine. SetSwitch changes flag, lights, animation and range together, so that they always agree.
 */
namespace Vessik.Game;

/// <summary>Lies in wait until anyone steps on it, warns briefly, and blows up over twice its width.</summary>
public sealed class Mine : Component
{
    /// <summary>How a thrown mine lies: enlarged, with its origin this far below the ground line.</summary>
    public const float Scale = 1.3f;
    public const float Depth = 0.5f;

    private const string BlastFx = "FX_Mine_Boom";
    private const float FuseSeconds = 0.6f;
    private const float _distance = 0.5f;

    private static readonly Rig MineRig =
        Rig.Of("props/mine").Clip("Armed", Motion.Breathe, 0.8f).Show("glow").Clip("Fuse", Motion.Shake, 0.1f).Show("glow");

    /// <summary>Set off already, or not armed yet.</summary>
    private bool _siwchOn = true;
    private float _perDamage;
    private GameObject _goOn = null!;
    private GameObject _goOnFx = null!;
    private Skeleton _figure = null!;
    private AttackRangeColl _attackColl = null!;

    public static GameObject Template()
    {
        var mine = new GameObject(nameof(Mine)).Add<Mine>();
        // Lifts the figure almost back to the ground line: 0.5 / 1.3 - 0.06 is about 0.325, which
        // the mine's scale turns into 0.42 above an origin that lies 0.5 deep. The division by
        // Scale is needed because the offset is scaled along with the mine.
        var onGround = mine.GameObject.AddChild("Figure", 0, Depth / Scale - 0.06f);
        mine._figure = onGround.Add(new Skeleton(MineRig) { Order = 1 });

        var light = new Emitter("fx/glow") { Burst = 1, Life = float.PositiveInfinity, Color = Color.Red, Additive = true, Local = true };
        mine._goOn = AddLight(light with { Size = 1, Pulse = 0.25f });
        // The glow is a single particle that never dies; the flash over it lives 0.1 of each 0.15
        // seconds, which makes it blink.
        mine._goOnFx = AddLight(light with { Size = 1.8f },
            light with { Sprite = "fx/flash", Every = 0.15f, Life = 0.1f, Size = 1, Core = 0.7f, Additive = false });

        mine._attackColl = AttackRangeColl.Template(new Vector2(0.55f, 1), new Vector2(0, 0.6f));
        mine._attackColl.SetAllHit();
        return mine.With(mine._attackColl);

        // Lights start switched off, so a mine in flight stays dark until Init calls SetSwitch.
        GameObject AddLight(params Emitter[] emitters) =>
            onGround.AddChild("Light", 0, 0.25f).SetActive(false).Add(new ParticleSystem(emitters) { Layer = SortingLayer.Effect });
    }

    public void Init(float perDamage)
    {
        _perDamage = perDamage;
        GameObject.SetActive(true);
        SetSwitch(false);
    }

    protected override void Update()
    {
        // The flag is tested first, so the range is not asked before arming, and a lit mine cannot
        // start a second fuse.
        if (_siwchOn || !_attackColl.IsAttackRange())
        {
            return;
        }

        SetSwitch(true);
        Util.FxEndPos(GameObject.Position + new Vector2(0, Depth), FuseSeconds, _distance + 1);
        Tween.After(FuseSeconds, Explode).Targeting(this);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(BlastFx, BlastTemplate)];

    private static GameObject BlastTemplate()
    {
        var (root, fire) = (new GameObject(BlastFx), Color.Hex(0xff8a24));
        // The delay of 1 outlasts the longest particle, smoke with a life of up to 0.9, so nothing
        // is cut off.
        root.Add(new PushObject { _name = BlastFx, _destroyDelay = 1 });
        root.AddChild("Blast", 0, Depth + 0.3f).Add(new ParticleSystem(
            new("fx/smoke")
            {
                Burst = 7, Life = (0.6f, 0.9f), Direction = (30, 150), Speed = (1, 3), Drag = 2, Size = (0.8f, 1.2f),
                Grow = (0.5f, 1.2f), Color = Color.Hex(0x4a3c5c)
            },
            new("fx/glow") { Burst = 1, Life = 0.35f, Size = 4, Color = fire, Additive = true },
            new("fx/flame")
            {
                Burst = 9, Life = (0.25f, 0.45f), Direction = (40, 140), Speed = (2, 5), Drag = 4, Size = (0.6f, 1),
                Color = fire, Core = 0.55f
            },
            new("fx/flash") { Burst = 1, Life = 0.2f, Size = 2.4f, Grow = (0.5f, 1), Color = Theme.Gold, Core = 0.7f },
            new("fx/debris")
            {
                Burst = 8, Life = 0.7f, Direction = (40, 140), Speed = (4, 7), Gravity = 16, Spin = (-500, 500),
                Size = 0.18f, Color = Color.Hex(0x7080a8)
            })
        {
            Layer = SortingLayer.Effect,
        });
        return root;
    }

    private void SetSwitch(bool isSetOff)
    {
        _siwchOn = isSetOff;
        _goOn.SetActive(!isSetOff);
        _goOnFx.SetActive(isSetOff);
        _figure.Play(isSetOff ? "Fuse" : "Armed", loop: true);
        // Only the width doubles, and evenly to both sides, because the range is centred on the
        // mine.
        _attackColl.GameObject.LocalScale = new Vector2(isSetOff ? 2 : 1, 1);
    }

    private void Explode()
    {
        Util.StartFX(GameObject.Position, BlastFx);
        ZwSound.instance?.PlaySingleEff("FxBoom");
        // The targets are read after the fuse, so whoever left in time is spared and whoever came
        // near meanwhile is hit.
        foreach (var unit in _attackColl.LivingTargets())
        {
            unit.BeHit(Hazards.Blast(null, 100, _perDamage));
        }

        GameObject.Destroy();
    }
}
