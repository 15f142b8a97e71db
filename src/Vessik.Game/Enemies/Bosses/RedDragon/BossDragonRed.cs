namespace Vessik.Game;

/// <summary>
/// The last boss never walks. From the middle of the field it strikes to whichever side the hero stands on, slams with both
/// claws, and now and then takes off to cross the whole field breathing fire.
/// </summary>
public sealed partial class BossDragonRed : UnitBoss
{
    private const float WarningSeconds = 0.6f;
    private const float SlamWidth = 8.5f;
    private const float HandWidth = 4.5f;
    private const float HandX = 3.25f;
    private const float CrossingSeconds = 2;
    private const float StrikeFxSeconds = 1;
    private const float EntrySeconds = 2.01f;

    private readonly BossSkill _twoHandCool = new(6);

    /// <summary>Runs from the take-off to the end of the slam that closes the crossing.</summary>
    private readonly BossSkill _breathCool = new(14);
    private GameObject _slamColl = null!;
    private GameObject _handColl = null!;
    private GameObject _goBreath = null!;
    private GameObject _twoHandFx = null!;
    private GameObject[] _goHandFx = [];
    private GameObject _tsHeadPosition = null!;
    private Tween? _bobbing;

    private bool IsAway => GameObject.LocalScale == Vector2.Zero;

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

    public override void Attack()
    {
        Shake(0.3f, 0.2f);
        PlaySound("ground_attack");
        if (_myState == eState.Skill)
        {
            Hurt(_slamColl, 0.3f);
            ShowFor(_twoHandFx, GameObject.X);
            Util.StartFX(new Vector2(GameObject.X - SlamWidth / 4, Ground), StrikeEffect);
            Util.StartFX(new Vector2(GameObject.X + SlamWidth / 4, Ground), StrikeEffect);
            return;
        }
        _handColl.X = _myState is eState.AttackL or eState.AttackL2 ? -HandX : HandX;
        Hurt(_handColl, 0.7f);
        ShowFor(_goHandFx[0], _handColl.X);
        Util.StartFX(new Vector2(_handColl.X, Ground), StrikeEffect);
    }

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        if (IsDeath())
            return;
        switch (clip)
        {
            case nameof(eState.Skill) when _breathCool.IsRunning:
                _breathCool.End();
                Play(eState.Skill02_Start);
                break;
            case nameof(eState.Skill02_End) when !_breathCool.IsRunning:
                Loop(eState.Idle);
                break;
            case nameof(eState.Skill02_Start):
                GameObject.LocalScale = Vector2.Zero;
                if (_breathCool.IsRunning)
                    WhileAlive(2, ComeDownAtAnEdge);
                else
                    WhileAlive(0.7f, () => LandAt(0));
                break;
        }
    }

    public override void Death()
    {
        _bobbing?.Kill();
        GameObject.LocalScale = Vector2.One;
        Array.ForEach([_slamColl, _handColl, _goBreath, _twoHandFx, .. _goHandFx], static harm => harm.SetActive(false));
        base.Death();
    }

    protected override void OnShown()
    {
        _moveState = eState.Idle;
        base.OnShown();
        HideHpBar();
        (GameObject.Position, GameObject.LocalScale) = (Vector2.Zero, Vector2.Zero);
        // It lands in front of everything, and steps back among the fighters once it has come down.
        WhileAlive(0.01f, () =>
        {
            _skel!.Layer = SortingLayer.Top;
            Shake(0.3f, 0.2f);
            LandAt(0);
        });
        WaitToOpen(EntrySeconds, realTime: false, then: () => _skel!.Layer = SortingLayer.Unit);
    }

    protected override void Update()
    {
        if (!CanFight || Time.Delta == 0 || _breathCool.IsRunning || StartsWithClip(_breathCool, eState.Skill02_Start, _myState == eState.Idle))
            return;
        if (_twoHandCool.Tick() && _myState == eState.Idle)
        {
            _twoHandCool.Fire();
            Play(eState.Skill);
            Warn(GetPosition().X, WarningSeconds, SlamWidth);
        }
        else if (_myState == eState.Idle && MathF.Abs(MathF.Abs(TargetPosition.X) - HandX) < HandWidth / 2)
        {
            var (isRight, isFirst) = (TargetPosition.X > 0, Rand.Range(0, 2) == 1);
            Warn(isRight ? HandX : -HandX, WarningSeconds, HandWidth);
            Play(isRight ? isFirst ? eState.AttackR : eState.AttackR2 : isFirst ? eState.AttackL : eState.AttackL2);
        }
    }

    private void ShowFor(GameObject effect, float x)
    {
        effect.X = x;
        effect.SetActive(false).SetActive(true);
        After(StrikeFxSeconds, () => effect.SetActive(false));
    }

    private void Hurt(GameObject area, float seconds)
    {
        area.SetActive(true);
        After(seconds, () => area.SetActive(false));
    }

    private void LandAt(float x)
    {
        (GameObject.LocalScale, GameObject.X) = (Vector2.One, x);
        Play(eState.Skill02_End);
    }

    private void ComeDownAtAnEdge()
    {
        var edge = TargetPosition.X > 0 ? Util.END_POS_RIGHT : Util.END_POS_LEFT;
        _goBreath.LocalScale = new Vector2(-MathF.Sign(edge), 1);
        LandAt(edge);
        WhileAlive(0.5f, () => Cross(-edge));
    }

    private void Cross(float endX)
    {
        var figure = _attackRangeColl._transformParent;
        Loop(eState.Skill02_Loop);
        Shake(CrossingSeconds);
        PlaySound("enemy_fire");
        _bobbing = figure.TweenLocalY(1, 0.7f).Looped(kind: LoopKind.Yoyo);
        _goBreath.SetActive(true);
        SlideTo(endX, CrossingSeconds).OnComplete(() =>
        {
            _goBreath.SetActive(false);
            if (IsDeath())
                return;
            _bobbing.Kill();
            figure.TweenLocalY(0, 0.25f);
            _twoHandCool.Count = 0;
            Play(eState.Skill);
        });
    }
}
