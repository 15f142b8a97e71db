/*
 * Plays single bosses in staged fights and checks details of their look and behaviour that a
 * player would notice. The tests share a pattern: wait until the battle runs, hold skills back by
 * setting their counts far below zero, fill the count of the one under test, then step and note
 * when or where something shows. Counts and positions are set directly, so a test need not wait
 * for the boss to choose its move.
 */
namespace Vessik.Game.Tests;

public sealed class BossDetailTests
{
    /// <summary>
    /// A count this low cannot fill up within a test, so the skill stays out of the way.
    /// </summary>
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
            // Set before the boss is brought back, so that it is built for this wave.
            game.Battle._stageNo = wave;
            var boss = fight.BringBack("Boss_DeathHunter");
            // With the skills and the dash held back, the arrows seen come from the plain attack.
            foreach (var skill in StagedFight.SkillsOf(boss).Values)
                skill.Count = Never;
            boss._dashCoolTime = Never;
            game.Hero.GameObject.X = boss.GameObject.X - 5.5f;

            // Stops at the first step with an arrow near the bow, so the count is what was loosed
            // at once and not several volleys together.
            game.Until(() => Volley(boss) > 0, 15);
            Assert.Equal((skin, arrows), (boss._skel!.Skin, Volley(boss)));
        }

        // Only this boss's arrows that are still flying and within half a unit of where they start
        // count as just loosed.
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
        // Five units towards the middle: 5 goes to 0 and -6 to -1. From 0 no hiding is expected,
        // so start and end are the same.
        foreach (var (from, to) in new[] { (5f, 0f), (-6f, -1f), (0f, 0f) })
        {
            foreach (var skill in StagedFight.SkillsOf(boss).Values)
                skill.Count = Never;
            (boss.GameObject.X, game.Hero.GameObject.X, boss._dashCoolTime, hide.Count) = (from, from > 0 ? -3 : 3, 1.5f, hide.Max);
            var (uses, hp) = (hide.Uses, boss._hp);
            // Gives the hiding time to begin, so that the wound falls in the midst of it.
            fight.Step(2);
            fight.Wound(boss, 0.05f);
            var hides = from != to;
            // One flag answers for both halves: a boss that hides has used the skill and lost no
            // health, and one in the middle has done neither.
            Assert.Equal((hides, hides), (hide.Uses > uses, boss._hp == hp));

            game.Wait(0.8f);
            Assert.Equal(to, boss.GameObject.X, 0.3f);
            hp = boss._hp;
            fight.Wound(boss, 0.05f);
            // Once the boss is back, a wound must count again; the protection lasts no longer than
            // the hiding.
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
    public void TheBasiliskShakesTheGroundWithItsFirstSpikeAndWindsUpAsItsStormBegins()
    {
        using var fight = StagedFight.Against("Boss_Basilisk");
        var (game, boss) = (fight.Game, fight.Boss);
        var skills = StagedFight.SkillsOf(boss);
        // Added before the battle starts, so later showings can be told from earlier ones by the
        // count. Single fails if the boss has no such child or several.
        var windUp = boss._tsAttackPos.Children.Single(child => child.Name == "Effect").Add<ShownCounter>();
        game.Until(() => !game.Battle._stop, 10).Wait(2.5f);

        // Out of its spit's reach, so that no meteor shakes the ground meanwhile; the sweep's warnings come all at once.
        var (sweep, spike, shake) = (-1, -1, -1);
        // Each event keeps the first step in which it was seen. The watch ends with the spike, or
        // when the boss leaves the skill.
        Watch(skills["tailCool"], () => boss.GetState() == eState.Skill && spike < 0, step =>
        {
            if (sweep < 0 && Scene.FindAll<EndPos>().Count(mark => mark.GameObject.IsActive) >= 6)
                sweep = step;
            if (spike < 0 && Scene.Roots.Any(node => node.Name == "FX_BasiliskTailAttack" && node.IsActive))
                spike = step;
            if (shake < 0 && Camera.Main!.GameObject.Get<CameraShake>() is { IsRunning: true })
                shake = step;
        });
        // The spike must follow the warnings by 9 steps, which is 0.15 s, and the shake must share
        // its step. Had nothing been seen, all three would still be -1 and the difference 0, which
        // fails.
        Assert.Equal((0.15f, spike), ((spike - sweep) / (float)World.StepsPerSecond, shake));

        // The wind-up shows anew in the very step in which the storm's first clip begins.
        var (begins, shown) = (-1, -1);
        // The wind-up may have shown before, so only a count above this one belongs to the storm.
        var shows = windUp.Count;
        Watch(skills["rainSkillCool"], () => begins < 0, step =>
        {
            if (shown < 0 && windUp.Count > shows)
                shown = step;
            if (boss.GetState() == eState.Skill02_Start)
                begins = step;
        });
        Assert.Equal(begins, shown);

        void Watch(BossSkill skill, Func<bool> until, Action<int> each)
        {
            // A shake left over from something earlier would be taken for the spike's, so the
            // ground must be still and the boss idle first.
            game.Until(() => Camera.Main!.GameObject.Get<CameraShake>() is not { IsRunning: true } && boss.GetState() == eState.Idle, 5);
            skill.Count = skill.Max;
            // The first step runs without asking, because the boss is still idle then and the
            // tail's condition would end the watch at once.
            for (var step = 0; step < 10 * World.StepsPerSecond && (step == 0 || until()); step++)
            {
                foreach (var other in skills.Values.Where(other => other != skill))
                    other.Count = Never;
                // Seven units off on the side of the middle: with the boss at 4 the hero stands at
                // -3.
                game.Hero.GameObject.X = boss.GameObject.X - 7 * MathF.Sign(boss.GameObject.X);
                fight.Step();
                each(step);
            }
        }
    }

    [Fact]
    public void ThePoisonWizardsBallsCircleItSpreadAtTheRadiusAndFindTheirPlacesAgainAfterAThrow()
    {
        using var fight = StagedFight.Against("Boss_DarkChaplain");
        var (game, boss) = (fight.Game, fight.Boss);
        var skills = StagedFight.SkillsOf(boss);
        var throws = skills["ballAttackCool"];
        var middle = boss.GameObject.Children.Single(child => child.Name == "Orbit");
        // The orbit's children that carry a HommingMove are the balls; others are passed over.
        var balls = middle.Children.Where(child => child.Get<HommingMove>() != null).ToArray();
        Assert.Equal(3, balls.Length);
        game.Until(() => !game.Battle._stop, 10);

        // While the wizard walks, stands and turns, and again once the thrown balls have flown back: a third of the way round
        // from one another, each at the radius.
        AssertCircling("before a throw");
        throws.Count = throws.Max;
        // Waits for the throw to begin before waiting for its end, since a skill not yet begun is
        // not running either.
        game.Until(() => throws.IsRunning, 1).Until(() => !throws.IsRunning, 5);
        // HommingMove is switched on again for a ball that has come back; the extra second lets
        // the ring settle before it is measured.
        game.Until(() => balls.All(ball => ball.Require<HommingMove>().Enabled), 5).Wait(1);
        AssertCircling("after a throw");

        void AssertCircling(string when)
        {
            foreach (var skill in skills.Values)
                skill.Count = Never;
            // Each starts at the far end of its range, so the first step measured replaces it.
            var (near, far, closest) = (float.MaxValue, 0f, 360f);
            for (var step = 0; step < 4 * World.StepsPerSecond; step++)
            {
                // The hero changes sides after two seconds, which makes the wizard turn round
                // while the balls are watched.
                game.Hero.GameObject.X = boss.GameObject.X + (step < 2 * World.StepsPerSecond ? 6 : -6);
                fight.Step();
                var around = balls.Select(ball => ball.Position - middle.Position).ToArray();
                (near, far) = (Math.Min(near, around.Min(offset => offset.Length())), Math.Max(far, around.Max(offset => offset.Length())));
                // Brings angles into 0 to 360, so -90 becomes 270 and sorting puts neighbours side
                // by side.
                var angles = around.Select(offset => (offset.Angle() + 360) % 360).Order().ToArray();
                // The first angle plus 360 closes the ring: 10, 130 and 250 give gaps of 120, 120
                // and 370 - 250 = 120. The three gaps add up to 360, so the smallest can be 120 at
                // most, and above 110 means nearly even.
                closest = Math.Min(closest, angles.Zip([.. angles.Skip(1), angles[0] + 360], (a, b) => b - a).Min());
            }
            Assert.True(near > 1 && far < 1.2f && closest > 110, $"{when}: {near:0.00} to {far:0.00} from the middle, {closest:0} degrees apart at the closest");
        }
    }

    [Fact]
    public void TheAssassinComesBackFromHisDashInFrontOfTheHero()
    {
        using var fight = StagedFight.Against("Boss_Assasin");
        var (game, boss) = (fight.Game, fight.Boss);
        game.Until(() => !game.Battle._stop, 10);
        var skills = StagedFight.SkillsOf(boss);
        foreach (var skill in skills.Values)
            skill.Count = Never;
        var dash = skills["dashAttackCool"];
        dash.Count = dash.Max;
        game.Until(() => dash.IsRunning, 15);

        var (behind, struck) = (new List<float>(), false);
        for (var step = 0; step < 2 * World.StepsPerSecond && !struck; step++)
        {
            game.Step();
            struck = Scene.FindAll<FX_DashAttack>().Any(effect => effect.GameObject.IsActive);
            // An equal order counts as behind too, since it does not put the assassin in front for
            // certain. While he is parked he is out of sight and his order does not matter.
            if (boss.GameObject.Position != UnitEntity.ParkingPlace && boss._skel.Order <= game.Hero._skel.Order)
                behind.Add(step / (float)World.StepsPerSecond);
        }
        // Asked first, because without a strike an empty list would prove nothing.
        Assert.True(struck, "the dash never struck");
        Assert.True(behind.Count == 0, $"drawn behind the hero at {string.Join(", ", behind.Take(5))} s");
    }

    [Fact]
    public void WhereverABossStandsTheBattleScreenStaysAsItIsAndNothingPointsToTheBoss()
    {
        using var fight = StagedFight.Against("Boss_FrostDragon");
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
        // The boss bar must be showing before the pieces are looked up, or Single below would find
        // none.
        game.Until(() => !game.Battle._stop && Scene.FindAll<Image>().Any(image => image is { IsShown: true, Sprite.Name: "ui/battle/boss_bar" }), 10);
        game.Wait(1);
        foreach (var skill in StagedFight.SkillsOf(boss).Values)
            skill.Count = Never;
        var pieces = new (string Name, GameObject Piece)[]
        {
            ("the pause button", Scene.FindAll<UiRect>().Single(rect => rect.GameObject.Name == "Pause").GameObject),
            ("the difficulty tag", Sight.VisibleLabels().First(label => Sight.TextOf(label) is "Normal" or "Hard").GameObject),
            ("the boss bar", Scene.FindAll<Image>().Single(image => image is { IsShown: true, Sprite.Name: "ui/battle/boss_bar" }).GameObject),
        };
        // The boss's height on the ground, used for the places beyond the ends of the field.
        var home = boss.GameObject.Y;
        // The sorted names of the active renderers under the camera. A marker pointing to the boss
        // would add a name, wherever it was drawn.
        var drawnAtHome = DrawnOnTheView();

        // Risen to the top of the view under the boss bar in its middle and under its top left corner, beyond either end of the
        // field with the hero at the other, and leapt clean out of the top of the view. In the view, x counts from its middle or
        // its left edge, and a rise from its top.
        foreach (var (where, edge, x, y, heroX) in new[]
        {
            ("under the boss bar", 0, 0f, -2.5f, 0f), ("under the corner", -1, 1.5f, -2.5f, 0f), ("beyond the right end", 0, 9.7f, home, -8f),
            ("beyond the left end", 0, -9.7f, home, 8f), ("above the view", 0, 0f, 4f, 0f),
        })
        {
            // Stays at each place for a second and a half, so that a gradual fade would have time
            // to show. Both positions are written again before each step, because the fighters
            // would otherwise walk off.
            for (var step = 0; step < 1.5f * World.StepsPerSecond; step++)
            {
                game.Hero.GameObject.X = heroX;
                // A hero at 0 marks the places measured from the view; the other two are field
                // positions and are taken as they stand.
                var inView = heroX == 0;
                // For the corner, edge -1 gives the view's left side, and 1.5 is added to that;
                // edge 0 gives its middle.
                var (left, top) = (inView ? camera.GameObject.X + edge * camera.HalfWidth : 0, inView ? camera.GameObject.Y + camera.HalfHeight : 0);
                boss.GameObject.Position = new Vector2(left + x, top + y);
                game.Step();
            }

            foreach (var (name, piece) in pieces)
                Assert.True(MathF.Abs(Clearness(piece) - 1) < 0.01f, $"{name} is drawn at {Clearness(piece):0.00} with the boss {where}");
            Assert.Equal(drawnAtHome, DrawnOnTheView());
        }

        // Multiplies the alpha of the enabled groups from the piece up to its root, so a fade on
        // any parent counts: 0.5 within 0.8 gives 0.4. A node without such a group counts as 1.
        static float Clearness(GameObject? node) => node == null ? 1 : (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * Clearness(node.Parent);

        // What the camera carries with it over the field.
        static string[] DrawnOnTheView() =>
            [.. Camera.Main!.GameObject.GetAllInChildren<Renderer>().Where(look => look.GameObject.IsActive).Select(look => look.GameObject.Name).Order()];
    }

    [Fact]
    public void ABossesOwnSmokeAndLightningAreDrawnBehindTheFightersSoThatTheyHideNeitherItNorTheHero()
    {
        using var fight = StagedFight.Empty();
        var ahead = new List<string>();
        foreach (var effect in new[] { "FX_ArcherHide", "FX_DethHunterSkill", EnemyResources.ShadowPoof, "FX_DragonHide", "FX_GriffinTeleport", "FX_GriffinSkill" })
        {
            var shown = Util.StartFX(fight.Game.Hero.GetPosition(), effect)!;
            // Inactive systems are looked at as well, since an effect may switch them on later. A
            // system passes only on the Unit layer with an order below 0, and the failures are
            // gathered so that one run names them all.
            ahead.AddRange(shown.GetAllInChildren<ParticleSystem>(includeInactive: true)
                .Where(system => system.Layer != SortingLayer.Unit || system.Order >= 0).Select(system => $"{effect}: {system.Layer} {system.Order}"));
        }
        Assert.Empty(ahead);
    }

    /// <summary>
    /// Counts how often its object is shown, so a wind-up that is switched off and on again can be
    /// told from one that simply stayed on.
    /// </summary>
    private sealed class ShownCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnShown() => Count++;
    }
}
