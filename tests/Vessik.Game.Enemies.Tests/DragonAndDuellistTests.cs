/*
 * Checks the dragons, the succubus and the assassin by where their blows reach, when they can be
 * hit and what they leave behind. Some fights are taken from a stage and wave, whose first enemy
 * is the boss; the others are staged by name. The red dragon's tests hold its skills back by their
 * counts, then place the hero and watch its state and his harm. They wait for `Idle` between
 * cases, because a blow still under way would be charged to the next place.
 */
namespace Vessik.Game.Tests;

public sealed class DragonAndDuellistTests
{
    private const float Never = -1e6f;
    /// <summary>
    /// Each claw has two states, and seeing either one counts as a strike on that side.
    /// </summary>
    private static readonly eState[] RightClaw = [eState.AttackR, eState.AttackR2];
    private static readonly eState[] LeftClaw = [eState.AttackL, eState.AttackL2];

    [Fact]
    public void TheFrostBreathSparesTheGroundUnderTheDragonAndSurvivesABrokenWindUp()
    {
        using var fight = new StagedFight(stage: 5, wave: 50);
        var (game, dragon) = (fight.Game, fight.Enemies[0]);
        game.Until(() => dragon._isProtectKnockBack, 40);
        // The stun breaks the wind-up, and the protection from knock-back must go with it. The
        // breath must still come later.
        dragon.SetAnimation(eState.Stun, loop: true);
        Assert.False(dragon._isProtectKnockBack);

        game.Until(() => dragon.GetState() == eState.Attack2, 60);
        game.Hero.GameObject.X = dragon.GameObject.X;
        Assert.Equal(0, fight.HarmWithin(1.2f));
        // Halfway between the dragon and the middle of the field: a dragon at 8 puts the hero at
        // 4, out from under it and in the breath.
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
            // Waiting until the first gargoyle is switched off makes it free to be used again for
            // the second.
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
        // The shadow is in the scene but not in the list of enemies, which holds the boss alone.
        Assert.Equal([boss], fight.Enemies);

        fight.Wound(boss, 2);
        fight.Step(2);
        Assert.False(shadow.Exists());
    }

    [Fact]
    public void TheRedDragonsClawsStrikeOnlyTheReachTheHeroStandsIn()
    {
        using var fight = RedDragonHoldingBack();
        var (game, dragon) = (fight.Game, fight.Boss);

        // Beside it on either side the claws come down; right in front of it and beyond its wings they never do.
        foreach (var (x, claw) in new[] { (3f, RightClaw), (-4.5f, LeftClaw), (0.4f, []), (-0.8f, []), (7, []), (-8, []) })
        {
            game.Hero.GameObject.X = x;
            var seen = new HashSet<eState>();
            var harm = Watch(fight, 4, () => seen.Add(dragon.GetState()));
            // An empty claw list asks for no harm and no claw state at all; otherwise the hero
            // must be hurt and the right claw seen, so harm from elsewhere is not enough.
            Assert.True(claw.Length == 0 ? harm == 0 && !seen.Overlaps([.. RightClaw, .. LeftClaw]) : harm > 0 && seen.Overlaps(claw), $"at {x}: {harm}, {string.Join(" ", seen)}");
            game.Until(() => dragon.GetState() == eState.Idle, 3);
        }

        // A blow to one side spares a hero who has just stepped over to the other, and the middle the slam would cover.
        foreach (var (from, to) in new[] { (3f, -3f), (-3f, 3f), (3f, 0.5f) })
        {
            game.Hero.GameObject.X = from;
            // Leaving `Idle` means that the blow has begun with the hero at the first place. Only
            // then does he step over.
            game.Until(() => dragon.GetState() != eState.Idle, 3);
            game.Hero.GameObject.X = to;
            Assert.True(Watch(fight, 1.3f, () => true) == 0, $"struck at {to} by a blow aimed at {from}");
            game.Until(() => dragon.GetState() == eState.Idle, 3);
        }
    }

    [Fact]
    public void TheRedDragonTakesNoHitsInTheAirAndBreathesAcrossFromTheHerosSide()
    {
        using var fight = StagedFight.Against("Boss_AdultDragonRed");
        var (game, dragon) = (fight.Game, fight.Boss);
        var skills = StagedFight.SkillsOf(dragon);
        var breathArea = Descendants(dragon.GameObject).Single(node => node.Name == "BreathAttackColl");
        game.Until(() => !game.Battle._stop, 10).Wait(2.2f);

        foreach (var (heroX, edge) in new[] { (4f, Util.END_POS_RIGHT), (-4f, Util.END_POS_LEFT), (0f, Util.END_POS_LEFT) })
        {
            // The slam is held back so that the breath, made due in the same step, is what begins.
            skills["twoHandCool"].Count = Never;
            skills["breathCool"].Count = skills["breathCool"].Max;
            game.Hero.GameObject.X = heroX;
            // While it is away the dragon is scaled to nothing, which is how its time in the air
            // is told here and its landing below.
            game.Until(() => dragon.GameObject.LocalScale == Vector2.Zero, 5);
            var hp = dragon._hp;
            fight.Wound(dragon, 0.05f);
            Assert.Equal(hp, dragon._hp);

            game.Until(() => dragon.GameObject.LocalScale == Vector2.One, 3);
            // It lands at the edge on the hero's side, and a hero at 0 counts as on the left. The
            // breath area is mirrored to point inward: -1 at the right edge, 1 at the left.
            Assert.Equal((edge, -MathF.Sign(edge)), (dragon.GameObject.X, breathArea.LocalScale.X));
            game.Until(() => dragon.GetState() == eState.Skill, 4);
            Assert.Equal(-edge, dragon.GameObject.X, 0.01f);

            // The slam that closes the breath comes whatever its own count, and counts afresh; then it flies back to the middle.
            Assert.InRange(skills["twoHandCool"].Count, 0, 0.1f);
            // Held back again, so that no second slam delays the flight home.
            skills["twoHandCool"].Count = Never;
            game.Until(() => dragon.GetState() == eState.Idle && dragon.GameObject.X == 0, 6);
            fight.Wound(dragon, 0.05f);
            Assert.True(dragon._hp < hp);
        }
    }

    [Fact]
    public void TheRedDragonLandsInFrontOfEverythingAndStepsBackAmongTheFightersOnlyOnceItHasComeIn()
    {
        using var fight = StagedFight.Against("Boss_AdultDragonRed");
        var game = fight.Game;
        fight.KillAll();
        var row = VessikSpecData.Instance.GetSpecStageMonster("Boss_AdultDragonRed")!;
        var dragon = (BossDragonRed)game.Battle.SpawnBoss(row, game.Battle.BossStatsOf(row))!;
        var figure = dragon._skel!;

        // From its landing, in front of the darkened scene through the banner and the slowed time that follow it, until its
        // entrance ends and hits reach it: then among the fighters again, in the order that the battle gives them.
        var (landed, stepsBack) = (float.NaN, float.NaN);
        // Both times start as NaN, meaning not seen yet. The landing is noted once, at the first
        // full scale, and leaving the top layer counts only after it.
        game.Until(() =>
        {
            if (float.IsNaN(landed) && dragon.GameObject.LocalScale == Vector2.One)
                landed = Time.Now;
            if (!float.IsNaN(landed) && figure.Layer != SortingLayer.Top)
                stepsBack = Time.Now;
            return !float.IsNaN(stepsBack);
        }, 10);
        var hp = dragon._hp;
        fight.Wound(dragon, 0.05f);
        // Rounding to one decimal lets the two seconds be off by about a twentieth. The health
        // shows that hits already count at that moment.
        Assert.Equal((2, SortingLayer.Unit, 1, true), (MathF.Round(stepsBack - landed, 1), figure.Layer, figure.Order, dragon._hp < hp));
    }

    /// <summary>
    /// The counts are set once and not renewed, which leaves the claws as the dragon's attack for
    /// the length of a test. The caller has to dispose of the fight.
    /// </summary>
    private static StagedFight RedDragonHoldingBack()
    {
        var fight = StagedFight.Against("Boss_AdultDragonRed");
        foreach (var skill in StagedFight.SkillsOf(fight.Boss).Values)
            skill.Count = Never;
        fight.Game.Until(() => !fight.Game.Battle._stop, 10).Wait(2.2f);
        return fight;
    }

    /// <returns>The harm that the hero takes meanwhile.</returns>
    private static long Watch(StagedFight fight, float seconds, Func<bool> each)
    {
        // The callback runs before each step and its result is ignored; it is there to note what
        // can be seen.
        var before = fight.Harm;
        for (var step = 0; step < seconds * World.StepsPerSecond; step++)
        {
            each();
            fight.Step();
        }
        return fight.Harm - before;
    }

    /// <summary>
    /// The node itself comes first, then each child with all below it, so a search by name also
    /// covers the root.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject node) => node.Children.SelectMany(Descendants).Prepend(node);
}
