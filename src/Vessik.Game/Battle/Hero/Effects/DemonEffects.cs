namespace Vessik.Game;

/// <summary>The circle that burns under the rising demon. It plays through the skill's slow motion, but not through a pause.</summary>
public sealed class FX_AstarothSkill : Component
{
    public const string PoolName = nameof(FX_AstarothSkill);

    private List<ParticleSystem> _particles = [];
    private PushObject _return = null!;

    public static GameObject Template()
    {
        var p = Palette.Demon;
        var rite = (Fx.Runes(p, 4.6f) + Fx.Flames(p, 3.4f, 0.6f).Behind() + Fx.Vortex(p, 3.4f).Up(1.7f).Behind()).For(1.55f)
            + Fx.Gather(p, 3, 1.3f).Up(1.5f).Behind();
        var effect = rite.BuildPooled(PoolName, realTime: true);
        return effect.Add(new FX_AstarothSkill { _particles = effect.GetAllInChildren<ParticleSystem>(), _return = effect.Require<PushObject>() });
    }

    public void Init(UnitEntity entity)
    {
        GameObject.Position = new Vector2(entity.GetPosition().X, Util.GROUND_POS_Y);
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        _return._realTime = Time.Scale > 0;
        foreach (var system in _particles)
            system.RealTime = Time.Scale > 0;
    }
}

/// <summary>A soul that flies from a dying enemy to the demon. It is only for show: the healing is the demon's passive.</summary>
public sealed class FX_AstarothSoulHeal : Component
{
    public const string PoolName = nameof(FX_AstarothSoulHeal);

    // The turning circle is smaller than the catch distance, so that no soul ends up in orbit.
    private const float _moveSpeed = 6;
    private const float _homingAngleSpeed = 720;
    private const float CatchDistance = 0.5f;

    private GameObject? _tsHero;

    public static GameObject Template()
    {
        var soul = (Fx.Orb(Palette.Demon, 0.22f) + Fx.Wake(Palette.Demon, perUnit: 4)).Build(PoolName);
        soul.Add(new TrailRenderer { Color = Palette.Demon.Body, Width = 0.24f, Seconds = 0.25f, Order = -1 });
        return soul.Add<FX_AstarothSoulHeal>();
    }

    public void Init(UnitEntity entity)
    {
        (GameObject.Position, GameObject.LocalScale) = (entity.GetPosition() + new Vector2(0, HeroFx.Chest), Vector2.One);
        GameObject.SetActive(true);
        _tsHero = ZvBattle.instance?._myUnit._tsCenterPos;
    }

    protected override void Update()
    {
        if (!_tsHero.Exists())
            return;
        Util.Steer(GameObject, _tsHero.Position, 1.1f * _homingAngleSpeed, _moveSpeed);
        if (Vector2.Distance(GameObject.Position, _tsHero.Position) >= CatchDistance)
            return;
        _tsHero = null;
        Util.ReturnToPool(PoolName, GameObject);
    }
}
