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

        static int Volley(UnitEntity boss) => Scene.FindAll<DeathHunterProjectile>()
            .Count(arrow => arrow._unitEntity == boss && !arrow._endMove && Vector2.Distance(arrow.GameObject.Position, boss._tsAttackPos.Position) < 0.5f);
    }

    [Fact]
    public void TheBasiliskLiesOverTheFightOnceItHasComeIn()
    {
        using var fight = StagedFight.Against("Boss_Basilisk");
        var figure = fight.Boss._skel!;
        fight.Game.Until(() => fight.Game.Battle._stop == false, 10).Wait(2.5f);
        Assert.Equal((SortingLayer.Unit, 600), (figure.Layer, figure.Order));
    }

    [Fact]
    public void ABossBeyondTheViewIsSignalledAtTheEdgeOnItsSide()
    {
        using var fight = StagedFight.Against("Boss_Deina");
        var (game, boss) = (fight.Game, fight.Boss);
        var sign = Camera.Main!.GameObject.Children.Single(child => child.Name == nameof(BossBeyondView));
        game.Step(2);
        Assert.False(sign.ActiveSelf);

        foreach (var side in new[] { 1, -1 })
        {
            boss.GameObject.X = side * 8.5f;
            game.Hero.GameObject.X = -side * 8;
            game.Wait(1.5f);
            Assert.True(sign.ActiveSelf);
            Assert.Equal(side, MathF.Sign(sign.LocalPosition.X));
        }

        game.Hero.GameObject.X = boss.GameObject.X + 2;
        game.Wait(1.5f);
        Assert.False(sign.ActiveSelf);
    }
}
