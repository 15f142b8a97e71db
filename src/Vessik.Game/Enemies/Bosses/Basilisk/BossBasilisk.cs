/*
 * Drives the serpent through three skills and a plain spit. UpdateEnemy starts a skill only when
 * none is running, and from then on the ends of clips carry it forward: EndRig leads from
 * MoveStart to Slide, and from MoveEnd either back to idle or into the storm. Slide and EndRig
 * tell a storm from a change of sides by whether _rainSkillCool is running, so the order in which
 * skills begin and end matters. Attack likewise serves all the strikes, choosing by the running
 * skill and state.
 */
namespace Vessik.Game;

/// <summary>
/// A serpent that holds one side of the arena and spits meteors. It sweeps the ground with its tail, changes sides, and
/// now and then slides to the middle to call down a storm. Nothing hurts it while it slides.
/// </summary>
public sealed partial class BossBasilisk : UnitBoss
{
    /// <summary>It holds the arena's side here, left or right.</summary>
    private const float SideX = 7.5f;

    /// <summary>Once it has come in, the serpent's long body lies over the other figures of the fight.</summary>
    private const int FightingOrder = 600;
    private const float StormSeconds = 5;

    /// <summary>Degrees that the storm's meteors lean away from the way the serpent faces.</summary>
    private const float StormTilt = 46;
    private const int _attackCnt = 3;
    private const float _attackDelay = 0.2f;
    /// <summary>
    /// The loop in TailAttack starts at 1, so this gives six spikes.
    /// </summary>
    private const int _tailCnt = 7;
    private const float _tailPosX = 1.7f;

    private readonly BossSkill _tailCool = new(5);
    private readonly BossSkill _moveCool = new(4);
    private readonly BossSkill _rainSkillCool = new(8);

    private GameObject _goFxReady = null!;
    private Tween? _slide;

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight || _rainSkillCool.IsRunning || _moveCool.IsRunning || _tailCool.IsRunning)
            return;
        // The storm is tried first and may break into any state; the other two skills wait for
        // idle.
        if (Starts(_rainSkillCool, eState.MoveStart, onlyWhenIdle: false))
            return;
        // Above zero when the hero stands behind the serpent, farther out on its own side. At 7.5
        // with the hero at 9, 1.5 * 7.5 is positive and the change of sides falls due at once;
        // with the hero at 2, -5.5 * 7.5 is negative. Near the middle there is no side to speak
        // of, so it is left out.
        if (MathF.Abs(GameObject.X) > 0.1f && (TargetPosition.X - GameObject.X) * GameObject.X > 0)
            _moveCool.Count = _moveCool.Max;
        if (!Starts(_moveCool, eState.MoveStart) && !Starts(_tailCool, eState.Skill))
            base.UpdateEnemy();
    }

    /// <summary>
    /// Whatever state is asked for, it stays in Idle, which the slide and the tail need before they
    /// can start.
    /// </summary>
    public override void Move(int direction, eState moveState) => base.Move(direction, eState.Idle);

    /// <summary>
    /// Before the first slide _slide is null, which counts as not sliding and lets hits through.
    /// </summary>
    public override bool BeHit(HitInfo hitInfo) => !IsOpening && _slide is not { IsAlive: true } && base.BeHit(hitInfo);

    public override void Death()
    {
        // Otherwise the dead body could glide on, and play MoveEnd on arriving.
        _slide?.Kill();
        base.Death();
    }

    public override void AttackStart()
    {
        if (_myState == eState.Attack)
            ShowWindUp();
    }

    public override void Attack()
    {
        if (_rainSkillCool.IsRunning)
            StormVolley();
        else if (_myState == eState.Skill)
            TailAttack();
        else
            Spit();
    }

    public override void AttackEnd()
    {
        if (_myState == eState.Skill)
            _tailCool.End();
        // During the storm EndRig and LeaveTheMiddle choose the clips, so the base has no say
        // after each strike of the loop.
        if (!_rainSkillCool.IsRunning)
            base.AttackEnd();
    }

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        // Without this a clip that ends after death would start the next step of a skill.
        if (IsDeath())
            return;
        switch (clip)
        {
            case nameof(eState.MoveStart):
                Slide();
                break;
            // The guarded case must stand before the plain one: in a storm the slide ends in the
            // middle, and the roar follows instead of idle.
            case nameof(eState.MoveEnd) when _rainSkillCool.IsRunning:
                ShowWindUp();
                Play(eState.Skill02_Start);
                break;
            case nameof(eState.MoveEnd):
                Loop(eState.Idle);
                _moveCool.End();
                break;
            case nameof(eState.Skill02_Start):
                Loop(eState.Skill02_Loop);
                WhileAlive(StormSeconds, LeaveTheMiddle);
                break;
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        HideHpBar();
        GameObject.X = SideX;
        WaitToOpen(2, realTime: false, then: () => _skel!.Order = FightingOrder);
    }

    private bool Starts(BossSkill skill, eState state, bool onlyWhenIdle = true) => StartsWithClip(skill, state, !onlyWhenIdle || _myState == eState.Idle);

    private void ShowWindUp() => _goFxReady.SetActive(false).SetActive(true);

    private void LeaveTheMiddle()
    {
        // The rain must end before MoveStart does, or Slide would aim for the middle again.
        // Beginning the move keeps UpdateEnemy out until the serpent has reached a side.
        _rainSkillCool.End();
        _moveCool.Begin();
        Play(eState.MoveStart);
    }

    private void Slide()
    {
        Loop(eState.MoveLoop);
        var fromMiddle = GameObject.X == 0;
        // From a side it heads across, so 7.5 gives -1. From the middle the draw of 0 or 1 becomes
        // 1 or -1.
        var direction = fromMiddle ? 1 - 2 * Rand.Range(0, 2) : -MathF.Sign(GameObject.X);
        SetDirection(direction);
        var toMiddle = _rainSkillCool.IsRunning;
        // The last figure follows the distance: 1.5 for the 7.5 units between middle and side, 3
        // for the 15 from side to side.
        _slide = SlideTo(toMiddle ? 0 : direction * SideX, toMiddle || fromMiddle ? 1.5f : 3).OnComplete(() =>
        {
            TargetLookDirection();
            Play(eState.MoveEnd);
        });
    }

    private void Spit()
    {
        for (var i = 0; i < _attackCnt; i++)
        {
            WhileAlive(i * _attackDelay, () =>
            {
                // Turning and aiming happen as each meteor leaves, at 0, 0.2 and 0.4 seconds, so
                // the three follow a moving hero.
                TargetLookDirection();
                PlayAttackSound(0.7f);
                SendMeteor(_tsAttackPos.Position, TargetPosition, 0.06f, rising: false, small: false);
            });
        }
    }

    /// <summary>
    /// Runs at each strike of the storm's loop: one meteor rises from the mouth, and three fall at
    /// random places 1.5, 1.6 and 1.7 seconds later.
    /// </summary>
    private void StormVolley()
    {
        SendMeteor(_tsAttackPos.Position, _tsAttackPos.Position + new Vector2(0, 7), 0.07f, rising: true, small: true);
        for (var i = 0; i < 3; i++)
        {
            WhileAlive(1.5f + i * 0.1f, () =>
            {
                var x = Rand.Range(Util.END_POS_LEFT, Util.END_POS_RIGHT);
                // Start and end share x, so it drops straight down, at 0.05 to 0.078 seconds a
                // unit.
                var meteor = SendMeteor(new Vector2(x, 6), new Vector2(x, Ground), 0.048f + Rand.Range(0.002f, 0.03f), rising: false, small: true);
                // Set after Init, and skipped when the pool gave no meteor. Facing right (1) gives
                // -46 degrees.
                meteor?.GameObject.Rotation = -GetDirection() * StormTilt;
            });
        }
    }

    private FX_BossMeteor? SendMeteor(Vector2 from, Vector2 to, float secondsPerUnit, bool rising, bool small)
    {
        var meteor = Util.TakeFromPool<FX_BossMeteor>(nameof(FX_BossMeteor), from);
        meteor?.Init(this, from, to, secondsPerUnit, GetDirection(), rising, small);
        return meteor;
    }

    /// <summary>The spikes rise one after another away from the serpent; the ground shakes as the first breaks through.</summary>
    private void TailAttack()
    {
        for (var i = 1; i < _tailCnt; i++)
        {
            // Fixed now, so the spike rises where the warning lay. From 7.5 facing left, the first
            // is at 5.8 and the sixth at -2.7.
            var x = GameObject.X + _tailPosX * i * GetDirection();
            // The delayed calls share one i, which has moved on by the time they run, so each
            // needs its own copy of the answer.
            var first = i == 1;
            Warn(x, 0.5f + 0.2f * i, 1);
            WhileAlive(0.15f * i, () =>
            {
                if (first)
                    Shake(0.2f, 0.2f);
                var spike = new Vector2(x, Ground + Rand.Range(-0.2f, 0.2f));
                Util.StartFX(spike, SpikeEffect, 1, -GetDirection());
                Strike(spike, 1, 1);
            });
        }
    }
}
