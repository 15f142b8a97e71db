namespace Vessik.Game;

// Leaving the field for a moment.
public partial class UnitBoss
{
    protected const string BatSmoke = "FX_DragonHide";
    protected const string BatBurst = "FX_BatBoom";

    /// <summary>Off the field, where nothing reaches it, until <see cref="SetDown"/>.</summary>
    protected void Park()
    {
        StopMoving();
        SetPosition(ParkingPlace);
    }

    /// <summary>Back on the field, without the speed that it gathered while it fell out there.</summary>
    protected void SetDown(Vector2 position)
    {
        StopMoving();
        SetPosition(position);
        _rig.Velocity = Vector2.Zero;
    }

    /// <summary>Parks the boss and sends a swarm of bats to where it will come back.</summary>
    /// <param name="arrivalEffect">Shown where each bat arrives.</param>
    protected void VanishAsBats(Vector2 landing, float swarmSeconds, string arrivalEffect = BatBurst)
    {
        Util.TakeFromPool<MoveBat>(nameof(MoveBat), GetPosition())?.StartMove(GetPosition(), landing, swarmSeconds, GetDirection(), arrivalEffect);
        Park();
    }

    /// <summary>A dash or a knock-back that is still under way would carry it off from where it is put.</summary>
    private void StopMoving()
    {
        if (_knockBackData is { } knockBack)
            StopKnockBack(knockBack, animation: false);
        StopDash();
        _isDash = false;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> VanishingPools() =>
        [(Fx.Glow(Palette.Shadow, 3) + Fx.Smoke(Palette.Shadow, 2, 14) + Fx.Twinkles(Palette.Demon, 2.2f)).Behind().Pool(BatSmoke)];
}
