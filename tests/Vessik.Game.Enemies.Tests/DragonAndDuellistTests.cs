namespace Vessik.Game.Tests;

public sealed class DragonAndDuellistTests
{
    [Fact]
    public void TheFrostBreathSparesTheGroundUnderTheDragonAndSurvivesABrokenWindUp()
    {
        using var fight = new StagedFight(stage: 5, wave: 50);
        var (game, dragon) = (fight.Game, fight.Enemies[0]);
        game.Until(() => dragon._isProtectKnockBack, 40);
        dragon.SetAnimation(eState.Stun, loop: true);
        Assert.False(dragon._isProtectKnockBack);

        game.Until(() => dragon.GetState() == eState.Attack2, 60);
        game.Hero.GameObject.X = dragon.GameObject.X;
        Assert.Equal(0, fight.HarmWithin(1.2f));
        game.Hero.GameObject.X = dragon.GameObject.X / 2;
        Assert.True(fight.HarmWithin(1) > 0);
    }

    [Fact]
    public void AReusedGargoyleWearsTheSkinOfTheSuccubussWounds()
    {
        using var fight = new StagedFight(stage: 1, wave: 40);
        var boss = (BossSuccubus)fight.Enemies[0];

        // Unhurt, she leaves the skin to the wave.
        foreach (var (wound, skin, hpShare) in new[] { (0, "03", 0.2f), (0.35f, "02", 0.25f) })
        {
            fight.Wound(boss, wound);
            fight.Game.Until(() => Gargoyle() != null, 90);
            var gargoyle = Gargoyle()!;
            Assert.Equal((skin, (int)(hpShare * boss._maxHp)), (gargoyle._skel.Skin, gargoyle._maxHp));
            fight.Wound(gargoyle, 2);
            fight.Game.Until(() => !gargoyle.GameObject.IsActive);
        }

        UnitEntity? Gargoyle() => fight.Enemies.Find(enemy => enemy._name == "Gargoyle" && !enemy.IsDeath());
    }

    [Fact]
    public void TheAssassinsShadowTakesNoHitsAndGoesWithHim()
    {
        using var fight = new StagedFight(stage: 1, wave: 50);
        var boss = fight.Enemies[0];
        fight.Game.Until(() => Scene.FindAll<BossAssasin>().Count() == 2, 60);
        var shadow = Scene.FindAll<BossAssasin>().Single(assassin => assassin != boss);

        fight.Wound(shadow, 1);
        Assert.False(shadow.IsDeath());
        Assert.Equal([boss], fight.Enemies);

        fight.Wound(boss, 2);
        fight.Step(2);
        Assert.False(shadow.Exists());
    }
}
