/*
 * Drives the hero selection dialog in a running game: buying with jewels, powder or store money,
 * trying a hero out, choosing one and raising its level. Heroes prepares an account and opens the
 * dialog, and LevelUp goes on to the level-up popup. Clicks are followed by Settled or Until, so
 * that the checks read a finished state. Results come from game.Stored, the account as the server
 * holds it, and from the hero standing in the battle, which AssertFights compares.
 */
using Vessik.Backend;

namespace Vessik.Game.Tests;

public sealed class HeroDialogTests
{
    [Theory]
    [InlineData(HeroKind.Feles, 1200, 0)]
    [InlineData(HeroKind.Machina, 0, 15000)]
    public void AHeroBoughtWithTheLastCoinCanBeChosenAndStaysChosen(HeroKind kind, int jewels, int powder)
    {
        // The wallet holds the exact price in one currency and nothing in the other, so ending at
        // (0, 0) shows that the full price was taken.
        using var game = Heroes(account => (account.Wallet.Jewels, account.Wallet.Powder) = (jewels, powder));

        game.Click(Cell(kind)).Click("BuyHero").Settled().Click("Char_choose").Settled();

        Assert.Equal((0, 0), (game.Stored.Wallet.Jewels, game.Stored.Wallet.Powder));
        AssertFights(game, kind);
        // Killing the game before looking again shows that the choice was saved and not just kept
        // in memory.
        AssertFights(game.Restart(kill: true).UntilLobby(), kind);
    }

    [Fact]
    public void OneJewelShortLeadsToTheShop()
    {
        // 1199 is one below the price of 1200, the largest amount that must still be refused.
        using var game = Heroes(account => account.Wallet.Jewels = 1199).Click(Cell(HeroKind.Feles)).Click("BuyHero").Settled();
        Assert.Equal(eMenuType.Shop, CvsMainMenu.GetMenuType());
        Assert.False(game.Shows<PopupVessikSelect>());
        Assert.False(game.Stored.Heroes.Owns(3));
    }

    [Fact]
    public void AStoreHeroIsGrantedOnlyWhenPaidFor()
    {
        using var game = Heroes(_ => { }).Click(Cell(HeroKind.Astaroth));
        Assert.True(game.ShowsText("14.99"));
        // Cancelling comes first and leaves the dialog open, so the same button has to work again
        // for the purchase that is paid.
        Assert.False(game.Click("PurchaseHero").CancelPurchase().Settled().Stored.Heroes.Owns(5));
        Assert.True(game.Click("PurchaseHero").Pay().Settled().Stored.Heroes.Owns(5));
    }

    [Fact]
    public void AStoreHeroPaidForJustBeforeACrashIsUnlockedAtTheNextStart()
    {
        using var game = Heroes(_ => { }).Click(Cell(HeroKind.Astaroth));
        // With this request refused, the payment goes through while the server does not record the
        // hero, which brings up the network check.
        game.Requests.Spoil("POST character/set_product", Fault.Refuse);
        game.Click("PurchaseHero").ConfirmPurchase().Until<CvsNetworkCheck>(20);

        // The restarted game has to finish the purchase. Waiting for the store's unconfirmed count
        // to reach 0 before ownership is checked makes a confirmation without a grant fail the
        // test.
        game.Restart(kill: true).UntilLobby().Until(() => game.World.Require<Vessik.StandIns.StoreStandIn>().UnconfirmedCount == 0, 20).Settled();

        Assert.True(game.Stored.Heroes.Owns(5));
    }

    [Fact]
    public void WithTheStoreDownBuyingSaysSoAndLeavesNoOverlay()
    {
        // The store is made unavailable before the launch, so start-up already meets the failure;
        // its logged error is declared as expected.
        using var game = Scenario.Shopping(beforeLaunch: game => game.ExpectError("OnInitializeFailed").StandIns.StoreUnavailable = true);
        game.OpenHeroes().Click(Cell(HeroKind.Lupus)).Click("9.99$").UntilText("The store cannot be reached");
        Assert.False(CvsLoading.IsBusy);
    }

    [Fact]
    public void AHeroChosenFromTheAnnouncementFights()
    {
        // The hero is unlocked beforehand, so the dialog reached from the announcement offers the
        // choice without a purchase.
        using var game = Scenario.Shopping(account => account.Heroes.Unlock(5));
        game.Do(() => Scene.Find<PopupNewHero>(true)!.GameObject.SetActive(true)).Wait(0.5f);
        game.Click("NewHero_Go").Until<PopupVessikSelect>().Wait(0.6f).Click("Char_choose").Settled();
        AssertFights(game, HeroKind.Astaroth);
    }

    [Fact]
    public void AfterATryOutTheDialogReturnsAndItsChoiceFights()
    {
        // The 1200 jewels are not spent by trying the hero out; they pay for the purchase at the
        // end.
        using var game = Heroes(account => account.Wallet.Jewels = 1200).Click(Cell(HeroKind.Feles)).Click("Char_try");
        game.UntilGone<CvsMainMenu>();
        AssertFights(game, HeroKind.Feles);

        game.Do(() => new BattleBot(game).Play()).Until<PopupVessikSelect>().Until<PopupEventPack>();
        // Both pack popups are hidden so that they do not cover the hero dialog behind them.
        game.Do(() => ZvPopup.Hide(ePopupType.EvnetPackage)).Do(() => ZvPopup.Hide(ePopupType.HeroPackage)).Wait(0.6f);
        // The try-out has ended, so the hero chosen before it stands in the battle again.
        AssertFights(game, HeroKind.Assassin);
        // No cell is clicked before buying: the dialog must have come back with Feles still
        // selected.
        AssertFights(game.Click("BuyHero").Settled().Click("Char_choose").Settled(), HeroKind.Feles);
    }

    [Fact]
    public void LevellingByAdAndByStonesReachesTheHeroAndSurvivesARestart()
    {
        // The advertisement pays for level 2, so the stones and powder remain for level 3, which
        // costs exactly 2 stones and 100 powder.
        using var game = LevelUp(level: 1, stones: 2, powder: 100);
        var attack = game.Hero.GetDamage(0);

        game.Click("Char_levelup_free").WatchAd().Settled();
        Assert.True(game.ShowsText("x100") && game.ShowsText("2/2"));
        game.Click("LevelUpHero").Settled();

        Assert.Equal((3, 0, 0), (game.Stored.Heroes.Levels[0], game.Stored.Wallet.HeroStones, game.Stored.Wallet.Powder));
        Assert.Null(game.Find<PopupVessikSelectDetail>().GameObject.GetAllInChildren<Button>().Find(button => button.GameObject.Name == "Char_levelup_free"));
        // The hero's damage contains its levelled stat, which is 100 at level 1, so the expected
        // gain is the level 3 value less 100.
        var raised = attack + Util.GetCalcularStat(100, 3) - 100;
        Assert.Equal(raised, game.Hero.GetDamage(0));
        Assert.Equal(raised, game.Restart(kill: true).UntilLobby().Hero.GetDamage(0));
    }

    /// <summary>The level-up dialog grows in under the pointer: the second press of a quick double click must not pay for a level.</summary>
    [Fact]
    public void ADoubleClickOnLevelUpOnlyOpensTheDialog()
    {
        using var game = Heroes(account => (account.Heroes.Levels[0], account.Wallet.HeroStones, account.Wallet.Powder) = (1, 3, 547));
        // The point is taken once and pressed twice, so the second press lands on whatever the
        // growing dialog has put there. The funds would cover a level, so an accidental payment
        // would show.
        var point = Sight.PointOf("Char_levelup")!.Value;
        game.Click(point).Wait(0.15f).Click(point).Wait(1).Settled();

        Assert.True(game.Shows<PopupVessikSelectDetail>());
        Assert.Equal((1, 3, 547), (game.Stored.Heroes.Levels[0], game.Stored.Wallet.HeroStones, game.Stored.Wallet.Powder));
        // A deliberate click afterwards still works, so the protection does not outlast the
        // opening.
        Assert.Equal(2, game.Click("LevelUpHero").Settled().Stored.Heroes.Levels[0]);
    }

    [Fact]
    public void TheBonusOfLevelTwentyCountsAtOnce()
    {
        using var game = LevelUp(level: 19, stones: 99, powder: 9999);
        var attack = game.Hero.GetDamage(0);
        game.Click("LevelUpHero").Settled();
        // The gain is the stat difference between levels 19 and 20 plus a flat 15, read without a
        // restart.
        Assert.Equal(attack + Util.GetCalcularStat(100, 20) - Util.GetCalcularStat(100, 19) + 15, game.Hero.GetDamage(0));
    }

    [Fact]
    public void ShortFundsAndTheLastLevelChangeNothing()
    {
        // One stone short keeps the player here with a message, whereas one powder short, in the
        // next case, leads to the shop and closes both dialogs.
        using (var game = LevelUp(level: 2, stones: 1, powder: 100))
            Assert.Equal(2, game.Click("LevelUpHero").UntilText("more hero stones").Settled().Stored.Heroes.Levels[0]);

        using (var game = LevelUp(level: 2, stones: 2, powder: 99).Click("LevelUpHero").Settled())
        {
            Assert.Equal((2, eMenuType.Shop), (game.Stored.Heroes.Levels[0], CvsMainMenu.GetMenuType()));
            Assert.False(game.Shows<PopupVessikSelect>() || game.Shows<PopupVessikSelectDetail>());
        }

        using (var game = LevelUp(level: 60, stones: 999, powder: 99999))
        {
            // At level 60 the button cannot be clicked, which Click reports by throwing. The stone
            // label shows a need of 0 yet keeps the colour for missing funds.
            Assert.Throws<ScenarioException>(() => game.Click("LevelUpHero"));
            var stones = Assert.Single(Sight.VisibleLabels(), label => Sight.TextOf(label).StartsWith(ZvLocalized.instance.GetText("Char_levelup_stone")));
            Assert.EndsWith(" : 999/0", Sight.TextOf(stones));
            Assert.Equal(Theme.Bad, stones.Color);
        }
    }

    /// <summary>
    /// Cells are named from 1 while kinds count from 0, so kind 3 is the cell Hero4.
    /// </summary>
    private static string Cell(HeroKind kind) => $"Hero{(int)kind + 1}";

    /// <summary>
    /// Compares by reference: the active hero must be the very unit that the battle keeps at the
    /// kind's index.
    /// </summary>
    private static void AssertFights(Scenario game, HeroKind kind) => Assert.Same(game.Battle._myUnits[(int)kind], game.Hero);

    private static Scenario Heroes(Action<Account> prepare) => Scenario.Shopping(prepare).OpenHeroes();

    /// <summary>
    /// Sets the funds and level of hero 0, then waits out the popup's opening so that the next
    /// click reaches its buttons.
    /// </summary>
    private static Scenario LevelUp(int level, int stones, int powder) =>
        Heroes(account => (account.Heroes.Levels[0], account.Wallet.HeroStones, account.Wallet.Powder) = (level, stones, powder))
            .Click("Char_levelup").Until<PopupVessikSelectDetail>().Wait(0.4f);
}
