/*
 * Checks what stage and dungeon runs cost and pay when requests are repeated, come without energy
 * or keys, or span a login. Each test sets up an account through Join, plays through requests and
 * compares the replies with the design tables and the stored account. AssertUnchangedBy wraps the
 * requests that must leave no trace.
 */
namespace Vessik.Backend.Tests;

public sealed class BattleTests : IDisposable
{
    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void StageIsChargedOnceAndPaidOnceAcrossALogin()
    {
        Player player = _server.Join();
        player.Post("stage/start", new { index = 1 });
        player.Post("stage/start", new { index = 1 });
        // The run was opened before this second login and must still be open to be ended after it.
        player = _server.Join();
        ResponseStageEndReward End(int wave) =>
            player.Post<ResponseStageEnd>("stage/end", new { index = 1, wave, add_powder = 340, add_cstone = 2 }).stage_reward;

        ResponseStageEndReward reward = End(25);
        int level = Server.Tables.AccountExp.Count(row => row.NeedExp <= reward.add_exp);
        // More than one level has to be gained, or the product with ALvRwd below would not show
        // that each level pays.
        Assert.True(level > 2);
        Assert.Equal(("Y", level, (level - 1) * Server.Tables.GameBalance[0].ALvRwd), (reward.level_up, reward.level, reward.add_token));
        // The same report again gets the same answer, so a client that lost the reply can repeat
        // it.
        Assert.Equal(Json.Write(reward), Json.Write(End(25)));
        // A report of another wave for the run already paid gets nothing.
        Assert.Equal(("N", 0), End(50) is var unpaid ? (unpaid.level_up, unpaid.add_powder) : default);

        ResponseUser user = player.User;
        // One start was charged, 30 - 5 = 25, and of three reports one was paid, 340 powder and
        // not 680 or more.
        Assert.Equal((1, 25, 340, 2, reward.add_exp), (user.play_count, user.energy, user.powder, user.cstone, user.exp));
        Assert.Equal(Tuning.StartJewels + reward.add_token, user.token);
        // The unpaid report of wave 50 does not count as a best wave either.
        Assert.Equal(25, _server.Account.Pass.BestWave);
    }

    [Fact]
    public void StartWithoutEnergyOpensNoRun()
    {
        // One short of the 5 that a start costs.
        Player player = _server.Join(account => account.Wallet.Energy = 4);
        _ = player.Info;

        _server.AssertUnchangedBy(() =>
        {
            player.Post("stage/start", new { index = 1 });
            player.Post("stage/end", new { index = 1, wave = 50, add_powder = 9, add_cstone = 0 });
        });
    }

    [Fact]
    public void DungeonTakesKeysKeepsDropsAndOpensTheNextDifficultyWhenCleared()
    {
        // Room for one piece, yet the count below reaches 3: drops are kept beyond the capacity.
        Player player = _server.Join(account => account.Gear.Capacity = 1);
        ResponseUserInfo Run(int wave)
        {
            Assert.Equal(player.Info.daily_end_timestamp, player.Post<ResponseDailyStart>("stage/daily_start").daily_end_timestamp);
            var report =
                new { stage = 1, mode = 0, wave, add_powder = 0, add_cstone = 0, drop_item = new[] { new { index = 6, grade = 2 } } };
            player.Post("stage/daily_end", report);
            // The second report must add neither a drop nor take another key.
            player.Post("stage/daily_end", report);
            return player.Info;
        }

        // Wave 19 costs a key and gives its drop but opens nothing; wave 20 raises stage1 to 1,
        // and clearing the same difficulty again leaves it there. The fourth run has no key left
        // and changes nothing.
        Assert.Equal(
            [(2, 0, 1), (1, 1, 2), (0, 1, 3), (0, 1, 3)],
            new[] { 19, 20, 20, 20 }.Select(Run).Select(info =>
                (info.daily_dungeon.key, info.daily_dungeon.stage1, info.item.inventory_cnt)));
        Assert.Equal((0, eEquipPartType.Armor), (player.User.play_count, _server.Account.Gear.Inventory[0].GetItemType()));
        _server.Pass(hours: 14);
        Assert.Equal(3, player.Info.daily_dungeon.key);
    }

    [Fact]
    public void DungeonKeysGetDearerAndOnlyTheFirstComesByAd()
    {
        Player player = _server.Join(account => account.Wallet.Jewels = 5000);
        player.Post("users/set_dailykey_product", new { type = 1 });
        _server.AssertUnchangedBy(() => player.Post("users/set_dailykey_product", new { type = 1 }));

        int jewels = 5000;
        for (int rno = 90; rno <= 98; rno++)
        {
            // The expected total falls by a different table row each time, nine purchases in all.
            Assert.Equal(jewels -= Holdings.Price(rno), player.Post("users/set_dailykey_product", new { type = 2 }).token);
        }
        _server.AssertUnchangedBy(() => player.Post("users/set_dailykey_product", new { type = 2 }));
        _server.Pass(days: 1);
        // The 3 keys of the start, 1 by ad and 9 bought make 13, which the new day does not cut
        // back.
        Assert.Equal((13, 10), (player.Info.daily_dungeon.key, player.Info.daily_dungeon.daily_buy_key));
    }
}
