/*
 * Damages, deletes or blocks the account database in the game's folder and checks that the player
 * is told which trouble it is and that the played account survives. Trouble at launch shows
 * CvsSavedGame before any login; trouble during play shows CvsNetworkCheck. Files are mostly
 * broken in the beforeLaunch hook, while the game is stopped; it runs at the first launch too, so
 * a flag holds it back until it is wanted. Beside accounts.db lie its journal (-wal), its copy
 * (.last-good) and what was set aside (.damaged-1).
 */
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class StorageTroubleTests
{
    /// <summary>
    /// Written into the account before the trouble, so that reading it afterwards shows that the
    /// played save came back.
    /// </summary>
    private const int BestStage = 17;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmptiedDatabaseIsNamedAndTheLastGoodCopyComesBackOnlyWhenChosen(bool copyKept)
    {
        var empty = false;
        using var game = Start(beforeLaunch: game =>
        {
            if (!empty)
                return;
            File.WriteAllBytes(DatabaseOf(game), []);
            if (!copyKept)
                File.Delete(DatabaseOf(game) + ".last-good");
            // Both copies go, or the row without a copy could still be offered the earlier one;
            // File.Delete does nothing where the file is absent.
            if (!copyKept)
                File.Delete(DatabaseOf(game) + ".last-good.earlier");
        });
        var uid = User.UID;
        Blocks._item2._userStageData._bestStage = BestStage;
        game.Do(() => Blocks.SaveAllData()).UntilAnswered();
        game.Restart().UntilOnline();

        empty = true;
        // Requests outlive a restart, so they are cleared for the check that this launch sends no
        // login before the player has chosen.
        game.Requests.Clear();
        using var warnings = new Warnings();
        game.Restart(kill: true).Until<CvsSavedGame>();
        empty = false;
        Assert.True(game.ShowsText(copyKept ? "Go back to the copy from" : "there is no copy"));
        Assert.Empty(game.Requests.All("auth/login"));
        Assert.Contains(warnings, line => line.Contains(DatabaseOf(game)) && line.Contains("empty"));

        game.Click(copyKept ? "Use the Copy" : "New Game").UntilOnline();
        // One comparison for both rows: with the copy, the UID and the stage must both be back;
        // without it, they must not both be.
        Assert.Equal(copyKept, User.UID == uid && Blocks._item2._userStageData._bestStage == BestStage);
        Assert.Equal(!copyKept, User.IsNewUser);
        Assert.Equal(0, new FileInfo(DatabaseOf(game) + ".damaged-1").Length);
        Assert.Contains(warnings, line => line.Contains($"kept as {DatabaseOf(game)}.damaged-1"));
    }

    /// <param name="whileRunning">The database is deleted while the game runs; else while it is stopped, before the next launch.</param>
    /// <param name="killed">The game is killed before the next launch; else it quits in order.</param>
    /// <param name="journalLeft">The database's journal is put back beside the deleted database before the next launch.</param>
    /// <param name="journalKept">A journal is found beside the deleted database, and is kept aside with it.</param>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, true)]
    public void AMissingDatabaseBesideItsCopyIsNamedAndThePlayedAccountComesBack(bool whileRunning, bool killed, bool journalLeft, bool journalKept)
    {
        byte[]? journal = null;
        var armed = false;
        using var game = Start(beforeLaunch: game =>
        {
            if (!armed)
                return;
            armed = false;
            File.Delete(DatabaseOf(game));
            if (journal != null)
                File.WriteAllBytes(DatabaseOf(game) + "-wal", journal);
        });
        var uid = User.UID;
        Blocks._item2._userStageData._bestStage = BestStage;
        game.Do(() => Blocks.SaveAllData()).UntilAnswered();

        using var warnings = new Warnings();
        game.Requests.Clear();
        if (whileRunning)
            File.Delete(DatabaseOf(game));
        else
            armed = true;
        // Read before the game is killed, while the journal is still there; the hook then deletes
        // the database and writes these bytes back beside its empty place.
        if (journalLeft)
            journal = File.ReadAllBytes(DatabaseOf(game) + "-wal");
        game.Restart(kill: killed).Until<CvsSavedGame>();
        Assert.True(game.ShowsText("Go back to the copy from"));
        Assert.Empty(game.Requests.All("auth/login"));
        Assert.Contains(warnings, line => line.Contains(DatabaseOf(game)) && line.Contains("missing"));

        game.Click("Use the Copy").UntilOnline();
        Assert.Equal((uid, BestStage, false), (User.UID, Blocks._item2._userStageData._bestStage, User.IsNewUser));
        // A journal left behind by the deleted database is kept aside with it, never taken in by the restored one.
        Assert.Equal(journalKept, File.Exists(DatabaseOf(game) + ".damaged-1-wal"));
        game.Restart().UntilOnline();
        Assert.Equal((uid, BestStage), (User.UID, Blocks._item2._userStageData._bestStage));
    }

    [Fact]
    public void ANewGameKeepsTheLastGoodCopyUnderItsDateAndSaysWhere()
    {
        var armed = false;
        using var game = Start(beforeLaunch: game =>
        {
            if (armed)
                File.Delete(DatabaseOf(game));
            armed = false;
        });
        Blocks._item2._userStageData._bestStage = BestStage;
        game.Do(() => Blocks.SaveAllData()).UntilAnswered();
        game.Restart().UntilOnline();

        armed = true;
        using var warnings = new Warnings();
        game.Restart().Until<CvsSavedGame>();
        // Bytes and name are taken before New Game is clicked, which moves the copy to that name.
        // The name comes from the copy's last write in UTC, to the minute: written at 09:05, it
        // ends in -0905.
        var copy = File.ReadAllBytes(DatabaseOf(game) + ".last-good");
        var kept = $"{DatabaseOf(game)}.{File.GetLastWriteTimeUtc(DatabaseOf(game) + ".last-good"):yyyy-MM-dd-HHmm}";
        Assert.True(game.ShowsText(kept));
        game.Click("New Game").UntilOnline();
        Assert.True(User.IsNewUser);
        Assert.Contains(warnings, line => line.Contains($"kept as {kept}"));

        // The new game's own copies never take the old account's place, however often it starts and stops.
        game.Restart().UntilOnline().Restart().UntilOnline();
        Assert.Equal(copy, File.ReadAllBytes(kept));
        Assert.True(File.Exists(DatabaseOf(game) + ".last-good"));
        Assert.NotEqual(copy, File.ReadAllBytes(DatabaseOf(game) + ".last-good"));
    }

    [Fact]
    public void ADeviceThatHasPlayedTakesAMissingDatabaseAndCopyForALostSave()
    {
        var armed = false;
        using var game = Start(beforeLaunch: game =>
        {
            if (!armed)
                return;
            armed = false;
            // The pattern takes the database, its journal and its copies but leaves the folder's
            // other files, so the device can still be told from one that never played.
            foreach (var file in Directory.GetFiles(game.Folder, "accounts.db*"))
                File.Delete(file);
        });
        armed = true;
        game.Restart().Until<CvsSavedGame>();
        Assert.True(game.ShowsText("there is no copy"));
        game.Click("New Game").UntilOnline();
        Assert.True(User.IsNewUser);
    }

    [Fact]
    public void QuittingAtTheDamagedSaveLeavesItForTheNextLaunch()
    {
        var armed = false;
        byte[]? damaged = null;
        using var game = Start(beforeLaunch: game =>
        {
            // Damages the file once; the later launch has to find it as the game left it.
            if (!armed || damaged != null)
                return;
            using (var file = new FileStream(DatabaseOf(game), FileMode.Open))
            {
                // The first 4096 bytes stay intact and the next 4096 get a pattern, i * 7 cut to a
                // byte: i = 37 gives 259, stored as 3. The block closes the file before it is read
                // back for the comparison.
                file.Position = 4096;
                file.Write(new byte[4096].Select((_, i) => (byte)(i * 7)).ToArray());
            }
            File.Delete(DatabaseOf(game) + ".last-good");
            damaged = File.ReadAllBytes(DatabaseOf(game));
        });
        armed = true;

        game.Restart().Until<CvsSavedGame>().Click("Quit");
        Assert.True(game.World.QuitRequested);
        game.Restart().Until<CvsSavedGame>();
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseOf(game)));
    }

    [Fact]
    public void DamageFoundWhileTheGameRunsIsNamedAsSuchAndTheCopyComesBackAtTheNextStart()
    {
        using var game = Idle(account => account.Wallet.Energy = 1000);
        Blocks._item2._userStageData._bestStage = BestStage;
        game.Do(() => Blocks.SaveAllData()).UntilAnswered();
        game.Restart().UntilOnline();
        game.Do(() => Server.ReqSetEnergy(2, 0, null)).UntilAnswered();

        // Over the journal, where the last changes are; and the pages held in memory are gone, as in a long run.
        using (var journal = new FileStream(DatabaseOf(game) + "-wal", FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
        {
            // Keeps the journal's first 32 bytes and overwrites the rest. The file is opened with
            // shared access, since the running backend has it open.
            journal.Position = 32;
            journal.Write(new byte[journal.Length - 32].Select((_, i) => (byte)(i * 7)).ToArray());
        }
        game.Backend.ForgetCachedPages();
        using var warnings = new Warnings();
        game.Do(() => Server.ReqSetEnergy(2, 0, null)).Until<CvsNetworkCheck>();
        Assert.True(game.ShowsText("Your saved game was damaged while you played."));
        Assert.False(game.ShowsText("Check your connection"));
        Assert.Contains(warnings, line => line.Contains("account database is damaged"));

        game.Click("Quit");
        Assert.True(game.World.QuitRequested);
        game.Restart().Until<CvsSavedGame>().Click("Use the Copy").UntilOnline();
        Assert.Equal(BestStage, Blocks._item2._userStageData._bestStage);
    }

    [Fact]
    public void AFullDiskSaysSoAndItsRetryLosesNothingAndPaysOnce()
    {
        using var game = Idle(account => account.Wallet.Energy = 1000);
        const int Gift = 2;
        game.Backend.LimitGrowth(0);
        using var warnings = new Warnings();
        var granted = 0;
        // How many gifts fit without growth isn't fixed, so the loop ends at the overlay, or at
        // 500 answers if it never comes.
        while (granted < 500 && !game.Shows<CvsNetworkCheck>())
            game.Do(() => Server.ReqSetEnergy(Gift, 0, _ => granted++)).Wait(0.05f);
        game.Wait(0.5f);
        Assert.True(game.ShowsText("The disk is full") && game.CanClick("Quit"));
        Assert.Contains(warnings, line => line.Contains("disk is full"));
        var acknowledged = granted;
        Blocks._item2._userStageData._bestStage = BestStage;
        Blocks.SaveAllData();

        game.Backend.LimitGrowth(null);
        game.Retry().UntilAnswered().Restart().UntilOnline();
        var stored = game.Backend.ReadAccount().Wallet.Energy;
        // Only the refused gift was still to be answered, so granted rises by one. With 30
        // answered before, it ends at 31 and the energy at 1000 + 31 * 2 = 1062; a gift paid twice
        // would give 1064.
        Assert.Equal((acknowledged + 1, BestStage, 1000 + (granted * Gift)), (granted, Blocks._item2._userStageData._bestStage, stored));
    }

    /// <summary>Needs root, which alone can make files immutable; elsewhere there is nothing to try.</summary>
    [Fact]
    public void ADataFolderThatTurnsReadOnlySaysSoAndItsRetryLosesNothing()
    {
        if (!Environment.IsPrivilegedProcess)
            return;
        using var game = Idle(account => account.Wallet.Energy = 1000);
        using var warnings = new Warnings();
        try
        {
            Immutable(game.Folder, true);
            game.Do(() => Server.ReqSetEnergy(2, 0, null)).Until<CvsNetworkCheck>().Wait(0.5f);
            Assert.True(game.ShowsText("can no longer be written") && game.CanClick("Quit"));
            Assert.False(game.ShowsText("Check your connection"));
            Assert.Contains(warnings, line => line.Contains("can't be written"));
            Assert.Equal(1000, game.Backend.ReadAccount().Wallet.Energy);
        }
        finally
        {
            // Lifted even after a failed assertion, because files in an immutable folder can't be
            // deleted, and before Retry, which needs to write.
            Immutable(game.Folder, false);
        }
        game.Retry().UntilAnswered();
        Assert.Equal(1002, game.Backend.ReadAccount().Wallet.Energy);
    }

    private static void Immutable(string folder, bool on)
    {
        // The flag on a file stops writes to it, and on the folder it stops files being added,
        // removed or renamed, so both are set. Subfolders aren't visited.
        foreach (var path in Directory.GetFiles(folder).Append(folder))
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [on ? "+i" : "-i", path])!;
            chattr.WaitForExit();
            // Where the flag can't be set, the test fails here instead of running on a writable
            // folder.
            Assert.Equal(0, chattr.ExitCode);
        }
    }

    private static string DatabaseOf(Scenario game) => Path.Combine(game.Folder, "accounts.db");
}

/// <summary>The warnings logged while it lives, by the game and its backend alike.</summary>
internal sealed class Warnings : List<string>, IDisposable
{
    /// <summary>
    /// Log.Written outlives the test, so Dispose has to take the handler off again. The event's
    /// type selects the two-argument Add below, not the list's own.
    /// </summary>
    public Warnings() => Log.Written += Add;

    public void Dispose() => Log.Written -= Add;

    private void Add(LogLevel level, string message)
    {
        if (level != LogLevel.Warning)
            return;
        // Messages can come from more than one thread, and a List doesn't bear two writers at
        // once. The Add inside is the list's own.
        lock (this)
            Add(message);
    }
}
