/*
 * Checks, through requests to a running server, what an account keeps: uploaded totals and blocks,
 * grant keys, mail, energy and the login and welcome-back bonuses. A test joins as a player, sends
 * its requests, shifts the server's clock with Pass or restarts the server, and then compares what
 * the server reports. xUnit makes a new instance for each test case, so the server in the field
 * and its accounts are not shared between cases.
 */
using System.Text.Json;

namespace Vessik.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void UploadsKeepTotalsAndBlocksApartFromLegacySlots()
    {
        Player player = _server.Join();
        // Of these members play_count is not taken over and stays 0, the text "12" is read as a
        // number, cStone matches cstone despite its case, and the later of the two enhance_ring
        // values, 4, wins.
        player.Send("PUT", "users/1",
            """{"play_count":9,"token":"12","cStone":3,"enhance_ring":1,"enhance_ring":4,"item1":"old","ad_reward":"{}"}""");
        player.Put("users/localdata", new { item1 = """{"name":"젬'); DROP TABLE accounts"}""" });
        player.Put("users/inventory_jewel", new { jewel_data = "gems" });
        player.Put("users/inventory_soul", new { soul_data = "souls" });
        // The restart makes the checks below depend on what was stored and not on what the server
        // held in memory.
        _server.Restart();

        ResponseUser user = player.User;
        Assert.Equal((0, 12, 3, 4, "old", "{}"), (user.play_count, user.token, user.cstone, user.enhance_ring, user.item1, user.ad_reward));
        // The block's item1 and the user's item1 are separate values: this one holds the new text,
        // with its quotes and Korean letter intact, while the user still shows "old".
        Assert.Equal("""{"name":"젬'); DROP TABLE accounts"}""", player.Get<ResponseLocalData>("users/localdata").item1);
        Assert.Equal("gems", player.Get<ResponseLocalData>("users/inventory_jewel").jewel_data);
        Assert.Equal("souls", player.Get<ResponseLocalData>("users/inventory_soul").soul_data);
    }

    [Fact]
    public void AGrantStoresItsTotalsBlocksMailAndKeyTogetherOrNothing()
    {
        Player player = _server.Join();
        // The id of the welcome mail, which the refused grant below must leave in the box and the
        // accepted one must remove.
        int welcome = player.Get<ResponsePostBox>("postbox").userPosts[0].id;
        var blocks = new { item1 = "items", jewel_data = "gems", item5 = "" };

        // A bad member anywhere refuses the whole request.
        Assert.NotEqual(0, player.CodeOf("PUT", "users/1", JsonSerializer.Serialize(new { token = "900", blocks, post_id = new[] { welcome }, grant = new string('k', 129) })));
        Assert.Empty(player.Info.grants);
        // Token and mail are as they were at the start, so the valid members of the refused
        // request were not applied either.
        Assert.Equal((Tuning.StartJewels, 1), (player.User.token, player.Get<ResponsePostBox>("postbox").userPosts.Count));

        player.Put("users", new { token = "900", blocks, post_id = new[] { welcome }, grant = "mail.1" });
        player.Put("users", new { token = "950", grant = "store.a" });
        _server.Restart();

        ResponseLocalData stored = player.Get<ResponseLocalData>("users/localdata");
        Assert.Equal(("items", "0", "gems"), (stored.item1, stored.item5, player.Get<ResponseLocalData>("users/inventory_jewel").jewel_data));
        // 950 comes from the second grant, and the mail named by the first one is gone.
        Assert.Equal((950, 0), (player.User.token, player.Get<ResponsePostBox>("postbox").userPosts.Count));
        Assert.Equal(["mail.1", "store.a"], player.Info.grants);

        // A purchase's key is kept for two months, long past a store's second delivery; of the others, the latest hundred.
        _server.Pass(days: 59);
        player.Put("users", new { grant = "store.b" });
        // Now store.a is 61 days old and falls out, while store.b is 2 days old and stays.
        _server.Pass(days: 2);
        foreach (int spin in Enumerable.Range(0, 100))
        {
            player.Put("users", new { grant = $"spin.{spin}" });
            // A minute between the keys gives each a time of its own, so which hundred are the
            // latest is beyond doubt.
            _server.Pass(minutes: 1);
        }
        // 101 keys remain: store.b does not use up one of the hundred places, and mail.1 has been
        // pushed out by the spins.
        string[] kept = ["store.b", .. Enumerable.Range(0, 100).Select(spin => $"spin.{spin}")];
        // Both sides are sorted, as the order in which the server lists its keys is not under
        // test.
        Assert.Equal(kept.Order(StringComparer.Ordinal), player.Info.grants.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AGrantsEnergyIsAddedOnlyTheFirstTimeItsKeyArrives()
    {
        Player player = _server.Join();
        int energy = player.User.energy;
        // Energy is an amount to add, not a total, so a repeat would add it again; without a grant
        // key to recognise the repeat by, the request is refused.
        Assert.NotEqual(0, player.CodeOf("PUT", "users/1", JsonSerializer.Serialize(new { add_energy = 5 })));

        player.Put("users", new { add_energy = 5, grant = "mail.7" });
        player.Put("users", new { add_energy = 5, grant = "mail.7" });
        Assert.Equal(energy + 5, player.User.energy);
    }

    [Fact]
    public void AHeldGrantKeyIsAnsweredAsBeforeAndChangesNothing()
    {
        Player player = _server.Join();
        player.Put("users", new { token = "900", add_energy = 5, blocks = new { item1 = "first", jewel_data = "first gems" }, grant = "mail.1" });
        player.Put("users", new { token = "950", blocks = new { item1 = "later", jewel_data = "later gems" }, grant = "spin.1" });

        // A repeat of an older grant would put its totals and blocks back over the later ones.
        _server.AssertUnchangedBy(() =>
            player.Put("users", new { token = "900", add_energy = 5, blocks = new { item1 = "first", jewel_data = "first gems" }, grant = "mail.1" }));

        // The key that a request stores stays, even among a hundred others of its own second.
        foreach (int spin in Enumerable.Range(2, 100))
        {
            // The clock is not moved here, unlike in the test of key ages, so time alone cannot
            // tell which key is the newest.
            player.Put("users", new { grant = $"spin.{spin}" });
        }
        int energy = player.User.energy;
        player.Put("users", new { add_energy = 5, grant = "mail.2" });
        Assert.Contains("mail.2", player.Info.grants);
        // 103 different keys were sent and a hundred are left; mail.2 has to be among them, or the
        // repeat below would pay its energy again.
        Assert.Equal(100, player.Info.grants.Count);
        player.Put("users", new { add_energy = 5, grant = "mail.2" });
        Assert.Equal(energy + 5, player.User.energy);
    }

    [Fact]
    public void MailLeavesWhenOpenedOrExpiredAndSoulsAreRefundedOnce()
    {
        Player player = _server.Join();
        List<PostData> Mail() => player.Get<ResponsePostBox>("postbox").userPosts;
        player.Post("/users/set_soul_reward/", new { add_token = 70, add_powder = 900 });
        player.Post("/users/set_soul_reward/", new { add_token = 70, add_powder = 900 });
        // The welcome mail of 100 comes first, then one mail each for 70 and 900: the second,
        // identical refund added nothing.
        Assert.Equal([(1, 100), (1, 70), (2, 900)], Mail().Select(mail => (mail.reward_type, mail.reward_cnt)));

        player.Put("postbox/open", new { post_id = new[] { Mail()[1].id } });
        _server.Pass(days: 14);
        // After 14 days the welcome mail has expired and the 70 was opened, but the mail of 900
        // outlasts them.
        Assert.Equal(900, Assert.Single(Mail()).reward_cnt);
        // Opening the mail of 70 removed it without paying: the total is still the starting one,
        // as the client uploads what it gained.
        Assert.Equal(Tuning.StartJewels, player.User.token);
    }

    [Fact]
    public void EnergyRefillsToTheCapAndCarriesOverPartPeriods()
    {
        Player player = _server.Join();
        (int, int) Energy() => player.User is var user ? (user.energy, user.energy_refresh_time) : default;
        // This hour passes at full energy and must not count towards a refill once the stage start
        // has taken 5 of the 30.
        _server.Pass(hours: 1);
        player.Post("stage/start", new { index = 1 });

        _server.Pass(minutes: 13);
        // A period is 360 seconds: 13 minutes turn 25 into 27 with two whole periods, and the
        // minute left over shortens the next wait to 300.
        Assert.Equal((27, 300), Energy());
        _server.Pass(days: -2);
        // A clock set back takes no energy away, but the wait starts again at the full 360.
        Assert.Equal((27, 360), Energy());
        _server.Pass(days: 3);
        Assert.Equal((30, 360), Energy());
    }

    [Fact]
    public void EnergyGiftsPassTheCapAndAdsRunOutUntilTomorrow()
    {
        Player player = _server.Join();
        ResponseSetEnergy Add(int type) => player.Post<ResponseSetEnergy>("users/set_energy", new { add_energy = 5, type });

        // Type 1 is the gift for an ad and works five times, from 30 to 55; the sixth changes
        // nothing, while type 0 still adds its 5.
        Assert.Equal([35, 40, 45, 50, 55, 55, 60], new[] { 1, 1, 1, 1, 1, 1, 0 }.Select(type => Add(type).energy));
        _server.Pass(days: 1);
        Assert.Equal(5, player.Post<ResponseCheckEnergy>("users/check_energy").energy_ad_count);
        // A day later the energy is still 60: the cap of 30 stops the refill but does not cut down
        // what gifts put above it.
        Assert.Equal((60, Tuning.StartJewels), (player.Get<ResponseResume>("users/resume").energy, player.User.token));
    }

    [Fact]
    public void LoginBonusPaysEachRowOnceAndGoesOnIntoTheNextWeek()
    {
        Player player = _server.Join();
        // The first row is appended again to show that the bonus starts over after the last one.
        foreach (SpecDailyBonus row in Server.Tables.DailyBonus.Append(Server.Tables.DailyBonus[0]))
        {
            ResponseUserInfo before = player.Info;
            Assert.Equal((row.Type, row.Day, 1), (before.daily_bonus.type, before.daily_bonus.day, before.daily_bonus.state));
            bool isAfterAd = row.Day % 2 == 0;
            player.Post("users/set_dailybonus", new { type = isAfterAd ? 1 : 2 });
            // The repeat asks for the doubled reward, so paying it would show: the gain is
            // measured from before the first claim to after this one.
            ResponseUser repeated = player.Post("users/set_dailybonus", new { type = 1 });
            Holdings.AssertGained(before.user, repeated, [(row.rwdType, row.rwdCnt * (isAfterAd ? 2 : 1))]);

            // Setting the clock back a day must not open the next row.
            _server.Pass(days: -1);
            Assert.Equal(0, player.Info.daily_bonus.state);
            // One day back and three forward leave two days since the claim, so a skipped day does
            // not lose the place in the table.
            _server.Pass(days: 3);
        }
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(30, 2)]
    public void WelcomeBackPaysOnceByLengthOfAbsence(int days, int type)
    {
        Player player = _server.Join();
        _server.Pass(days);
        ResponseUserInfo before = player.Info;
        // The state is 1 for either kind of bonus and 0 for none, hence the sign of the type.
        Assert.Equal(Math.Sign(type), before.welcomeback_bonus.welcomeback_state);

        player.Post("users/set_welcomeback", new { type = 1 });
        // Type 1 pays double, and the gain spans both claims, so a second payment would break the
        // match.
        Holdings.AssertGained(
            before.user, player.Post("users/set_welcomeback", new { type = 1 }),
            Server.Tables.WelcomebackBonus.Where(row => row.Type == type).Select(row => (row.rwdType, row.rwdCnt * 2)));
    }
}
