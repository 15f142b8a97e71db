/*
 * Stages a real fight, makes one skill of the boss ready while holding back the rest, and counts
 * steps until something happens. One theory notes each step in which a watched count rises after
 * the skill begins; the other empties the skill's count and finds the step in which it is used
 * again. Both turn seconds into steps through StepsOf.
 */
namespace Vessik.Game.Tests;

/// <summary>A boss's timed steps and counted cool-downs come at the first step at or past their seconds, in a real battle.</summary>
public sealed class BossDelayTests
{
    /// <summary>
    /// So far below any skill's maximum that counting up cannot reach it during a test.
    /// </summary>
    private const float Never = -1e6f;
    private const float Landed = -1.29f;

    public static TheoryData<string, string, string, float[]> Delays => new()
    {
        // The knight's three spears are called 0.15 s apart and each falls for 1.1 s.
        { "Boss_Knight", "weaponAttackCool", "spears", [0, 0.15f, 0.3f] },
        { "Boss_Knight", "weaponAttackCool", "landings", [1.1f, 1.25f, 1.4f] },
        // The assassin is gone for 0.55 s before his dash strikes, 0.6 s before he dives, and calls his shadow after 2 s.
        { "Boss_Assasin", "dashAttackCool", "shown", [0.55f] },
        { "Boss_Assasin", "tripleAttackCool", "shown", [0.6f] },
        { "Boss_Assasin", "shadowCool", "assassins", [2] },
    };

    public static TheoryData<string, string, float> CoolDowns => new()
    {
        { "Boss_Assasin", "shadowCool", 12 },
        { "Boss_Assasin", "dashAttackCool", 7 },
        { "Boss_Assasin", "tripleAttackCool", 5 },
    };

    /// <param name="seconds">From the step in which the skill begins to each step in which the watched count goes up.</param>
    [Theory]
    [MemberData(nameof(Delays))]
    public void ASkillsTimedStepsComeAtTheFirstStepAtOrPastTheirSeconds(string name, string skillName, string watched, float[] seconds)
    {
        using var fight = StagedFight.Against(name);
        var (game, boss) = (fight.Game, fight.Boss);
        game.Until(() => !game.Battle._stop, 10).Wait(2.5f);
        var skills = StagedFight.SkillsOf(boss);
        var skill = skills[skillName];
        // Each watch is a number that goes up when the event happens. Coming back from the parking
        // place counts as a rise from 0 to 1, and the last arm counts the assassins, the first of
        // them included.
        Func<int> count = watched switch
        {
            "spears" => () => Scene.FindAll<FX_Spear>().Count(spear => spear.GameObject.IsActive),
            "landings" => () => Scene.FindAll<FX_Spear>().Count(spear => spear.GameObject.IsActive && spear.GameObject.Y <= Landed),
            "shown" => () => boss.GameObject.Position == UnitEntity.ParkingPlace ? 0 : 1,
            _ => () => Scene.FindAll<BossAssasin>().Count(),
        };

        var (uses, begun, last, rises) = (skill.Uses, -1, count(), new List<int>());
        // A full count makes the skill ready. Its uses were read just before, so a higher number
        // marks the step in which it begins.
        skill.Count = skill.Max;
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            HoldTheOthers(skills, skill, boss);
            fight.Step();
            if (begun < 0 && skill.Uses > uses)
                begun = step;
            var now = count();
            // A rise of two in one step is entered twice, while a fall only lowers the level the
            // next rise counts from. What rises in the beginning step itself is entered as 0.
            for (var rise = last; begun >= 0 && rise < now; rise++)
                rises.Add(step - begun);
            last = now;
        }

        var expected = seconds.Select(StepsOf).ToList();
        Assert.True(begun >= 0, $"{skillName} never began");
        Assert.True(expected.SequenceEqual(rises), $"{name}'s {skillName}: {watched} at steps {string.Join(", ", rises)} for {string.Join(", ", expected)}");
    }

    [Theory]
    [MemberData(nameof(CoolDowns))]
    public void ACountedCoolDownEndsAtTheFirstStepAtOrPastItsSeconds(string name, string skillName, float seconds)
    {
        using var fight = StagedFight.Against(name);
        var (game, boss) = (fight.Game, fight.Boss);
        game.Until(() => !game.Battle._stop, 10).Wait(2.5f);
        var skills = StagedFight.SkillsOf(boss);
        var skill = skills[skillName];
        // A skill still in use would blur the start of the cool-down, so the count is emptied only
        // once it is over.
        game.Until(() => !skill.IsRunning, 10);

        var (uses, began) = (skill.Uses, -1);
        skill.Count = 0;
        // Steps count from 1, so 5 s should give 300. A second to spare lets a late skill show its
        // step, and one that does not come leaves -1.
        for (var step = 1; began < 0 && step < (seconds + 1) * World.StepsPerSecond; step++)
        {
            HoldTheOthers(skills, skill, boss);
            fight.Step();
            if (skill.Uses > uses)
                began = step;
        }
        Assert.Equal(StepsOf(seconds), began);
    }

    /// <summary>
    /// The thousandth taken off keeps rounding in the product from adding a step: 0.15 s is 9 steps
    /// and 1.1 s is 66.
    /// </summary>
    private static int StepsOf(float seconds) => (int)Math.Ceiling(seconds * World.StepsPerSecond - 1e-3);

    /// <summary>
    /// Called before every step, because counts go on rising. A skill already running is left to
    /// finish, and the dash has a counter of its own outside the skills.
    /// </summary>
    private static void HoldTheOthers(Dictionary<string, BossSkill> skills, BossSkill skill, UnitBoss boss)
    {
        foreach (var other in skills.Values.Where(other => other != skill && !other.IsRunning))
            other.Count = Never;
        boss._dashCoolTime = Never;
    }
}
