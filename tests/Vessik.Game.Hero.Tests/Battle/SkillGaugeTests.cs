/*
 * Checks the skill gauge and the slowed time that goes with a hero's skill. Fighting gives a wave
 * of monsters that stay alive and still, so only the skill changes the scene; the tests then press
 * the key, wait, and read the time scale and the display.
 */
namespace Vessik.Game.Tests;

public sealed class SkillGaugeTests
{
    private static CvsBattle Hud => CvsBattle.instance;

    [Fact]
    public void TheAssassinSpendsAsMuchOfTheGaugeAsHeLikes()
    {
        using var game = Fighting(HeroKind.Assassin);
        var duration = BattleTables.Skill(HeroSkillRow.SlowMotion).Duration;
        // Wait isn't slowed with the game, so half the duration uses up half the gauge.
        game.Click("Skill").Wait(duration / 2);
        Assert.Equal((0.33f, 0.7f), (Time.Scale, Hud._sprSlowBg.Color.A));
        // A second press ends the slow motion early and keeps the rest, which the next use then
        // drains.
        game.Press(Key.S);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0.5f, Hud._slowTime / Hud._slowTimeMax, 0.03f);

        game.Press(Key.S).Wait(duration / 2 + 0.2f);
        Assert.Equal((false, 1f), (Hud._slowMode, Time.Scale));
    }

    [Theory]
    [InlineData(HeroKind.Lupus)]
    [InlineData(HeroKind.Feles)]
    [InlineData(HeroKind.Machina)]
    [InlineData(HeroKind.Astaroth)]
    [InlineData(HeroKind.Fragor)]
    public void ASkillSlowsTimeSurvivesAPauseAndLeavesNothingBehind(HeroKind kind)
    {
        using var game = Fighting(kind);
        game.Press(Key.S).Wait(0.2f);
        Assert.InRange(Time.Scale, 0.01f, 0.9f);
        Assert.False(Hud.IsSkillReady);

        game.Press(Key.Escape).Until<PopupBattleExit>().Wait(3);
        Assert.Equal(0, Time.Scale);
        // The pause ends and the skill runs out; time, the dark background and both flags must
        // then be back at rest.
        game.Press(Key.Escape).Wait(15);
        Assert.Equal((1f, 0f, false, false), (Time.Scale, Hud._sprSlowBg.Color.A, Hud._slowMode, game.Hero._skillOn));
        game.Until(() => Hud.IsSkillReady, seconds: Hud._slowTimeMax);
    }

    [Fact]
    public void ASkillThatNeedsEnemiesKeepsItsGaugeWithoutThemAndTheKeyWaitsForTheCards()
    {
        using var game = Scenario.AtFirstOffer(new() { Hero = HeroKind.Fragor, UnlocksSkill = true });
        game.Press(Key.S).Wait(0.5f);
        // While cards are shown the key must do nothing at all, so not even the warning may
        // appear.
        Assert.False(game.ShowsText("no enemy"), "The key spoke of enemies over the cards.");
        Assert.Equal((true, false), (Hud.IsSkillReady, game.Hero._skillOn));

        game.Click("Skip").UntilWave();
        // With the list empty the skill finds no one, and the gauge must stay full.
        game.Battle._enemyList.Clear();
        game.Press(Key.S).UntilText("no enemy");
        Assert.True(Hud.IsSkillReady);
    }

    /// <summary>In a wave whose monsters neither act nor die.</summary>
    private static Scenario Fighting(HeroKind kind)
    {
        var game = Scenario.InBattle(new BattleSetup { Hero = kind, UnlocksSkill = true });
        game.Battle._enemyList.ForEach(enemy => enemy._hp = enemy._maxHp = 1_000_000);
        // Taken off this list, the monsters no longer act, but they stay on the battle's own list,
        // where skills can find them.
        ZvEnemyUpdate.instance!._enemyList.Clear();
        return game;
    }
}
