namespace Vessik.Game;

public static partial class Util
{
    private const float LoopShotRehitSeconds = 0.5f;

    /// <summary>
    /// A shot hits the units of its box that are not in its hit list. The removal and the effect run for the first unit
    /// only, and the hero's ordinary shots stop there.
    /// </summary>
    public static void Attack(
        AttackRangeColl attackCollider,
        HitInfo hitInfo,
        Action? onRemoveObj = null,
        Action? onKillObj = null,
        List<UnitEntity>? hitList = null,
        Action? onHitEffect = null)
    {
        // A copy, because pooling the shot after the first unit empties its box.
        foreach (var unit in attackCollider.LivingTargets())
        {
            if (unit._isDash || hitList?.Contains(unit) == true)
                continue;
            if (unit.BeHit(hitInfo))
            {
                onKillObj?.Invoke();
                onKillObj = null;
            }
            if (hitList != null)
                RememberHit(hitList, unit, hitInfo._projectileType);
            onRemoveObj?.Invoke();
            onHitEffect?.Invoke();
            (onRemoveObj, onHitEffect) = (null, null);
            if (StopsAtFirstUnit(hitInfo))
                return;
        }
    }

    /// <summary>Hits, a moment later, every unit of another team inside a box centred on <paramref name="pos"/>.</summary>
    /// <param name="unitEntity">Without an attacker, both sides are hit.</param>
    /// <param name="hitInfo">Without a record, the attacker's plain damage is dealt.</param>
    public static GameObject? OnColliderAttack(UnitEntity? unitEntity, Vector2 collSize, Vector2 pos, HitInfo? hitInfo = null)
    {
        var box = TakeFromPool<ColliderAttack>(ColliderAttack.PoolName, pos);
        box?.Attack(unitEntity, collSize, hitInfo);
        return box?.GameObject;
    }

    private static bool StopsAtFirstUnit(HitInfo hit) =>
        ZvBattle.instance is { _spearLv: 0 } && hit._unitEntity.OrNull() is { _teamType: eTeamType.My } && hit._enhanceProjectile == 0;

    private static void RememberHit(List<UnitEntity> hitList, UnitEntity unit, eProjectileType flight)
    {
        hitList.Add(unit);
        if (flight == eProjectileType.Loop)
            Tween.After(LoopShotRehitSeconds, static (list, unit) => list.Remove(unit), hitList, unit);
    }
}
