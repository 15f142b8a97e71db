using Microsoft.Data.Sqlite;

namespace Vessik.Backend;

/// <summary>The account database is there, but damaged. Nothing has been written over it.</summary>
public sealed class DamagedDatabaseException(string path, string reason, DateTimeOffset? copyTime, string? keptCopyPath = null)
    : IOException($"The account database {path} is damaged: {reason}.")
{
    public string DatabasePath { get; } = path;

    /// <summary>When the last good copy was taken, or null when there is none that can be used.</summary>
    public DateTimeOffset? CopyTime { get; } = copyTime;

    /// <summary>Where a new game keeps that copy, under its date, so that it is not lost.</summary>
    public string? KeptCopyPath { get; } = keptCopyPath;
}

/// <summary>The disk that holds the data folder has no room left. Whatever was written before is intact.</summary>
public sealed class DiskFullException(string folder, Exception cause) : IOException($"The disk of {folder} is full: {cause.Message}", cause)
{
    /// <summary>Free bytes below which a failed write is put down to a full disk, whatever the error says.</summary>
    private const long NearlyNothing = 1024 * 1024;

    // SQLite's own "database or disk is full"; the rest are what the system says for a full disk on each platform.
    private const int SqliteFull = 13;
    private const int SqliteIoError = 10;
    private const int NoSpaceOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>Whether an error that came while writing inside the folder means that its disk is full.</summary>
    public static bool Explains(Exception error, string folder) => error switch
    {
        DiskFullException => true,
        DamagedDatabaseException => false,
        SqliteException { SqliteErrorCode: SqliteFull } => true,
        SqliteException { SqliteErrorCode: SqliteIoError } => HasNearlyNoRoom(folder),
        IOException io => io.HResult is NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows || HasNearlyNoRoom(folder),
        _ => false,
    };

    private static bool HasNearlyNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < NearlyNothing;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}

/// <summary>What a start does with a damaged account database.</summary>
public enum Recovery
{
    /// <summary>Leaves it as it is, and throws <see cref="DamagedDatabaseException"/>.</summary>
    None,

    /// <summary>Keeps it aside and goes back to the last good copy.</summary>
    LastGoodCopy,

    /// <summary>Keeps it aside and begins with no accounts; its last good copies are kept under their dates.</summary>
    StartAnew,
}
