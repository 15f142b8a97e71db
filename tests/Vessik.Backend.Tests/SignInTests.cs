/*
 * Tests who may open an account and how: guest logins by device, platform logins by a proof,
 * tokens for later requests, and the move of an account to a new device id. Most tests join a
 * guest on "device-a" and then try to reach that account in other ways, comparing account numbers
 * or reading the error code. Some restart the server or read its files, to show what survives and
 * what is never written down.
 */
using System.Text;

namespace Vessik.Backend.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly Server _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void NewAccountIsReadyForTheFirstBattleAndTheTutorials()
    {
        // The player logs in directly and not through Join, so that the answer to the very first
        // login can be examined.
        var player = new Player(() => _server.Backend.Address);
        ResponseAuth auth = player.Login("guest", "d", "d");
        ResponseUserInfo info = player.Info;
        ResponseSeansonPassData pass = player.Get<ResponseSeansonPass>("users/seasonpass").season_pass;

        Assert.Equal((1, true, 2, "0", ""), (auth.isNew, auth.platformLink, auth.user.convert, auth.user.record1, auth.user.ad_banner));
        Assert.Equal([1, 1, 1], [auth.banner.Count, auth.continuous.Count, auth.interstitial.Count]);
        Assert.Equal((0, 1, 1, "2030-03-04 10:00:00"), (info.user.play_count, info.user.level, info.user.key_normal, info.user.created));
        Assert.Equal((30, 0, 0), (info.user.energy, info.user.key_normal_refresh_time, info.user.key_epic_refresh_time));
        // The first day has 14 hours left, from 10:00 to midnight.
        Assert.Equal((50, 10, 14 * 3600), (info.item.inventory_max, info.daily_dungeon.daily_buy_key, info.daily_dungeon.refresh_time));
        Assert.Equal((1, 1, 0), (info.daily_bonus.day, info.daily_bonus.state, info.welcomeback_bonus.welcomeback_state));
        // The paid side of the pass has one zero for each table row of the current season.
        Assert.Equal(new int[Server.Tables.BattlePassReward.Count(row => row.Type == pass.pass_type)], pass.reward_pass);
        Assert.Equal([1, 0, 0, 0, 0, 0], player.Get<ResponseCharacter>("character").character_info.active_idx);
        Assert.Equal("0", player.Get<ResponseLocalData>("users/inventory_jewel").jewel_data);

        // A second login alone does not make the account old: isNew stays 1 until the game has
        // stored local data.
        Assert.Equal(1, player.Login("guest", "d", "d").isNew);
        player.Put("users/localdata", new { item1 = "{}" });
        Assert.Equal(0, player.Login("guest", "d", "d").isNew);
    }

    [Fact]
    public void TokenOpensOnlyItsOwnAccountUntilTheNextLogin()
    {
        Player owner = _server.Join();
        Player stranger = _server.Join(device: "device-b");

        _server.AssertUnchangedBy(() =>
        {
            // The stranger's own token is valid, but not for the owner's account number, whether
            // that stands in the path or in the body.
            Assert.Equal(401, stranger.CodeOf("GET", $"users/{owner.Uid}"));
            Assert.Equal(401, stranger.CodeOf("PUT", $"users/{owner.Uid}", """{"token":"9"}"""));
            Assert.Equal(401, stranger.CodeOf("POST", "stage/start", $$"""{"uid":{{owner.Uid}},"index":1}"""));
            stranger.Token = "";
            Assert.Equal(401, stranger.CodeOf("GET", $"users/{owner.Uid}"));
        });

        // The token outlives a restart. Join signs in on the same device and is given a new token,
        // which ends the old one, so the same request then answers 9999.
        _server.Restart();
        Assert.Equal(0, owner.CodeOf("GET", $"auth/token/{owner.Uid}"));
        Assert.Equal(owner.Uid, _server.Join().Uid);
        Assert.Equal(9999, owner.CodeOf("GET", $"auth/token/{owner.Uid}"));
    }

    [Fact]
    public void NeitherTokenNorDeviceIdReachesTheDisk()
    {
        var player = new Player(() => _server.Backend.Address);
        var body = new { auth_id = "device-secret", auth_type = "guest" };
        // With a retry key the answer must be repeatable, and that answer holds the token, so this
        // is the login most likely to leave it on the disk.
        string token = player.Post<ResponseAuth>("auth/login", body, retryKey: "k").token;
        _server.Restart();

        // The running server has the database open, so the reader must allow others to read and
        // write it.
        using var file =
            new FileStream(Path.Combine(_server.DataFolder, AccountStore.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin1 turns each byte into one character, so plain text can be searched for in a binary
        // file.
        string stored = new StreamReader(file, Encoding.Latin1).ReadToEnd();
        // Finding known account text proves that the search reads the right data; without it the
        // two checks below could pass on an empty file.
        Assert.Contains("Mail_Welcome_Title", stored);
        Assert.DoesNotContain(token, stored);
        Assert.DoesNotContain("device-secret", stored);
    }

    [Fact]
    public void PlatformIdentityIsBoundToTheGuestAccountOnlyWhenAsked()
    {
        Player player = _server.Join();
        int guest = player.Uid;
        (int, bool) Login(string id, string device, string route = "auth/login") =>
            player.Login("google", id, device, route, _server.Proof(id)) is var auth ? (auth.uid, auth.platformLink) : default;

        // A platform login on the guest's device opens the guest account but does not bind it,
        // however often it is repeated; only the link route does. After that "p" opens the account
        // from another device, while "q", unknown so far, gets a new account there.
        Assert.Equal((guest, false), Login("p", "device-a"));
        Assert.Equal((guest, false), Login("p", "device-a"));
        Assert.Equal((guest, true), Login("p", "device-a", "auth/platform_link"));
        Assert.Equal((guest, true), Login("p", "device-b"));
        Assert.Equal((guest + 1, true), Login("q", "device-b"));
    }

    [Fact]
    public void PlatformLoginNeedsTheProofOfThatIdentityFromThisDataFolder()
    {
        Player owner = _server.Join();
        owner.Login("google", "p", "device-a", "auth/platform_link", _server.Proof("p"));
        Player stranger = _server.Join(device: "device-b");
        stranger.Login("google", "q", "device-b", "auth/platform_link", _server.Proof("q"));
        // A proof is the time of issue in Unix seconds, a dot and a signature. This value is used
        // to build proofs with a right time and a wrong signature.
        string issued = _server.Now.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var elsewhere = new Server();

        // In order: no proof, an empty one, one without the right form, an empty signature, one
        // that lacks its first character, the proof of another identity, of another provider, and
        // of another server with its own data folder.
        string?[] refused =
        [
            null, "", "garbage", $"{issued}.", $"{issued}.{_server.Proof("p").Split('.')[1][1..]}", _server.Proof("q"),
            _server.Proof("p", provider: "facebook"), elsewhere.Proof("p"),
        ];
        _server.AssertUnchangedBy(() =>
        {
            foreach (string? proof in refused)
            {
                Assert.Equal(401, CodeOfLogin("auth/login", proof));
                Assert.Equal(401, CodeOfLogin("auth/platform_link", proof));
            }
        });
        // The clock goes back an hour for the issue and then forward two, so the proof is two
        // hours old when it is used.
        _server.Pass(hours: -1);
        string early = _server.Proof("p");
        _server.Pass(hours: 2);
        Assert.Equal(401, CodeOfLogin("auth/login", early));
        // A fresh proof has its time exchanged for the earlier one while the signature stays, so
        // the signature must cover the time too.
        Assert.Equal(401, CodeOfLogin("auth/login", _server.Proof("p").Replace($"{_server.Now.ToUnixTimeSeconds()}.", $"{issued}.")));

        // The owner was not logged out by any of them, and its own proof still opens the account.
        Assert.Equal(0, owner.CodeOf("GET", $"auth/token/{owner.Uid}"));
        Assert.Equal(owner.Uid, owner.Login("google", "p", "device-c", proof: _server.Proof("p")).uid);
        Assert.Equal(stranger.Uid, stranger.Login("guest", "device-b", "device-b").uid);

        // Uses a new player without a token, and CodeOf instead of Login, because Login would fail
        // the test on the refusal that is expected here.
        int CodeOfLogin(string route, string? proof) =>
            new Player(() => _server.Backend.Address).CodeOf(
                "POST", route, Json.Write(new Dictionary<string, string?> { ["auth_type"] = "google", ["auth_id"] = "p", ["auth_token"] = proof }));
    }

    [Fact]
    public void TheProofKeyIsTheUsersAloneOutlivesARestartAndIsRemadeWhenDamaged()
    {
        string proof = _server.Proof("p");
        string path = Path.Combine(_server.DataFolder, SignInProof.KeyFileName);
        // Windows has no Unix file modes, and asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // The proof was made before the restart and must still be accepted, so the key is read
        // back from its file and not made anew.
        _server.Restart();
        Assert.Equal(_server.Join().Uid, new Player(() => _server.Backend.Address).Login("google", "p", "device-a", proof: proof).uid);
        Assert.DoesNotContain(File.ReadAllText(path).Trim(), string.Join("\n", _server.Notices));

        // A damaged key is replaced, and the proofs of the new one are taken.
        _server.Stop();
        // The server is stopped first, so that the damaged file is what it finds when it starts.
        // Proofs made with the old key must then be refused.
        File.WriteAllText(path, "not a key");
        _server.Start();
        Assert.Equal(401, new Player(() => _server.Backend.Address).CodeOf(
            "POST", "auth/login", Json.Write(new Dictionary<string, string> { ["auth_type"] = "google", ["auth_id"] = "p", ["auth_token"] = proof })));
        Assert.Equal(_server.Join().Uid, new Player(() => _server.Backend.Address).Login("google", "p", "device-a", proof: _server.Proof("p")).uid);
    }

    /// <summary>
    /// The earlier device as the game names it: the id itself in earlier versions, or the tag that it keeps for this; the tag
    /// that the analytics carry, or one of a device that never signed in, opens nothing.
    /// </summary>
    public static TheoryData<string, bool> EarlierDevices => new()
    {
        { "device-a", true },
        { DeviceTag.ForSignIn("device-a"), true },
        { DeviceTag.Of("device-a"), false },
        { DeviceTag.ForSignIn("device-z"), false },
    };

    [Theory]
    [MemberData(nameof(EarlierDevices))]
    public void GuestKeepsTheAccountWhenTheDeviceIdChanges(string before, bool keeps)
    {
        Player player = _server.Join();
        var moved = new { auth_id = "new", auth_type = "guest", device_id = "new", device_id_before = before };

        // If the earlier device is not recognised, "new" gets an account of its own, and "newer"
        // then takes over that one. All three comparisons therefore give the same result as the
        // first.
        Assert.Equal(keeps, player.Post<ResponseAuth>("auth/login", moved).uid == player.Uid);
        Assert.Equal(keeps, _server.Join(device: "new").Uid == player.Uid);
        var movedAgain = new { auth_id = "newer", auth_type = "guest", device_id = "newer", device_id_before = DeviceTag.ForSignIn("new") };
        Assert.Equal(keeps, player.Post<ResponseAuth>("auth/login", movedAgain).uid == player.Uid);
    }
}
