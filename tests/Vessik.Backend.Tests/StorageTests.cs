/*
 * Tests how accounts survive late retries, damaged files and a full disk. The tests stop the
 * server, alter the live database or its copies beside it, and start it again, at first without a
 * choice of recovery and then with one. A damaged database must stop the start with an exception
 * until the caller chooses the last good copy or a new game, and the damaged file is kept under
 * another name.
 */
using System.Security.Cryptography;

namespace Vessik.Backend.Tests;

public sealed class StorageTests : IDisposable
{
    private const int Jewels = 1_000_000;
    /// <summary>
    /// The row number of the box in the shop table, to be passed to Holdings.Price, not an amount.
    /// </summary>
    private const int BoxPrice = 28;

    private readonly Server _server = new();

    private string Live => Path.Combine(_server.DataFolder, AccountStore.FileName);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ALateRetryIsAnsweredAsBeforeAfterManyOtherRequests()
    {
        Player player = _server.Join(account => (account.Wallet.Jewels, account.Gear.Capacity) = (Jewels, 1000));
        string Buy(string key) => Json.Write(player.Post<ResponseUserInfo>("item/set_itembox", new { type = 3, box_type = 1 }, key));

        string first = Buy("late");
        // Forty purchases at 20 minutes each put 13 hours and 20 minutes between the first request
        // and its retry. With the first that makes 41 charges; a 42nd would mean the retry had
        // been paid again.
        for (int i = 0; i < 40; i++)
        {
            _server.Pass(minutes: 20);
            Buy($"other {i}");
        }

        Assert.Equal(first, Buy("late"));
        Assert.Equal(Jewels - (41 * Holdings.Price(BoxPrice)), _server.Account.Wallet.Jewels);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("a damaged page")]
    [InlineData("a damaged header")]
    [InlineData("a damaged account")]
    public void ADamagedDatabaseIsLeftAloneUntilTheLastGoodCopyIsChosen(string damage)
    {
        Player player = _server.Join(account => account.Wallet.Jewels = 777);
        _server.Backend.EditAccount(account => account.Wallet.Jewels = 888);
        _server.Stop();
        Damage(damage);
        byte[] damaged = File.ReadAllBytes(Live);

        var refusal = Assert.Throws<DamagedDatabaseException>(() => _server.Start());
        Assert.Equal(Live, refusal.DatabasePath);
        Assert.NotNull(refusal.CopyTime);
        // The refused start must not have touched the file, so that its content can still be
        // rescued.
        Assert.Equal(damaged, File.ReadAllBytes(Live));

        // The copy was renewed at the orderly stop, so it holds the last change too.
        _server.Start(Recovery.LastGoodCopy);
        Assert.Equal(player.Uid, player.Login("guest", "device-a", "device-a").uid);
        Assert.Equal(888, player.User.token);
        Assert.Equal(damaged, File.ReadAllBytes(Live + ".damaged-1"));
        Assert.Contains(_server.Notices, notice => notice.Contains(Live) && notice.Contains(Live + ".damaged-1"));
    }

    [Fact]
    public void WithoutACopyANewGameBeginsOnlyWhenAskedFor()
    {
        _server.Join(account => account.Wallet.Jewels = 777);
        _server.Stop();
        File.Delete(Live + ".last-good");
        File.WriteAllBytes(Live, []);

        // Asked twice, because a first refused start must not leave behind an empty database that
        // the second would accept.
        Assert.Null(Assert.Throws<DamagedDatabaseException>(() => _server.Start()).CopyTime);
        Assert.Null(Assert.Throws<DamagedDatabaseException>(() => _server.Start()).CopyTime);

        _server.Start(Recovery.StartAnew);
        Player newcomer = _server.Join();
        Assert.Equal(Tuning.StartJewels, newcomer.User.token);
        Assert.True(File.Exists(Live + ".damaged-1"));
    }

    [Fact]
    public void TheLastGoodCopyGivesWayOnlyToADatabaseThatHasComeAsFarAndTheEarlierCopyStandsIn()
    {
        _server.Join(account => account.Exp = 500);
        _server.Restart();
        byte[] copy = File.ReadAllBytes(Live + ".last-good");
        Assert.True(File.Exists(Live + ".last-good.earlier"));

        // The experience falls from 500 to 10, so the database is behind its copy and the stop
        // must not replace that copy.
        _server.Backend.EditAccount(account => account.Exp = 10);
        _server.Stop();
        Assert.Equal(copy, File.ReadAllBytes(Live + ".last-good"));
        Assert.Contains(_server.Notices, notice => notice.Contains("less than its last good copy"));

        // Both the live database and the newest copy damaged: the generation before it is still there to go back to.
        Damage("a damaged page");
        File.WriteAllBytes(Live + ".last-good", []);
        Assert.NotNull(Assert.Throws<DamagedDatabaseException>(() => _server.Start()).CopyTime);
        _server.Start(Recovery.LastGoodCopy);
        Assert.Equal(500, _server.Account.Exp);
    }

    [Fact]
    public void AFullDiskRefusesARequestWithItsOwnCodeAndTheRetryPaysOnce()
    {
        Player player = _server.Join(account => (account.Wallet.Jewels, account.Gear.Capacity) = (Jewels, 1000));
        // No further growth is allowed, so purchases succeed only while the file still has free
        // space inside.
        _server.Backend.LimitGrowth(0);
        // Send is used because Player.Post would fail on the refusal. The number is part of the
        // retry key, so the same number means the same request.
        int Buy(int number) => Json.Read<ResponseError>(
            player.Send("POST", "item/set_itembox", $$"""{"uid":{{player.Uid}},"type":3,"box_type":1}""", $"box {number}")).error.code;

        int bought = 0;
        // The bound of 200 ends the loop even if the limit has no effect; the check for DiskFull
        // then fails.
        while (bought < 200 && Buy(bought) == 0)
        {
            bought++;
        }
        Assert.Equal(ResponseErrorDetail.DiskFull, Buy(bought));
        Assert.Equal(Jewels - (bought * Holdings.Price(BoxPrice)), _server.Account.Wallet.Jewels);
        Assert.Contains(_server.Notices, notice => notice.Contains("disk is full"));

        _server.Backend.LimitGrowth(null);
        // The refused request is sent twice more with its key. Both answers succeed, but only one
        // more box is paid for: after 12 purchases the total is 13 prices.
        Assert.Equal((0, 0), (Buy(bought), Buy(bought)));
        Assert.Equal(Jewels - ((bought + 1) * Holdings.Price(BoxPrice)), _server.Account.Wallet.Jewels);
    }

    /// <summary>
    /// Spoils the live database in the named way; the server must be stopped, or it would go on
    /// using the file.
    /// </summary>
    private void Damage(string how)
    {
        using var file = new FileStream(Live, FileMode.Open);
        if (how == "emptied")
        {
            file.SetLength(0);
            return;
        }
        if (how == "a damaged account")
        {
            // Over the account's own text, where SQLite keeps no check of its own.
            byte[] bytes = File.ReadAllBytes(Live);
            int wallet = bytes.AsSpan().IndexOf("\"Wallet\""u8);
            Assert.True(wallet > 0, "The account is not in the database file itself.");
            // Three control characters, which JSON does not allow unescaped in a string, replace
            // the first letters of the key. The length stays the same, so the database around it
            // remains readable.
            file.Position = wallet + 1;
            file.Write([0x18, 0x18, 0x18]);
            return;
        }
        // The SQLite header is the first 100 bytes of the file; otherwise the whole second page is
        // overwritten.
        const int PageSize = 4096;
        file.Position = how == "a damaged header" ? 0 : PageSize;
        file.Write(RandomNumberGenerator.GetBytes(how == "a damaged header" ? 100 : PageSize));
    }
}
