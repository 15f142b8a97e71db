/*
 * Runs each use on two tracks. FxStart resets the pooled object and starts a sequence: a fall of
 * 1.1 seconds, Land, a wait of 2, a fade of 0.5 and the return to the pool, 3.6 seconds in all.
 * Update meanwhile tests the range by its own timer, which does not depend on Land.
 */
namespace Vessik.Game;

/// <summary>A spear that falls slantwise from the sky and stays stuck for a while, hurting whoever stands at it.</summary>
public sealed class FX_Spear : Component
{
    public const float Width = 1.3f;

    /// <summary>The shaft leans back to the left of the tip, and so does the ground that it makes dangerous.</summary>
    public const float ShaftOffset = -0.5f;

    private const float HitInterval = 0.7f;
    private const float FallSeconds = 1.1f;
    private const float StandSeconds = 2;
    private const float FadeSeconds = 0.5f;
    private const float StuckHeight = -1.3f;

    /// <summary>The start of the fall: left of its end, at a height of its own.</summary>
    private static readonly Vector2 Sky = new(-10, 6);
    private static readonly string[] _sprSpears = ["fx/shots/spear", "fx/shots/winged_spear"];

    private GameObject _goGround = null!;
    private GameObject _goSparkFx = null!;
    private SpriteRenderer _sprSpear = null!;
    private AttackRangeColl _attackColl = null!;
    private UnitEntity _unitEntity = null!;
    /// <summary>
    /// Starts full, so that the first touch hurts without a wait.
    /// </summary>
    private double _attackDelay = HitInterval;

    public void FxStart(float targetPosX, UnitEntity unitEntity)
    {
        // The last use left the sprite at zero alpha and the ground effect on, so these are set
        // back before the spear is shown.
        _unitEntity = unitEntity;
        (_sprSpear.Sprite, _sprSpear.Color) = (Sprites.Get(_sprSpears[Rand.Range(0, _sprSpears.Length)]), Color.White);
        // For a target at 2 the spear starts at (-8, 6) and falls to (2, -1.3).
        GameObject.Position = Sky + new Vector2(targetPosX, 0);
        _goGround.SetActive(false);
        _goSparkFx.SetActive(true);
        _attackColl.Init(unitEntity, eTeamType.None);
        GameObject.SetActive(true);
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenPosition(new Vector2(targetPosX, StuckHeight), FallSeconds).Eased(Ease.InQuad))
            .Then(Land)
            .Wait(StandSeconds)
            .Then(_sprSpear.TweenAlpha(0, FadeSeconds))
            .Then(() => Util.ReturnToPool(nameof(FX_Spear), GameObject));
    }

    protected override void Update()
    {
        // Time also counts while nobody is in range, so a unit that steps in later than 0.7
        // seconds after the last hit is struck at once.
        if (!Time.Reached(_attackDelay, HitInterval) || !_attackColl.IsAttackRange())
        {
            _attackDelay += Time.Delta;
            return;
        }
        _attackDelay = 0;
        // One hit goes to one unit, the first living target; with none, the delay has still been
        // spent.
        _attackColl.LivingTargets().FirstOrDefault()?.BeHit(_unitEntity.EffectHit());
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_Spear), Template)];

    private static GameObject Template()
    {
        var root = new GameObject(nameof(FX_Spear));
        var spear = root.Add(new FX_Spear { _attackColl = AttackRangeColl.Template(new(Width - 0.3f, 1), new(ShaftOffset, 0.2f)) });
        var shaft = root.AddChild("Shaft");
        // The fall covers (10, -7.3) whatever the target, so one fixed slant, about 36 degrees
        // below the horizontal, fits each throw.
        shaft.LocalRotation = (new Vector2(0, StuckHeight) - Sky).Angle();
        spear._sprSpear = shaft.Add(new SpriteRenderer { Layer = SortingLayer.Unit, Order = 8 });
        spear._goSparkFx = (Fx.Halo(Palette.Holy, 2) + Fx.Wake(Palette.Holy, "fx/star", 0.45f, 5)).On(shaft);
        var charged = Fx.Decal("fx/disc", Width * 1.2f, Palette.Danger.Body.WithAlpha(0.55f)) + Fx.Crackle(Palette.Holy, Width, 0.9f).Up(0.5f);
        // The root stops at StuckHeight, so the effect is shifted by the difference to lie at
        // ground level. Its charged part lasts through standing and fading, 2.5 seconds.
        spear._goGround = (Fx.Impact(Palette.Holy, 2) + charged.At(ShaftOffset, 0).For(StandSeconds + FadeSeconds))
            .Up(Util.GROUND_POS_Y - StuckHeight).On(root);
        return root.With(spear._attackColl);
    }

    private void Land()
    {
        _goSparkFx.SetActive(false);
        _goGround.SetActive(true);
        Util.NewEarthQuake(0.1f, 0, 0.1f);
        UnitEnemy.PlaySoundOf(_unitEntity, "ground_attack", 0.6f);
    }
}
