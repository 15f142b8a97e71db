/*
 * Tests how heroes and talents are bought, chosen, raised and offered, and what each step costs.
 * Each test joins a player with just the balances or levels it needs, posts the game's requests
 * and compares the answers with prices from the server's own tables. Player.Post fails on an error
 * code, so a purchase that is turned down must still answer normally, and it shows in values that
 * stay as they were.
 */
namespace Vessik.Backend.Tests;

public sealed class HeroTests : IDisposable
{
    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void HeroesAreBoughtOnceAtTheirPriceAndOnlyThenChosen()
    {
        // The powder pays for 88 twice, so only ownership can stop the repeated purchase below,
        // and exactly one price must be left over.
        Player player = _server.Join(account =>
            (account.Wallet.Jewels, account.Wallet.Powder) = (Holdings.Price(87), 2 * Holdings.Price(88)));
        foreach (int rno in new[] { 86, 87, 88, 88, 108 })
        {
            player.Post("character/set_product", new { rno });
        }
        // Hero 3 is owned by now and hero 6 is not, so the second choice must leave 3 equipped.
        player.Post("character/set_equip", new { index = 3 });
        ResponseCharacterInfo heroes = player.Post<ResponseCharacter>("character/set_equip", new { index = 6 }).character_info;

        Assert.Equal([1, 1, 1, 1, 0, 0], heroes.active_idx);
        Assert.Equal((3, 0, Holdings.Price(88)), (heroes.equip_idx, player.User.token, player.User.powder));
    }

    [Fact]
    public void HeroLevelsComeByAdUpToThreeThenForStonesAndPowder()
    {
        SpecHeroEnhance price = Server.Tables.HeroEnhance.Single(row => row.EnhanLv == 4);
        Player player = _server.Join(account => (account.Wallet.HeroStones, account.Wallet.Powder) = (999, price.GPCost));
        int Raise(int type, int index = 1) =>
            player.Post<ResponseCharacterUpgrade>("character/set_upgrade", new { index, type }).character_info.active_level[index - 1];

        // Hero 1 climbs from 1 to 3 by type 1, where a third try does nothing; one paid raise to 4
        // uses up the powder and the next finds none. Hero 2 is not owned and stays at 0.
        Assert.Equal([2, 3, 3, 4, 4, 0], [Raise(1), Raise(1), Raise(1), Raise(2), Raise(2), Raise(1, index: 2)]);
        Assert.Equal((999 - price.StoneCost, 0), (player.User.cstone, player.User.powder));
        _server.Backend.EditAccount(account => (account.Heroes.Levels[0], account.Wallet.Powder) = (60, 999_999));
        _server.AssertUnchangedBy(() => Raise(2));
    }

    [Fact]
    public void TalentsCostTheShownPriceAndAreBoundByTheAccountLevel()
    {
        Player player = _server.Join(account => (account.Level, account.Wallet.Powder) = (12, 100_000));
        bool Raise(int type) => player.Post<ResponseSetPassive>("users/set_passive", new { type }).add_passive.Index != 0;

        Assert.Equal([false, true], [Raise(1), Raise(2)]);
        // One raise is already made, so ten more bring 11, still below level 12: the eleventh try
        // meets a limit of type 1 itself, not the account level.
        Assert.Equal(10, Enumerable.Range(0, 11).Count(_ => Raise(1)));
        Assert.Equal([true, false], [Raise(2), Raise(2)]);

        // The first upgrade costs one unit, the twelfth 2 x 12.
        Assert.Equal(100_000 - 25 * Server.Tables.GameBalance[0].TalCostValue2, player.User.powder);
        Assert.Equal(12, _server.Account.Talents.Sum());
    }

    [Fact]
    public void OffersTakeTurnsAmongTheMissingHeroes()
    {
        Player player = _server.Join(account => account.Heroes.Unlock(3));
        ResponseCharacterPackageData Offer() => player.Get<ResponseCharacterPackageInfo>("users/character_package").character_package;
        Assert.Equal(0, Offer().active);

        _server.Backend.EditAccount(account => account.PlayCount = Tuning.BattlesBeforeHeroOffers);
        // Exact seconds can be compared over several requests because the test clock moves only
        // when told to.
        Assert.Equal((39, Tuning.HeroOfferDuration), (Offer().shop_index, Offer().product_end_time));
        _server.Now += TimeSpan.FromSeconds(Tuning.HeroOfferDuration);
        Assert.Equal((0, Tuning.HeroOfferPause), (Offer().active, Offer().product_refresh_time));
        _server.Now += TimeSpan.FromSeconds(Tuning.HeroOfferPause);
        Assert.Equal(41, Offer().shop_index);

        var bought = player.Post<ResponseCharacterProductPackage>("character/set_product_package", new { index = 41 });
        Assert.Equal((1, 0), (bought.character_info.active_idx[1], bought.character_package.active));
    }
}
