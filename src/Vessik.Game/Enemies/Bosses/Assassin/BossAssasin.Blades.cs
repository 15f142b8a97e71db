namespace Vessik.Game;

// His thrown blades. They fly as Stop shots, which leaves the moving to him.
public sealed partial class BossAssasin
{
    private const float TripleSpacing = 2.65f;
    private const float TripleFlightSeconds = 0.5f;
    private const float GuideSpacing = 0.6f;
    private const float GuideFlightSeconds = 0.8f;
    private const float GuideSwing = 2;
    private const int BladeFontSize = 32;

    /// <summary>Guided blades swing out above and below in turn.</summary>
    private int _guideIdx;

    /// <param name="index">-1, 0 or 1: its place in the fan.</param>
    private void AttackTriple(int index, bool guideProjectile)
    {
        var hit = new HitInfo { _unitEntity = this, _projectileType = _projectileType, _damage = GetDamage(0), _fontSize = BladeFontSize };
        if (Projectile.Launch(_projectileName, GetPosition(), this, hit) is not { } blade)
            return;
        if (blade._sortingGroup is SpriteRenderer look)
            look.Sprite = ZvRes.instance.GetHeroWeapon(0);
        var flight = guideProjectile
            ? MoveGuideProjectile(blade, TargetPosition + new Vector2(index * GuideSpacing, 0))
            : blade.GameObject.TweenPosition(new Vector2(GameObject.X + index * TripleSpacing, TargetPosition.Y), TripleFlightSeconds);
        flight.DuringThisUseOf(blade.GameObject).OnComplete(blade.RemoveObject);
    }

    /// <summary>The blade first swings back, away from its aim.</summary>
    private Tween MoveGuideProjectile(Projectile projectile, Vector2 endPos)
    {
        var away = endPos.X > GameObject.X ? -1 : 1;
        var swing = GetPosition() + new Vector2(away * Rand.Range(0f, 2f), ++_guideIdx % 2 == 1 ? -GuideSwing : GuideSwing);
        Util.FxEndPos(endPos, 0.75f, ShotWarningWidth);
        return projectile.GameObject.TweenPath([swing, swing + new Vector2(away * 0.5f, 0), endPos], GuideFlightSeconds).Eased(Ease.Linear);
    }
}
