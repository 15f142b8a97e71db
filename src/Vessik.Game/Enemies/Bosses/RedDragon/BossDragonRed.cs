namespace Vessik.Game;

/// <summary>
/// The last boss never walks. From the middle of the field it strikes to whichever side the hero stands on, slams with both
/// claws, and now and then takes off to cross the whole field breathing fire.
/// </summary>
public sealed partial class BossDragonRed : UnitBoss
{
    private const float _twoHandCoolMax = 6;
    private const float _breathCoolMax = 14;
    private const float WarningSeconds = 0.6f;
    private const float SlamWidth = 8.5f;
    private const float HandWidth = 4.5f;
    private const float SlamSeconds = 0.3f;
    private const float HandSeconds = 0.7f;
    private const float CrossingSeconds = 2;
    private const float StrikeFxSeconds = 1;
    private const float EntrySeconds = 2.01f;

    /// <summary>A breath: how long it is away after taking off, and how long it waits after landing before it crosses.</summary>
    private const float AwaySeconds = 2;
    private const float CrossingDelay = 0.5f;

    /// <summary>The crossing's bob, which the slam after it stops.</summary>
    private const string BobbingTween = "TEST+";

    private readonly BossSkill _twoHandCool = new(_twoHandCoolMax);

    /// <summary>Runs from the take-off to the end of the slam that closes the crossing.</summary>
    private readonly BossSkill _breathCool = new(_breathCoolMax);

    /// <summary>Where its blows land: the slam's, the right claw's and the left claw's, in that order.</summary>
    private GameObject[] _attackCollList = [];

    /// <summary>The inner and the outer end of the right claw's reach; the left claw's mirrors it.</summary>
    private GameObject[] _attackPosList = [];
    private GameObject _tsHandCenterPos = null!;

    /// <summary>Where the two claws come down in the slam: the left one and the right one.</summary>
    private GameObject[] _tsHandPos = [];
    private GameObject[] _goBreath = [];
    private GameObject _tsBreathAttackColl = null!;
    private GameObject _twoHandFx = null!;
    private GameObject[] _goHandFx = [];
    private GameObject _tsHeadPosition = null!;

    private bool _isBreath => _breathCool.IsRunning;

    private bool IsAway => GameObject.LocalScale == Vector2.Zero;

    /// <summary>Its entrance, from its landing in front of everything until it stands among the fighters.</summary>
    public bool IsLanding => IsOpening;

    public override Vector2 GetPosition() => IsDestroyed ? Vector2.Zero : _tsHeadPosition.Position;

    public override bool BeHit(HitInfo hitInfo) => !IsOpening && !IsAway && base.BeHit(hitInfo);

    /// <summary>It has no walk and no anger; its skills run in its own update.</summary>
    public override void UpdateEnemy()
    {
    }

    public override void SetAnimation(eState state, bool loop, bool force = false)
    {
        base.SetAnimation(state, loop, force);
        if (state == eState.Death)
            _skel.Speed = 0.6f;
    }

    /// <summary>Takes off for a breath across the field.</summary>
    public void SkillStart2()
    {
        _breathCool.Begin();
        Play(eState.Skill02_Start);
    }

    /// <summary>Comes down where it stands.</summary>
    public void SkillStart2End() => Play(eState.Skill02_End);

    /// <summary>Breathes on, for as long as the crossing lasts.</summary>
    public void SkillStart2Loop() => Loop(eState.Skill02_Loop);

    public override void Attack()
    {
        Shake(0.3f, 0.2f);
        PlaySound("ground_attack");
        if (_myState == eState.Skill)
        {
            Hurt(SlamSeconds);
            ShowFor(_twoHandFx, GameObject.X);
            Util.StartFX(_tsHandPos[1].Position, StrikeEffect);
            Util.StartFX(_tsHandPos[0].Position, StrikeEffect);
            return;
        }
        // The blow lands in the middle of the reach it was warned of, on the side it was aimed at.
        var x = _myState is eState.AttackL or eState.AttackL2 ? -_tsHandCenterPos.X : _tsHandCenterPos.X;
        Hurt(HandSeconds);
        ShowFor(_goHandFx[0], x);
        Util.StartFX(new Vector2(x, Ground), StrikeEffect);
    }

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        if (IsDeath())
            return;
        switch (clip)
        {
            case nameof(eState.Skill) when _isBreath:
                _breathCool.End();
                Play(eState.Skill02_Start);
                break;
            case nameof(eState.Skill02_End) when !_isBreath:
                Loop(eState.Idle);
                break;
            case nameof(eState.Skill02_Start):
                GameObject.LocalScale = Vector2.Zero;
                if (_isBreath)
                    WhileAlive(AwaySeconds, ComeDownAtAnEdge);
                else
                    WhileAlive(0.7f, () => LandAt(0));
                break;
        }
    }

    public override void Death()
    {
        Tween.Kill(BobbingTween);
        GameObject.LocalScale = Vector2.One;
        SetActiveAttackColl(false);
        Array.ForEach([_twoHandFx, .. _goBreath, .. _goHandFx], static effect => effect.SetActive(false));
        base.Death();
    }

    protected override void OnShown()
    {
        _moveState = eState.Idle;
        base.OnShown();
        SetActiveAttackColl(false);
        HideHpBar();
        (GameObject.Position, GameObject.LocalScale) = (Vector2.Zero, Vector2.Zero);
        // It lands in front of everything, and steps back among the fighters once it has come down.
        WhileAlive(0.01f, () =>
        {
            _skel!.Layer = SortingLayer.Top;
            Shake(0.3f, 0.2f);
            LandAt(0);
        });
        WaitToOpen(EntrySeconds, realTime: false, then: () => (_skel!.Layer, _skel.Order) = (SortingLayer.Unit, 1));
    }

    protected override void Update()
    {
        if (!CanFight || Time.Delta == 0 || UpdateBreath() || _isBreath || UpdateTwoHandsAttack())
            return;
        UpdateHandAttackCheck();
    }

    private bool UpdateBreath()
    {
        // Nothing can stun it, so only its death breaks a breath off.
        if (!_breathCool.Tick() || _myState != eState.Idle)
            return false;
        FxSkillOn();
        SkillStart2();
        return true;
    }

    /// <returns>Whether the slam began.</returns>
    private bool UpdateTwoHandsAttack()
    {
        if (!_twoHandCool.Tick() || _myState != eState.Idle)
            return false;
        _twoHandCool.Fire();
        Play(eState.Skill);
        Warn(GetPosition().X, WarningSeconds, SlamWidth);
        return true;
    }

    /// <summary>A hero between the two reaches, or beyond them, is spared the claws.</summary>
    private void UpdateHandAttackCheck()
    {
        if (_myState != eState.Idle)
            return;
        var (inner, outer, x) = (_attackPosList[0].X, _attackPosList[1].X, TargetPosition.X);
        if (inner < x && x < outer)
            AttackRight();
        else if (-outer < x && x < -inner)
            AttackLeft();
    }

    private void AttackRight()
    {
        Warn(_tsHandCenterPos.X, WarningSeconds, HandWidth);
        Play(Rand.Range(0, 2) == 1 ? eState.AttackR : eState.AttackR2);
    }

    private void AttackLeft()
    {
        Warn(-_tsHandCenterPos.X, WarningSeconds, HandWidth);
        Play(Rand.Range(0, 2) == 1 ? eState.AttackL : eState.AttackL2);
    }

    /// <summary>Switches on where the blow now playing lands, or every area off.</summary>
    private void SetActiveAttackColl(bool active)
    {
        var striking = !active ? -1 : _myState switch
        {
            eState.Skill => 0,
            eState.AttackR or eState.AttackR2 => 1,
            eState.AttackL or eState.AttackL2 => 2,
            _ => -1,
        };
        for (var i = 0; i < _attackCollList.Length; i++)
            _attackCollList[i].SetActive(i == striking);
    }

    private void Hurt(float seconds)
    {
        SetActiveAttackColl(true);
        After(seconds, () => SetActiveAttackColl(false));
    }

    private void ShowFor(GameObject effect, float x)
    {
        effect.X = x;
        effect.SetActive(false).SetActive(true);
        After(StrikeFxSeconds, () => effect.SetActive(false));
    }

    private void LandAt(float x)
    {
        (GameObject.LocalScale, GameObject.X) = (Vector2.One, x);
        SkillStart2End();
    }

    /// <summary>It comes down for a breath at the edge on the hero's side.</summary>
    private void ComeDownAtAnEdge()
    {
        var edge = TargetPosition.X > 0 ? Util.END_POS_RIGHT : Util.END_POS_LEFT;
        _tsBreathAttackColl.LocalScale = new Vector2(-MathF.Sign(edge), 1);
        LandAt(edge);
        WhileAlive(CrossingDelay, () => Cross(-edge));
    }

    private void Cross(float endX)
    {
        var figure = _attackRangeColl._transformParent;
        SkillStart2Loop();
        Shake(CrossingSeconds);
        PlaySound("enemy_fire");
        figure.TweenLocalY(1, 0.7f).Looped(kind: LoopKind.Yoyo).WithId(BobbingTween);
        Array.ForEach(_goBreath, static breath => breath.SetActive(true));
        SlideTo(endX, CrossingSeconds).OnComplete(() =>
        {
            Array.ForEach(_goBreath, static breath => breath.SetActive(false));
            if (IsDeath())
                return;
            Tween.Kill(BobbingTween);
            figure.TweenLocalY(0, 0.25f);
            _twoHandCool.Count = 0;
            Play(eState.Skill);
        });
    }
}
