/*
 * Lets the knight run one skill at a time: skeletons are tried first, then ghosts, and only when
 * neither runs does the base move him. Both skills are clips that strike through Attack, which
 * looks at the running cooldown to decide what the strike does. AttackEnd breaks off both
 * cooldowns, and that frees UpdateEnemy again.
 */
namespace Vessik.Game;

/// <summary>A melee boss that raises rows of skeletons and looses volleys of homing ghosts.</summary>
public sealed class BossSkulKnight : UnitBoss
{
    private const int OpeningSkeletons = 3;
    private const int _skeletoneCnt = 4;
    private const float _skeletoneHpPer = 0.018f;
    private const float _skeletoneAtkPer = 0.4f;
    private const int _ghostCnt = 3;
    private const float _ghostSummonSpd = 0.35f;
    private const float _ghostMoveSpd = 1;
    private const float _ghostAngle = 200;

    private static readonly Rig Figure = Rig.Of("bosses/skul_knight")
        .Attack("Attack", Motion.Smash, 1.5f, 0.8f)
        .Attack("Skill", Motion.Roar, 1.9f, 0.75f)
        .Attack("Skill02", Motion.CastDown, 1.7f, 0.85f);

    private readonly BossSkill _skeletoneCool = new(12);
    private readonly BossSkill _ghostCool = new(7);
    private GameObject _tsSummonPos = null!;

    [BossTemplate("Boss_SkulKnight")]
    public static BossSkulKnight Template()
    {
        var boss = new UnitBuild("Boss_SkulKnight", Figure) { MoveSpeed = 1.3f, Reach = 2.2f, AttackSound = "enemy_swing_heavy" }
            .MakeBoss(new BossSkulKnight(), Palette.Wind);
        boss._tsSummonPos = boss.GameObject.AddChild("Summon", 0, 2.4f);
        return boss;
    }

    public override void UpdateEnemy()
    {
        if (!IsOpening && CanFight && !Runs(_skeletoneCool, eState.Skill02) && !Runs(_ghostCool, eState.Skill))
            base.UpdateEnemy();
    }

    public override void Attack()
    {
        if (_skeletoneCool.IsRunning)
            SummonSkeletone(_skeletoneCnt);
        else if (_ghostCool.IsRunning)
            Summon();
        else
            base.Attack();
    }

    public override void AttackEnd()
    {
        EndSkills();
        base.AttackEnd();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // This first row rises while he is still waiting to open.
        SummonSkeletone(OpeningSkeletons);
        WaitToOpen(2, realTime: false);
    }

    /// <summary>
    /// True both for a skill already under way and for one that starts now, so the caller's chain
    /// stops at the first and leaves the other untouched.
    /// </summary>
    private bool Runs(BossSkill skill, eState state) => skill.IsRunning || StartsWithClip(skill, state, _myState != eState.Attack);

    private void EndSkills()
    {
        _skeletoneCool.BreakOff();
        _ghostCool.BreakOff();
    }

    private void SummonSkeletone(int summonCnt)
    {
        foreach (var index in Enumerable.Range(0, summonCnt))
        {
            WhileAlive(index * 0.15f, () =>
            {
                // Places run from four units left in steps of two: four skeletons stand at -4, -2,
                // 0 and 2, three at -4, -2 and 0. The knight's position is read as each one rises,
                // not when the row is ordered.
                var place = new Vector2(GameObject.X + 2 * (index - 2), Ground + 1);
                Monsters.Summon("Skeletone", place, (int)(_skeletoneHpPer * _maxHp), (int)(_skeletoneAtkPer * GetDamage(0)), skin: "03");
                Util.StartFX(place + new Vector2(0, 0.5f), BatSmoke);
            });
        }
    }

    private void Summon()
    {
        for (var i = 0; i < _ghostCnt; i++)
        {
            // Ghosts leave at 0, 0.35 and 0.7 seconds. Each takes its start point and target at
            // that moment, and none checks the cooldown, so AttackEnd does not cut the volley
            // short.
            WhileAlive(i * _ghostSummonSpd, () =>
            {
                var hit = GhostProjectile.HitOf(this, _tsSummonPos.Position);
                (hit._addMoveSpeed, hit._addHomingAngleSpeed) = (_ghostMoveSpd, _ghostAngle);
                GhostProjectile.Loose(hit, _targetEntity, isAngry: true);
            });
        }
    }
}
