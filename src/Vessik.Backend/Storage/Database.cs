using Microsoft.Data.Sqlite;

namespace Vessik.Backend;

/// <summary>One SQLite connection, used by one transaction at a time. Arguments are bound as $1, $2 and so on.</summary>
class Database : IDisposable
{
    readonly Lock _gate = new();
    readonly SqliteConnection _connection;

    protected Database(string path, int schemaVersion, string schema)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            long storedVersion = (long)Scalar("PRAGMA user_version")!;
            if (storedVersion == 0)
            {
                InTransaction(() => Execute($"{schema} PRAGMA user_version = {schemaVersion}"));
            }
            else if (storedVersion != schemaVersion)
            {
                throw new InvalidDataException($"its schema version is {storedVersion}, and this build knows {schemaVersion}.");
            }
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            _connection.Dispose();
            throw new InvalidDataException($"The account database {path} cannot be used: {error.Message}", error);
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

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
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

    SqliteCommand Command(string sql, object[] arguments)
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
