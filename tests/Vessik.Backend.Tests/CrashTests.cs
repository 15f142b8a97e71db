/*
 * Checks that the account database stays whole when the server is killed, when its files refuse
 * writes and when its schema is unknown. A server runs either inside the test, to prepare or read
 * an account, or as a process of its own, which can be killed or looked at from outside. Both use
 * the test's temporary folder, and the server holds its database alone, so one must have ended
 * before the next starts or Query looks in.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Vessik.Backend.Tests;

public sealed class CrashTests : IDisposable
{
    /// <summary>
    /// Enough for the purchases of all rounds, so that a failed request means the kill and not an
    /// empty wallet.
    /// </summary>
    private const int Jewels = 1_000_000;

    private readonly string _folder = Directory.CreateTempSubdirectory("vessik-crash-").FullName;

    private string DatabasePath => Path.Combine(_folder, AccountStore.FileName);

    /// <summary>
    /// Deleting fails while files are immutable, which is why the tests lift that in a finally
    /// block.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void KillInMidRequestLeavesEveryPurchaseWholeOrAbsent()
    {
        // The player reads this variable through its lambda, so assigning it points the same
        // signed-in player at the next server.
        string address = "";
        var player = new Player(() => address);
        using (GameBackend backend = Start())
        {
            address = backend.Address;
            player.Login("guest", "d", "d");
            backend.EditAccount(account => (account.Wallet.Jewels, account.Gear.Capacity) = (Jewels, 10_000));
        }

        // Counts the purchases whose answer arrived. It is also the number in the next purchase's
        // key, so it must rise only after an answer.
        int acknowledged = 0;
        for (int round = 1; round <= 4; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, _folder])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            using Process process = Process.Start(start)!;
            // The server's first line of output is its address; reading it also waits until the
            // server has got that far.
            address = process.StandardOutput.ReadLine()!;

            // Each round begins by retrying the purchase that the last kill cut off.
            void Buy() => player.Post<ResponseUserInfo>("item/set_itembox", new { type = 3, box_type = 1 }, $"box {acknowledged}");
            // If the purchase was stored before the kill but not answered, it has the same key as
            // this one and must not be charged twice. It runs before the timer is set, so it has
            // to succeed.
            Buy();
            acknowledged++;
            // The kill comes after 23, 46, 69 and 92 milliseconds, to strike at different points
            // of a request.
            using var killer = new Timer(_ => process.Kill(), null, dueTime: 23 * round, Timeout.Infinite);
            while (Record.Exception(Buy) is null)
            {
                acknowledged++;
            }
            // The killed process must be gone before the next server can have the database.
            process.WaitForExit();

            Account stored;
            using (GameBackend survivor = Start())
            {
                stored = survivor.ReadAccount();
            }
            // The purchase that was cut off may have been stored without its answer getting
            // through, hence one more at most.
            Assert.InRange(stored.Gear.Inventory.Count, acknowledged, acknowledged + 1);
            // Jewels and pieces must agree whichever way that purchase went: 40 pieces mean
            // exactly 40 prices paid.
            Assert.Equal(Jewels - stored.Gear.Inventory.Count * Holdings.Price(28), stored.Wallet.Jewels);
            Assert.Equal("ok", Query("PRAGMA integrity_check"));
        }
    }

    /// <summary>A server in a process of its own, on this test's folder, with a player signed in and a first save stored.</summary>
    private (Process Server, Player Player) StartOnItsOwn()
    {
        // Standard input is redirected because closing it is how the tests ask the server to end.
        // The caller owns the returned process.
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, _folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        Process process = Process.Start(start)!;
        string address = process.StandardOutput.ReadLine()!;
        var player = new Player(() => address);
        player.Login("guest", "d", "d");
        player.Put("users", new { token = "500" });
        return (process, player);
    }

    /// <summary>Needs root, which alone can make files immutable; elsewhere there is nothing to try.</summary>
    [Fact]
    public void FilesThatTurnReadOnlyWhileItRunsAreNamedAndTheServerLivesOn()
    {
        if (!Environment.IsPrivilegedProcess)
        {
            return;
        }
        (Process started, Player player) = StartOnItsOwn();
        using Process process = started;
        // CodeOf gets its body as finished text, so the player's id is written into it here.
        string box = JsonSerializer.Serialize(new { uid = player.Uid, type = 3, box_type = 1 });

        try
        {
            Immutable(true);
            Assert.Equal(ResponseErrorDetail.SaveReadOnly, player.CodeOf("PUT", "users/1", """{"token":"400"}"""));
            Assert.Equal(ResponseErrorDetail.SaveReadOnly, player.CodeOf("POST", "item/set_itembox", box));
            // Waits a second for an exit that must not come. The message is built even on success,
            // and ExitCode throws while a process runs, hence the check of HasExited.
            Assert.False(process.WaitForExit(1000), $"The server ended with {(process.HasExited ? process.ExitCode : 0)}.");
        }
        finally
        {
            Immutable(false);
        }
        // The same running server must save again once the files allow it, without a restart.
        player.Put("users", new { token = "400" });
        Assert.Equal(400, player.User.token);
        process.StandardInput.Close();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        Assert.Equal("ok", Query("PRAGMA integrity_check"));
    }

    /// <summary>
    /// The server holds its database alone, and a write that the files refuse must not give that up: two writers on one
    /// database could undo each other's work. This process is the outside reader, as the server runs in a process of its own.
    /// Needs root, as above.
    /// </summary>
    [Theory]
    [InlineData("-wal")]
    [InlineData("*")]
    public void AnOutsideReaderStaysLockedOutAfterARefusedWrite(string immutable)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            return;
        }
        (Process started, Player player) = StartOnItsOwn();
        using Process process = started;
        // The list is made once, so that the finally block frees exactly the paths that were
        // locked. The star includes the folder itself, in which no file can then be created or
        // removed.
        string[] files = immutable == "*" ? [.. Directory.GetFiles(_folder), _folder] : [DatabasePath + immutable];

        // Shows that the lock is there to begin with; without this the later checks would prove
        // less.
        Assert.Equal(SqliteBusy, OutsideRead());
        try
        {
            Immutable(true, files);
            Assert.Equal(ResponseErrorDetail.SaveReadOnly, player.CodeOf("PUT", "users/1", """{"token":"400"}"""));
            Assert.True(OutsideRead() == SqliteBusy, "After the refused write an outside reader got into the database.");
        }
        finally
        {
            Immutable(false, files);
        }
        player.Put("users", new { token = "400" });
        Assert.Equal(SqliteBusy, OutsideRead());
        process.StandardInput.Close();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        Assert.Equal("ok", Query("PRAGMA integrity_check"));
    }

    /// <summary>
    /// SQLite's own result code for a database that another connection has locked.
    /// </summary>
    private const int SqliteBusy = 5;

    /// <summary>The error code of a read of the accounts from this process, or 0 when it got in.</summary>
    private int OutsideRead()
    {
        // Without pooling the connection is really closed at the end and keeps no hold on the
        // file. The timeout of one second limits how long a locked read is tried again.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Mode=ReadOnly;Pooling=False;Default Timeout=1");
        try
        {
            connection.Open();
            // Opening alone need not touch the lock; reading a table does.
            _ = new SqliteCommand("SELECT COUNT(*) FROM accounts", connection).ExecuteScalar();
            return 0;
        }
        catch (SqliteException error)
        {
            return error.SqliteErrorCode;
        }
    }

    /// <summary>
    /// Lists the folder anew at each call, so files that appeared in between are included.
    /// </summary>
    private void Immutable(bool on) => Immutable(on, [.. Directory.GetFiles(_folder), _folder]);

    private static void Immutable(bool on, IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            using Process chattr = Process.Start("chattr", [on ? "+i" : "-i", path])!;
            chattr.WaitForExit();
            // A failed chattr would leave the files writable and the test without meaning, so it
            // fails here.
            Assert.Equal(0, chattr.ExitCode);
        }
    }

    [Fact]
    public void DatabaseOfAnotherSchemaIsNamedAndLeftAlone()
    {
        // No server has run in this folder yet: the connection creates the database and gives it a
        // version.
        Query("PRAGMA user_version = 99");

        Assert.Contains(DatabasePath, Assert.Throws<InvalidDataException>(Start).Message);
        // SQLite integers arrive as long, hence 99L. The refused start must not have changed the
        // version.
        Assert.Equal(99L, Query("PRAGMA user_version"));
    }

    private GameBackend Start() => GameBackend.Start(new BackendOptions { LaunchSecret = Server.Secret, DataFolder = _folder, ContentFolder = Server.ContentFolder });

    private object? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
