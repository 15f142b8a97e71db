/*
 * Lets UpdateSkillCheckAttack start or end a skill first in each frame, then takes one of two
 * ways: outside a charge the base class drives the knight, and during one he turns, moves and hits
 * by his own rules. _runAttackCool is the switch between them, running from BeginRun to EndRun.
 * Ordinary strikes go through Attack, which adds the wave, while RunAttack calls the base attack
 * directly and sends none.
 */
namespace Vessik.Game;

/// <summary>A knight whose every blow sends a wave along the ground. He calls spears from the sky, and charges up and down the field.</summary>
public sealed class BossKnight : UnitBoss
{
    private const float OpeningSeconds = 1.5f;
    private const float WaveRange = 7;
    private const float SpearSpacing = 3;
    private const float SpearInterval = 0.15f;
    private const float _runAttackDurationMax = 9;
    private const float _runAttackDelayMax = 1.25f;
    private const float RunSpeed = 8;
    private const float AngryRunSpeed = 9.5f;
    private const float TurnDelay = 1;

    private static readonly Rig Figure = Rig.Of("bosses/knight")
        .Attack("Attack", Motion.Smash, 1.6f, 0.85f)
        .Clip(nameof(eState.AttackAdd), Motion.CastRaised, 1.4f, 0.25f).AtEnd(Rig.AttackEndEvent)
        .Clip(nameof(eState.MoveAttack2), Motion.Charge, 0.4f);

    private readonly BossSkill _weaponAttackCool = new(12);
    private readonly BossSkill _runAttackCool = new(10);

    private GameObject _goRunFx = null!;
    private double _runAttackDuration;
    private double _runAttackDelay;
    /// <summary>
    /// The one turn that waits during a charge; null before the first.
    /// </summary>
    private Tween? _turn;

    [BossTemplate("Boss_Knight")]
    public static BossKnight Template()
    {
        var knight = new UnitBuild("Boss_Knight", Figure) { MoveSpeed = 1.5f, Reach = 2.1f, AttackSound = "enemy_swing_heavy", Voice = Voices.HumanMale }
            .MakeBoss(new BossKnight { _angerAddAttackSpeed = 0.35f }, Palette.Holy);
        var bowWave = Fx.Halo(Palette.Fire, 2.4f).Faded(0.6f) + Fx.Picture("fx/slash", 1.6f, Palette.Holy.Body, pulse: 0.08f)
            + Fx.Picture("fx/slash", 1.3f, Palette.Holy.Light, pulse: 0.08f).At(0.15f, 0);
        var wake = Fx.Wake(Palette.Dust, "fx/smoke", 0.7f, 2.5f).Up(0.25f) + Fx.Wake(Palette.Holy, "fx/streak", 1, 1.5f).Up(1.3f);
        knight._goRunFx = (wake.Behind() + bowWave.At(1.6f, 1.25f)).On(knight._attackRangeColl._transformParent);
        return knight;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight || IsOpening)
            return;
        // Comes before the test below, so a charge that begins here already moves in this frame.
        UpdateSkillCheckAttack();
        if (!_runAttackCool.IsRunning)
        {
            base.UpdateEnemy();
            return;
        }
        DelayTargetLook();
        Move(GetDirection(), eState.MoveAttack2);
        RunAttack();
    }

    public override void Attack()
    {
        if (!CanFight)
            return;
        base.Attack();
        CreateRangeAttackSkill();
    }

    public override void Death()
    {
        // Death may come in mid-charge, before EndRun has switched the effect off.
        _goRunFx.SetActive(false);
        base.Death();
    }

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(OpeningSeconds);
    }

    private void UpdateSkillCheckAttack()
    {
        if (_runAttackCool.IsRunning)
        {
            // This branch returns before either cool-down is ticked, so the 9 seconds of a charge
            // do not bring the spears nearer.
            if (Time.Reached(_runAttackDuration += Time.Delta, _runAttackDurationMax))
                EndRun();
            return;
        }
        var isFree = _myState != eState.Attack;
        // If both skills are ready, the spears win. A skill that is ready in mid-swing waits until
        // the Attack state is over.
        if (_weaponAttackCool.IsReady && isFree)
        {
            CreateWeapon();
            return;
        }
        _runAttackCool.Tick();
        _weaponAttackCool.Tick();
        if (_runAttackCool.IsReady && isFree)
            BeginRun();
    }

    private void CreateRangeAttackSkill() => Util.TakeFromPool<FX_Knight_Skill1>(nameof(FX_Knight_Skill1), GetPosition())
        ?.Init(GetDirection(), GameObject.X + GetDirection() * WaveRange, this);

    private void CreateWeapon()
    {
        _weaponAttackCool.Fire();
        SetAnimation(eState.AttackAdd, loop: true);
        FxSkillOn();
        PlaySound("enemy_cast");
        for (var index = -1; index <= 1; index++)
        {
            // The place is fixed now, while the spears start at 0, 0.15 and 0.3 seconds. A target
            // at 2 gets them at -1, 2 and 5.
            var x = TargetPosition.X + index * SpearSpacing;
            WhileAlive((index + 1) * SpearInterval, () =>
            {
                Util.TakeFromPool<FX_Spear>(nameof(FX_Spear), Vector2.Zero)?.FxStart(x, this);
                Warn(x + FX_Spear.ShaftOffset, 0.8f, FX_Spear.Width);
            });
        }
    }

    private void BeginRun()
    {
        _runAttackCool.Begin();
        // Chosen once for the whole charge; EndRun puts _moveSpeedtemp back.
        _moveSpeed = _isAngerMode ? AngryRunSpeed : RunSpeed;
        _goRunFx.SetActive(true);
        FxSkillOn();
        PlaySound("OrcSkill");
    }

    private void EndRun()
    {
        _runAttackCool.End();
        (_runAttackDuration, _runAttackDelay, _moveSpeed) = (0, 0, _moveSpeedtemp);
        _goRunFx.SetActive(false);

        // A turn that came late would leave him striking away from his target.
        _turn?.Kill();
        TargetLookDirection();
    }

    /// <summary>He overshoots his target before he turns, but not the end of the field, where nobody would see him.</summary>
    private void DelayTargetLook()
    {
        // Here the turn is immediate, and a waiting one is dropped, since it could turn him the
        // wrong way afterwards.
        if (PatrolDirection != GetDirection())
        {
            _turn?.Kill();
            SetDirection(PatrolDirection);
            return;
        }
        var side = DirectionTo(TargetPosition.X);
        // Without the check for a live turn, each frame would queue another. At speed 8, the delay
        // of 1 second carries him about 8 units further.
        if (side != GetDirection() && _turn is not { IsAlive: true })
            TurnLater(side);
    }

    private void TurnLater(int side) => _turn = WhileAlive(TurnDelay, () => SetDirection(side));

    private void RunAttack()
    {
        // The delay grows before the range is tested, even with nobody near, so once 1.25 seconds
        // have passed the next contact strikes at once.
        if (!Time.Reached(_runAttackDelay += Time.Delta, _runAttackDelayMax) || !_attackRangeColl.IsAttackRange())
            return;
        _runAttackDelay = 0;
        base.Attack();
        Shake();
    }
}
