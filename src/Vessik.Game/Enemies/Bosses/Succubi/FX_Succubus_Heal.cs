/*
 * Init arms a pooled wave for one flight: it empties the record of healed units, binds the range
 * collider to the caster, and starts the bob and the flight as separate tweens. While the wave is
 * out, Update walks the collider's target list and heals whoever is not yet on the record. The
 * flight sequence ends by handing the object back to the pool under the class name, which is also
 * the name that Pools registers.
 */
namespace Vessik.Game;

/// <summary>A bobbing wave that heals each monster it passes once, but never its caster.</summary>
public sealed class FX_Succubus_Heal : Component
{
    private const float HealShare = 0.35f;
    private const float FlightSeconds = 1.7f;
    private const float BobDepth = 1;
    private const float BobSeconds = 0.35f;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>Of its look over its origin, so that the bob stays above the ground.</summary>
    private const float Height = 1.6f;

    private readonly List<UnitEntity> _entityList = [];

    private AttackRangeColl _attackColl = null!;
    private UnitEntity? _unitEntity;

    public void Init(int direction, float endPosX, UnitEntity unitEntity)
    {
        // The object is reused, so a unit healed by an earlier flight would be skipped if its
        // entry stayed.
        _entityList.Clear();
        _unitEntity = unitEntity;
        _attackColl.Init(unitEntity, eTeamType.My);
        GameObject.SetActive(true).LocalScale = new Vector2(direction, 1);
        // The bob moves only Y and the flight only X, so the two tweens do not fight. Its depth is
        // taken from the current Y, so the wave must be in place before Init.
        GameObject.TweenY(GameObject.Y - BobDepth, BobSeconds).Eased(Ease.Linear).Looped(kind: LoopKind.Yoyo).DuringThisUseOf(GameObject);
        // Flight and shrinking follow each other, 1.7 and 0.3 seconds, so a wave is back in the
        // pool after about 2 seconds.
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenX(endPosX, FlightSeconds).Eased(Ease.Linear))
            .Then(GameObject.TweenScale(0, ShrinkSeconds))
            .Then(() => Util.ReturnToPool(nameof(FX_Succubus_Heal), GameObject));
    }

    protected override void Update()
    {
        foreach (var unit in _attackColl._targetList)
        {
            if (unit == _unitEntity || !unit.Exists() || _entityList.Contains(unit))
                continue;
            _entityList.Add(unit);
            unit.Heal(0, HealShare, 0.7f, 0, BattleFx.Heal);
        }
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(FX_Succubus_Heal), Template)];

    private static GameObject Template()
    {
        var root = new GameObject(nameof(FX_Succubus_Heal));
        var wave = root.Add(new FX_Succubus_Heal { _attackColl = AttackRangeColl.Template(new(1.2f, 3), new(0, Height)) });
        var look = Fx.Halo(Palette.Heal, 2.6f) + Fx.Wake(Palette.Heal, "fx/plus", 0.4f, 5) + Fx.Picture("fx/swirl", 1.4f, Palette.Heal.Light, -500)
            + Fx.Picture("fx/shots/heart", 0.85f, pulse: 0.1f);
        return root.With(wave._attackColl, look.Up(Height).Build());
    }
}
