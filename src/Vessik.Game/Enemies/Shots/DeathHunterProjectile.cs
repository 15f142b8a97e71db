namespace Vessik.Game;

/// <summary>An arrow: lobbed, or shot out of sight to come down as rain. It sticks for a moment where it ends.</summary>
public sealed class DeathHunterProjectile : ArcProjectile
{
    /// <summary>The hit's projectile scale at which the arrow has the size it was drawn in.</summary>
    private const float NaturalScale = 0.4f;
    private const float StickSeconds = 0.49f;
    private const float RainHeight = 8;
    private const float RiseSeconds = 0.6f;
    private const float FallSeconds = 0.65f;

    private bool _end;
    private Tween? _rain;

    private bool _isArrowShot => _rain != null;

    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        (_end, _rain) = (false, null);
        Picture.GameObject.LocalScale = new Vector2(hitInfo._projectileScale == 0 ? 1 : hitInfo._projectileScale / NaturalScale);
        base.Init(unitEntity, hitInfo, targetUnitEntity);
        Picture.Color = Color.White;
        _trail?.GameObject.SetActive(true);
    }

    /// <summary>Turns an arrow that was just started into one of the rain.</summary>
    public void StartArrowShot()
    {
        _rain = Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenY(RainHeight, RiseSeconds).Eased(Ease.Linear))
            .Then(() =>
            {
                GameObject.X = _hitInfo._endPos.X;
                _trail?.Clear();
            })
            .Then(GameObject.TweenPosition(_hitInfo._endPos, FallSeconds).Eased(Ease.Linear))
            .Then(RemoveObject);
    }

    public override void MoveProjectile()
    {
        if (!_end && !_isArrowShot)
            base.MoveProjectile();
    }

    public override void Attack()
    {
        if (!_end)
            base.Attack();
    }

    public override void RemoveObject()
    {
        if (_end)
            return;
        _end = true;
        _rain?.Kill();
        Picture.TweenAlpha(0, StickSeconds).Eased(Ease.InCubic).DuringThisUseOf(GameObject).OnComplete(base.RemoveObject);
    }
}
