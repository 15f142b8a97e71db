namespace Vessik.Game;

/// <summary>A dragon's ball of fire, or of frost when the frost dragon spits it.</summary>
public sealed class DragonProjectile : ArcProjectile
{
    private const float UsualBurstSize = 1.5f;

    /// <summary>The fire look and the frost look, or none.</summary>
    public GameObject[] _goFxType = [];

    public override void Init(UnitEntity? unitEntity, HitInfo hitInfo, UnitEntity? targetUnitEntity)
    {
        var isFrost = false;
        if (_goFxType is [var fire, var frost])
        {
            isFrost = unitEntity?.GameObject.Name == "Boss_FrostDragon";
            fire.SetActive(!isFrost);
            frost.SetActive(isFrost);
        }
        _fxName = isFrost ? "FX_Boss_FrostDragon_Projectile_Hit" : "FX_BatBoom";
        base.Init(unitEntity, hitInfo, targetUnitEntity);
    }

    public override void MoveProjectile()
    {
        if (_projectileType != eProjectileType.Loop)
            base.MoveProjectile();
    }

    public override void HitEffect()
    {
        if (!IsHiddenSoulShot(_unitEntity))
            Util.StartFX(GameObject.Position, _fxName, _hitInfo._fxSize == 0 ? UsualBurstSize : _hitInfo._fxSize);
    }

    protected override void Arrive()
    {
        RemoveObject();
        HitEffect();
    }
}
