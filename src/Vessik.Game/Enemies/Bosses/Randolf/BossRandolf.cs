/*
 * UpdateEnemy offers the heal first and falls back to the base behaviour when it does not start.
 * Both the heal clip and the ordinary swing end up in Attack, where _healCool.IsRunning tells them
 * apart. AttackEnd closes the heal, which lets UpdateEnemy act again.
 */
namespace Vessik.Game;

/// <summary>Sends a tornado along the ground with every swing, and heals himself when badly hurt.</summary>
public sealed class BossRandolf : UnitBoss
{
    private const float _tornadoSpeed = 2;
    private const float _tornadoRange = 9;
    private const float _myHealHpPer = 0.6f;
    private const float _healPer = 0.06f;

    private static readonly Rig Figure = Rig.Of("bosses/randolf")
        .Attack("Attack", Motion.Sweep, 2.3f, 1)
        .Attack("Attack01", Motion.CastRaised, 2, 1.1f);

    private readonly BossSkill _healCool = new(12);

    [BossTemplate("Boss_Randolf")]
    public static BossRandolf Template() =>
        new UnitBuild("Boss_Randolf", Figure) { MoveSpeed = 1.4f, Reach = 5.5f, Muzzle = new(1.2f, Game.WaveAttack.TornadoMiddle), AttackSound = "enemy_swing_heavy" }
            .MakeBoss(new BossRandolf(), Palette.Wind);

    public override void UpdateEnemy()
    {
        // StartsWithClip comes last because it has side effects: it ticks the cooldown and may
        // begin the heal. It ticks before it looks at the health condition, so the cooldown also
        // counts while health is above the threshold.
        if (!IsOpening && CanFight && !_healCool.IsRunning && !StartsWithClip(_healCool, eState.Attack01, GetHpPercent() < _myHealHpPer))
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (_healCool.IsRunning)
            Heal(0, _healPer, 1, 0, BattleFx.Heal);
        else
            WaveAttack();
    }

    public override void AttackEnd()
    {
        base.AttackEnd();
        if (!_healCool.IsRunning)
            return;
        // While the skill still counts as running, UpdateEnemy does nothing and another Attack
        // would heal instead of sending a tornado.
        _healCool.End();
        Loop(eState.Move);
    }

    protected override void BeginAttack()
    {
        TargetLookDirection();
        base.BeginAttack();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetDirection(-1);
        WaitToOpen(2, realTime: false);
    }

    private void WaveAttack()
    {
        PlayAttackSound(1);
        var hop = new KnockBackData { duration = 0.68f, jumpPower = 1.3f, direction = DirectionTo(TargetPosition.X), fxName = BattleFx.Whirlwind };
        // The end point is measured from the boss, not from the attack point: at x = 2 facing
        // left, the tornado heads for -7.
        Util.TakeFromPool<WaveAttack>(Game.WaveAttack.Tornado, _tsAttackPos.Position)
            ?.StartAttack(this, _tsAttackPos.Position, GameObject.X + _tornadoRange * GetDirection(), _tornadoSpeed, scale: false, hop);
    }
}
