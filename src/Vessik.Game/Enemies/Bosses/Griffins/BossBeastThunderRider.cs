/*
 * Orders three skills in UpdateEnemy: thunder first, then the tornado, then the lightning volleys,
 * with HopOrFight for frames that none of them holds. The tornado is a hop followed by the Attack2
 * clip, whose strike comes back through Attack; _tornadoCool, running from BeginTornado to
 * AttackEnd, tells Attack to send the whirlwind in place of feathers. The volleys run on timers,
 * and the last of them ends _thunderBoltCool.
 */
namespace Vessik.Game;

/// <summary>A ridden griffin, which adds a tornado and volleys of lightning to the wild one's ways.</summary>
public sealed class BossBeastThunderRider : GriffinBoss
{
    private const float _projectileSpeed = 0.12f;
    private const float _tornadoRange = 11;
    private const float _tornadoSpeed = 2.4f;
    private const int _thunderBoltCnt = 4;
    private const int _thunderBoltDurationCnt = 4;
    private const float VolleySeconds = 0.85f;
    private const float BoltScatter = 5.6f;

    /// <summary>
    /// One turn of Skill02_Loop lasts VolleySeconds, the same time that lies between two volleys.
    /// </summary>
    private static readonly Rig Figure = Bird("bosses/beast_thunder_rider")
        .Attack("Attack2", Motion.Sweep + Motion.Gust, 1.5f, 0.8f)
        .Clip("Skill02_Loop", Motion.Channel + Motion.Fly, VolleySeconds);

    private readonly BossSkill _tornadoCool = new(7);
    private readonly BossSkill _thunderBoltCool = new(10);

    [BossTemplate("Boss_BeastThunderRider")]
    public static BossBeastThunderRider Template() =>
        Build(new UnitBuild("Boss_BeastThunderRider", Figure) { MoveSpeed = 1.7f, Voice = Voices.Beast }, new BossBeastThunderRider { _thunderCool = { Max = 13 } });

    public override void UpdateEnemy()
    {
        if (!CanFight || _teleport._isTeleport || _thunderBoltCool.IsRunning)
            return;
        if (_thunderCool.Tick())
            Thunder();
        if (_thunderCool.IsRunning)
            return;
        if (_tornadoCool.Tick())
            BeginTornado();
        // Tick stands on the left so that it is also called while a tornado is running; only the
        // start waits.
        if (_thunderBoltCool.Tick() && !_tornadoCool.IsRunning)
            OnThunderBolt();

        // A skill that began in this frame keeps its pose, and its place off the field.
        if (!_teleport._isTeleport && !_thunderBoltCool.IsRunning)
            HopOrFight();
    }

    public override void Attack()
    {
        if (IsDeath())
            return;
        if (_tornadoCool.IsRunning)
            WindAttack();
        else
            ThrowFeathers(_projectileSpeed);
        PlayAttackSound(1);
    }

    public override void AttackEnd()
    {
        base.AttackEnd();
        if (_tornadoCool.IsRunning)
            _tornadoCool.End();
    }

    /// <summary>
    /// Strikes 0, 1 and 2 give (0.1, 0.1), (0.15, 0.2) and (0.2, 0.3), so the shaking grows with
    /// the area.
    /// </summary>
    protected override void ShakeForStrike(int index) => Shake(0.1f + 0.05f * index, 0.1f * (index + 1));

    private void BeginTornado()
    {
        _tornadoCool.Begin();
        HopNow(new Vector2(HopX, -0.32f), () =>
        {
            // The hop takes time, so the boss may have died before it arrives.
            if (IsDeath())
                return;
            TargetLookDirection();
            FxSkillOn();
            Play(eState.Attack2);
        });
    }

    private void WindAttack()
    {
        var lift = new KnockBackData { duration = 0.5f, jumpPower = 1.3f, flyStunDuration = 0.9f, direction = DirectionTo(TargetPosition.X), fxName = BattleFx.Whirlwind };
        var start = new Vector2(_tsAttackPos.X, Ground + WaveAttack.TornadoMiddle);
        Util.TakeFromPool<WaveAttack>(WaveAttack.Tornado, start)
            ?.StartAttack(this, start, GameObject.X + _tornadoRange * GetDirection(), _tornadoSpeed, scale: false, lift);
    }

    private void OnThunderBolt()
    {
        _thunderBoltCool.Begin();
        FxSkillOn();
        Loop(eState.Skill02_Loop);
        // The volleys come at 0, 0.85, 1.7 and 2.55 seconds, each with its own captured number.
        foreach (var volley in Enumerable.Range(0, _thunderBoltDurationCnt))
            WhileAlive(volley * VolleySeconds, () => ReleaseBolts(volley));
    }

    private void ReleaseBolts(int volley)
    {
        After(0.5f, static () => Shake(0.13f, 0.15f));
        // The aim follows the target from volley to volley but shifts left by one unit each time:
        // volley 3 spreads from 8.6 left of the target to 2.6 right.
        for (var i = 0; i < _thunderBoltCnt; i++)
            FX_MageSkill.Cast(this, new Vector2(TargetPosition.X - volley + Rand.Range(-BoltScatter, BoltScatter), Ground), FX_MageSkill.Thunder);
        if (volley == _thunderBoltDurationCnt - 1)
            _thunderBoltCool.End();
    }
}
