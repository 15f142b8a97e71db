/*
 * Flies a patrol and runs its bombing as a cycle. When attackCool reaches attackCoolMax, Climb
 * sets _isDropping, lifts the wyvern and starts the attack clip; Attack then releases the bomb and
 * calls Sink, whose end clears the flags and restarts the cool-down. While _isDropping is set the
 * cool-down stands still, and the patrol goes on more slowly without its walk clip. Death tosses
 * three bombs before the base handles the rest.
 */
namespace Vessik.Game;

/// <summary>Patrols the whole field, rises now and then to drop a bomb, and scatters three more when it dies.</summary>
public sealed class Wyvern : UnitEnemy
{
    private const float ClimbSeconds = 0.35f;
    private const float DropClipDelay = 0.28f;
    private const float LongestHover = 2.5f;
    private const float DropSlowdown = 0.5f;
    private const float ScatterSeconds = 0.7f;
    private const float ScatterSpacing = 2.5f;
    private const float DeathClipSpeed = 0.7f;

    public float attackCoolMax;
    public float randomMoveSpeed;

    private double attackCool;
    private float flyForce;
    private float _cruisingHeight;
    private bool _isDropping;
    private Tween? _descent;

    /// <summary>It keeps its template's skin.</summary>
    public override void EnemySkinSetting()
    {
    }

    public override void UpdateEnemy()
    {
        if (IsKnockedBack || IsDeath())
            return;
        if (!_isDropping && Time.Reached(attackCool += Time.Delta, attackCoolMax))
            Climb();
        UpdateMove();
    }

    public override void UpdateMove()
    {
        if (!IsDeath() && _myState != eState.Stun)
            Move(PatrolDirection, _moveState);
    }

    public override void Move(int direction, eState moveState)
    {
        SetDirection(direction);
        if (!_isDropping)
            SetAnimation(moveState, loop: true);
        // The slowdown is a flat amount, not a factor: a speed of 2 becomes 1.5 during a drop.
        if (!_isMoveStop)
            GameObject.X += (GetMoveSpeed() - (_isDropping ? DropSlowdown : 0)) * direction * Time.Delta;
    }

    public override void Attack()
    {
        ReleaseBomb()?.Fall();
        Warn(GameObject.X, 0.6f, 1);
        Sink(delay: ClimbSeconds);
    }

    public override void Death()
    {
        for (var i = -1; i <= 1; i++)
        {
            // With the attack position at x = 4, the three bombs go to 1.5, 4 and 6.5.
            var x = _tsAttackPos.X + i * ScatterSpacing;
            ReleaseBomb()?.Toss(new Vector2(x, Ground), ScatterSpacing, ScatterSeconds);
            Warn(x, ScatterSeconds, 1);
        }
        _idleSpeed = DeathClipSpeed;
        base.Death();
    }

    protected override void OnShown()
    {
        base.OnShown();
        _moveSpeed = _moveSpeedtemp + Rand.Range(0, randomMoveSpeed);
        flyForce = Rand.Range(1.5f, 1.9f);
    }

    private void Climb()
    {
        (_isProtectKnockBack, _isDropping) = (true, true);
        // Sink comes back to this height, so it is read before the tween changes Y. UpdateEnemy
        // starts no climb during a drop, which keeps a raised height from being stored.
        _cruisingHeight = GameObject.Y;
        WhileAlive(DropClipDelay, () => SetAnimation(eState.Attack, loop: false, force: true));
        GameObject.TweenY(_cruisingHeight + flyForce, ClimbSeconds).Eased(Ease.Linear);

        // A freeze can swallow the clip's event; the wyvern must not stay up there, out of the hero's reach.
        Sink(delay: LongestHover);
    }

    private void Sink(float delay)
    {
        // One descent is pending at a time: the call from Attack replaces the 2.5 s fallback set
        // by Climb with a wait of 0.35 s.
        _descent?.Kill();
        _descent = GameObject.TweenY(_cruisingHeight, ClimbSeconds).Delayed(delay)
            .OnComplete(() => (_isProtectKnockBack, _isDropping, attackCool) = (false, false, 0));
    }

    private WyvernProjectile? ReleaseBomb()
    {
        var hit = GetHitInfo();
        hit._projectileType = eProjectileType.Stop;
        return Projectile.Launch(nameof(WyvernProjectile), _tsAttackPos.Position, this, hit) as WyvernProjectile;
    }
}
