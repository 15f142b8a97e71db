namespace Vessik.Game.Tests;

/// <summary>Each skill is tried alone, with the boss's other skills and its plain attack held back, so that any harm is its own.</summary>
public sealed class BossHarmTests
{
    private const float LongestWait = 20;
    private const float HarmSeconds = 8;
    private const float Never = -1e6f;

    /// <summary>Moves, heals and the cage. That they do no harm here also shows that the rest is really held back.</summary>
    private static readonly string[] Harmless =
    [
        "DeathHunter.hideCoolTime", "Archer.hideCoolTime", "Dragon.moveBatCool", "FrostDragon.moveBatCool", "Demonlord.moveBatCool",
        "Basilisk.moveCool", "Succubus.healCool", "Randolf.healCool", "SuccubusQueen.buffCool", "WolfRider.cageTrapCoolTime",
    ];

    /// <summary>Skills that change the plain attack, which is therefore allowed for as long as they last.</summary>
    private static readonly string[] InThePlainAttack =
    [
        "DeathHunter.arrowShotCool", "DeathHunter.speedAttackCool", "Archer.arrowShotCool", "Archer.speedAttackCool", "Deina.skillCool",
        "Deina.speedAttackCool", "Dragon.blackHoleCool", "Mage.blackHoleCool", "Mage.reinforceCool", "OrcChampion.stoneCool",
        "BeastHunter.berserkerCool", "WolfRider.trapCoolTime", "WolfRider.crazyDashCoolTime",
    ];

    /// <summary>The bombers' skills that work through their single bombs.</summary>
    private static readonly string[] SpeedsUpTheBombs = ["rainBombsCool", "runCoolTime"];

    /// <summary>Skills that use up what another has summoned.</summary>
    private static readonly Dictionary<string, string> Needs = new() { ["Lich.boomCool"] = "summonCool", ["SuccubusQueen.buffCool"] = "copySummonCool" };

    /// <summary>How far from the boss the hero stands when the skill is due.</summary>
    private static readonly float[] Distances = [6, 1.5f, 3, 8, 0.3f];

    [Theory]
    [MemberData(nameof(BossFightTests.Bosses), MemberType = typeof(BossFightTests))]
    public void EveryHarmfulSkillCanHurtTheHeroByItself(string boss)
    {
        using var fight = StagedFight.Against(boss);
        List<string> wrong = [];
        foreach (var skill in StagedFight.SkillsOf(fight.Boss).Keys)
        {
            var id = $"{boss["Boss_".Length..]}.{skill}";
            var harms = Distances.Select(distance => HarmOf(fight, boss, skill, id, distance)).Where(harm => harm != null);
            if (Harmless.Contains(id) ? harms.FirstOrDefault() != 0 : !harms.Any(harm => harm > 0))
                wrong.Add(id);
        }
        Assert.Empty(wrong);
    }

    /// <returns>Null if the skill does not begin at this distance.</returns>
    private static long? HarmOf(StagedFight fight, string name, string skillName, string id, float distance)
    {
        fight.KillAll();
        fight.Leftovers();
        var boss = fight.BringBack(name);
        var skills = StagedFight.SkillsOf(boss);
        var (skill, plainAttack) = (skills[skillName], boss._attackState);
        foreach (var other in skills.Values)
            other.Count = Never;
        boss._attackState = eState.Idle;
        boss._hp = boss._maxHp * 55 / 100;
        fight.Game.Wait(8);
        KillMinions();
        if (Needs.TryGetValue(id, out var first))
            Provoke(skills[first], then: 0.8f);
        if (!Provoke(skill, then: 0))
            return null;

        var before = fight.Harm;
        for (var step = 0; step < HarmSeconds * World.StepsPerSecond; step++)
        {
            HoldBackTheRest(skill.IsRunning);
            if (SpeedsUpTheBombs.Contains(skillName) && step == 1)
                skills["bombCool"].Count = skills["bombCool"].Max;
            if ((Scene.Find<FX_Mine>()?.GameObject ?? Scene.Find<OrcBomb>()?.GameObject) is { } trap)
                fight.Game.Hero.GameObject.X = trap.X;
            fight.Step();
        }
        return fight.Harm - before;

        void KillMinions()
        {
            fight.Game.Until(() =>
            {
                fight.Enemies.FindAll(enemy => enemy != boss).ForEach(minion => fight.Wound(minion, 2));
                return fight.Enemies.Count == 1;
            }, 30).Wait(4);
        }

        void HoldBackTheRest(bool skillIsOn)
        {
            boss._attackState = skillIsOn && InThePlainAttack.Contains(id) ? plainAttack : eState.Idle;
            foreach (var other in skills.Values)
                other.Count = Never;
        }

        bool Provoke(BossSkill wanted, float then)
        {
            // Archers hide only with their back to a wall.
            if (skillName == "hideCoolTime")
                boss.GameObject.X = Util.END_POS_RIGHT - 1;
            fight.Game.Hero.GameObject.X = boss.GameObject.X - MathF.CopySign(distance, boss.GameObject.X);
            var uses = wanted.Uses;
            for (var step = 0; wanted.Uses == uses && step < LongestWait * World.StepsPerSecond; step++)
            {
                HoldBackTheRest(skillIsOn: true);
                wanted.Count = wanted.Max;
                fight.Step();
            }
            HoldBackTheRest(skillIsOn: true);
            fight.Game.Wait(then);
            return wanted.Uses > uses;
        }
    }
}
