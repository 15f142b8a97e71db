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
    public void TheBasiliskShakesTheGroundWithItsFirstSpikeAndWindsUpAsItsStormBegins()
    {
        using var fight = StagedFight.Against("Boss_Basilisk");
        var (game, boss) = (fight.Game, fight.Boss);
        var skills = StagedFight.SkillsOf(boss);
        var windUp = boss._tsAttackPos.Children.Single(child => child.Name == "Effect").Add<ShownCounter>();
        game.Until(() => !game.Battle._stop, 10).Wait(2.5f);

        // Out of its spit's reach, so that no meteor shakes the ground meanwhile; the sweep's warnings come all at once.
        var (sweep, spike, shake) = (-1, -1, -1);
        Watch(skills["tailCool"], () => boss.GetState() == eState.Skill && spike < 0, step =>
        {
            if (sweep < 0 && Scene.FindAll<EndPos>().Count(mark => mark.GameObject.IsActive) >= 6)
                sweep = step;
            if (spike < 0 && Scene.Roots.Any(node => node.Name == "FX_BasiliskTailAttack" && node.IsActive))
                spike = step;
            if (shake < 0 && Camera.Main!.GameObject.Get<CameraShake>() is { IsRunning: true })
                shake = step;
        });
        Assert.Equal((0.15f, spike), ((spike - sweep) / (float)World.StepsPerSecond, shake));

        // The wind-up shows anew in the very step in which the storm's first clip begins.
        var (begins, shown) = (-1, -1);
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
            game.Until(() => Camera.Main!.GameObject.Get<CameraShake>() is not { IsRunning: true } && boss.GetState() == eState.Idle, 5);
            skill.Count = skill.Max;
            for (var step = 0; step < 10 * World.StepsPerSecond && (step == 0 || until()); step++)
            {
                foreach (var other in skills.Values.Where(other => other != skill))
                    other.Count = Never;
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
        var balls = middle.Children.Where(child => child.Get<HommingMove>() != null).ToArray();
        Assert.Equal(3, balls.Length);
        game.Until(() => !game.Battle._stop, 10);

        // While the wizard walks, stands and turns, and again once the thrown balls have flown back: a third of the way round
        // from one another, each at the radius.
        AssertCircling("before a throw");
        throws.Count = throws.Max;
        game.Until(() => throws.IsRunning, 1).Until(() => !throws.IsRunning, 5);
        game.Until(() => balls.All(ball => ball.Require<HommingMove>().Enabled), 5).Wait(1);
        AssertCircling("after a throw");

        void AssertCircling(string when)
        {
            foreach (var skill in skills.Values)
                skill.Count = Never;
            var (near, far, closest) = (float.MaxValue, 0f, 360f);
            for (var step = 0; step < 4 * World.StepsPerSecond; step++)
            {
                game.Hero.GameObject.X = boss.GameObject.X + (step < 2 * World.StepsPerSecond ? 6 : -6);
                fight.Step();
                var around = balls.Select(ball => ball.Position - middle.Position).ToArray();
                (near, far) = (Math.Min(near, around.Min(offset => offset.Length())), Math.Max(far, around.Max(offset => offset.Length())));
                var angles = around.Select(offset => (offset.Angle() + 360) % 360).Order().ToArray();
                closest = Math.Min(closest, angles.Zip([.. angles.Skip(1), angles[0] + 360], (a, b) => b - a).Min());
            }
            Assert.True(near > 1 && far < 1.2f && closest > 110, $"{when}: {near:0.00} to {far:0.00} from the middle, {closest:0} degrees apart at the closest");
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
        // with the two at opposite ends the camera draws back to the scenery's whole width, the hero still inside.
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
                Assert.InRange(MathF.Abs(middle) + camera.HalfWidth, Util.END_POS_RIGHT + 0.49f, Util.END_POS_RIGHT + 0.51f);
                Assert.InRange(heroX - (middle - camera.HalfWidth), 1.4f, camera.HalfWidth);
            }
        }
    }

    [Fact]
    public void TheCameraDrawsBackToShowAHoveringBossWholeBesideTheHeroAndComesBackAfter()
    {
        using var fight = StagedFight.Against("Boss_FrostDragon");
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
        game.Until(() => !game.Battle._stop, 10);
        foreach (var skill in StagedFight.SkillsOf(boss).Values)
            skill.Count = Never;
        var (natural, restY, ground) = (Util.BattleCameraSize, camera.GameObject.Y, boss.GameObject.Y);

        // Near the hero the view keeps its size from the first step to the last; the dragon hovering for its breath at the far
        // end, on either side, is drawn whole below the bars with the hero still well inside, and the view ends with the scenery;
        // back near the hero, the view is as it was.
        foreach (var (heroX, bossAt, look) in new[]
        {
            (-1f, new Vector2(2.5f, ground), "steady"), (-6.7f, new Vector2(6.6f, 0.66f), "drawn back"), (6.7f, new Vector2(-6.6f, 0.66f), "drawn back"),
            (0f, new Vector2(3, ground), "back"),
        })
        {
            var sizes = new List<float>();
            for (var step = 0; step < 5 * World.StepsPerSecond; step++)
            {
                (game.Hero.GameObject.X, boss.GameObject.Position) = (heroX, bossAt);
                game.Step();
                sizes.Add(camera.HalfHeight);
            }

            var (view, seen, middle) = (BattleView.BelowTheBars(camera), boss.SeenBounds, camera.GameObject.X);
            if (look != "drawn back")
            {
                Assert.True(sizes.All(size => size == natural) || (look == "back" && sizes[^1] == natural), $"{sizes.Min()}..{sizes.Max()} against {natural}, {look}");
                Assert.Equal(restY, camera.GameObject.Y);
                continue;
            }
            Assert.InRange(camera.HalfHeight, natural * 1.1f, natural * 1.3f);
            Assert.True(view.Min.X <= seen.Min.X && seen.Max.X <= view.Max.X && seen.Max.Y <= view.Max.Y, $"{seen} beyond {view}");
            Assert.InRange(MathF.Abs(heroX - middle), 0, camera.HalfWidth - 2.4f);
            Assert.InRange(MathF.Abs(middle) + camera.HalfWidth, 0, Util.END_POS_RIGHT + 0.51f);
            Assert.True(view.Min.Y - (restY - natural) is > -0.01f and < 0.01f, $"the foot of the view moved to {view.Min.Y}");
        }
    }

    [Theory]
    [InlineData("Boss_Griffin", "thunderCool")]
    [InlineData("Boss_AdultDragonRed", "breathCool")]
    public void ABossThatLeavesTheFieldToStrikeKeepsItselfOrItsWarningInView(string name, string skillName)
    {
        using var fight = StagedFight.Against(name);
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
        game.Until(() => !game.Battle._stop, 10);
        var skills = StagedFight.SkillsOf(boss);
        foreach (var skill in skills.Values)
            skill.Count = Never;
        var wanted = skills[skillName];
        wanted.Count = wanted.Max;
        game.Until(() => wanted.IsRunning, 15);

        // From the wind-up until the blow: either the boss shows in the view, or a warning stands in it.
        var unseen = new List<float>();
        for (var step = 0; step < 4 * World.StepsPerSecond && wanted.IsRunning; step++)
        {
            game.Step();
            var view = BattleView.BelowTheBars(camera);
            var shown = BattleView.BossesOnField(game.Battle).Contains(boss) && boss.SeenBounds.Intersect(view) is { IsEmpty: false };
            // A warning counts only where its whole stretch stands inside the view, not cut by the edge.
            var warned = Scene.FindAll<EndPos>().Any(warning => warning.GameObject.IsActive
                && view.Min.X <= warning.GameObject.X - warning.Width / 2 && warning.GameObject.X + warning.Width / 2 <= view.Max.X);
            if (!shown && !warned)
                unseen.Add(step / (float)World.StepsPerSecond);
        }
        Assert.True(unseen.Count == 0, $"{name} and its whole warning are out of view at {string.Join(", ", unseen.Take(5))} s");
    }

    [Fact]
    public void TheAssassinsDashIsWarnedUntilItLandsAndHeStrikesInFrontOfTheHero()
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
        var landing = game.Hero.GameObject.X;

        // From his vanishing until the blow, a warning stands over where he comes back; and he comes back in front.
        var (unwarned, behind, struck) = (new List<float>(), new List<float>(), false);
        for (var step = 0; step < 2 * World.StepsPerSecond && !struck; step++)
        {
            game.Step();
            struck = Scene.FindAll<FX_DashAttack>().Any(effect => effect.GameObject.IsActive);
            var time = step / (float)World.StepsPerSecond;
            if (!Scene.FindAll<EndPos>().Any(warning => warning.GameObject.IsActive && warning._spr.Color.A > 0
                && MathF.Abs(warning.GameObject.X - landing) < warning.Width / 2))
            {
                unwarned.Add(time);
            }

            if (boss.GameObject.Position != UnitEntity.ParkingPlace && boss._skel.Order <= game.Hero._skel.Order)
                behind.Add(time);
        }
        Assert.True(struck, "the dash never struck");
        Assert.True(unwarned.Count == 0, $"no warning at {string.Join(", ", unwarned.Take(5))} s");
        Assert.True(behind.Count == 0, $"drawn behind the hero at {string.Join(", ", behind.Take(5))} s");
    }

    [Fact]
    public void WhereverABossStandsTheBattleScreenStaysAsItIsAndNothingPointsToTheBoss()
    {
        using var fight = StagedFight.Against("Boss_FrostDragon");
        var (game, boss, camera) = (fight.Game, fight.Boss, Camera.Main!);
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
        var home = boss.GameObject.Y;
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
            for (var step = 0; step < 1.5f * World.StepsPerSecond; step++)
            {
                game.Hero.GameObject.X = heroX;
                var inView = heroX == 0;
                var (left, top) = (inView ? camera.GameObject.X + edge * camera.HalfWidth : 0, inView ? camera.GameObject.Y + camera.HalfHeight : 0);
                boss.GameObject.Position = new Vector2(left + x, top + y);
                game.Step();
            }

            foreach (var (name, piece) in pieces)
                Assert.True(MathF.Abs(Clearness(piece) - 1) < 0.01f, $"{name} is drawn at {Clearness(piece):0.00} with the boss {where}");
            Assert.Equal(drawnAtHome, DrawnOnTheView());
        }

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
            ahead.AddRange(shown.GetAllInChildren<ParticleSystem>(includeInactive: true)
                .Where(system => system.Layer != SortingLayer.Unit || system.Order >= 0).Select(system => $"{effect}: {system.Layer} {system.Order}"));
        }
        Assert.Empty(ahead);
    }

    private sealed class ShownCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnShown() => Count++;
    }
}
