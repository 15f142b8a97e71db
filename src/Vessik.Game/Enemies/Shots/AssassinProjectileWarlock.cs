namespace Vessik.Game;

/// <summary>The hero's own blade, thrown back by a boss's shield.</summary>
public sealed class AssassinProjectileWarlock : Projectile
{
    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        base.Init(unitEntity, hitInfo, targetUnitEntity);
        var hero = Util.GetHeroTypeIdx();
        var weapon = hero == 0 ? ZvEquipment.GetEqStats()._weaponType : 0;
        Picture.Sprite = weapon == 0 ? ZvRes.instance.GetHeroWeapon(hero) : ZvRes.instance.GetHeroItemWeapon(weapon);
    }
}
