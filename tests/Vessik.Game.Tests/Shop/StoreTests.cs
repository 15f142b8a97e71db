/*
 * Checks what happens to real-money purchases when the store, the device, the network or the game
 * itself fails, and how the shop behaves around them. A purchase is confirmed or cancelled on the
 * store's sheet, delivered to IAPManager, registered or uploaded to the server, and only then
 * closed in the store. Tests break that path at one point, often kill the game there, and compare
 * Holdings snapshots to see that the goods came once or not at all. Others deliver a purchase by
 * hand or write the store's purchase file to imitate one left over. The rest cover the ad pass,
 * the sale, the revive dialog and gem room.
 */
using Vessik.Backend;
using Vessik.StandIns;
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

public sealed class StoreTests
{
    private const string StoreDown = "The store cannot be reached right now.";

    /// <summary>
    /// Asks the game's world at each call, so a test does not carry a store object across a
    /// restart.
    /// </summary>
    private static StoreStandIn StoreOf(Scenario game) => game.World.Require<StoreStandIn>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledOrDeclinedPurchaseGrantsNothing(bool declined)
    {
        using var game = Scenario.Shopping();
        var before = Now();
        game.StandIns.StoreDeclines = declined;
        // Only a declined payment logs an error, so it is not expected when the player cancels.
        if (declined)
            game.ExpectError("Purchase fail the reason that PaymentDeclined");
        // A decline comes after the player has confirmed, while a cancel ends on the sheet itself;
        // the rest of the test is the same for both.
        void Fail() => _ = declined ? game.ConfirmPurchase() : game.CancelPurchase();

        game.Click("DailyPack").ClickIn("DailyPack0", "Buy").Do(Fail).Press(Key.Escape).UntilGone<PopupDailyPack>();
        // The free spin is marked as used so that the button leads to a purchase. A wheel that
        // turned after the failure would be giving a prize away.
        game.Click("Lobby_Spin").Do(() => ZvNetwork.instance._item5._rewardList._spinFreeOpen = true).Click("StartSpin").Do(Fail);
        Assert.False(CvsSpinDaily.instance!._isRotating);
        game.Press(Key.Escape).UntilGone<PopupSpin>().OpenShop().ClickIn("PopupShop_StartPack", "Buy").Do(Fail);

        before.AssertKept(game);
    }

    [Fact]
    public void APurchaseThatTheDeviceCanNotStoreSaysSoAndGrantsNothing()
    {
        using var game = Scenario.Shopping();
        var before = Now();
        // A folder under the name of the temporary file makes the write of the purchase file fail.
        Directory.CreateDirectory(Path.Combine(game.Folder, "store-purchases.json.tmp"));
        game.ExpectError("store-purchases.json can't be written").ExpectError("Purchase fail the reason that PaymentDeclined");

        // Whether the store charged is not known here: the toast says only that the purchase failed.
        game.Click("DailyPack").ClickIn("DailyPack0", "Buy").ConfirmPurchase();
        Assert.Equal(["The purchase did not go through."], game.Texts.Where(text => text.StartsWith("The purchase")));
        game.Press(Key.Escape).UntilGone<PopupDailyPack>();
        before.AssertKept(game);
    }

    [Fact]
    public void AnOfferReportsItsCurrenciesWithTheBalancesBeforeIt()
    {
        using var game = Scenario.Shopping(clearedStages: 1).Click("Lobby_StagePack").Click("BuyStagePack").Pay();

        var reports = game.Events("firebase", "CURRENCY_").Select(entry => entry.Own()).ToList();

        // The first value of each report is the balance before the purchase, so the goods of the
        // pack must not be in these numbers.
        Assert.Equal(["50", "0", "30"], reports.Select(report => report.Split('=', ';')[1]));
        Assert.All(reports, report => Assert.EndsWith("Stage 2 Growth Pack", report));
    }

    [Fact]
    public void ARestoredPurchaseDoesNotGoToTheOfferThatFailedBeforeIt()
    {
        using var game = Scenario.Shopping();
        var expected = Now().PlusProduct(13);
        // The cancelled offer must leave nothing behind that the next delivery could be taken for.
        game.Click("DailyPack").ClickIn("DailyPack2", "Buy").CancelPurchase();

        // Copies a product of the store and gives it a transaction id, as if the store delivered
        // it without a click; jewel_2 is product 13.
        var restored = game.World.Require<IStore>().Products.First(product => product.Id == "jewel_2") with { TransactionId = "late" };
        game.Do(() => IAPManager.Instance.ProcessPurchase(restored));

        expected.AssertKept(game);
    }

    [Fact]
    public void PurchasesLeftUnconfirmedByACrashAreGrantedOnceAfterTheAccountHasLoaded()
    {
        using var game = Scenario.Shopping();
        var expected = Now().PlusProduct(14).PlusProduct(2);
        // Writes two open purchases for the next start to find: jewel_3 is product 14 and
        // start_pack is product 2. The game is then killed, not closed, so that it does not get to
        // save in between.
        File.WriteAllText(Path.Combine(game.Folder, "store-purchases.json"),
            """[{"transactionId":"a","productId":"jewel_3"},{"transactionId":"b","productId":"start_pack"}]""");

        game.Restart(kill: true).UntilText("x700", 20).UntilAnswered();

        // AssertKept starts the game once more, which would show a purchase that was granted a
        // second time.
        expected.AssertKept(game);
    }

    [Theory]
    [InlineData("DailyPack", "$2.99", 36, "POST users/set_package_product", false)]
    [InlineData("DailyPack", "$2.99", 36, "POST users/set_package_product", true)]
    [InlineData("Lobby_StagePack", "BuyStagePack", 29, "POST users/set_package_product", true)]
    [InlineData("EventPack", "BuyEventPack", 50, "POST users/set_event_product", true)]
    [InlineData("HeroPack", "BuyHeroPack", 40, "POST character/set_product_package", true)]
    public void AnOfferPaidForJustBeforeACrashIsGrantedOnceAtTheNextStart(string tile, string button, int shopIndex, string registration, bool isHeard)
    {
        // The hero offer is stored as one less than the wanted product, so 39 brings up product
        // 40; the other tiles need none.
        using var game = Scenario.Shopping(account => account.Offers.HeroOffer = tile == "HeroPack" ? shopIndex - 1 : 0, clearedStages: 1).FetchHeroOffer();
        var expected = Now().PlusProduct(shopIndex);
        // A lost answer means that the server has the purchase and the client does not know it; a
        // refusal means that neither has it. The first must not lead to a double grant, the second
        // not to a lost one.
        game.Requests.Spoil(registration, isHeard ? Fault.LoseAnswer : Fault.Refuse);

        game.Click(tile).Click(button).ConfirmPurchase().Until<CvsNetworkCheck>(20);
        // The purchase must still be open in the store, since that is what lets the next start
        // find it.
        Assert.Equal(1, StoreOf(game).UnconfirmedCount);

        game.Restart(kill: true).UntilLobby().Until(() => StoreOf(game).UnconfirmedCount == 0, 20);
        // One request is the spoiled one, the other comes from the next start; the registration
        // has to be repeated even if the server already heard it.
        Assert.Equal(2, game.Requests.All(registration).Count);
        expected.AssertKept(game);
        Assert.Equal(0, StoreOf(game).UnconfirmedCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeasonPassPaidForJustBeforeACrashIsActiveAtTheNextStart(bool isHeard)
    {
        using var game = Scenario.Shopping();
        // The pass itself adds nothing that Holdings counts, so the balances have to stay as they
        // are and the purchase is read from the backend.
        var expected = Now();
        game.Requests.Spoil("POST users/set_seasonpass_product", isHeard ? Fault.LoseAnswer : Fault.Refuse);

        game.Click("SeasonPass").Click("BuyPass").ConfirmPurchase().Until<CvsNetworkCheck>(20);
        game.Restart(kill: true).UntilLobby().Until(() => StoreOf(game).UnconfirmedCount == 0, 20).UntilAnswered();

        Assert.True(game.Backend.ReadAccount().Pass.IsBought);
        expected.AssertHeld();
        game.Click("SeasonPass").Wait(0.5f);
        Assert.False(game.CanClick("BuyPass"));
    }

    [Fact]
    public void ABoughtSpinThatNeverTurnedGivesOnePrizeOfTheBonusWheelAtTheNextStart()
    {
        using var game = Scenario.Shopping();
        // Each row starts from a snapshot of its own because Add changes it. The list is built at
        // once: if it were read later, the prize already won would be counted into the
        // expectations.
        var prizes = VessikSpecData.Instance.SpinBonus.Where(row => row.bonusType == 2)
            .Select(row => Now().Add((ePostItemType)row.rwdType, row.rwdValue, row.rwdCnt).ToString()).ToList();
        File.WriteAllText(Path.Combine(game.Folder, "store-purchases.json"), """[{"transactionId":"a","productId":"special_bonus_100"}]""");

        game.Restart(kill: true).UntilLobby().Until(() => StoreOf(game).UnconfirmedCount == 0, 20).UntilAnswered();
        // The prize is drawn from the wheel, so the test accepts the result of any one row with
        // bonus type 2 but not of two prizes together.
        Assert.Contains(Now().ToString(), prizes);
        game.Restart(kill: true).UntilLobby();
        // A purchase still open in the store would give another prize at this second start.
        Assert.Contains(Now().ToString(), prizes);
    }

    [Fact]
    public void ADeliveryOfAnotherProductDuringAnOfferGrantsThatProductAndNotTheOffer()
    {
        using var game = Scenario.Shopping();
        var expected = Now().PlusProduct(13);
        // Stops with the sheet open, so that the offer is still waiting for its answer when the
        // other product arrives.
        game.Click("DailyPack").ClickIn("DailyPack2", "Buy").Until<PurchaseSheet>();

        var restored = game.World.Require<IStore>().Products.First(product => product.Id == "jewel_2") with { TransactionId = "late" };
        // The delivery has to show its own reward of 280 jewels, after which the waiting offer is
        // cancelled and grants nothing.
        game.Do(() => IAPManager.Instance.ProcessPurchase(restored)).UntilText("x280").CancelPurchase();

        Assert.Empty(game.Requests.All("POST users/set_package_product"));
        expected.AssertKept(game);
    }

    [Fact]
    public void AnOfferDeliveredWhileTheShopSellsJewelsIsRegisteredAsTheOffer()
    {
        using var game = Scenario.Shopping();
        var expected = Now();
        game.OpenShop(8).ClickIn("Jewels2", "Buy").Until<PurchaseSheet>();

        // The product id decides how a purchase is handled, not the screen that is open: the pass
        // arrives while the sheet for jewels is up.
        var restored = game.World.Require<IStore>().Products.First(product => product.Id == Util.VESSIK_PASS) with { TransactionId = "late" };
        game.Do(() => IAPManager.Instance.ProcessPurchase(restored)).Until(() => game.Backend.ReadAccount().Pass.IsBought, 20).CancelPurchase();

        // One registration and unchanged balances show that the pass was not taken for the jewels
        // being sold.
        Assert.Single(game.Requests.All("POST users/set_seasonpass_product"));
        expected.AssertKept(game);
    }

    [Fact]
    public void APurchaseStaysOpenUntilTheServerHoldsItsGrant()
    {
        using var game = Scenario.Shopping();
        var expected = Now().PlusProduct(14);
        var store = game.World.Require<StoreStandIn>();
        // The jewels reach the server by this upload; while it is refused, the store must not be
        // told that the purchase is finished.
        game.Requests.Spoil("PUT users", Fault.Refuse);

        game.OpenShop(8).ClickIn("Jewels2", "Buy").ConfirmPurchase().Until<CvsNetworkCheck>(20);
        Assert.Equal(1, store.UnconfirmedCount);

        game.Restart(kill: true).UntilText("x700", 20).UntilAnswered();
        // The store is looked up again after the restart instead of reading the variable from
        // before it.
        Assert.Equal(0, game.World.Require<StoreStandIn>().UnconfirmedCount);
        expected.AssertKept(game);
    }

    [Fact]
    public void WithTheStoreDownPricesFallBackAndNothingWaitsForEver()
    {
        // The store has to be down before the game starts, because it is set up during the launch.
        using var game = Scenario.Shopping(beforeLaunch: game => game.ExpectError("OnInitializeFailed").StandIns.StoreUnavailable = true);

        game.FetchHeroOffer().Click("HeroPack").Wait(4.5f);
        // The dialog still waits for prices after four and a half seconds and has to give up
        // within the next one, showing a price of its own.
        Assert.True(CvsLoading.IsBusy);
        game.UntilText("9.99", 1).Press(Key.Escape).UntilGone<PopupHeroPackage>();

        // A second opening and a refresh must not begin the wait again.
        game.Click("HeroPack").Do(() => ZvPopup.Refresh(ePopupType.HeroPackage));
        Assert.False(CvsLoading.IsBusy);

        game.Click("EventPack").Wait(1);
        Assert.False(game.CanClick("BuyEventPack"));
        game.Press(Key.Escape).UntilGone<PopupEventPack>();

        game.OpenShop(8).UntilText("NetWork Error").ClickIn("Jewels0", "Buy").UntilText(StoreDown).UntilGone<CvsSimpleAleart>();
        game.Click("Restore purchases").UntilText(StoreDown);
        // A failed restore must neither leave the overlay on screen nor report success.
        Assert.False(CvsLoading.IsBusy || game.ShowsText("Purchase Restore Complete."));
    }

    [Fact]
    public void TheShortcutsBringTheirSectionToTheLeftEdge()
    {
        using var game = Scenario.Shopping(account => account.EditFlags(etc => etc._eqPackBuy = 2)).OpenShop();
        var edge = PopupShop.instance!._scrollRect.Rect.ScreenBox.Min.X;

        // The order jumps back and forth between the sections, so that each shortcut starts from a
        // position other than its own target.
        foreach (var (tab, cell) in new[] { (3, "Jewels0"), (0, "RareBox"), (2, "Powder0"), (1, "GemBox0") })
        {
            game.Click($"ShopTab{tab}").Wait(1);
            Assert.Equal(edge, game.Within("PopupShop", cell).Rect!.ScreenBox.Min.X, 1f);
            Assert.Equal("ui/button_gold", game.Within("PopupShop", $"ShopTab{tab}").Require<Image>().Sprite!.Name);
        }
    }

    [Fact]
    public void TheReviveDialogHasItsOwnShopAndStaysPaused()
    {
        using var game = Scenario.InBattle(1, 1).KillHero().Until<PopupContinue>();
        var jewels = User._token;
        // ConvertAll copies the positions into a new list, so the later comparison is with the
        // values of this moment.
        var (clock, enemies) = (Time.Now, game.Battle._enemyList.ConvertAll(enemy => enemy.GameObject.Position));

        // Every counter, tab slide and reward of the shop has to work with the world at a standstill.
        game.Do(game.Find<PopupContinue>().OnClickJewel).Click("ShopTab3").Wait(0.5f).ClickIn("Jewels0", "Buy").Pay().TakeReward();
        // The epic box costs nothing, so it does not appear in the jewel sum below.
        game.Click("ShopTab0").Wait(0.5f).Click("OpenEpicBox").TakeReward();
        game.Click("ShopTab2").Wait(0.5f).ClickIn("Powder0", "Buy").TakeReward();
        game.Click("ShopTab1").Wait(0.5f).ClickIn("GemBox0", "Buy").TakeReward().Wait(2);
        Assert.Equal((0f, clock), (Time.Scale, Time.Now));
        Assert.Equal(enemies, game.Battle._enemyList.ConvertAll(enemy => enemy.GameObject.Position));
        game.Press(Key.Escape).UntilGone<PopupShop>();

        // The server's balance is 50 up for Jewels0, 45 down for Powder0 and 50 down for GemBox0.
        // The dialog has to be there still, with the world's clock where it was.
        Assert.Equal((jewels + 50 - 45 - 50, 0f, clock, true),
            (game.Backend.ReadAccount().Wallet.Jewels, Time.Scale, Time.Now, game.Shows<PopupContinue>()));
    }

    [Fact]
    public void AdRemovalFromTheSaleSparesTheAdsOfTheWheelAndTheRareBox()
    {
        using var game = Scenario.Shopping().OpenShop(4).Click("AdsSale").UntilText("Time left: 23:59:59").Click("BuyOnSale").Pay();
        Assert.False(game.Shows<PopupAdFreeBuy>() || game.CanClick("AdsSale"));

        // The restart makes the game rely on the stored ad pass; the reward then has to follow the
        // click without an ad between them.
        game.Restart().UntilLobby().Click("Lobby_Spin").Click("StartSpin").TakeReward().Press(Key.Escape).UntilGone<PopupSpin>();
        game.OpenShop(5).Click("OpenRareBox").TakeReward();

        Assert.False(game.Shows<AdCard>());
        // The box is still opened as type 1, the one that otherwise needs an ad, so neither the
        // key nor jewels are used.
        Assert.Equal(1, game.Requests.Last("item/set_itembox").Int("type"));
    }

    [Fact]
    public void AdRemovalBoughtAtTheReviveDialogSparesItsAd()
    {
        using var game = Scenario.InBattle(1, 1).KillHero().Until<PopupContinue>();
        // The dialog stays open beneath the shop, so the same object is used after the purchase
        // and must notice the new ad pass.
        var revive = game.Find<PopupContinue>();
        game.Do(revive.OnClickJewel).Wait(0.5f).Do(PopupShop.instance!.OnClickBuy1).Pay().Press(Key.Escape).UntilGone<PopupShop>();

        game.Do(revive.OnClickContinue).UntilGone<PopupContinue>(1);

        Assert.False(game.Shows<AdCard>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AdBadgesShowOnlyToAccountsThatSeeAds(int adsFree)
    {
        using var game = Scenario.Shopping(account => account.EditFlags(etc => etc._adsFree = adsFree)).Click("DailyPack").Wait(0.5f);
        // Read into a list while the dialog is open, because the next line closes it.
        var badges = Scene.FindAll<AdsCheck>().Select(check => check.IsBadgeShown).ToList();
        game.Press(Key.Escape).UntilGone<PopupDailyPack>().Do(CvsTopBar.instance!.OnClickEnergyShop).Wait(0.5f);
        badges.AddRange(Scene.FindAll<AdsCheck>().Select(check => check.IsBadgeShown));

        // One badge belongs to the daily packs and one to the energy shop; without this count an
        // empty list would pass the check that follows.
        Assert.Equal(2, badges.Count);
        Assert.All(badges, isShown => Assert.Equal(adsFree == 0, isShown));
    }

    [Fact]
    public void AnAdPassFromTheMailRemovesAdsToo()
    {
        using var game = Scenario.Shopping();
        // Product 1 is the ad removal of the shop, so the mail has to bring the same as buying it.
        var expected = Now().PlusProduct(1);
        game.Do(() =>
        {
            // The grant is opened before the reward is handed out and uploaded after it, so the
            // upload covers what GetReward has added.
            var grant = GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Mail), PendingGrant.Mail)!;
            Util.GetReward(new PostData { reward_type = (int)ePostItemType.AdsPass }, true, eTokenSynk.Cs, ePowderSynk.Cs, grant);
            grant.Upload();
        });
        expected.AssertKept(game);
    }

    [Theory]
    [InlineData(ePostItemType.StartPack, "PopupShop_StartPack")]
    [InlineData(ePostItemType.SpecialPack, "PopupShop_SpecialPack")]
    public void APackFromTheMailIsAnnouncedEvenWithoutTheRewardDialog(ePostItemType pack, string name)
    {
        using var game = Scenario.Shopping();
        var toast = ZvLocalized.instance.Format("Complete_Buy_desc", ZvLocalized.instance.GetText(name));
        game.Do(() =>
        {
            var grant = GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Mail), PendingGrant.Mail)!;
            // The false turns the reward dialog off, which leaves the toast as the only sign of
            // the pack.
            Util.GetReward(new PostData { reward_type = (int)pack, reward_cnt = 1 }, false, eTokenSynk.Cs, ePowderSynk.Cs, grant);
            grant.Upload();
        }).UntilText(toast);
    }

    [Fact]
    public void TheSaleEndsADayAfterItWasFirstSeen()
    {
        using var game = Scenario.Shopping().OpenShop(4).Click("AdsSale").UntilAnswered();

        // One second more than a day, so the sale is over while its dialog is still open.
        game.Calendar.Advance(TimeSpan.FromSeconds(86401));
        game.UntilGone<PopupAdFreeBuy>(1).Restart().UntilLobby().OpenShop(4);

        Assert.False(game.CanClick("AdsSale"));
        // The end of the sale must leave the ad removal on offer at its ordinary price.
        Assert.True(game.CanClick("$2.99"));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, 3)]
    public void AGemBoxNeedsFourFreeSlots(int free, int freeAfterwards)
    {
        using var game = Scenario.Shopping(account => account.LeaveGemSlots(free)).OpenShop(6).ClickIn("GemBox0", "Buy").UntilText("Gem bag full");
        // Both cases end with the same message. With 4 slots the box is bought for 50 jewels and
        // fills the bag; with 3 it is refused, and the slots and the 50 jewels stay.
        Assert.Equal((freeAfterwards, free == 4 ? 0 : 50), (ZvData.instance.GetNullSlotCnt(), User._token));
    }
}
