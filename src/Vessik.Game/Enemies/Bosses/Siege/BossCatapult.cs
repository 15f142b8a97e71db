/*
 * UpdateEnemy chooses one action a frame: the blast comes before the ram, and the ram before
 * ordinary behaviour. Charge keeps _chargeCool running through the blast and the rest after it,
 * which blocks other choices until then. Ordinary attacks reach Attack, which lobs the stones.
 * Template must supply _blast, since Charge and Death use it unchecked.
 */
namespace Vessik.Game;

/// <summary>A siege engine that lobs three stones at a time, rams forward over burning ground, and charges a blast across the field.</summary>
public sealed class BossCatapult : UnitBoss
{
    private const float RamLength = 6;
    private const float RamSeconds = 1.1f;

    private static readonly Rig Figure = Rig.Of("bosses/catapult")
        .Attack("Attack", Motion.Launch, 2.4f, 1)
        .Clip("Skill01_Loop", Motion.Shake + Motion.Crouch, 0.5f);

    private readonly BossSkill _dashAttackCool = new(6);
    private readonly BossSkill _chargeCool = new(7);
    private ChargedBlast _blast = null!;

    [BossTemplate("Boss_Catapult")]
    public static BossCatapult Template()
    {
        var boss = new UnitBuild("Boss_Catapult", Figure) { MoveSpeed = 0.9f, Reach = BossBuild.ShooterReach, AttackSound = "enemy_swing_heavy", Voice = Voices.Catapult }
            .MakeBoss(new BossCatapult { _projectileName = nameof(CatapultProjectile) }, Palette.Fire);
        // Created after MakeBoss because its constructor reads the boss's _attackRangeColl.
        boss._blast = new ChargedBlast(boss, new Vector2(1.9f, 0.8f));
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (IsOpening || !CanFight || _chargeCool.IsRunning)
            return;
        // Tick runs before the state check, so the charge cooldown also counts during an attack.
        // If it is ready then, the blast waits and the ram gets its turn to tick.
        if (_chargeCool.Tick() && _myState != eState.Attack)
            Charge();
        else if (_dashAttackCool.Tick())
            DashAttack();
        else
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (IsDeath() || !_targetEntity.Exists())
            return;
        PlayAttackSound(1);
        // With AimX at 4, the stones come down at 4, 1 and 7, each with its own warning.
        foreach (var offset in (ReadOnlySpan<float>)[0, -3, 3])
            LobStone(AimX + offset);
    }

    public override void Death()
    {
        // A boss killed while charging would otherwise leave the gathering light on.
        _blast.Hide();
        base.Death();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The battle gives a boss its target just after showing it; the hero is that target.
        if (TargetLookDirection() == 0 && ZvBattle.instance?._myUnit is { } hero)
            SetDirection(DirectionTo(hero.GetPosition().X));
        WaitToOpen(3.5f, then: () => SetAnimation(eState.Move, loop: true));
    }

    private void Charge()
    {
        _chargeCool.Begin();
        _dashAttackCool.Count = 0;
        _blast.Charge();
        TargetLookDirection();
        FxSkillOn();
        Loop(eState.Skill01_Loop);
        WhileAlive(ChargedBlast.ChargeSeconds, () =>
        {
            _blast.Fire();
            Loop(eState.Idle);
        });
        // The skill ends at 3.35 s, one second after the shot, so the boss stands idle and open
        // for that second.
        After(ChargedBlast.ChargeSeconds + ChargedBlast.RestSeconds, () => _chargeCool.End());
    }

    private void DashAttack()
    {
        _dashAttackCool.Fire(Rand.Range(6f, 9f));
        FxSkillOn();
        SlideTo(GameObject.X + GetDirection() * RamLength, RamSeconds).Eased(Ease.OutQuad);
        // Each patch reads the position when its own delay is over, so the four lie along the
        // ram's path. As the slide starts fast, they land about 0, 1.5, 2.8 and 3.9 units from its
        // start.
        for (var i = 0; i < 4; i++)
            WhileAlive(i * 0.15f, () => FX_PoisonDot.Lay(GetPosition(), this, GetHitInfo(), 1.5f, 1.5f, eFxDotType.Fire));
    }
}
