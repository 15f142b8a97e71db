using System.Reflection;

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

    [Theory]
    [InlineData("Boss_Archer")]
    [InlineData("Boss_DeathHunter")]
    public void AnArcherNearAWallSlipsFiveAwayUnhurtAndNeverHidesInTheMiddle(string name)
    {
        using var fight = StagedFight.Against(name);
        var (game, boss) = (fight.Game, fight.Boss);
        var hide = StagedFight.SkillsOf(boss)["hideCoolTime"];
        game.Wait(3);
        foreach (var (from, to) in new[] { (5f, 0f), (-6f, -1f), (0f, 0f) })
        {
            foreach (var skill in StagedFight.SkillsOf(boss).Values)
                skill.Count = Never;
            (boss.GameObject.X, game.Hero.GameObject.X, boss._dashCoolTime, hide.Count) = (from, from > 0 ? -3 : 3, 1.5f, hide.Max);
            var (uses, hp) = (hide.Uses, boss._hp);
            fight.Step(2);
            fight.Wound(boss, 0.05f);
            var hides = from != to;
            Assert.Equal((hides, hides), (hide.Uses > uses, boss._hp == hp));

            game.Wait(0.8f);
            Assert.Equal(to, boss.GameObject.X, 0.3f);
            hp = boss._hp;
            fight.Wound(boss, 0.05f);
            Assert.True(boss._hp < hp);
        }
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
    public void TheBossBarAndTheCornerFadeOnlyWhileABossRisesBeneathThem()
    {
        using var fight = StagedFight.Against("Boss_FrostDragon");
        var (game, boss) = (fight.Game, fight.Boss);
        var groups = typeof(CvsBattle).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.Name is "_cgCorner" or "_cgBossBar").ToDictionary(field => field.Name, field => (CanvasGroup)field.GetValue(CvsBattle.instance)!);
        game.Until(() => !game.Battle._stop, 10);
        foreach (var skill in StagedFight.SkillsOf(boss).Values)
            skill.Count = Never;

        // Risen under the bar in the middle of the view, then up in the left corner, then back where it flies.
        var home = boss.GameObject.Y;
        foreach (var (x, y, faded) in new[] { (0f, home + 3.2f, "_cgBossBar"), (-6.5f, home + 3.2f, "_cgCorner"), (0f, home, "") })
        {
            for (var step = 0; step < 0.6f * World.StepsPerSecond; step++)
            {
                boss.GameObject.Position = new Vector2(Camera.Main!.GameObject.X + x, y);
                game.Step();
            }
            foreach (var (name, group) in groups)
                Assert.True(Math.Abs(group.Alpha - (name == faded ? 0.3f : 1)) < 0.01f, $"{name} at {x}, {y}: {group.Alpha}");
        }
    }

    [Fact]
    public void TheCameraLeansTowardsABossAtTheSideOfTheViewWithoutLeavingTheHeroAtItsEdge()
    {
        using var fight = StagedFight.Against("Boss_Deina");
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
        game.Until(() => !game.Battle._stop, 10);
        foreach (var skill in StagedFight.SkillsOf(boss).Values)
            skill.Count = Never;

        // With the hero in the middle, a boss near either end stands whole in the view, with the hero still well inside it;
        // with the two at opposite ends the camera stays near the field's end on the hero's side.
        foreach (var (heroX, bossX) in new[] { (0f, 7f), (0f, -7f), (-8f, 8.5f) })
        {
            for (var step = 0; step < 2 * World.StepsPerSecond; step++)
            {
                (game.Hero.GameObject.X, boss.GameObject.X) = (heroX, bossX);
                game.Step();
            }

            var middle = camera.GameObject.X;
            if (heroX == 0)
            {
                Assert.InRange(MathF.Abs(bossX - middle), 0, camera.HalfWidth - 1.5f);
                Assert.InRange(MathF.Abs(heroX - middle), 0, camera.HalfWidth - 2.4f);
            }
            else
            {
                Assert.InRange(middle, -2.01f, -1.5f);
            }
        }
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
