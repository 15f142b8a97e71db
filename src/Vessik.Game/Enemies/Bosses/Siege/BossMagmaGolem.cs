/*
 * Runs the golem as a choice made in UpdateEnemy: stone shower first, leap second, and the base
 * walk and punch when neither starts. A skill that has begun keeps its BossSkill running, and
 * UpdateEnemy returns early until that ends, so the two skills cannot overlap. Timers and EndRig
 * then carry the skill from clip to clip. Its closing clip gets BreakOff as the left callback,
 * which gives control back to UpdateEnemy.
 */
namespace Vessik.Game;

/// <summary>Splits the ground with its fists, erupts in showers of stones, and leaps at a hero who keeps away.</summary>
public sealed class BossMagmaGolem : UnitBoss
{
    private const float ShowerSeconds = 5;
    private const float _stoneShowerTimeScale = 0.8f;
    private const float _addGravity = -1.2f;
    private const float LeapDistance = 5;
    private const float CrouchSeconds = 0.5f;

    private static readonly Rig Figure = Rig.Of("bosses/magma_golem")
        .Attack("Attack", Motion.CastDown, 2, 1)
        .Clip("Skill01_Start", Motion.Lob.WindUp, 0.6f)
        .Clip("Skill01_Loop", Motion.Lob.Again, 1, 0.4f).AtStrike(Rig.StrikeEvent)
        .Clip("Skill01_End", Motion.Lob.WindUp.Reversed(), 0.6f)
        .Clip("Skill02_Start", Motion.Crouch, 0.5f)
        .Clip("Skill02_Loop", Motion.Airborne, 0.5f)
        .Clip("Skill02_End", Motion.Land, 0.9f);

    private readonly BossSkill _stoneShowerCool = new(9);
    private readonly BossSkill _jumpAttackCool = new(5);

    [BossTemplate("Boss_MagmaGolem")]
    public static BossMagmaGolem Template() =>
        new UnitBuild("Boss_MagmaGolem", Figure) { MoveSpeed = 0.9f, Reach = 3.6f, Muzzle = new(1.2f, 0.4f), AttackSound = "enemy_fire" }
            .MakeBoss(new BossMagmaGolem { _projectileName = nameof(CatapultProjectile) }, Palette.Fire);

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight || _jumpAttackCool.IsRunning || _stoneShowerCool.IsRunning)
            return;
        // The shower is tried first, and the leap's cooldown ticks only on frames when no shower
        // starts or runs.
        if (StartsWithClip(_stoneShowerCool, eState.Skill01_Start, _myState != eState.Attack))
        {
            TargetLookDirection();
            // The five seconds count from the wind-up, so the 0.6 second start clip is part of
            // them.
            WhileAlive(ShowerSeconds, EndStoneShower);
        }
        else if (_jumpAttackCool.Tick() && !IsInAttackState && !_isMoveStop && TargetDistance >= LeapDistance)
        {
            JumpAttack(TargetDistance);
        }
        else
        {
            base.UpdateEnemy();
        }
    }

    public override void Attack()
    {
        Shake(0.2f, 0.2f);
        // Punches and the shower's looping clip both strike through here, and the running cooldown
        // tells them apart.
        if (_stoneShowerCool.IsRunning)
            StoneShowerAttack();
        else
            RaiseRocks(GetDirection(), burning: true);
    }

    public override void AttackEnd()
    {
        // A shower is ended by its timer in EndStoneShower, so the base's end of attack has to
        // wait until it is over.
        if (!_stoneShowerCool.IsRunning)
            base.AttackEnd();
    }

    public override void EndRig(string clip)
    {
        base.EndRig(clip);
        if (IsDeath())
            return;
        if (clip == nameof(eState.Skill01_Start))
        {
            // The slower speed is set once the loop has begun, and stretches its one second to
            // 1.25.
            Loop(eState.Skill01_Loop);
            _skel.Speed = _stoneShowerTimeScale;
        }
        else if (clip is nameof(eState.Skill01_End) or nameof(eState.Skill02_End))
        {
            Loop(eState.Idle);
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        WaitToOpen(2, realTime: false);
    }

    private void StoneShowerAttack()
    {
        TargetLookDirection();
        PlayAttackSound(1);
        // Three stones go to the target's own spot and one lands three units to either side.
        foreach (var offset in (ReadOnlySpan<float>)[0, -3, 3, 0, 0])
            LobStone(TargetPosition.X + offset, _addGravity);
    }

    private void EndStoneShower()
    {
        // A shower already broken off must not play its closing clip over whatever came next.
        if (_stoneShowerCool.IsRunning)
            Perform(eState.Skill01_End, left: _stoneShowerCool.BreakOff);
    }

    private void JumpAttack(float distance)
    {
        _jumpAttackCool.Begin();
        FxSkillOn();
        // The spot is fixed before the crouch, one unit short of the target: with the target at 6
        // and a look direction of 1, it is 5.
        var landing = new Vector2(TargetPosition.X - TargetLookDirection(), Ground);
        Warn(landing.X, 0.115f * distance, 7.5f);
        Loop(eState.Skill02_Start);
        WhileAlive(CrouchSeconds, () =>
        {
            Loop(eState.Skill02_Loop);
            JumpTo(landing, 0.5f * distance, 0.1f * distance);
        });
        // The landing clip starts just ahead of the impact: a leap of 5 takes off at 0.5 seconds,
        // starts the clip at 0.95 and hits at 1.
        WhileAlive(CrouchSeconds + 0.09f * distance, () => Perform(eState.Skill02_End, left: _jumpAttackCool.BreakOff));
        WhileAlive(CrouchSeconds + 0.1f * distance, () =>
        {
            LandHeavily(0.2f);
            RaiseRocks(-1, burning: true);
            RaiseRocks(1, burning: true);
        });
    }
}
