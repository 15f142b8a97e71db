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
}
