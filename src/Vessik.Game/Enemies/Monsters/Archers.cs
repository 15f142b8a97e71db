/*
 * LobbingEnemy joins a ground warning to a shot at the same X, and DeathHunter and TrollArcher
 * attack through it, while UnitBeastHunter calls Shoot directly. TrollArcher also alternates
 * between normal and rapid fire: UpdateEnemy counts up to a burst, and a timed step ends it.
 */
namespace Vessik.Game;

/// <summary>A monster that lobs its shots at the ground where its target stands.</summary>
public abstract class LobbingEnemy : UnitEnemy
{
    private const float WarningSeconds = 1;

    protected void ShootWarned(Vector2 end, float scale = 0)
    {
        Warn(end.X, WarningSeconds, ShotWarningWidth);
        Shoot(ShotHit(end, scale));
    }
}

/// <summary>Shoots a fan of arrows.</summary>
public sealed class DeathHunter : LobbingEnemy
{
    private const float ArrowScale = 0.4f;
    private const float ArrowDepth = 0.19f;

    private static ReadOnlySpan<float> Offsets => [0, -2, 2];

    public override void Attack()
    {
        if (IsDeath() || !_targetEntity.Exists())
            return;
        PlayAttackSound(1);
        // Skin "02" takes only the first two offsets. With the aim at X 5, it shoots at 5 and 3,
        // and the other skins also at 7.
        foreach (var offset in Offsets[..(_skel.Skin == "02" ? 2 : 3)])
            ShootWarned(new Vector2(AimX + offset, Ground - ArrowDepth), ArrowScale);
    }
}

/// <summary>Throws an axe, without a warning.</summary>
public sealed class UnitBeastHunter : LobbingEnemy
{
    public override void Attack() => Shoot(ShotHit(new Vector2(AimX, KneeHeight)));
}

/// <summary>Shoots single arrows, now and then in a burst of rapid fire.</summary>
public sealed class TrollArcher : LobbingEnemy
{
    private const float _attackSpeedCoolMax = 6;
    private const float RapidSpeed = 2;
    private const float RapidSeconds = 1.3f;

    /// <summary>
    /// Starts halfway, so the first burst comes after 3 seconds rather than 6.
    /// </summary>
    private double _attackSpeedCool = 3;
    private bool _isAttackSpeed;

    public override void Attack() => ShootWarned(new Vector2(AimX, KneeHeight));

    public override void ResetObject()
    {
        // A monster that dies during a burst may miss its timed end, and would come back still
        // shooting fast.
        if (_isAttackSpeed)
            EndRapidFire();
        base.ResetObject();
    }

    public override void UpdateEnemy()
    {
        if (IsDeath())
            return;
        // The count grows only outside a burst, as the first test stops the second from running.
        if (!_isAttackSpeed && Time.Reached(_attackSpeedCool += Time.Delta, _attackSpeedCoolMax))
            AttackSpeed();
        else
            base.UpdateEnemy();
    }

    private void AttackSpeed()
    {
        (_attackSpeedCool, _isAttackSpeed, _attackSpeed) = (0, true, RapidSpeed);
        WhileAlive(RapidSeconds, EndRapidFire);
    }

    /// <summary>
    /// The wait starts over here, so 6 seconds pass from the end of one burst to the next.
    /// </summary>
    private void EndRapidFire() => (_attackSpeedCool, _isAttackSpeed, _attackSpeed) = (0, false, _tempAttackSpeed);
}
