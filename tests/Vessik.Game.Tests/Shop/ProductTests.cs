/*
 * Buys the products of the shop and the lobby one at a time and compares the result with the shop
 * table. A test takes a snapshot with Now, adds the rows of the product with PlusProduct,
 * subtracts a price in jewels where there is one, and buys through the interface. AssertKept then
 * checks the sum before and after a kill, so a grant that is missing, doubled or not stored shows
 * up as a difference. Heroes are not part of a snapshot and are checked on the backend.
 */
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

/// <summary>Every product grants exactly its rows of the shop table, once, and for good.</summary>
public sealed class ProductTests
{
    /// <summary>
    /// The order is the order of sale: the position of a pack equals the number of packs that must
    /// be bought before it.
    /// </summary>
    private static readonly int[] StagePacks = [29, 30, 31, 32, 33, 43];

    [Theory]
    [InlineData(0, "PopupShop_StartPack", 2)]
    [InlineData(1, "PopupShop_SpecialPack", 18)]
    [InlineData(2, "ItemPack_Title", 26)]
    [InlineData(2, "ItemPack2_Title", 27)]
    [InlineData(3, "Store_scroll_pack_15", 42)]
    [InlineData(4, "PopupShop_txtTitle1", 1)]
    [InlineData(8, "Jewels0", 12)]
    [InlineData(8, "Jewels1", 13)]
    [InlineData(8, "Jewels2", 14)]
    [InlineData(8, "Jewels3", 15)]
    [InlineData(8, "Jewels4", 16)]
    [InlineData(8, "Jewels5", 17)]
    public void AStoreProductOfTheShop(int section, string cell, int shopIndex)
    {
        // The special pack is offered once the start pack is bought, and the second item pack once
        // the first is, so these flags are set for those two cases only.
        using var game = Scenario.Shopping(account =>
            account.EditFlags(etc => (etc._startBuy, etc._eqPackBuy) = (section == 1 ? 1 : 0, shopIndex == 27 ? 1 : 0)));
        var expected = Now().PlusProduct(shopIndex);

        game.OpenShop(section).ClickIn(cell, "Buy").Pay();

        expected.AssertKept(game);
        // Sections 3 and 8 keep selling the same product, while in the others a sold cell has to
        // disappear.
        var isSoldOnce = section is 0 or 1 or 2 or 4;
        // AssertKept has restarted the game by now, so the search covers the cells that the new
        // start has built.
        Assert.Equal(!isSoldOnce, Scene.FindAll<UiRect>().Any(rect => rect.GameObject.Name == cell));
    }

    [Theory]
    [InlineData(6, "GemBox0", 9)]
    [InlineData(6, "GemBox1", 10)]
    [InlineData(6, "GemBox2", 11)]
    [InlineData(7, "Powder0", 21)]
    [InlineData(7, "Powder1", 22)]
    [InlineData(7, "Powder2", 23)]
    public void AProductForJewelsSellsWhileTheySuffice(int section, string cell, int shopIndex)
    {
        // The account gets exactly the price from the table, enough for one purchase and not for a
        // second.
        using var game = Scenario.InLobby(new()
        {
            PrepareAccount = (account, tables) => account.Wallet.Jewels = (int)tables.Shop.Find(row => row.Index == shopIndex)!.Price,
        });
        // The whole balance equals the price, so taking it away leaves zero jewels.
        var expected = Now().PlusProduct(shopIndex).Add(ePostItemType.Jewel, 0, -User._token);

        // The second click finds no jewels left; if it sold again, the holdings below would be too
        // high.
        game.OpenShop(section).ClickIn(cell, "Buy").TakeReward().ClickIn(cell, "Buy");

        expected.AssertKept(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ADailyPack(int number)
    {
        using var game = Scenario.Shopping();
        // The three daily packs are products 34, 35 and 36.
        var expected = Now().PlusProduct(34 + number);
        // The point on the screen is fixed before the sale, because the button may no longer be
        // found by name afterwards.
        var buy = game.Click("DailyPack").Wait(0.5f).PointOf(game.Within($"DailyPack{number}", "Buy"));

        // The second click lands where the button was and must not open another purchase.
        game.Click(buy).Pay().Click(buy).Step(5);

        Assert.False(game.CanClick("ConfirmPurchase"));
        expected.AssertKept(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AStagePack(int boughtBefore)
    {
        // With five packs bought, the first five entries are set, six stages are cleared, and the
        // tile offers the Stage 7 pack, product 43.
        using var game = Scenario.Shopping(account => account.Offers.Bought.AddRange(StagePacks[..boughtBefore]), clearedStages: boughtBefore + 1);
        var expected = Now().PlusProduct(StagePacks[boughtBefore]);

        game.Click("Lobby_StagePack").UntilText($"Stage {boughtBefore + 2} Growth Pack").Click("BuyStagePack").Pay();

        Assert.False(game.Shows<PopupStagePack>() || game.CanClick("Lobby_StagePack"));
        expected.AssertKept(game);
    }

    [Theory]
    [InlineData(39, 4)]
    [InlineData(40, 3)]
    [InlineData(41, 2)]
    [InlineData(44, 6)]
    [InlineData(45, 5)]
    public void AHeroPackage(int shopIndex, int hero)
    {
        // The account stores the offer before the wanted one, and fetching moves on by one: 38
        // leads to product 39.
        using var game = Scenario.Shopping(account => account.Offers.HeroOffer = shopIndex - 1).FetchHeroOffer();
        var expected = Now().PlusProduct(shopIndex);

        game.Click("HeroPack").Click("BuyHeroPack").Pay();

        Assert.False(game.Shows<PopupHeroPackage>() || game.Shows<UIHeroPackage>());
        // PlusProduct leaves the hero out, so its ownership is read from the server's account.
        Assert.True(game.Backend.ReadAccount().Heroes.Owns(hero));
        // The client's own table has to name the same hero for this product, for instance hero 4
        // for product 39.
        Assert.Equal(hero, HeroPackage.All[Util.GetHeroPackIndex(shopIndex)].Hero);
        expected.AssertKept(game);
    }

    [Theory]
    [InlineData(42)]
    [InlineData(43)]
    public void AHeroPackageOfAnUnknownIndexShowsTheFirstPicturesWithoutAName(int shopIndex)
    {
        // Starts from a known offer, product 39, whose name is on screen, so that the later
        // absence of a name is a real change.
        using var game = Scenario.Shopping(account => account.Offers.HeroOffer = 38).FetchHeroOffer().Click("HeroPack").Wait(0.5f);
        Assert.True(game.ShowsText(ZvLocalized.instance.GetText("PopupHeroPackage_name1")));

        // Products 42 and 43 lie between the hero products 41 and 44 but are a scroll pack and a
        // stage pack, so no hero name belongs to them.
        game.Do(() => ZvPopup.GetPopup<PopupHeroPackage>(ePopupType.HeroPackage)!.Init(shopIndex)).Wait(0.5f);

        Assert.True(game.Shows<PopupHeroPackage>());
        Assert.DoesNotContain(Enumerable.Range(1, 5), hero => game.ShowsText(ZvLocalized.instance.GetText($"PopupHeroPackage_name{hero}")));
    }

    [Fact]
    public void TheEventPackage()
    {
        using var game = Scenario.Shopping();
        var expected = Now().PlusProduct(50);

        game.Click("EventPack").UntilText("$9.99").Click("BuyEventPack").Pay();

        Assert.False(game.Shows<PopupEventPack>() || game.Shows<UIEventPack>());
        expected.AssertKept(game);
        // Asked again after the restart in AssertKept: the offer must not come back with the new
        // start.
        Assert.False(game.Shows<UIEventPack>());
    }

    [Fact]
    public void EnergyForJewels()
    {
        using var game = Scenario.Shopping();
        var expected = Now().PlusProduct(19).Add(ePostItemType.Jewel, 0, -50);

        // The bought energy may go past the 30 of the display and is not cut off there.
        game.Do(CvsTopBar.instance!.OnClickEnergyShop).Click("EnergyForJewels").UntilText("50/30");

        Assert.False(game.CanClick("EnergyForJewels"));
        expected.AssertKept(game);
    }

    [Fact]
    public void EnergyForTheLastAdOfTheDay()
    {
        using var game = Scenario.Shopping();
        // The edit comes before the snapshot and before the dialog opens, which then has to show
        // the one ad that is left.
        game.Backend.EditAccount(account => account.Wallet.EnergyAdsLeft = 1);
        var expected = Now().PlusProduct(20);

        game.Do(CvsTopBar.instance!.OnClickEnergyShop).UntilText("Left today: 1").Click("EnergyForAd").WatchAd().UntilText("Left today: 0");

        Assert.False(game.CanClick("EnergyForAd"));
        expected.AssertKept(game);
    }
}
