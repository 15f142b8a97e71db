/*
 * Pushes a unit with one tween, either a lift into the air or a hop along the field. KnockBack
 * refuses units that resist, then stores the data, starts the effects and the stun clip, and moves
 * the unit. StopKnockBack undoes this when the tween completes, a dash breaks out or the unit
 * returns to its pool. It needs the data that KnockBack was given, which names the pooled effect
 * and tells whether the stun effect was shown.
 */
namespace Vessik.Game;

public partial class UnitEntity
{
    /// <summary>How far a hop carries, for each unit of its height.</summary>
    private const float HopLengthPerHeight = 1.5f;

    /// <summary>The knock-back under way.</summary>
    public KnockBackData? _knockBackData;
    public bool _isProtectKnockBack;

    /// <summary>Immune to knock-back, freezing and granted effects.</summary>
    public bool _isCCProtect;
    public bool _jumpAttackIng;

    private GameObject? _goKnockFx;
    private Tween? _knockBackTween;

    public bool IsKnockedBack => _knockBackTween is { IsAlive: true };

    /// <param name="animation">Whether the unit plays its stun meanwhile.</param>
    public virtual void KnockBack(KnockBackData data, bool animation)
    {
        if (ResistsKnockBack())
            return;
        _knockBackData = data;
        StopDash();
        if (data.IsStagger)
            _fxStun?.SetActive(true);
        _goKnockFx = Util.StartFX(Vector2.Zero, data.fxName, parent: GameObject);
        if (animation)
            SetAnimation(eState.Stun, loop: true);
        _knockBackTween = (data.IsLift ? Lift(data) : Hop(data)).OnComplete(() =>
        {
            _rig?.Velocity = Vector2.Zero;
            StopKnockBack(data, animation);
        });
    }

    public void StopKnockBack(KnockBackData data, bool animation)
    {
        _knockBackTween?.Kill();

        // An effect that ended by itself may be someone else's by now.
        if (_goKnockFx?.Parent == GameObject)
            Util.ReturnToPool(data.fxName, _goKnockFx);
        _goKnockFx = null;
        if (data.IsStagger)
            _fxStun?.SetActive(false);
        _knockBackData = null;
        // A dead unit is left in its death clip.
        if (animation && !IsDeath())
            SetAnimation(_teamType == eTeamType.Enemy ? eState.Move : eState.Idle, loop: true, force: true);
    }

    private bool ResistsKnockBack()
    {
        // An enemy in a state beyond these, such as a skill, is not interrupted. The player's side
        // is not held to this test.
        var busyEnemy = _teamType == eTeamType.Enemy
            && _myState is not (eState.Move or eState.Attack or eState.Idle)
            && _myState != GetBaseAttackState();
        return _isCCProtect || _isProtectKnockBack || _isProtect || _isDash || _jumpAttackIng || IsKnockedBack || busyEnemy
            || _unitType is eUnitType.None or eUnitType.Projectile || IsDeath() || _myState == eState.Stun;
    }

    /// <summary>A dash cuts a hop short, but cannot break a stagger or a lift.</summary>
    private bool TryLeaveKnockBack()
    {
        if (_knockBackData is not { } data)
            return true;
        // The Stun state that KnockBack sets bars the dash. Without that state the dash may start,
        // and the knock-back is not stopped here.
        if (data.IsStagger || data.IsLift)
            return _myState != eState.Stun;
        StopKnockBack(data, animation: true);
        return true;
    }

    private Tween Lift(KnockBackData data)
    {
        var top = GameObject.Position + new Vector2(0, data.jumpPower);
        // The second tween's goal is where the first one ended, so it only holds the unit aloft
        // for flyStunDuration.
        return Tween.Sequence()
            .Then(GameObject.TweenJump(top, data.jumpPower, 1, data.duration))
            .Then(GameObject.TweenPosition(top, data.flyStunDuration))
            .Targeting(GameObject);
    }

    private Tween Hop(KnockBackData data)
    {
        // From x 3, a jumpPower of 2 and a direction of -1 lead to 3 - 2 * 1.5 = 0, which is then
        // held within the field's ends.
        var x = Math.Clamp(GameObject.X + data.jumpPower * HopLengthPerHeight * data.direction, Util.END_POS_LEFT, Util.END_POS_RIGHT);
        return GameObject.TweenJump(new Vector2(x, GameObject.Y), data.jumpPower, 1, data.duration);
    }
}
