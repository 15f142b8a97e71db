namespace Vessik.Game.Tests;

public sealed class BossDetailTests
{
    private const float Never = -1e6f;

    [Fact]
    public void TheDeathHunterMetLaterInARunLoosesMoreArrowsAtATime()
    {
        using var fight = StagedFight.Against("Boss_DeathHunter");
        var game = fight.Game;
        foreach (var (wave, skin, arrows) in new[] { (10, "01", 1), (20, "02", 2), (31, "03", 3) })
        {
            fight.KillAll();
            fight.Leftovers();
            game.Battle._stageNo = wave;
            var boss = fight.BringBack("Boss_DeathHunter");
            foreach (var skill in StagedFight.SkillsOf(boss).Values)
                skill.Count = Never;
            boss._dashCoolTime = Never;
            game.Hero.GameObject.X = boss.GameObject.X - 5.5f;

            game.Until(() => Volley(boss) > 0, 15);
            Assert.Equal((skin, arrows), (boss._skel!.Skin, Volley(boss)));
        }

        // The arrows that have just left the bow.
        static int Volley(UnitEntity boss) => Scene.FindAll<DeathHunterProjectile>()
            .Count(arrow => arrow._unitEntity == boss && !arrow._endMove && Vector2.Distance(arrow.GameObject.Position, boss._tsAttackPos.Position) < 0.5f);
    }
}
