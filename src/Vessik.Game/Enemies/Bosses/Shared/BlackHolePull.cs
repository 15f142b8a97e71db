namespace Vessik.Game;

/// <summary>A boss's black hole: it hangs over the field, hurts what stands under it, and drags the boss's target there.</summary>
public sealed class BlackHolePull
{
    public const string ShotName = "BlackHole";
    public const float Height = 1.2f;

    /// <summary>World units a frame; a running hero just outpaces it.</summary>
    public const float UsualPower = 0.05f;

    private const float BurstSize = 6;
    private const float FunnelWidth = 1.7f;
    private const float Drop = Height - Util.GROUND_POS_Y;
    private const string BurstEffect = "FX_BlackHoleEnd";

    private Projectile? _tsBlackHole;

    public bool IsOpen => _tsBlackHole != null;

    /// <summary>Opens it over the boss. It closes on time, whatever has become of the boss by then.</summary>
    public void Open(UnitEnemy boss, float seconds, Action? closed = null)
    {
        boss.PlaySound("FxBoom");
        var hit = boss.ShotHit(Vector2.Zero);
        (hit._projectileType, hit._startPos, hit._fxSize) = (eProjectileType.Loop, new Vector2(boss.GameObject.X, Height), BurstSize);
        if (Projectile.Launch(ShotName, hit._startPos, boss, hit) is not { } shot)
            return;
        _tsBlackHole = shot;
        Tween.After(seconds, () =>
        {
            if (_tsBlackHole == shot)
                _tsBlackHole = null;
            shot.RemoveObject();
            shot.HitEffect();
            closed?.Invoke();
        }).DuringThisUseOf(shot.GameObject);
    }

    /// <summary>One frame of the pull. It counts frames, not seconds, so it has to stop by itself while the game is paused.</summary>
    public void Drag(UnitEntity? target, float power = UsualPower)
    {
        if (_tsBlackHole.Exists() && target.Exists() && Time.Delta > 0)
            target.GameObject.X += target.DirectionTo(_tsBlackHole.GameObject.X) * power;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() =>
    [
        new ShotBuild(ShotName, Palette.Shadow) { Look = Look(), Trail = 0, HitBox = new(FunnelWidth, 2 * Drop), HitFx = BurstEffect }
            .Pool<Projectile>(),

        // Each hit bursts where the hole hangs, over the caster's body: behind the figures, the caster is still seen through it.
        (Fx.Explosion(Palette.Shadow, 2.6f) + Fx.Ring(Palette.Venom, 5, 0.5f)).Behind().Pool(BurstEffect),
    ];

    /// <summary>The funnel shows where it hurts, and the streaks along the ground which way it pulls.</summary>
    private static Fx Look()
    {
        Fx streaks = new Emitter("fx/streak")
        {
            Rate = 14, Life = 0.5f, Area = new(3, 1.2f), Speed = (5, 7), Size = (0.6f, 1.2f), Align = true,
            Color = Palette.Shadow.Light.WithAlpha(0.8f), FadeIn = 0.3f,
        };
        var draught = streaks.With(e => e with { Direction = 4 }).At(-4.5f, 0.7f) + streaks.With(e => e with { Direction = 176 }).At(4.5f, 0.7f);
        var funnel = Fx.Decal("fx/disc", FunnelWidth * 1.2f, Palette.Danger.Body.WithAlpha(0.5f))
            + Fx.Tornado(Palette.Shadow, FunnelWidth * 1.3f, Drop).Faded(0.6f)
            + Fx.Rising("fx/debris", Palette.Earth, FunnelWidth, 0.22f, 14).With(e => e with { Speed = (2.5f, 4), Spin = (-400, 400) });
        // The hole and its funnel open behind the figures, so that the caster standing in it is still seen.
        return (draught + funnel.Behind()).Up(-Drop) + Fx.Vortex(Palette.Shadow, 3).Behind();
    }
}
