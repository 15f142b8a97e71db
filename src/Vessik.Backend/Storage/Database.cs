using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Vessik.Backend;

/// <summary>
/// One SQLite connection, used by one transaction at a time. Arguments are bound as $1, $2 and so on. A new database is built
/// beside its place and moved in whole, so that a file in that place is never ours to replace: a damaged one is reported, and
/// kept aside only when asked.
/// </summary>
internal partial class Database : IDisposable
{
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteCantOpen = 14;
    private const int MayWrite = 2;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly string _path;

    /// <param name="upgrades">The changes that bring a database of each earlier version to the next.</param>
    protected Database(DatabaseFiles files, int schemaVersion, string schema, IReadOnlyDictionary<int, string> upgrades, Recovery recovery)
    {
        string path = _path = files.Live;
        try
        {
            if (files.Damage() is { } damage)
            {
                if (recovery == Recovery.None)
                {
                    throw new DamagedDatabaseException(path, damage, files.UsableCopyTime(), files.KeptCopyName());
                }
                files.SetAsideDamaged(damage);
                if (recovery == Recovery.LastGoodCopy)
                {
                    files.RestoreCopy();
                }
                else
                {
                    files.KeepCopiesAside();
                }
            }
            if (!File.Exists(path))
            {
                files.Create(Open, connection => Execute(connection, $"{schema} PRAGMA user_version = {schemaVersion}"));
            }
            _connection = Open(path);
        }
        catch (Exception error) when (DiskFullException.Explains(error, files.Folder))
        {
            throw new DiskFullException(files.Folder, error);
        }
        catch (SqliteException error)
        {
            throw new InvalidDataException($"The account database {path} cannot be used: {error.Message}", error);
        }

        try
        {
            long storedVersion = (long)Scalar("PRAGMA user_version")!;
            if (storedVersion > schemaVersion)
            {
                throw new InvalidDataException($"its schema version is {storedVersion}, and this build knows {schemaVersion}.");
            }
            for (long version = storedVersion; version < schemaVersion; version++)
            {
                InTransaction(() => Execute($"{upgrades[(int)version]} PRAGMA user_version = {version + 1}"));
            }
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            _connection.Dispose();
            if (DiskFullException.Explains(error, files.Folder))
            {
                throw new DiskFullException(files.Folder, error);
            }
            throw new InvalidDataException($"The account database {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>For tests: from now on the database may grow by at most this many bytes, as on a disk that is nearly full.</summary>
    public void LimitGrowth(long? bytes)
    {
        lock (_gate)
        {
            long pageSize = (long)Scalar("PRAGMA page_size")!;
            long pages = (long)Scalar("PRAGMA page_count")!;
            Scalar($"PRAGMA max_page_count = {(bytes is { } limit ? pages + (limit / pageSize) : int.MaxValue)}");
        }
    }

    /// <summary>For tests: frees the page cache, so that the next reads go to the file.</summary>
    public void ForgetCachedPages()
    {
        lock (_gate)
        {
            Scalar("PRAGMA shrink_memory");
        }
    }

    /// <summary>Commits when the work returns and rolls back when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            using SqliteTransaction transaction = _connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Whether an error that came from the database means that its file is damaged, rather than that our code failed.</summary>
    public bool IsDamagedBy(Exception error) => error is SqliteException sqlite && sqlite.SqliteErrorCode switch
    {
        DatabaseFiles.SqliteCorrupt or DatabaseFiles.SqliteNotADatabase => true,
        SqliteIoError => !IsSound(),
        _ => false,
    };

    /// <summary>
    /// Whether an error that came from the database means that its files can no longer be written, as when the data folder has
    /// been made read-only or immutable under the running game. The transaction was rolled back, and what was stored before is
    /// intact.
    /// </summary>
    public bool IsWriteBlockedBy(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqlitePermission or SqliteReadOnly or SqliteIoError or SqliteCantOpen }
        && !CanWriteFiles();

    /// <summary>
    /// Asks the system without opening the files. Elsewhere than on Windows, closing any descriptor of a file ends every lock
    /// that this process holds on it, the connection's among them, and another process could then write the database too.
    /// </summary>
    private bool CanWriteFiles()
    {
        foreach (string file in new[] { _path, _path + "-wal" }.Where(File.Exists))
        {
            if (OperatingSystem.IsWindows())
            {
                try
                {
                    // Windows ties a lock to the handle that took it, so this one may be opened and closed freely.
                    using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    return false;
                }
            }
            else if (access(file, MayWrite) != 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether this process may write the file, as its opening for writing would find: permissions, an immutable file
    /// and a read-only mount alike.</summary>
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);

    /// <summary>Whether every page still checks out.</summary>
    public bool IsSound()
    {
        lock (_gate)
        {
            try
            {
                return (string?)Scalar("PRAGMA quick_check(1)") == "ok";
            }
            catch (SqliteException)
            {
                return false;
            }
        }
    }

    /// <summary>In bytes, as the connection sees it.</summary>
    public long Size()
    {
        lock (_gate)
        {
            return (long)Scalar("PRAGMA page_count")! * (long)Scalar("PRAGMA page_size")!;
        }
    }

    /// <summary>How far its accounts have come, or null unless the whole database passes SQLite's integrity check.</summary>
    public Progress? Progress()
    {
        lock (_gate)
        {
            try
            {
                return (string?)Scalar("PRAGMA integrity_check(1)") == "ok" ? Backend.Progress.Of(_connection) : null;
            }
            catch (SqliteException)
            {
                return null;
            }
        }
    }

    /// <summary>Writes a consistent copy of the whole database to another file.</summary>
    public void CopyTo(SqliteConnection copy)
    {
        lock (_gate)
        {
            _connection.BackupDatabase(copy);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    /// <summary>
    /// With the settings that every connection of ours has. The backend is the database's only user, so it holds the file
    /// for itself: then the write-ahead log's index lives in the process's own memory rather than in a shared "-shm" file
    /// mapped into it, which would end the whole game with a bus error once the file could no longer be written.
    /// </summary>
    internal static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            DatabaseFiles.MakePrivate(path);
            Execute(connection, "PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    internal static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    protected int Execute(string sql, params object[] arguments)
    {
        using SqliteCommand command = Command(sql, arguments);
        return command.ExecuteNonQuery();
    }

    protected object? Scalar(string sql, params object[] arguments)
    {
        using SqliteCommand command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, object[] arguments)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }
        return command;
    }
}
