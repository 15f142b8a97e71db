using Vessik.Backend;
namespace Vessik.Game.Tests;

public sealed class TutorialTests
{
    private static UserData Account => Singleton<UserData>.Instance;

    public static IEnumerable<object[]> EveryStep => [.. Enumerable.Range(0, 15).Select(step => new object[] { 1, step }), [2, 0], [2, 1]];

    [Fact]
    public void ANewPlayerIsLedThroughTwoBattlesAndBothTutorials()
    {
        using var game = Scenario.SignedIn();
        LoseBattle(game).Until<CvsGemItemTutorial>(30).FollowTutorial();
        var weapon = Assert.Single(Account._itemData.equip.equip, piece => piece.index > 0);
        Assert.True(weapon.index == 1 && ZvData.instance.GetItemCnt() == 0);

        // The lobby greets at the lesson's end as at any visit: the new heroes, and the notice over them.
        game.Until<PopupNewHero>(5).Until<PopupNoti>(5).Wait(1).Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1).Click("StartBattle");
        LoseBattle(game).Until<CvsTalentTutorial>(30).FollowTutorial();
        Assert.Equal((1, false), (PopupTalent.GetTotalUpgradeCount(), Manager.instance._isTutorial));

        game.Restart().UntilLobby();
        Assert.False(game.Shows<GuidedTutorial>());
    }

    [Fact]
    public void AnOldAccountGetsAnEpicBoxAndAGem()
    {
        using var game = Scenario.ComingBack().FollowTutorial().Until<PopupNewHero>(5).UntilAnswered().Restart().UntilLobby();
        Assert.Contains(Account._itemData.equip.equip, piece => piece.index > 0);
        Assert.Equal(2, ZvNetwork.instance._item1._userEtcData._eqTutorial);
    }

    [Fact]
    public void TheTalentLessonPaysItsPowderOnceWhateverComesBetween()
    {
        using var game = Scenario.AfterBattles(2).UntilAnswered();
        var paid = Account._powder;
        Assert.True(paid > 0);

        game.Restart(kill: true).Until<CvsTalentTutorial>(30).UntilAnswered().Restart().Until<CvsTalentTutorial>(30).UntilAnswered();
        Assert.Equal((paid, paid), (Account._powder, game.Backend.ReadAccount().Wallet.Powder));
        game.FollowTutorial();
        Assert.Equal(1, PopupTalent.GetTotalUpgradeCount());
    }

    /// <summary>The lesson's mark used to go up by a request of its own before the powder: a kill between them left it paid without powder.</summary>
    [Fact]
    public void TheTalentLessonsMarkAndPowderAreStoredTogetherThoughTheGameIsKilled()
    {
        var launches = 0;
        using var game = Scenario.AtIntro(new()
        {
            PrepareAccount = (account, _) =>
            {
                account.PlayCount = 2;
                account.Blocks.item1 = Json.Write(new Item1 { _userEtcData = { _tutorial = 1 } });
            },
            BeforeLaunch = game => game.Requests.Rule = launches++ > 0 ? null : request => request.Is("PUT users") && request.Has("powder") && !request.Has("item1") ? Fault.Refuse : null,
        }).Until<CvsTalentTutorial>(30).Until<CvsNetworkCheck>();

        game.Restart(kill: true).Until<CvsTalentTutorial>(30).UntilAnswered().FollowTutorial();
        Assert.Equal(1, PopupTalent.GetTotalUpgradeCount());
    }

    /// <summary>A quit dialog opened behind the black cover of the arrival would lie under the lesson's lock, out of reach.</summary>
    [Fact]
    public void TheBackKeyWaitsForTheArrivalSoThatNoDialogLiesUnderALesson()
    {
        using var game = Scenario.AfterBattles(2).UntilAnswered().Restart();
        game.Until(() => ZvData.instance?._cvsLoginFadeInOut is { GameObject.ActiveSelf: true }, 30);
        for (var frame = 0; frame < 30 * World.StepsPerSecond && !game.Shows<CvsTalentTutorial>(); frame++)
            game.Press(Key.Escape);

        Assert.True(game.Shows<CvsTalentTutorial>());
        Assert.False(game.Shows<PopupQuit>());
        game.FollowTutorial();
        Assert.Equal(1, PopupTalent.GetTotalUpgradeCount());
    }

    /// <param name="battles">Chooses the tutorial.</param>
    [Theory]
    [MemberData(nameof(EveryStep))]
    public void QuittingHalfwayLocksNothing(int battles, int steps)
    {
        using var game = Scenario.AfterBattles(battles).FollowTutorial(steps);
        game.UntilTutorialAsks();
        game.Restart(kill: true).Until<CvsMainMenu>(30).UntilSignedIn().FollowTutorial().Wait(8).UntilLobby();
        game.Click("TabBattle").Wait(1).Click("StartBattle").UntilOffer();
    }

    /// <summary>
    /// The line covers neither the counters nor the controls that a player needs next, and the tapping hand leaves every
    /// caption readable, the one that it points at first of all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0)]
    public void TheLessonsLineAndHandLeaveTheCountersTheControlsAndTheCaptionsInSight(int battles)
    {
        string[] needed = ["BATTLE", "Sort", "Auto Merge", "Equip", "Free", "Gem Boxes", "Powder", "Jewels", "Crush"];
        using var game = battles > 0 ? Scenario.AfterBattles(battles) : Scenario.ComingBack();
        var bar = CvsTopBar.instance!;
        var counters = new[] { bar._goEnergyRoot, bar._goPowdRoot, bar._goJewelRoot }.SelectMany(Within).ToList();
        var steps = 0;
        for (var tutorial = game.UntilTutorialAsks(); tutorial != null; tutorial = game.FollowTutorial(1).UntilTutorialAsks())
        {
            if (!tutorial.IsPointing)
                continue;
            var line = tutorial.HintBox;
            var hand = tutorial.uiHand;
            Assert.DoesNotContain(counters, counter => counter.Overlaps(line));
            Assert.False(line.Contains(hand.GameObject.Position), $"The line of step {steps} lies under the hand.");
            // What a dialog hides is out of sight.
            var top = game.OpenDialog?.GameObject;
            var labels = Sight.VisibleLabels()
                .Where(label => !label.GameObject.IsAtOrBelow(tutorial.GameObject) && (top == null || label.GameObject.IsAtOrBelow(top))).ToList();
            var covered = labels.Where(label => needed.Contains(Sight.TextOf(label)) && label.Rect.ScreenBox.Overlaps(line)).Select(Sight.TextOf);
            Assert.True(!covered.Any(), $"The line of step {steps} covers {string.Join(", ", covered)}.");
            // It lies over one panel, the one under its middle, and reaches into no other.
            var panels = Sight.VisiblePanels()
                .Where(panel => !panel.GameObject.IsAtOrBelow(tutorial.GameObject) && (top == null || panel.GameObject.IsAtOrBelow(top)))
                .Select(panel => panel.Rect.ScreenBox).Where(panel => panel.Overlaps(line) && !panel.Contains(line.Center)).ToList();
            Assert.True(panels.Count == 0, $"The line of step {steps}, {line}, reaches into the panel at {string.Join(", ", panels)}.");
            if (!hand.IsDrag)
            {
                // Its picture has a margin round the glove.
                var glove = hand._imgHand.Rect.ScreenBox.Grow(-hand._imgHand.Rect.Width * 0.15f);
                var under = labels.Where(label => glove.Contains(label.Rect.ScreenBox.Center)).Select(Sight.TextOf);
                Assert.True(!under.Any(), $"The hand of step {steps} covers {string.Join(", ", under)}.");
                Assert.True(Screen.Bounds.Contains(glove.Center), $"The hand of step {steps} hangs off the screen.");
            }
            steps++;
        }

        Assert.True(steps > 1);

        static IEnumerable<Box> Within(GameObject node) =>
            node.Rect is { } rect ? [rect.ScreenBox, .. node.Children.SelectMany(Within)] : node.Children.SelectMany(Within);
    }

    /// <summary>The bot plays, with a hero too weak to last.</summary>
    private static Scenario LoseBattle(Scenario game)
    {
        game.Until(() => ZvBattle.instance is { _goArena.ActiveSelf: true }, 30).UntilOffer();
        var bot = new BattleBot(game);
        game.Hero._hp = 1;
        game.Hero._damage = 1;
        bot.Play();
        return game;
    }
}
