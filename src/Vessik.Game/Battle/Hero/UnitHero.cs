namespace Vessik.Game;

/// <summary>
/// The player's hero. The battle scene holds one of each kind and shows the selected one. This file has its frame update
/// and its input; the other files of the class each add one subject.
/// </summary>
public sealed partial class UnitHero : UnitEntity
{
    private const float DashLength = 2.75f;
    private const float DashSeconds = 0.25f;
    private const float DashInvulnerability = 0.45f;
    private const float DashAttackWidth = 4.5f;
    private const float PullSeconds = 0.7f;
    private const float ForcedHopHeight = 0.8f;
    private const float ForcedHopSeconds = 0.4f;

    /// <summary>The best wave of stage 2 from which the active skill is unlocked.</summary>
    private const int SkillUnlockWave = 50;

    /// <summary>Where pickups and soul orbs fly to.</summary>
    public GameObject _tsCenterPos = null!;
    public bool _isMove;
    public bool _isJumping;

    private bool _onClickLeftMove;
    private bool _onClickRightMove;
    private bool _ignoresTime;
    private Tween? _pull;

    private GameObject _goFxJump = null!;
    private GameObject _goAndroidDashFx = null!;
    private GameObject _goSlowFx = null!;
    private FX_Zoom _fxZoom = null!;

    public HeroKind Kind { get; private init; }

    public bool IsPulled => _pull is { IsAlive: true };

    private static Manager Tuning => Manager.instance;

    private static List<UnitEntity> Enemies => ZvBattle.instance._enemyList;

    private bool IsCasting => _myState is eState.skill or eState.Skill;

    private bool IsForcedAbout => _isJumping || IsPulled;

    /// <summary>-1, 0 or 1. Left wins when both are held.</summary>
    private int WantedDirection => Input.IsHeld(Key.A) || _onClickLeftMove ? -1 : Input.IsHeld(Key.D) || _onClickRightMove ? 1 : 0;

    public bool ClickCheck() => !_isDash && _myState is not (eState.Stun or eState.Death);

    public void OnClickLeft() => HoldMove(left: true);

    public void OnClickRight() => HoldMove(left: false);

    public void OnIdle() => (_onClickLeftMove, _onClickRightMove, _isMove) = (false, false, false);

    public void OnClickDash()
    {
        if (IsCasting || IsForcedAbout)
            return;
        ResetEqOption11();
        Dash(DashLength, DashSeconds, 0);
    }

    public override void OnDash()
    {
        _goAndroidDashFx.SetActive(false).SetActive(true);
        _goAndroidDashFx.LocalScale = new Vector2(Kind is HeroKind.Astaroth or HeroKind.Fragor ? 1 : GetDirection(), 1);
        SetInvi(DashInvulnerability, fx: false);
        _goFxJump.SetActive(false).SetActive(true);
        Tween.After(0.3f, () => _goFxJump.SetActive(false)).DuringThisUseOf(_goFxJump);

        var strikes = ZvBattle.instance is { _dashAttackLv: > 0 };
        SetAnimation(strikes && _dashAttackAnimation != eState.None ? _dashAttackAnimation : _dashAnimation, loop: true);
        if (strikes)
            Util.StartFX<FX_DashAttack>(Vector2.Zero, FX_DashAttack.PoolName, GameObject)?.Init(this, DashAttackWidth);
        SetRigColor(HalfSeen);
    }

    /// <summary>Lets the hero move and animate at full speed through slow motion.</summary>
    public void SetRigIgnoreTime(bool ignoreTimeCheck)
    {
        _goSlowFx.SetActive(ignoreTimeCheck);
        _skel.RealTime = _ignoresTime = ignoreTimeCheck;
    }

    /// <summary>A boss drags the hero to itself.</summary>
    public void OnPull(UnitEntity targetEntity)
    {
        if (IsDeath() || _isProtect || _isDash)
            return;
        SetAnimation(eState.Stun, loop: true, force: true);
        _pull = GameObject.TweenX(targetEntity.GetPosition().X, PullSeconds).OnComplete(StandUp);
    }

    /// <summary>A boss's landing throws the hero up on the spot.</summary>
    public void OnJump()
    {
        if (IsDeath() || _isProtect || _isInvi || _isDash)
            return;
        _isJumping = true;
        SetAnimation(eState.Stun, loop: true, force: true);
        GameObject.TweenJump(GameObject.Position, ForcedHopHeight, 1, ForcedHopSeconds).OnComplete(() =>
        {
            _isJumping = false;
            StandUp();
        });
    }

    public override Vector2 GetZoomPosition() => _fxZoom.GameObject.Position;

    public override void SetActiveZoom(bool active, float time)
    {
        if (active)
            _fxZoom.Init(time);
        _fxZoom.GameObject.SetActive(active);
    }

    protected override void Update()
    {
        // Real time must not run on under a dialog that pauses the game.
        var paused = Time.Scale == 0;
        _skel.RealTime = _ignoresTime && !paused;
        if (paused || IsCasting)
            return;
        if (!IsDeath() && ZvBattle.instance is { } battle)
        {
            UpdateAroundFire(battle);
            UpdateBerserker(battle);
            UpdateAroundThunder(battle);
            UpdateWheel(battle);
        }
        UpdateOptionTimers();
        if (_isJumping || ZvBattle.instance is { _stop: true })
            return;
        _dashCoolTime += Time.Delta;
        if (_myState != eState.Stun && !IsDeath())
            UpdateControl();
        else if (_myState == eState.Stun && WantedDirection != 0)
            SetDirection(WantedDirection);
    }

    private void UpdateControl()
    {
        // On top of the frame's own count: a hero who is free to act recovers twice as fast.
        if (!_isDash && !IsDashCoolTime())
            _dashCoolTime += Time.Delta;
        if (WantedDirection is not 0 and var direction)
        {
            ResetEqOption11();
            Move(direction, eState.Move);
            _isMove = true;
        }
        else
        {
            OnIdle();
            if (!_isDash)
                AttackOrRest();
        }
        if (Input.WasPressed(Key.W))
            OnClickDash();
        if (Input.WasPressed(Key.S) && BattleTables.BestWaveOfStage2 >= SkillUnlockWave)
            CvsBattle.instance?.OnSkill();
    }

    private void AttackOrRest()
    {
        if (UpdateAttackCheck() && _attackRangeColl.GetNearTarget() is { } target)
        {
            SetDirection(DirectionTo(target.GetPosition().X));
            SetAnimation(GetBaseAttackState(), loop: false);
        }
        else if (!_isAttackIng)
        {
            SetAnimation(eState.Idle, loop: true);
        }
    }

    private void HoldMove(bool left)
    {
        if (ClickCheck() && !IsForcedAbout)
            (_onClickLeftMove, _onClickRightMove, _isMove) = (left, !left, true);
    }

    private void StandUp()
    {
        if (!IsDeath())
            SetAnimation(eState.Idle, loop: true, force: true);
    }

    /// <summary>Everything that the hero schedules ends silently with its scene.</summary>
    private Tween After(float seconds, Action action) => Tween.After(seconds, action).Targeting(this);
}
