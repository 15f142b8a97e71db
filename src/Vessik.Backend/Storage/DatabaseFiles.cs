using Microsoft.Data.Sqlite;

namespace Vessik.Backend;

/// <summary>
/// The files of one SQLite database: the live one with its journal, the last good copy beside it, and damaged ones kept aside.
/// Each is written beside its place and moved in whole.
/// </summary>
internal sealed class DatabaseFiles(string path, Action<string>? notice)
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>A copy is taken only with this much room to spare besides its own size, so that it never fills the disk.</summary>
    private const long CopyHeadroom = 1024 * 1024;

    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    public string Live { get; } = Path.GetFullPath(path);
    public string Folder => Path.GetDirectoryName(Live)!;
    public string Copy => Live + ".last-good";

    /// <summary>Why the live database can't be trusted, or null when it is sound or absent. It opens the file only to read.</summary>
    public string? Damage() => File.Exists(Live) ? DamageOf(Live) : null;

    /// <summary>The time of the last good copy, if there is one and it is sound.</summary>
    public DateTimeOffset? UsableCopyTime() =>
        File.Exists(Copy) && DamageOf(Copy) is null ? File.GetLastWriteTimeUtc(Copy) : null;

    /// <summary>Moves the live database and its journal under a name of their own, and says so in the log.</summary>
    public void SetAsideDamaged(string damage)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{Live}.damaged-{number}").First(name => !Path.Exists(name));
        foreach (string suffix in JournalSuffixes)
        {
            if (File.Exists(Live + suffix))
            {
                File.Move(Live + suffix, aside + suffix);
            }
        }
        File.Move(Live, aside);
        notice?.Invoke($"The account database {Live} was damaged ({damage}); it is kept as {aside}.");
    }

    public void RestoreCopy()
    {
        string building = Live + ".new";
        File.Copy(Copy, building, overwrite: true);
        MakePrivate(building);
        File.Move(building, Live);
        notice?.Invoke($"The account database was brought back from its copy of {File.GetLastWriteTimeUtc(Copy):yyyy-MM-dd HH:mm} UTC.");
    }

    /// <summary>Builds a new database beside its place, and moves it in once it holds its schema.</summary>
    public void Create(Func<string, SqliteConnection> open, Action<SqliteConnection> build)
    {
        string building = Live + ".new";
        DeleteWithJournal(building);
        using (SqliteConnection connection = open(building))
        {
            build(connection);
        }
        File.Move(building, Live);
    }

    /// <summary>Replaces the last good copy with one of this database, if the disk has room to spare for it.</summary>
    public void TakeCopy(Database database)
    {
        string building = Copy + ".new";
        try
        {
            long size = new FileInfo(Live).Length + (File.Exists(Live + "-wal") ? new FileInfo(Live + "-wal").Length : 0);
            if (new DriveInfo(Live).AvailableFreeSpace < size + CopyHeadroom)
            {
                notice?.Invoke("The disk is nearly full, so the copy of the account database was not renewed.");
                return;
            }
            DeleteWithJournal(building);
            using (var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = building, Pooling = false }.ToString()))
            {
                copy.Open();
                database.CopyTo(copy);
                Database.Scalar(copy, "PRAGMA journal_mode = DELETE");
            }
            MakePrivate(building);
            File.Move(building, Copy, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            DeleteWithJournal(building);
            notice?.Invoke($"The copy of the account database was not renewed: {error.Message}");
        }
    }

    /// <summary>On Linux and macOS, for the user alone; SQLite gives its journal files the same mode.</summary>
    public static void MakePrivate(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private static string? DamageOf(string path)
    {
        if (new FileInfo(path).Length == 0)
        {
            return "it is empty";
        }
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
            connection.Open();
            string check = (string)Database.Scalar(connection, "PRAGMA quick_check(1)")!;
            if (check != "ok")
            {
                // The first finding is enough for the log, on one line.
                string finding = check.Split('\n').FirstOrDefault(line => !line.StartsWith("***", StringComparison.Ordinal)) ?? check;
                return $"a page does not check out: {finding.Trim()}";
            }
            if ((long)Database.Scalar(connection, "PRAGMA user_version")! == 0)
            {
                return "it holds no accounts";
            }
            // Bytes written over the middle of a saved account leave the file sound to SQLite, but not the account.
            long unreadable = (long)Database.Scalar(connection, "SELECT count(*) FROM accounts WHERE NOT json_valid(state)")!;
            return unreadable == 0 ? null : $"{unreadable} of its accounts can't be read";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return error.Message.Replace("SQLite Error ", "", StringComparison.Ordinal);
        }
    }

    private static void DeleteWithJournal(string path)
    {
        foreach (string suffix in (string[])["", .. JournalSuffixes])
        {
            File.Delete(path + suffix);
        }
    }
}
