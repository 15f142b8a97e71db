/*
 * Stages one boss at a time and checks a single skill of it, mostly by the harm the hero takes and
 * by where he ends up. Each test waits until the skill shows itself in the scene or in the boss's
 * state, then moves the hero or wounds the boss and steps on. Where harm has to be put down to one
 * skill, the plain attack is set to `Idle` and the `Max` of the other skills is raised out of
 * reach. Waits have time limits in game seconds, so the order of placing, waiting and measuring is
 * part of each test.
 */
namespace Vessik.Game.Tests;

public sealed class BossSkillTests
{
    [Theory]
    [InlineData("Boss_Dragon")]
    [InlineData("Boss_Lich")]
    [InlineData("Boss_Mage")]
    public void ABlackHoleDragsTheHeroButNotInAPause(string boss)
    {
        using var fight = StagedFight.Against(boss);
        var game = fight.Game;
        game.Until(() => BlackHole() != null, 60);
        game.Press(Key.Escape).Until(() => Time.Scale == 0).Step(6);
        // The hero is put four units from the hole on the side of the middle: a hole at 5 puts him
        // at 1, one at -5 puts him at -1. So there is room for a pull in either case.
        var start = game.Hero.GameObject.X = BlackHole()!.X - MathF.CopySign(4, BlackHole()!.X);

        Assert.Equal(start, game.Step(10).Hero.GameObject.X);
        game.Press(Key.Escape).Until(() => Time.Scale > 0).Step();
        start = game.Hero.GameObject.X;
        // The sign turns the shift into progress towards the hole, so a push away would come out
        // negative and fail. The start is read again after the first step out of the pause, which
        // leaves that step out of the ten measured.
        Assert.InRange((game.Step(10).Hero.GameObject.X - start) * MathF.Sign(BlackHole()!.X - start), 0.3f, 0.6f);

        static GameObject? BlackHole() => Scene.FindAll<Projectile>().FirstOrDefault(shot => shot._name == BlackHolePull.ShotName)?.GameObject;
    }

    [Fact]
    public void TheTowersFallFreesTheHeroThoughADecoyStandsAndGaronFightsOn()
    {
        using var fight = StagedFight.Against("Boss_Tower");
        var (game, garon) = (fight.Game, fight.Boss);
        game.Until(() => game.Hero._garonTowerMoveLock, 15);
        // The decoy is Garon's target when the tower falls, so the hero's release can't depend on
        // his being the one aimed at.
        garon.TargetChange(Scarecrow.Raise(new Vector2(-3, Util.GROUND_POS_Y), 1)!, provoke: true);

        fight.Wound(garon, 2);
        fight.Step(2);
        Assert.False(game.Hero._garonTowerMoveLock);
        // The wound that fells the tower leaves Garon himself at full health for the second half
        // of the fight.
        Assert.Equal(garon._maxHp, garon._hp);

        // With the orcs dead and the decoy no longer the target, harm in the last ten seconds has
        // to come from Garon.
        fight.Enemies.FindAll(enemy => enemy != garon).ForEach(orc => fight.Wound(orc, 2));
        garon.TargetChange(game.Hero, provoke: false);
        fight.Step(2 * World.StepsPerSecond);
        Assert.True(fight.HarmWithin(10) > 0);
    }

    [Fact]
    public void TheWarlocksOrbBurstsOnADashingHeroAndFliesHomeFromAStruckOne()
    {
        using var fight = StagedFight.Against("Boss_Warlock");
        var game = fight.Game;
        game.Hero._damage = 0;
        var orb = NextOrb();
        Assert.Equal(("Attack", true), (Look().ClipName, Look().IsLooping));
        // The dash flag is set again at every check, so it still holds when the orb arrives,
        // however long the flight takes.
        game.Until(() =>
        {
            game.Hero._isDash = true;
            return Look().ClipName == "Damage";
        }, 5);
        // A burst plays its clip once, does not turn the orb homeward and costs the hero nothing.
        // The orb is then gone within 0.55 seconds.
        Assert.Equal((false, false, game.Hero._maxHp), (Look().IsLooping, orb._isReturn, game.Hero._hp));
        game.Hero._isDash = false;
        game.Wait(0.55f);
        Assert.False(orb.GameObject.IsActive);

        // The second orb meets a hero who no longer dashes: it turns back and keeps its looping
        // flight clip instead of bursting.
        orb = NextOrb();
        game.Until(() => orb._isReturn, 5);
        Assert.Equal(("Attack", true), (Look().ClipName, Look().IsLooping));

        // Orbs that have ended their flight or are on their way back are passed over, so the one
        // returned is still outward bound.
        WarlockProjectile NextOrb()
        {
            game.Until(() => Scene.FindAll<WarlockProjectile>().Any(shot => !shot._endMove && !shot._isReturn), 20);
            return Scene.FindAll<WarlockProjectile>().First(shot => !shot._endMove && !shot._isReturn);
        }

        Skeleton Look() => (Skeleton)orb._body;
    }

    [Fact]
    public void TheTowersArrowPointsAtWhereTheHeroStoodFromItsFirstFrame()
    {
        using var fight = StagedFight.Against("Boss_Tower");
        var game = fight.Game;
        game.Until(() => Scene.FindAll<GaronProjectile>().Any(), 30);
        var arrow = Scene.FindAll<GaronProjectile>().Single();
        var aim = (game.Hero.GetPosition() - arrow.GameObject.Position).Angle();
        // The difference is taken round the circle, so that 359 and 1 degrees count as 2 apart and
        // not 358.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(arrow._goFxBase!.Rotation, aim)), 0, 1);
    }

    [Fact]
    public void TheBeastHuntersRageRunsOutOverADeadHero()
    {
        using var fight = StagedFight.Against("Boss_BeastHunter");
        var hunter = fight.Boss;
        var rage = StagedFight.SkillsOf(hunter)["berserkerCool"];
        fight.Game.Until(() => rage.IsRunning, 40);

        // The hero stays dead long enough for the rage to run out meanwhile. Its end must then
        // leave the hunter unstunned and, a second later, back at his normal scale.
        fight.DieAndRevive(secondsDead: 8.5f);

        Assert.False(rage.IsRunning);
        Assert.NotEqual(eState.Stun, hunter.GetState());
        Assert.Equal(Vector2.One, fight.Game.Wait(1).Find<BossBeastHunter>().GameObject.LocalScale);
    }

    [Theory]
    [InlineData("Boss_Griffin")]
    [InlineData("Boss_BeastThunderRider")]
    public void ThunderStrikesWhileTheBirdDiesButNotOnceItIsGone(string boss)
    {
        using var fight = StagedFight.Against(boss);
        var (game, bird) = (fight.Game, fight.Boss);
        // Only the thunder can do harm from here on: the plain attack is idle and no other skill
        // can count up to its limit.
        bird._attackState = eState.Idle;
        foreach (var (name, skill) in StagedFight.SkillsOf(bird))
            skill.Max = name == "thunderCool" ? skill.Max : float.MaxValue;
        game.Until(() => bird.GetState() == eState.Skill01_Loop, 40);
        game.Hero.GameObject.X = bird.GameObject.X;

        fight.Wound(bird, 2);
        // The bird is dying by now. The next strike falls between 0.9 and 1.2 seconds after the
        // wound, so the two windows pin down its moment as well as its harm.
        Assert.Equal(0, fight.HarmWithin(0.9f));
        Assert.True(fight.HarmWithin(0.3f) > 0);

        // A blow lands a moment after it is dealt. The last strike would also end the skill.
        game.Until(() => !bird.Exists()).Wait(0.1f);
        Assert.Equal(0, fight.HarmWithin(2));
        // A skill that still runs shows that the strikes were cut off by the bird's going and had
        // not simply come to their end.
        Assert.True(StagedFight.SkillsOf(bird)["thunderCool"].IsRunning);
    }

    [Fact]
    public void TheSkullKnightsSkeletonsWearHisSkinAlsoWhenTheyWerePlainOnesBefore()
    {
        using var fight = StagedFight.Empty();
        var plain = fight.Spawn("Skeletone", x: 5);
        Assert.Equal("01", plain._skel.Skin);
        fight.KillAll();

        fight.BringBack("Boss_SkulKnight");
        // The very same object comes back among the enemies, so the knight's skin has to be put on
        // at reuse and not just at creation.
        fight.Game.Until(() => fight.Enemies.Contains(plain));

        Assert.Equal("03", plain._skel.Skin);
    }

    [Fact]
    public void TheWolfRidersCageHoldsARunningHeroUntilItIsBroken()
    {
        using var fight = StagedFight.Against("Boss_WolfRider");
        var game = fight.Game;
        // The cage counts as closed once its collider is enabled; before that the hero could walk
        // out of it.
        game.Until(() => Scene.Find<CageTrap>()?.GameObject.Require<BoxCollider>().Enabled == true, 20);
        var cage = game.Find<CageTrap>();

        game.World.Service<InputState>().SetKey(Key.A, true);
        // The key stays down to the end of the test. Held, the hero stops within 1.7 units left of
        // the cage's middle; once it is broken, one more second takes him past 2.5.
        Assert.InRange(cage.GameObject.X - game.Wait(1.2f).Hero.GameObject.X, 0.5f, 1.7f);
        fight.Wound(cage, 2);
        Assert.True(cage.GameObject.X - game.Wait(1).Hero.GameObject.X > 2.5f);
    }

    [Fact]
    public void ThePaladinsHammersHurtEveryTimeTheyComeBack()
    {
        using var fight = StagedFight.Against("Boss_Paladin");
        var paladin = fight.Boss;
        // Holding back the plain attack and the light leaves the hammers as the source of the harm
        // measured below.
        var skills = StagedFight.SkillsOf(paladin);
        (paladin._attackState, skills["lightCool"].Max) = (eState.Idle, float.MaxValue);

        for (var phase = 1; phase <= 2; phase++)
        {
            fight.Game.Until(() => skills["hammerCool"].Uses == phase, 30);
            fight.Game.Hero.GameObject.X = paladin.GameObject.X - 1.5f;
            Assert.True(fight.HarmWithin(5) > 0);
            // Harm must stop with the skill, or the second round could pass on hammers left over
            // from the first.
            fight.Game.Until(() => !skills["hammerCool"].IsRunning);
            Assert.Equal(0, fight.HarmWithin(3));
        }
    }

    [Fact]
    public void TheKnightsRunTurnsAtTheEndsOfTheFieldEvenBeforeItPassesTheHero()
    {
        using var fight = StagedFight.Against("Boss_Knight");
        var knight = fight.Boss;
        var skills = StagedFight.SkillsOf(knight);
        // With the weapon attack out of reach, it can't take the run's turn.
        skills["weaponAttackCool"].Max = float.MaxValue;
        fight.Game.Until(() => skills["runAttackCool"].IsRunning, 30);

        // Past the hero, it would run on for a second at full speed.
        fight.Game.Hero.GameObject.X = Util.END_POS_RIGHT - 1;
        // The knight starts one unit short of the hero and faces him, with the end of the field
        // one unit behind the hero.
        knight.GameObject.X = Util.END_POS_RIGHT - 2;
        knight.SetDirection(1);
        var farthest = 0f;
        while (skills["runAttackCool"].IsRunning)
        {
            fight.Step();
            farthest = Math.Max(farthest, MathF.Abs(knight.GameObject.X));
        }
        // The lower bound shows that the run did reach the hero's place, the upper one that it
        // went at most 0.2 past the end.
        Assert.InRange(farthest, Util.END_POS_RIGHT - 1, Util.END_POS_RIGHT + 0.2f);
    }
}
