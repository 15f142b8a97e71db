/*
 * Tests what is sold or given for a limited time: packages, the event shop and the season pass.
 * The tests move the server's clock to cross days, events and seasons, and repeat purchases and
 * claims to show that a reward is granted once. Gains are measured by Holdings, which compares the
 * user record before and after with the rows of the tables.
 */
namespace Vessik.Backend.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void EveryPackageGrantsExactlyItsRowsOnce()
    {
        Player player = _server.Join();
        (string Route, object Body, int ShopIndex)[] packages =
        [
            .. new[] { 29, 30, 31, 32, 33, 43 }.Select((shop, i) =>
                ("users/set_package_product", (object)new { type = 0, index = i + 1 }, shop)),
            .. new[] { 34, 35, 36 }.Select((shop, i) => ("users/set_package_product", (object)new { type = 1, index = i + 1 }, shop)),
            .. new[] { 39, 40, 41, 44, 45 }.Select(index => ("character/set_product_package", (object)new { index }, index)),
            ("users/set_event_product", new { index = 50 }, 50),
        ];
        // Each package is posted twice and only the second answer is measured against the state
        // before both, so a second grant would show up as a surplus.
        foreach ((string route, object body, int shopIndex) in packages)
        {
            ResponseUser before = player.User;
            Assert.NotEmpty(Holdings.Product(shopIndex));
            player.Post(route, body);
            Holdings.AssertGained(before, player.Post(route, body), Holdings.Product(shopIndex));
        }

        // Holdings leaves heroes out of its count, so they are checked here: the starting hero and
        // the five from the character packages are all at level 1.
        Assert.Equal([1, 1, 1, 1, 1, 1], _server.Account.Heroes.Levels);
        Assert.Equal(1, player.Get<ResponsePackageInfo>("users/package").package_daily.product3);
        // The clock starts at 10:00, so 14 hours lead exactly to midnight: the daily purchase is
        // open again with a full 86400 seconds to run, while the stage purchase stays made.
        _server.Pass(hours: 14);
        var tomorrow = player.Get<ResponsePackageInfo>("users/package");
        Assert.Equal((0, 86400, 1), (tomorrow.package_daily.product3, tomorrow.package_daily.endTime, tomorrow.package_stage.stage7));
    }

    [Fact]
    public void EventEndsWithItsPurchaseOrItsTimeAndComesRoundAgain()
    {
        // "is var" matches whatever the answer is; it only names it, so that all three values come
        // from one request.
        Player player = _server.Join();
        (int, bool, bool) Event() => player.Get<ResponseEventShopInfo>("eventshop") is var shop
            ? (shop.event_shop_date, shop.event_shop_end_time > 0, shop.shop_info.Length > 0)
            : default;

        Assert.Equal((20300304, true, true), Event());
        player.Post("users/set_event_product", new { index = 50 });
        Assert.Equal((0, false, false), Event());
        // Fourteen days after 4 March the next event begins, on 18 March, although the last one
        // was bought. Ten days into that one it is over without a purchase.
        _server.Pass(days: 14);
        Assert.Equal((20300318, true, true), Event());
        _server.Pass(days: 10);
        Assert.Equal((0, false, false), Event());
    }

    [Fact]
    public void PassPaysReachedRowsOnceAndStartsAfreshEachSeason()
    {
        Player player = _server.Join();
        ResponseSeansonPassData Pass() => player.Get<ResponseSeansonPass>("users/seasonpass").season_pass;
        ResponseUser Claim(SpecSeasonPass row, int side) =>
            player.Post("users/set_seasonpass_reward", new { index = row.Index, pass_state = side });

        // The seasons are walked in table order, and the clock step at the end of each round opens
        // the next one, so the rows of the table must follow the order in which seasons come.
        foreach (IGrouping<int, SpecSeasonPass> season in Server.Tables.BattlePassReward.GroupBy(row => row.Type))
        {
            Assert.Equal((season.Key, 0, 0, 0), (Pass().pass_type, Pass().pass_state, Pass().wave, Pass().reward_free.Sum()));
            player.Post("stage/infi_end", new { wave = season.First().Wave });
            // Only the first wave is reached and the pass is not bought. The three claims fail
            // each for its own reason: the paid side is locked, the last row is not reached, and
            // the row belongs to another season.
            _server.AssertUnchangedBy(() =>
            {
                Claim(season.First(), 1);
                Claim(season.Last(), 0);
                Claim(Server.Tables.BattlePassReward.First(row => row.Type != season.Key), 0);
            });

            player.Post("stage/infi_end", new { wave = season.Last().Wave });
            player.Post("users/set_seasonpass_product");
            foreach (SpecSeasonPass row in season)
            {
                ResponseUser before = player.User;
                Claim(row, 0);
                Claim(row, 1);
                // This third claim repeats one side, the free one for even indexes and the paid
                // one for odd, and must add nothing to the two rewards.
                Holdings.AssertGained(before, Claim(row, row.Index % 2), [(row.RwdType, row.RwdCnt), (row.RwdType2, row.RwdCnt2)]);
            }
            Assert.All(Pass().reward_free.Concat(Pass().reward_pass), claimed => Assert.Equal(1, claimed));
            _server.Now += TimeSpan.FromSeconds(Pass().season_endtime);
        }
    }

    [Fact]
    public void APassClaimStoresTheGemsAndKeyItBringsOnlyWhenItIsGranted()
    {
        Player player = _server.Join();
        SpecSeasonPass row = Server.Tables.BattlePassReward[0];
        string Gems() => player.Get<ResponseLocalData>("users/inventory_jewel").jewel_data;
        void Claim(string key, string gems) =>
            player.Post("users/set_seasonpass_reward", new { index = row.Index, pass_state = 0, grant = key, jewel_data = gems });

        string before = Gems();
        Claim("pass.early", "early gems");
        // The row is not reached yet, so neither the gems nor the key sent along may be kept.
        Assert.Equal((before, false), (Gems(), player.Info.grants.Contains("pass.early")));

        player.Post("stage/infi_end", new { wave = row.Wave });
        Claim("pass.a", "gems");
        // The row is already claimed, so this second claim must not overwrite the gems. The
        // restart then shows that the first claim was stored and not just held in memory.
        Claim("pass.b", "more gems");
        _server.Restart();
        Assert.Equal(("gems", true, false), (Gems(), player.Info.grants.Contains("pass.a"), player.Info.grants.Contains("pass.b")));
    }
}
