/*
 * Checks what bosses show and where they stand around their skills: the ground warnings, skills
 * begun outside the camera's view, the shadow's tint and the basilisk's two sides. The tests share
 * one method: wait until the battle is no longer stopped, push the wanted skill by setting its
 * `Count` to its `Max`, and hold the others at `Never`. Counts move on as the game steps, so the
 * holding is mostly repeated before each step. What is seen is gathered step by step and compared
 * as a whole at the end, so extra sightings fail as well as missing ones.
 */
namespace Vessik.Game.Tests;

public sealed class BossTellTests
{
    /// <summary>
    /// A count this far below zero can't climb to a skill's `Max` within a test.
    /// </summary>
    private const float Never = -1e6f;
    private const float Step = 1f / World.StepsPerSecond;

    /// <summary>
    /// Each row gives the boss, the skill, the hero's place and the warnings in the order they must
    /// appear. An empty list demands that none goes up.
    /// </summary>
    public static TheoryData<string, string, float, (float At, float Seconds, float Width)[]> Warnings => new()
    {
        // The bird warns once it has come down over the hero, then before each of the first two strikes, wider each time.
        { "Boss_Griffin", "thunderCool", 2, [(0.5f, 0.9f, 4), (1.5f, 0.4f, 6), (2, 0.4f, 8)] },
        // He warns of his dash as he vanishes, over where the hero stood then; his strike from the air comes unwarned.
        { "Boss_Assasin", "dashAttackCool", 2, [(0, 0.5f, 3)] },
        { "Boss_Assasin", "tripleAttackCool", 2, [] },
        // The dragon away for its breath warns of nothing, neither its landing nor the slam after the crossing.
        { "Boss_AdultDragonRed", "breathCool", 4, [] },
    };

    /// <param name="at">Seconds from the skill's start, each over the hero, who stands still at <paramref name="heroX"/>.</param>
    [Theory]
    [MemberData(nameof(Warnings))]
    public void ABossWarnsOfItsSkillWhenForHowLongAndHowWide(string name, string skillName, float heroX, (float At, float Seconds, float Width)[] at)
    {
        using var fight = StagedFight.Against(name);
        var (game, boss) = (fight.Game, fight.Boss);
        game.Until(() => !game.Battle._stop, 10).Wait(2.5f);
        var skills = StagedFight.SkillsOf(boss);
        var skill = skills[skillName];
        // The skill is pushed only while a single boss is in the fight and it stands or walks, so
        // no earlier action runs into the timing.
        Hold(() => game.Battle._enemyList.Count(enemy => enemy is UnitBoss) == 1 && boss.GetState() is eState.Idle or eState.Move, 10);

        // Every warning that goes up from the frame in which the skill begins until it is over.
        var (shown, seen) = (new List<(float, float, float, float)>(), Scene.FindAll<EndPos>().Where(warning => warning.GameObject.IsActive).ToHashSet());
        skill.Count = skill.Max;
        Hold(() => skill.IsRunning, 5);
        // Warning objects that have gone out are forgotten, here and after each step, so that one
        // lit again later counts as a new warning.
        seen.RemoveWhere(warning => !warning.GameObject.IsActive);
        // The first look comes before any further step, so a warning raised in the frame in which
        // the skill begins is timed at 0.
        for (var step = 0; skill.IsRunning || step == 0; step++)
        {
            Assert.True(step < 10 * World.StepsPerSecond, $"{skillName} never ended");
            foreach (var warning in Scene.FindAll<EndPos>().Where(warning => warning.GameObject.IsActive && seen.Add(warning)))
                shown.Add((step * Step, warning.GameObject.X, warning.Seconds, warning.Width));
            // One step passes here: the limit is a single step long and the condition holds at
            // once.
            Hold(() => true, Step);
            seen.RemoveWhere(warning => !warning.GameObject.IsActive);
        }
        // Warnings raised in the very step that ended the skill were missed by the loop. Their
        // time of -1 matches no expected one, so they fail the test and stand out in its message.
        foreach (var warning in Scene.FindAll<EndPos>().Where(warning => warning.GameObject.IsActive && seen.Add(warning)))
            shown.Add((-1, warning.GameObject.X, warning.Seconds, warning.Width));

        var expected = at.Select(warning => (warning.At, heroX, warning.Seconds, warning.Width)).ToArray();
        Assert.True(expected.Length == shown.Count && expected.Zip(shown).All(pair => Near(pair.First, pair.Second)),
            $"{name}'s {skillName} warned {string.Join(", ", shown.Select(Told))} for {string.Join(", ", expected.Select(Told))}");

        // Steps until the condition holds or the time is up, and returns in both cases without
        // saying which. Before each step it puts the hero back, holds off the boss's dash and the
        // other skills, and lets a skill that already runs finish.
        void Hold(Func<bool> until, float seconds)
        {
            for (var step = 0; step < seconds * World.StepsPerSecond; step++)
            {
                foreach (var other in skills.Values.Where(other => other != skill && !other.IsRunning))
                    other.Count = Never;
                (game.Hero.GameObject.X, boss._dashCoolTime) = (heroX, Never);
                fight.Step();
                if (until())
                    return;
            }
        }

        // Times may be off by two steps and places by a little, while duration and width have to
        // match the table.
        static bool Near((float At, float X, float Seconds, float Width) a, (float At, float X, float Seconds, float Width) b) =>
            MathF.Abs(a.At - b.At) <= 2 * Step && MathF.Abs(a.X - b.X) < 0.05f && MathF.Abs(a.Seconds - b.Seconds) < 0.001f
            && MathF.Abs(a.Width - b.Width) < 0.001f;

        static string Told((float At, float X, float Seconds, float Width) warning) =>
            $"at {warning.At:0.00} s x {warning.X:0.00}: {warning.Seconds:0.00} s wide {warning.Width:0.0}";
    }

    /// <summary>Where the camera stands has no say in what a boss begins: these begin out of its sight.</summary>
    [Theory]
    [InlineData("Boss_Assasin", "guideAttackCool", -8, Util.END_POS_RIGHT)]
    [InlineData("Boss_Tauren", "runAttackCool", -8, Util.END_POS_RIGHT)]
    [InlineData("Boss_Tauren", "waveAttackCool", -8, Util.END_POS_RIGHT)]
    public void ABossBeginsItsSkillOutOfTheCamerasSight(string name, string skillName, float heroX, float bossX)
    {
        using var fight = StagedFight.Against(name);
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
        game.Until(() => !game.Battle._stop, 10).Wait(2.5f);
        var skills = StagedFight.SkillsOf(boss);
        var skill = skills[skillName];
        var begun = false;
        for (var step = 0; step < 3 * World.StepsPerSecond && !begun; step++)
        {
            // Boss, hero and the other skills are held at every step, since the game would
            // otherwise move them on.
            foreach (var other in skills.Values.Where(other => other != skill))
                other.Count = Never;
            // For a little over a second both just stand in their places, and only then is the
            // skill made due. It is made due again at each step until it begins.
            if (!skill.IsRunning && step > World.StepsPerSecond)
                skill.Count = skill.Max;
            (game.Hero.GameObject.X, boss.GameObject.X, boss._dashCoolTime) = (heroX, bossX, Never);
            var uses = skill.Uses;
            fight.Step();
            // A rise in `Uses` is what counts as a beginning.
            begun = skill.Uses > uses;
        }
        // How far the boss's middle lies beyond the edge of the view: with the camera at -3 and
        // half a width of 9, a boss at 12 is 6 outside. A negative result lies inside, and up to
        // one unit of that is let pass.
        var offView = MathF.Abs(bossX - camera.GameObject.X) - camera.HalfWidth;
        Assert.True(begun, $"{name}'s {skillName} never began, {offView:0.0} beyond the view's edge");
        Assert.True(offView > -1, $"{name} stood in the view");
    }

    [Fact]
    public void TheAssassinsShadowIsTintedBlackAtThreeQuartersAndItsBladesAreNot()
    {
        using var fight = StagedFight.Against("Boss_Assasin");
        var (game, boss) = (fight.Game, (BossAssasin)fight.Boss);
        game.Until(() => !game.Battle._stop, 10);
        var skills = StagedFight.SkillsOf(boss);
        foreach (var skill in skills.Values)
            skill.Count = Never;
        skills["shadowCool"].Count = skills["shadowCool"].Max;
        // The shadow is a second `BossAssasin` in the scene, so the one that isn't the staged boss
        // must be it.
        game.Until(() => Scene.FindAll<BossAssasin>().Count() == 2, 5);
        var shadow = Scene.FindAll<BossAssasin>().Single(assassin => assassin != boss);

        // Over a throw of its own, from start to end; its owner holds back meanwhile.
        var (own, tones, blades) = (StagedFight.SkillsOf(shadow), new HashSet<Color>(), new HashSet<Color>());
        // The shadow has skills and counts of its own, apart from its owner's. Two are held off
        // and the triple attack is made due at once.
        own["guideAttackCool"].Count = Never;
        own["dashAttackCool"].Count = Never;
        own["tripleAttackCool"].Count = own["tripleAttackCool"].Max;
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            foreach (var skill in skills.Values)
                skill.Count = Never;
            fight.Step();
            tones.Add(shadow._skel.Color);
            // Blades are told apart by who threw them, so one of the owner's could not slip its
            // colour in.
            foreach (var blade in Scene.FindAll<Projectile>().Where(blade => blade._unitEntity == shadow && blade.GameObject.IsActive))
                blades.Add(((SpriteRenderer)blade._sortingGroup!).Color);
        }
        // Both sets must hold exactly one colour. A tint that wavered for a single step would
        // fail, and so would a throw that never came.
        Assert.Equal([new Color(0, 0, 0, 0.75f)], tones);
        Assert.Equal([Color.White], blades);
    }

    [Fact]
    public void TheBasiliskEntersAtSevenAndAHalfAndHoldsThatSideOrTheOther()
    {
        using var fight = StagedFight.Against("Boss_Basilisk");
        var (game, boss) = (fight.Game, fight.Boss);
        var skills = StagedFight.SkillsOf(boss);
        game.Until(() => !game.Battle._stop, 10);
        Assert.Equal(7.5f, boss.GameObject.X);

        var sides = new List<float>();
        for (var turn = 0; turn < 2; turn++)
        {
            var move = skills["moveCool"];
            move.Count = move.Max;
            // The first ten steps are taken in any case, to give the move time to begin; after
            // that the loop ends with it, or at eight seconds.
            for (var step = 0; step < 8 * World.StepsPerSecond && (step < 10 || move.IsRunning); step++)
            {
                foreach (var other in skills.Values.Where(other => other != move))
                    other.Count = Never;
                // The hero stands in the middle, where neither side is nearer to him.
                game.Hero.GameObject.X = 0;
                fight.Step();
            }
            sides.Add(boss.GameObject.X);
        }
        // The first move crosses from the entry side to the left and the second brings it back.
        Assert.Equal([-7.5f, 7.5f], sides);
    }
}
