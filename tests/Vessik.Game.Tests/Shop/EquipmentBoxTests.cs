/*
 * Opens the rare and epic equipment boxes through the shop's own buttons and checks how an opening
 * is paid for, timed or refused. The tests go to section 5, click, and compare the requests sent
 * with what the client then holds. Boxes reads the current shop object at each use, so it is
 * needed only after OpenShop.
 */
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

public sealed class EquipmentBoxTests
{
    private static ShopItemTimeCheck Boxes => ShopItemTimeCheck.instance!;

    [Fact]
    public void TheRareBoxGoesFromAdToKeyToJewelsAndIsFreeAgainAfterItsWait()
    {
        using var game = Scenario.Shopping(account => account.Wallet.Jewels = 70).OpenShop(5);
        Assert.Equal("3", Boxes._txtNotiCnt!.Text);

        game.Click("OpenRareBox").WatchAd().TakeReward().UntilText("Free in: 03:59").UntilText("1/1");
        // The key pays for the second opening and 60 of the 70 jewels for the third, so the fourth
        // is refused with 10 left.
        game.Click("OpenRareBox").TakeReward().Click("OpenRareBox").TakeReward().Click("OpenRareBox").UntilText("Not enough jewels.");

        Assert.Equal([1, 2, 3], game.Requests.All("item/set_itembox").Select(request => request.Int("type")));
        Assert.Equal((10, 0, 3, "1"), (User._token, User.key_normal, User._itemData.inventory_cnt, Boxes._txtNotiCnt.Text));
        Assert.Equal([0, 1, 2], ZvData.instance.GetInventoryNewItemList());

        // Thirty seconds short of the four-hour wait the box must still ask for jewels; the ad may
        // return only within the next 35 seconds.
        game.Minimise(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(30)).UntilAnswered();
        Assert.Equal(eItemBuyType.Token, Boxes.rareBox.buyType);
        game.Until(() => Boxes.rareBox.buyType == eItemBuyType.Ads, 35);
    }

    [Fact]
    public void TheEpicBoxIsFreeWithoutAnAdAndAnAdShortensItsWait()
    {
        using var game = Scenario.Shopping().OpenShop(5);
        Assert.False(game.CanClick("Sooner"));

        // The ad takes six off the middle figure of the countdown, from 23 to 17.
        game.Click("OpenEpicBox").TakeReward().UntilText("Free in: 1:23:59").Click("Sooner").WatchAd().UntilText("Free in: 1:17:59");
    }

    [Fact]
    public void AFullBagRefusesEvenAFreeBox()
    {
        using var game = Scenario.InLobby(new()
        {
            PrepareAccount = (account, tables) =>
            {
                while (!account.Gear.IsFull)
                    account.Store(tables, 1, 1);
            },
        });

        game.OpenShop(5).Click("OpenEpicBox").UntilText(ZvLocalized.instance.GetText("Equip_StorageAleart"));

        Assert.Empty(game.Requests.All("item/set_itembox"));
    }
}
