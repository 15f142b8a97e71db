using Microsoft.Data.Sqlite;

namespace Vessik.Backend;

/// <summary>
/// The files of one SQLite database: the live one with its journal, the last good copy beside it with the one before it, the
/// copies that a new game keeps under their date, and damaged databases kept aside. Each is written beside its place and moved
/// in whole.
/// </summary>
/// <param name="hasPlayedHere">Whether this device's own records say that it has had an account, so that a missing database is lost.</param>
internal sealed class DatabaseFiles(string path, Action<string>? notice, bool hasPlayedHere = false)
{
    public const int SqliteCorrupt = 11;
    public const int SqliteNotADatabase = 26;

    /// <summary>A copy is taken only with this much room to spare besides its own size, so that it never fills the disk.</summary>
    private const long CopyHeadroom = 1024 * 1024;

    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    public string Live { get; } = Path.GetFullPath(path);
    public string Folder => Path.GetDirectoryName(Live)!;
    public string Copy => Live + ".last-good";

    /// <summary>The copy that the last good one replaced, for when that one is damaged too.</summary>
    public string EarlierCopy => Copy + ".earlier";

    /// <summary>
    /// Why the live database can't be trusted, or null when it is sound, or absent on a device that has never played. It opens
    /// the file only to read. A database that is gone while its copy or its journal is still there is lost, not new.
    /// </summary>
    public string? Damage()
    {
        if (File.Exists(Live))
        {
            return DamageOf(Live) ?? LossAgainstCopy();
        }
        if (JournalSuffixes.Any(suffix => File.Exists(Live + suffix)))
        {
            return "it is missing, and its journal is left";
        }
        if (File.Exists(Copy) || File.Exists(EarlierCopy))
        {
            return "it is missing beside its last good copy";
        }
        return hasPlayedHere ? "it is missing, and this device has played before" : null;
    }

    /// <summary>
    /// A sound database that holds less than its own last good copy has lost what it held, as when its journal was damaged: the
    /// copy is only ever taken of it.
    /// </summary>
    private string? LossAgainstCopy() =>
        File.Exists(Copy) && ProgressOf(Copy) is { } copied && ProgressOf(Live) is { } live && live.IsBehind(copied)
            ? $"it holds less than its last good copy ({live} against {copied})"
            : null;

    /// <summary>The newest copy that is sound, if any.</summary>
    public string? UsableCopy() => new[] { Copy, EarlierCopy }.FirstOrDefault(copy => File.Exists(copy) && DamageOf(copy) is null);

    /// <summary>The time of the last good copy, if there is one and it is sound.</summary>
    public DateTimeOffset? UsableCopyTime() => UsableCopy() is { } copy ? File.GetLastWriteTimeUtc(copy) : null;

    /// <summary>Where a new game will keep the usable copy: under its own date, beside it.</summary>
    public string? KeptCopyName() => UsableCopy() is { } copy ? FreeName($"{Live}.{File.GetLastWriteTimeUtc(copy):yyyy-MM-dd-HHmm}") : null;

    /// <summary>
    /// Before a new game: moves the last good copies under their dates, so that the new game's copies never take their place.
    /// Says where the usable one went.
    /// </summary>
    public void KeepCopiesAside()
    {
        // The usable one first, so that it gets the name that the player was told.
        string? usable = UsableCopy();
        foreach (string copy in new[] { usable, Copy, EarlierCopy }.OfType<string>().Distinct().Where(File.Exists))
        {
            string kept = FreeName($"{Live}.{File.GetLastWriteTimeUtc(copy):yyyy-MM-dd-HHmm}");
            File.Move(copy, kept);
            if (copy == usable)
            {
                notice?.Invoke($"A new game begins; the last good copy of the account database is kept as {kept}.");
            }
        }
    }

    /// <summary>Moves the live database and its journal under a name of their own, and says so in the log.</summary>
    public void SetAsideDamaged(string damage)
    {
        string aside = FreeName($"{Live}.damaged", first: 1);
        bool journalKept = false;
        foreach (string suffix in JournalSuffixes)
        {
            if (File.Exists(Live + suffix))
            {
                File.Move(Live + suffix, aside + suffix);
                journalKept = true;
            }
        }
        if (!File.Exists(Live))
        {
            // A journal without its database would be taken in by the next one of that name, and damage it.
            notice?.Invoke(journalKept
                ? $"The account database {Live} is lost ({damage}); its journal is kept as {aside}-wal."
                : $"The account database {Live} is lost ({damage}).");
            return;
        }
        File.Move(Live, aside);
        notice?.Invoke($"The account database {Live} was damaged ({damage}); it is kept as {aside}.");
    }

    public void RestoreCopy()
    {
        string copy = UsableCopy() ?? throw new FileNotFoundException("There is no sound copy of the account database.", Copy);
        string building = Live + ".new";
        File.Copy(copy, building, overwrite: true);
        MakePrivate(building);
        File.Move(building, Live);
        notice?.Invoke($"The account database was brought back from its copy of {File.GetLastWriteTimeUtc(copy):yyyy-MM-dd HH:mm} UTC.");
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

    /// <summary>
    /// Replaces the last good copy with one of this database, and keeps the one before as the earlier copy. Only a database that
    /// passes the whole integrity check, holds accounts and has come no less far than the copy may take its place, and only if
    /// the disk has room to spare for it.
    /// </summary>
    public void TakeCopy(Database database)
    {
        string building = Copy + ".new";
        try
        {
            if (database.Progress() is not { } progress)
            {
                notice?.Invoke("The account database does not pass its integrity check, so its last good copy was kept as it is.");
                return;
            }
            if (progress.Accounts == 0)
            {
                return;
            }
            if (File.Exists(Copy) && ProgressOf(Copy) is { } copied && progress.IsBehind(copied))
            {
                notice?.Invoke($"The account database holds less than its last good copy ({progress} against {copied}), so the copy was kept as it is.");
                return;
            }
            // Asked of the connection: the file may have been deleted under it, and then the copy is all that is left of it.
            long size = database.Size() + (File.Exists(Live + "-wal") ? new FileInfo(Live + "-wal").Length : 0);
            if (new DriveInfo(Folder).AvailableFreeSpace < size + CopyHeadroom)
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
            if (File.Exists(Copy))
            {
                File.Move(Copy, EarlierCopy, overwrite: true);
            }
            File.Move(building, Copy);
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

    /// <summary>How far the accounts of a sound database file have come, or null when it can't be read.</summary>
    private static Progress? ProgressOf(string path)
    {
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
            connection.Open();
            return Progress.Of(connection);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>The stem itself while it is free, else the first free one of stem-2, stem-3 and on; from a first number, always numbered.</summary>
    private static string FreeName(string stem, int? first = null) => first == null && !Path.Exists(stem)
        ? stem
        : Enumerable.Range(first ?? 2, int.MaxValue - 2).Select(number => $"{stem}-{number}").First(name => !Path.Exists(name));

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

/// <summary>How far the accounts of a database have come: none of these ever goes down while a player plays.</summary>
internal readonly record struct Progress(long Accounts, long Experience, long Battles)
{
    public static Progress Of(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = """
            SELECT count(*), coalesce(sum(json_extract(state, '$.Exp')), 0), coalesce(sum(json_extract(state, '$.PlayCount')), 0)
            FROM accounts WHERE json_valid(state)
            """;
        using SqliteDataReader row = command.ExecuteReader();
        row.Read();
        return new Progress(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2));
    }

    public bool IsBehind(Progress other) => Accounts < other.Accounts || Experience < other.Experience || Battles < other.Battles;

    public override string ToString() => $"{Accounts} accounts, {Experience} experience, {Battles} battles";
}
