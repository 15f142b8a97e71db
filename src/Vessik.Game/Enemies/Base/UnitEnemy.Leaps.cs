/*
 * Gives a unit two ways to close a gap, both tried by UpdateEnemy before it walks: first the jump,
 * then the dash. A method that returns true has taken the frame. A jump sets _jumpAttackIng, which
 * stops the whole step until Land clears it, so the cool-down restarts only after landing.
 */
namespace Vessik.Game;

// The two optional ways of closing in: a dash and a jump attack.
public partial class UnitEnemy
{
    /// <summary>
    /// Marks _jumpCool while a jump is under way, so that it is not counted.
    /// </summary>
    private const float InTheAir = -1;
    private const float JumpSecondsPerUnit = 0.11f;
    private const float JumpHeightPerUnit = 0.2f;
    private const float JumpClipSpeed = 1.5f;
    private const float LandingSoundLead = 0.2f;
    private const float LandingSize = 2;

    public bool _isEnemyDash;
    public float dashDistanceMin = 2;
    public float dashDistanceMax = 5.5f;
    public float dashDistance = 2.3f;

    /// <summary>The seconds of a full dash.</summary>
    public float dashSpeed = 0.35f;

    public bool _jumpAttackCheck;
    public float _jumpCoolMax = 0.5f;
    public float _jumpMinRange = 4;
    public float _jumpMaxRange = 9;
    /// <summary>
    /// Multiplies the flight time, so a larger value makes a slower jump.
    /// </summary>
    public float _jumpSpeedPer = 1;
    public eState _jumpState = eState.Move;
    public double _jumpCool;

    /// <summary>Returns whether a dash was begun.</summary>
    public bool EnemyDash()
    {
        if (!_isEnemyDash || _isDash)
            return false;
        if (!IsDashCoolTime() || _isAttackIng || TargetDistance < dashDistanceMin || TargetDistance > dashDistanceMax)
        {
            // Counts while the dash is refused for any reason here, including distance, so a dash
            // may be ready the moment the target comes into range.
            _dashCoolTime += Time.Delta;
            return false;
        }
        TargetLookDirection();
        SetAnimation(eState.Move, loop: true, force: true);
        Dash(dashDistance, dashSpeed, 0);
        return true;
    }

    /// <summary>Returns whether a jump was begun.</summary>
    public bool JumpAttack()
    {
        if (_jumpAttackIng || _isMoveStop || _isAttackIng)
            return false;
        if (_jumpCool != InTheAir)
            _jumpCool += Time.Delta;
        var distance = TargetDistance;
        if (!Time.Reached(_jumpCool, _jumpCoolMax) || distance < _jumpMinRange || distance > _jumpMaxRange)
            return false;

        (_jumpCool, _jumpAttackIng) = (InTheAir, true);
        TargetLookDirection();
        SetAnimation(_jumpState, loop: true);
        _skel.Speed = JumpClipSpeed;
        // At distance 6 and factor 1 the flight lasts 0.66 seconds, peaks at 1.2 and sounds its
        // landing after 0.46.
        var seconds = distance * JumpSecondsPerUnit * _jumpSpeedPer;
        Warn(TargetPosition.X, seconds, LandingSize);
        After(seconds - LandingSoundLead, () => PlaySound("ground_attack2", 0.8f));
        // The landing point is fixed at take-off, so the target can still walk out of it.
        JumpTo(TargetPosition, distance * JumpHeightPerUnit, seconds).OnComplete(Land);
        return true;
    }

    /// <summary>A jump attack has landed.</summary>
    public virtual void EndJump()
    {
    }

    private void Land()
    {
        // A unit that died in the air strikes nothing and keeps its jump flags, which ResetObject
        // clears before the next use.
        if (IsDeath())
            return;
        _jumpCool = 0;
        Strike(new Vector2(GameObject.X, Ground), LandingSize, LandingSize);
        Util.StartFX(new Vector2(GameObject.X, Ground + 0.2f), "FX_OrcDefenderGround", 1, GetDirection());
        _skel.Speed = 1;
        _jumpAttackIng = false;
        // Called last, when the jump state is already cleared, so an override can begin something
        // new.
        EndJump();
    }
}
