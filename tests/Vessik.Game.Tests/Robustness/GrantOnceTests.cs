using Vessik.Backend;
using Vessik.StandIns;
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

/// <summary>Each grant killed at the moment that splits it: afterwards it is held once, or not at all if nothing was paid.</summary>
public sealed class GrantOnceTests
{
    private static StoreStandIn StoreOf(Scenario game) => game.World.Require<StoreStandIn>();

    /// <summary>
    /// The server stores the grant but its answer is lost, and the game is killed before the store hears that it is done: at the
    /// next start the store delivers the purchase again.
    /// </summary>
    [Theory]
    [InlineData("offer")]
    [InlineData("jewels")]
    [InlineData("spin")]
    public void APurchaseThatTheServerHeldBeforeAKillIsNotGrantedAgainWhenTheStoreDeliversItAgain(string product)
    {
        using var game = Scenario.Shopping();
        const int BonusJewels = 9;
        var expected = product switch
        {
            "offer" => Now().PlusProduct(36),
            "jewels" => Now().PlusProduct(13),
            _ => Now().Add(ePostItemType.Jewel, 0, 200),
        };
        _ = product switch
        {
            "offer" => game.Click("DailyPack").ClickIn("DailyPack2", "Buy"),
            "jewels" => game.OpenShop(8).ClickIn("Jewels1", "Buy"),
            _ => game.Do(() =>
            {
                ZvNetwork.instance._item5._rewardList = new() { _spinTime = DayText.Today, _spinFreeOpen = true };
                VessikSpecData.Instance.SpinBonus.ForEach(row => row.rwdRate = row.index == BonusJewels ? 1 : 0);
            }).Click("Lobby_Spin").Click("StartSpin"),
        };

        // The offer's last upload is its gem boxes, the others' their new total of jewels.
        game.Requests.Rule = request => request.Method == "PUT" && (product == "offer" ? request.Has("jewel_data") || request.Has("blocks") : request.Has("token")) ? Fault.LoseAnswer : null;
        game.ConfirmPurchase().Until<CvsNetworkCheck>(20);
        game.Requests.Rule = null;
        Assert.Equal(1, StoreOf(game).UnconfirmedCount);

        game.Restart(kill: true).UntilLobby().Until(() => StoreOf(game).UnconfirmedCount == 0, 20);
        expected.AssertKept(game);
    }

    /// <summary>
    /// The shop's packs whose goods the server only counts: every upload of the grant is stored and its answer lost, and the
    /// store delivers the pack again after the kill. The offers, the heroes and the season pass are told to the server by a
    /// request of their own, which refuses a pack twice; their case is in the store's tests.
    /// </summary>
    [Theory]
    [InlineData(0, "PopupShop_StartPack", 2)]
    [InlineData(1, "PopupShop_SpecialPack", 18)]
    [InlineData(2, "ItemPack_Title", 26)]
    [InlineData(2, "ItemPack2_Title", 27)]
    [InlineData(3, "Store_scroll_pack_15", 42)]
    [InlineData(4, "PopupShop_txtTitle1", 1)]
    public void AShopPackThatTheServerHeldBeforeAKillIsNotGrantedAgainWhenTheStoreDeliversItAgain(int section, string cell, int shopIndex)
    {
        using var game = Scenario.Shopping(account =>
            account.EditFlags(etc => (etc._startBuy, etc._eqPackBuy) = (section == 1 ? 1 : 0, shopIndex == 27 ? 1 : 0)));
        var expected = Now().PlusProduct(shopIndex);

        game.Requests.Rule = request => request.Method == "PUT" ? Fault.LoseAnswer : null;
        game.OpenShop(section).ClickIn(cell, "Buy").ConfirmPurchase().Until<CvsNetworkCheck>(20);
        game.Requests.Rule = null;
        Assert.Equal(1, StoreOf(game).UnconfirmedCount);

        game.Restart(kill: true).UntilLobby().Until(() => StoreOf(game).UnconfirmedCount == 0, 20);
        expected.AssertKept(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGemBoxBoughtWithJewelsIsPaidForAndHadTogetherThoughTheGameIsKilled(bool isStored)
    {
        using var game = Scenario.Shopping(account => account.Wallet.Jewels = 1000);
        var expected = isStored ? Now().Add(ePostItemType.Jewel, 0, -Util.BOX_JEWEL_PRICE[2]).Add(ePostItemType.Box, 3, 1) : Now();
        game.Requests.Rule = request => request.Is("PUT users") ? isStored ? Fault.LoseAnswer : Fault.Refuse : null;

        game.OpenShop(6).ClickIn("GemBox2", "Buy").Until<CvsNetworkCheck>(20);
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilLobby();
        expected.AssertKept(game);
    }
}
