/*
 * Runs each rehearsed boss through a whole fight, and the mutant slime through its skins to its
 * break-up. `Bosses` also feeds the harm tests, so a name added to `BossRehearsal.Names` is tried
 * there too.
 */
namespace Vessik.Game.Tests;

public sealed class BossFightTests
{
    public static TheoryData<string> Bosses => [.. BossRehearsal.Names];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void TheWholeFightHoldsThroughPausesRevivalsStunsAndADeathInEverySkill(string boss)
    {
        using var rehearsal = new BossRehearsal(boss);

        Assert.Empty(rehearsal.Run(killInEverySkill: true).Problems);
        Assert.NotEmpty(rehearsal.Seen);
    }

    [Fact]
    public void TheMutantSlimeGoesThroughItsThreeFormsAndBreaksUpWhenItDies()
    {
        using var fight = StagedFight.Against("Boss_MutantSlime");
        var boss = fight.Boss;
        HashSet<string> forms = [];
        while (!boss.IsDeath())
        {
            forms.Add(boss._skel.Skin);
            // The boss is worn down by a small wound per second, so each form is on show at some
            // turn of the loop.
            fight.Enemies.ForEach(enemy => fight.Wound(enemy, enemy == boss ? 0.05f : 1));
            fight.Step(World.StepsPerSecond);
        }
        Assert.Equal(3, forms.Count);

        fight.Game.Until(() => !boss.Exists());
        fight.Game.Until(() => fight.Enemies.Count(enemy => enemy._eMonsterType == eMonsterType.DarkSlimeB && !enemy.IsDeath()) >= 2, 2);
    }
}
