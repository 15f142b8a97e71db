/*
 * Init launches the mirror from where it stands, copying damage and direction from the caster
 * once, and one sequence moves it, grows its figure and returns it to the pool. Meanwhile Update
 * attacks whenever the range collider finds somebody. BeHit takes the hits that land on the
 * mirror: it ignores those without a projectile, replaces a projectile with a thrown-back one, and
 * returns false either way without passing the hit to the base class.
 */
namespace Vessik.Game;

/// <summary>A mirror that rolls away from its caster, hurts what it touches, and throws back the shots that meet it head on.</summary>
public sealed class Fx_SuccubusQueenSkill : UnitEntity
{
    private static readonly Rig Figure = Rig.Of("props/mirror").Clip("Idle", Motion.Hover, 0.8f);

    private UnitEnemy _entity = null!;
    private int _myDirection;

    /// <param name="speed">The seconds of its way.</param>
    public void Init(UnitEnemy entity, float range, float speed, float endScale)
    {
        (_entity, _damage, _myDirection) = (entity, entity.GetDamage(0), entity.GetDirection());
        GameObject.SetActive(true);
        SetDirection(_myDirection);
        HideHpBar();
        // The previous use left the figure at its end scale, and the growth has to start from one
        // again.
        _skel.GameObject.LocalScale = Vector2.One;
        // Moving and growing run side by side; the return waits for both. From X 2 with direction
        // -1 and range 6, the mirror ends at X -4.
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenX(GameObject.X + _myDirection * range, speed).Eased(Ease.InQuad))
            .Alongside(_skel.GameObject.TweenScale(endScale, speed).Eased(Ease.InQuad))
            .Then(() => Util.ReturnToPool(nameof(Fx_SuccubusQueenSkill), GameObject));
    }

    public override bool BeHit(HitInfo hitInfo)
    {
        if (hitInfo._projectile is not { } shot)
            return false;
        // A shot flying the mirror's own way is replaced without a target; one flying against it
        // gets the caster's current target.
        AssassinProjectileWarlock.ThrowBack(shot.GameObject.Position, this, shot._direction == _myDirection ? null : _entity._targetEntity);
        shot.PushObject();
        return false;
    }

    protected override void Update()
    {
        if (Time.Delta > 0 && _attackRangeColl.IsAttackRange())
            Attack();
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(nameof(Fx_SuccubusQueenSkill), () => Template())];

    private static Fx_SuccubusQueenSkill Template()
    {
        var wall = new UnitBuild(nameof(Fx_SuccubusQueenSkill), Figure) { Type = eUnitType.Projectile, Gravity = false, Reach = 0.2f, BodySize = new(0.7f, 2.6f) }
            .Make(new Fx_SuccubusQueenSkill { _isCCProtect = true, _isNotEnemySkin = true, _isNotEnemyListRemove = true });
        (Fx.Halo(Palette.Demon, 3.2f).Up(1.2f).Behind() + Fx.Wake(Palette.Demon, size: 0.3f, perUnit: 5).Up(0.3f)).On(wall).SetActive(true);
        return wall;
    }
}
