namespace Vessik.Playtest;

// Whatever breaks into a skill, the boss has to get over it and use that skill again.
public sealed partial class BossRehearsal
{
    private const float LongestWaitForSkill = 120;
    private const float HeldSeconds = 0.6f;

    /// <summary>Low enough for the skills of the hurt, yet short of anger.</summary>
    private const float HpShare = 0.55f;

    /// <summary>In the wind-up, about the blow, and late.</summary>
    private static readonly int[] InterruptionSteps = [2, 45, 100];

    private void InterruptInEveryWay(UnitBoss boss, string skill)
    {
        var hop = new KnockBackData { duration = 0.68f, jumpPower = 1.3f, direction = 1 };
        (string Name, int[] Steps, Action Happen)[] interruptions =
        [
            ("the hero's death", [StepsIntoSkill], () => _fight.DieAndRevive()),
            ("a stun", InterruptionSteps, () => Hold(boss, eCCType.Stun)),
            ("a freeze", [StepsIntoSkill], () => Hold(boss, eCCType.FreezingIce)),
            ("a knock-back", InterruptionSteps, () => boss.KnockBack(hop, animation: true)),
            ("a whirlwind", InterruptionSteps, () => boss.KnockBack(hop, animation: false)),
        ];
        if (!Provoke(boss, skill, "on its return"))
            return;
        foreach (var (name, moments, happen) in interruptions)
        {
            foreach (var steps in moments)
            {
                _fight.Step(steps);
                happen();
                if (!Provoke(boss, skill, $"after {name} {steps} steps into it", restSteps: (int)(2 * HeldSeconds * World.StepsPerSecond)))
                    return;
            }
        }
    }

    /// <summary>Its other skills come due meanwhile, because the end of a stun takes a clip away just as its start does.</summary>
    private static void Hold(UnitBoss boss, eCCType type)
    {
        boss.AddCCSkill(new CCData().InitData(HeldSeconds, type, 100));
        foreach (var skill in StagedFight.SkillsOf(boss).Values.Where(skill => !skill.IsRunning))
            skill.Count = skill.Max;
    }

    /// <summary>Fights on, without its cool-down, until the skill begins anew.</summary>
    private bool Provoke(UnitBoss boss, string name, string moment, int restSteps = 0)
    {
        _fight.Step(restSteps);
        var skill = StagedFight.SkillsOf(boss)[name];
        var uses = skill.Uses;
        for (var step = 1; skill.Uses == uses && step < LongestWaitForSkill * World.StepsPerSecond; step++)
        {
            boss._hp = (int)(HpShare * boss._maxHp);
            if (!skill.IsRunning)
                skill.Count = Math.Max(skill.Count, skill.Max);
            Roam(step);
            if (step % World.StepsPerSecond == 0)
                _fight.Enemies.FindAll(enemy => enemy is not UnitBoss).ForEach(minion => _fight.Wound(minion, FastWound));
            _fight.Step();
        }
        var running = StagedFight.SkillsOf(boss).Where(it => it.Value.IsRunning).Select(it => it.Key);
        Check(skill.Uses > uses, $"{name} did not come {moment} (state {boss.GetState()} at {boss.GetPosition()}, running: {string.Join(", ", running)})");
        return skill.Uses > uses;
    }
}
