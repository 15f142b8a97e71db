namespace Vessik.Game;

/// <summary>The hero's own blade, thrown back by a boss's shield.</summary>
public sealed class AssassinProjectileWarlock : Projectile
{
    /// <summary>The flash where a shot of the hero's is stopped.</summary>
    public const string StopEffect = "AssassinProjectileWarlockHit";

    private const float Scatter = 2;
    private const float EndDepth = 0.55f;
    private const float HeightPerUnit = 0.4f;
    private const float SecondsPerUnit = 0.15f;
    private const float WarningWidth = 0.7f;

    /// <summary>Lobs a blade from where a shot was stopped to a warned place near the target, with the reflector's plain hit.</summary>
    public static void ThrowBack(Vector2 from, UnitEntity reflector, UnitEntity? target)
    {
        Util.StartFX(from, StopEffect);
        if (!target.Exists())
            return;
        var end = new Vector2(target.GetPosition().X + Rand.Range(-Scatter, Scatter), Util.GROUND_POS_Y - EndDepth);
        var hit = reflector.GetHitInfo();
        hit._projectileType = eProjectileType.Stop;
        if (Launch(nameof(AssassinProjectileWarlock), from, reflector, hit, target) is not { } blade)
            return;
        var distance = Vector2.Distance(from, end);
        blade.GameObject.TweenJump(end, distance * HeightPerUnit, 1, distance * SecondsPerUnit)
            .DuringThisUseOf(blade.GameObject)
            .OnComplete(blade.RemoveObject);
        Util.FxEndPos(end with { Y = Util.GROUND_POS_Y }, distance * SecondsPerUnit, WarningWidth);
    }

    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        base.Init(unitEntity, hitInfo, targetUnitEntity);
        var hero = Util.GetHeroTypeIdx();
        var weapon = hero == 0 ? ZvEquipment.GetEqStats()._weaponType : 0;
        Picture.Sprite = weapon == 0 ? ZvRes.instance.GetHeroWeapon(hero) : ZvRes.instance.GetHeroItemWeapon(weapon);
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [(Fx.Ring(Palette.Venom, 1.3f, 0.25f) + Fx.Burst(Palette.Venom, 0.7f)).Pool(StopEffect)];
}
