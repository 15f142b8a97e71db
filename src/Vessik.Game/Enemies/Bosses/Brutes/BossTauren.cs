/*
 * Layers a charge, a leap and a wave slam over the base boss's walking and plain blows.
 * UpdateEnemy tries them in that order, and the three cooldowns tick only at its end, so they
 * stand still during a charge, a leap or a slam. A charge goes from the MoveStart wind-up to Run,
 * then to the MoveEnd blow or a timeout; the _run timer marks it as active. The skills borrow
 * shared values, such as range, speeds and the base's states, and each has to give them back.
 */
namespace Vessik.Game;

/// <summary>A bull who charges, leaps at a hero who keeps away, and slams waves across the arena. His plain blows are warned of.</summary>
public sealed class BossTauren : UnitBoss
{
    private const string KnockEffect = "FX_TaurenKnock";
    private const float RangeX = 2;
    private const float RangeWidth = 5;
    /// <summary>
    /// Both the moment the Attack clip strikes and the time its marker is shown, so the two have to
    /// change together.
    /// </summary>
    private const float WarningSeconds = 1.3f;
    private const float ChargeSpeed = 6;
    private const float ChargeSeconds = 3.3f;

    private static readonly Rig Figure = Rig.Of("bosses/tauren")
        .Attack("Attack", Motion.Smash, 2.2f, WarningSeconds)
        .Clip("MoveStart", Motion.Bash.WindUp + Motion.Shake, 0.8f)
        .Clip("Run", Motion.Charge, 0.42f)
        .Attack("MoveEnd", Motion.Uppercut, 1, 0.25f);

    private readonly BossSkill _waveAttackCool = new(5);
    private readonly BossSkill _jumpAttackCool = new(6);
    private readonly BossSkill _runAttackCool = new(9);
    private Tween? _run;

    /// <summary>
    /// False before the first charge, and again once the timer has been killed or has run out.
    /// </summary>
    private bool _isRunAttack => _run is { IsAlive: true };

    [BossTemplate("Boss_Tauren")]
    public static BossTauren Template()
    {
        var boss = new UnitBuild("Boss_Tauren", Figure) { MoveSpeed = 1.4f, Muzzle = new(1.5f, 0), Voice = Voices.Orc }.MakeBoss(new BossTauren(), Palette.Earth);
        // The range sits 2 units ahead of him, which is why Leap lands that far short of the hero.
        boss._attackRangeColl.GameObject.LocalPosition = new Vector2(RangeX, 0);
        boss.SetRange(RangeWidth, 0);
        return boss;
    }

    public override void UpdateEnemy()
    {
        // RunAttack comes last because it starts the charge. When it refuses, the other skills
        // still get their turn in the same update.
        if (!CanFight || _myState == eState.MoveStart || (_runAttackCool.IsReady && !IsInAttackState && RunAttack()))
            return;
        if (_isRunAttack)
        {
            ChargeOn();
            return;
        }
        // Not charging here, so the plain range is restored before anything else can use it.
        SetRange(RangeWidth, 0);
        if (_jumpAttackCool.IsRunning || (_jumpAttackCool.IsReady && !IsInAttackState && Leap()))
            return;
        if (_waveAttackCool.IsReady && !IsInAttackState)
        {
            BeginSlam();
            return;
        }
        // Only plain blows get this marker time. A slam that is due or running leaves it alone.
        if (!_waveAttackCool.IsRunning && !_waveAttackCool.IsReady)
            _showEndPosTime = WarningSeconds;
        base.UpdateEnemy();
        if (_waveAttackCool.IsRunning)
            return;
        _waveAttackCool.Tick();
        _runAttackCool.Tick();
        _jumpAttackCool.Tick();
    }

    public override void AttackStart()
    {
        // The closing blow ends the charge as it starts, so he does not slide on at charging
        // speed.
        if (_myState == eState.MoveEnd)
            StopRun();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        Shake();
        if (_myState == eState.MoveEnd)
        {
            PlaySound("FxBoom");
            Util.StartFX(GetPosition(), KnockEffect, 1, GetDirection());
            base.Attack();
            return;
        }
        Util.StartFX(new Vector2(GameObject.X + RangeX * GetDirection(), Ground), GroundCrack, 0.5f);
        // The landing of a leap also comes this way, since Leap plays the Attack clip without
        // starting the slam's cooldown.
        if (!_waveAttackCool.IsRunning)
        {
            PlaySound("ground_attack2", 0.6f);
            base.Attack();
            return;
        }
        PlaySound("ground_attack");
        SendWave(2.2f);
        _waveAttackCool.End();
        _skel.Speed = _attackSpeed = _tempAttackSpeed;
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [(Fx.Slash(Palette.Hit, 3.4f, 70).At(1, 1.4f) + Fx.Burst(Palette.Hit, 1.8f).At(1.6f, 1) + Fx.Dust(3)).Pool(KnockEffect)];

    private void SetRange(float width, float offset)
    {
        _attackRangeColl.SetColliderSizeX(width);
        _attackRangeColl.SetColliderOffsetX(offset);
    }

    private void BeginSlam()
    {
        // The cooldown stays running until the strike, and that is how Attack knows to send waves
        // and then call End.
        _waveAttackCool.Begin();
        _attackSpeed = 1.1f;
        FxSkillOn();
        SetAnimation(eState.Attack, loop: false);
        TargetLookDirection();
    }

    private bool RunAttack()
    {
        // Under 3 units he refuses and spends nothing. Otherwise the cooldown is spent at once,
        // and the 0.8 seconds of delay match the length of the MoveStart clip.
        if (_isRunAttack || TargetDistance < 3)
            return false;
        _runAttackCool.Fire();
        TargetLookDirection();
        FxSkillOn();
        SetAnimation(eState.MoveStart, loop: false);
        WhileAlive(0.8f, () =>
        {
            SetAnimation(eState.Run, loop: true);
            TargetLookDirection();
            _moveSpeed = ChargeSpeed;
            _run = After(ChargeSeconds, StopRun);
        });
        return true;
    }

    /// <summary>
    /// Runs the base update with its states swapped, so that it moves him with Run and attacks with
    /// MoveEnd. They are swapped back straight after, so the exchange must not outlast this call.
    /// </summary>
    private void ChargeOn()
    {
        (_showEndPosTime, _attackState, _moveState) = (NoMarker, eState.MoveEnd, eState.Run);
        SetRange(4, -2);
        base.UpdateEnemy();
        (_attackState, _moveState) = (eState.Attack, eState.Move);
    }

    /// <summary>
    /// Reached from the timer or from the closing blow, whichever comes first. It restores range
    /// and speed and counts the cooldown from zero again.
    /// </summary>
    private void StopRun()
    {
        _run?.Kill();
        SetRange(RangeWidth, 0);
        (_runAttackCool.Count, _moveSpeed) = (0, _moveSpeedtemp);
    }

    private bool Leap()
    {
        var distance = TargetDistance;
        if (_isMoveStop || distance < 5)
            return false;
        _jumpAttackCool.Begin();
        FxSkillOn();
        _attackSpeed = 1.3f;
        // With him at 0 and the hero at 6 he lands at 4, and his range, 2 ahead, is centred on 6.
        // The marker is therefore put at the hero's place, not at the landing.
        var landing = TargetPosition - new Vector2(RangeX * TargetLookDirection(), 0);
        SetAnimation(eState.Attack, loop: false);
        Warn(TargetPosition.X, WarningSeconds, RangeWidth - 0.7f);
        JumpTo(landing, 0.3f * distance, 0.12f * distance).OnComplete(() =>
        {
            _jumpAttackCool.End();
            // Takes one off the slam's count, so that a slam follows the landing less closely.
            _waveAttackCool.Count--;
            _attackSpeed = _tempAttackSpeed;
        });
        return true;
    }
}
