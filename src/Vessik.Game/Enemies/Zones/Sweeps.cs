namespace Vessik.Game;

internal static class Sweeps
{
    /// <summary>Hits the units in a moving box that are not yet in <paramref name="alreadyHit"/>, and adds them to it.</summary>
    public static void HitEachOnce<T>(this AttackRangeColl box, List<UnitEntity> alreadyHit, T source, Func<T, UnitEntity, HitInfo> hitFor)
    {
        if (!box.IsAttackRange())
            return;
        foreach (var unit in box.LivingTargets())
        {
            if (alreadyHit.Contains(unit))
                continue;
            alreadyHit.Add(unit);
            unit.BeHit(hitFor(source, unit));
        }
    }

    /// <summary>The hit of an effect that fights for its owner, with the owner's damage and critical chance.</summary>
    public static HitInfo EffectHit(this UnitEntity owner) => new()
    {
        _unitEntity = owner,
        _damage = owner.GetDamage(0),
        _fontSize = 29,
        _fontColor = Color.White,
        _isSoul = owner._unitType == eUnitType.Soul,
        _criticalPer = owner._criticalPer,
        _criticalDmg = owner._criticalDamage,
    };
}
