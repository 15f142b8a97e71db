/*
 * Adds a bombing run and a giant form to the shared bomber. UpdateEnemy has three modes: leaping
 * as a giant, running, or the common bomber behaviour. StartRain lays out the giant's whole life
 * with two timers, and _jumpAttackCheck marks the leaping part of it. New rains and runs are
 * counted only in the common mode, so neither comes due during leaps or a run.
 */
namespace Vessik.Game;

/// <summary>His bombs leave fire. He runs the arena strewing them, and grows during his rain into a giant who leaps at the hero.</summary>
public sealed class BossOrcBomberKing : BomberBoss
{
    private const float _dotDuration = 1;
    private const float _rainBombsDuration = 3;
    private const float _runSpeed = 3.5f;
    private const float _runDuration = 3;
    private const float _bigAddAtkPer = 1.3f;
    private const float _bigSize = 1.3f;
    private const float _bigDuration = 7;
    private const float _smallDuration = 0.8f;

    private static readonly Rig Figure = Bomber("bosses/orc_bomber_king");

    private readonly BossSkill _runCoolTime = new(13);

    protected override float BurnSeconds => _dotDuration;

    /// <summary>
    /// The nested initialiser changes Max on the cooldown that BomberBoss made, from 15 to 10, and
    /// does not replace the object.
    /// </summary>
    [BossTemplate("Boss_OrcBomberKing")]
    public static BossOrcBomberKing Template() =>
        new UnitBuild("Boss_OrcBomberKing", Figure) { MoveSpeed = 1.2f, Reach = 2.1f, AttackSound = "hit_blunt", Voice = Voices.Orc }
            .MakeBoss(new BossOrcBomberKing { _rainBombsCool = { Max = 10 }, _jumpCoolMax = 1, _jumpMinRange = 3, _jumpSpeedPer = 1.6f }, Palette.Fire);

    /// <summary>
    /// The rain's cooldown runs until he shrinks, so the bonus covers both rain and leaps. A damage
    /// of 15 becomes 19.5, cut to 19.
    /// </summary>
    public override int GetDamage(float attackPer = 0) => _rainBombsCool.IsRunning ? (int)(_bigAddAtkPer * _damage) : _damage;

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        if (_jumpAttackCheck)
        {
            // Goes straight to UnitBoss, past the bomber's own update, so he tosses no bombs while
            // he leaps.
            WalkAndFight();
        }
        else if (_runCoolTime.IsRunning)
        {
            UpdateBomb();
            UpdateMove();
        }
        else
        {
            if (_runCoolTime.Tick())
                OnRun();
            base.UpdateEnemy();
        }
    }

    public override void UpdateMove()
    {
        // Leaping wins over a run; apart from a run, the base moves him.
        if (!_runCoolTime.IsRunning || _jumpAttackCheck)
        {
            base.UpdateMove();
            return;
        }
        _skel.Speed = 1.8f;
        if (!IsDeath() && _myState != eState.Stun)
            Move(PatrolDirection, _moveState);
    }

    public override void EndJump()
    {
        Shake();
        // The fire grows with him: at the giant's full scale of 1.3 the size is 3.3.
        FX_PoisonDot.Lay(new Vector2(GameObject.X, Ground), this, GetHitInfo(), GameObject.LocalScale.X + 2, 2, eFxDotType.Fire);
    }

    protected override float NextBombPause() => _runCoolTime.IsRunning ? RapidBombSeconds : base.NextBombPause();

    protected override void StartRain()
    {
        base.StartRain();
        // Begun here and ended only as he shrinks, unlike the rain itself, which stops after three
        // seconds.
        _rainBombsCool.Begin();
        GameObject.TweenScale(_bigSize, _rainBombsDuration);
        WhileAlive(_rainBombsDuration, () =>
        {
            EndRain();
            _jumpAttackCheck = true;
        });
        // Counted from the start of the rain: he leaps from second 3 to second 10, then shrinks
        // within 0.8 seconds.
        WhileAlive(_rainBombsDuration + _bigDuration, () =>
        {
            _jumpAttackCheck = false;
            _rainBombsCool.End();
            GameObject.TweenScale(1, _smallDuration);
        });
    }

    private void OnRun()
    {
        _runCoolTime.Begin();
        FxSkillOn();
        (_isProtectKnockBack, _moveSpeed) = (true, _moveSpeedtemp * _runSpeed);
        // Speed goes back to the stored normal value, not divided by 3.5. A normal 1.2 is 4.2
        // during the run.
        After(_runDuration, () =>
        {
            (_isProtectKnockBack, _moveSpeed) = (false, _moveSpeedtemp);
            _runCoolTime.End();
        });
    }
}
