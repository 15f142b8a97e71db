/*
 * Spits a fan of fireballs, or opens a black hole when that cooldown is ready, and from time to
 * time vanishes to land elsewhere. UpdateEnemy drags the hero first, then handles the vanishing,
 * and only then ticks and lets the base act. ClipOf, AttackStart and Attack each ask the same
 * cooldown, so clip, effect and blow follow from its state.
 */
namespace Vessik.Game;

/// <summary>A dragon that spits fire, and now and then a black hole instead.</summary>
public sealed class BossDragon : DragonBoss
{
    private const string RoarClip = "Roar";
    private const float AwaySeconds = 1.2f;
    private const float BlackHoleSeconds = 3;
    private const float FireballSecondsPerUnit = 0.17f;

    private static readonly Rig Figure = Rig.Of("bosses/dragon")
        .Attack("Attack", Motion.Breath.Then(Motion.Idle, at: 0.7f), 2.4f, 0.9f)
        .Attack(RoarClip, Motion.Roar, 2, 0.9f);

    private readonly BossSkill _blackHoleCool = new(10);
    private readonly BlackHolePull _blackHole = new();

    private GameObject _goGatherFx = null!;

    protected override (string, float) VanishEffect => (BatSmoke, 1);
    protected override string SwarmEffect => BatBurst;

    [BossTemplate("Boss_Dragon")]
    public static BossDragon Template()
    {
        var dragon = Flyer("Boss_Dragon", Figure).MakeBoss(new BossDragon { _projectileName = nameof(DragonProjectile) }, Palette.Shadow);
        dragon._goGatherFx = Fx.Gather(Palette.Fire, 0.8f, 0.6f).On(dragon._tsAttackPos);
        return dragon;
    }

    public override void UpdateEnemy()
    {
        if (!CanFight)
            return;
        // Placed before the early returns, so an open hole goes on pulling while he dashes or is
        // away.
        _blackHole.Drag(_targetEntity);
        if (_isDash || _moveBatCool.IsRunning)
            return;
        if (IsMoveBatDue)
        {
            MoveBat(NextLanding(), SwarmSeconds, AwaySeconds);
            return;
        }
        _blackHoleCool.Tick();
        _moveBatCool.Tick();
        base.UpdateEnemy();
    }

    public override void AttackStart()
    {
        if (_blackHoleCool.IsReady)
            FxSkillOn();
        else
            _goGatherFx.SetActive(false).SetActive(true);
    }

    public override void Attack()
    {
        if (IsDeath() || _moveBatCool.IsRunning)
            return;
        if (!_blackHoleCool.IsReady)
        {
            SpitFan(FireballSecondsPerUnit);
            return;
        }
        // Spent only at the strike. Spending it when the clip starts would turn this blow into a
        // fan of fire.
        _blackHoleCool.Fire();
        _blackHole.Open(this, BlackHoleSeconds);
    }

    /// <summary>
    /// The state stays Attack and just the clip changes, so code that tests for Attack treats the
    /// roar as any other attack.
    /// </summary>
    protected override string ClipOf(eState state) => state == eState.Attack && _blackHoleCool.IsReady ? RoarClip : base.ClipOf(state);
}
