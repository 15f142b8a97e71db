namespace Vessik.Game;

public partial class UnitEntity
{
    /// <summary>How far right the hero may go while the tower stands.</summary>
    private const float TowerLockX = 6;
    private const float AfterImageSpacing = 0.3f;
    private const float AfterImageLag = 0.1f;
    private const float AfterImageSeconds = 0.2f;

    /// <summary>A stun or a freeze holds the unit in place.</summary>
    public bool _isMoveStop;
    public bool _garonTowerMoveLock;
    public bool _isDash;

    /// <summary>Seconds since the last dash; the hero's and the enemies' updates count it up.</summary>
    public double _dashCoolTime;
    public float _dashMaxCoolTime;

    /// <summary>The after-images of a dash, and the clips that they play.</summary>
    public Skeleton[] _skelDashList = [];
    public eState _dashAnimation = eState.Move;
    public eState _dashAttackAnimation;

    private Tween? _dashTween;

    protected static Color HalfSeen => new(1, 1, 1, 0.5f);

    /// <summary>A hero whose skeleton ignores the time scale keeps its own speed in slow motion.</summary>
    private bool MovesInRealTime => _unitType == eUnitType.Hero && _skel.RealTime;

    private float RightLimit => _garonTowerMoveLock && _teamType == eTeamType.My ? TowerLockX : Util.END_POS_RIGHT;

    /// <summary>Where others aim: the feet, unless a subclass says otherwise.</summary>
    public virtual Vector2 GetPosition() => IsDestroyed ? Vector2.Zero : GameObject.Position;

    public void SetPosition(Vector2 position) => GameObject.Position = position;

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public int GetDirection() => (int)_attackRangeColl._transformParent.LocalScale.X;

    public void SetDirection(int direction)
    {
        if (_skelCopy?.GameObject is { } copy)
            copy.LocalScale = copy.LocalScale with { X = MathF.Abs(copy.LocalScale.X) * direction };
        var facing = _attackRangeColl._transformParent;
        facing.LocalScale = facing.LocalScale with { X = direction };
    }

    /// <summary>-1 when the x lies to this unit's left, else 1.</summary>
    public int DirectionTo(float x) => GetPosition().X > x ? -1 : 1;

    public Vector2 GetUnitSizeVec3() => new(_unitSize);

    public void SetGaronTowerMoveLock(bool enable) => _garonTowerMoveLock = enable;

    public bool IsDash() => _isDash;

    /// <summary>Whether the dash has cooled down.</summary>
    public bool IsDashCoolTime() => Time.Reached(_dashCoolTime, _dashMaxCoolTime);

    public float GetDashCoolTime() => (float)_dashCoolTime;

    public float GetDashMaxCoolTime() => _dashMaxCoolTime;

    /// <summary>One frame of walking. Only the player's side is held inside the field.</summary>
    public virtual void Move(int direction, eState moveState)
    {
        SetDirection(direction);
        if (!_isDash)
            SetAnimation(moveState, loop: true);
        if (_isMoveStop)
            return;
        var x = GameObject.X + GetMoveSpeed() * direction * (MovesInRealTime && Time.Scale > 0 ? Time.RealDelta : Time.Delta);

        // Only outward steps are refused, so a hero who was dragged or locked out of bounds can walk back in.
        if (_teamType == eTeamType.My && (direction < 0 ? x < Util.END_POS_LEFT : x > RightLimit))
            return;
        GameObject.X = x;
    }

    /// <param name="time">Seconds for the full length; a dash that the field's end cuts short takes less.</param>
    /// <param name="direction">0 dashes the way the unit faces.</param>
    public virtual void Dash(float addPosX, float time, float direction)
    {
        if (IsDeath() || !TryLeaveKnockBack() || _isDash || !IsDashCoolTime() || _isMoveStop)
            return;
        if (_teamType == eTeamType.My)
            ZwSound.instance?.PlaySingleEff("kfo_sfx_undead_gargoyle_attack", 1, false);
        var target = ClampToField(GameObject.X + addPosX * (direction == 0 ? GetDirection() : direction));
        var seconds = addPosX == 0 ? 0 : MathF.Abs((GameObject.X - target) / addPosX) * time;
        _dashCoolTime = 0;
        _isDash = true;
        DashEffect(HalfSeen, direction == 0 ? -1 : direction, AfterImageSeconds);
        _dashTween = GameObject.TweenX(target, seconds).Eased(Ease.Linear).InRealTime(MovesInRealTime).OnComplete(() =>
        {
            _isDash = false;
            SetRigColor(Color.White);
        });
    }

    /// <summary>Stops the motion only: <see cref="_isDash"/> is the caller's to clear.</summary>
    public void StopDash() => _dashTween?.Kill();

    /// <summary>Fans the after-images out to one side, from where they slide back onto the unit.</summary>
    public void DashEffect(Color color, float direction, float time)
    {
        OnDash();
        var state = _teamType != eTeamType.My ? eState.Move
            : ZvBattle.instance is { _dashAttackLv: not 0 } ? _dashAttackAnimation
            : _dashAnimation;
        for (var n = 1; n <= _skelDashList.Length; n++)
        {
            var skeleton = _skelDashList[n - 1];
            var image = skeleton.GameObject.SetActive(true);
            skeleton.Color = color;
            PlayClip(skeleton, state, loop: true);
            image.LocalPosition = new Vector2(n * AfterImageSpacing * direction, _skel.GameObject.LocalPosition.Y);
            Tween.Kill(image);
            image.TweenLocalX(0, time + AfterImageLag).Delayed(n * AfterImageLag).InRealTime(MovesInRealTime)
                .OnComplete(() => image.SetActive(false));
        }
    }

    /// <summary>A dash has really begun.</summary>
    public virtual void OnDash()
    {
    }

    protected float ClampToField(float x) => Math.Clamp(x, Util.END_POS_LEFT, RightLimit);
}
