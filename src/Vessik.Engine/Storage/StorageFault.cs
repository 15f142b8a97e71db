namespace Vessik.Engine;

/// <summary>Why something could not be stored: the one state that every refusal to store is shown by.</summary>
public enum StorageFault
{
    None,

    /// <summary>The disk has no room left. Whatever was written before is intact.</summary>
    DiskFull,

    /// <summary>The files can't be written, as when the data folder was made read-only. Whatever was written before is intact.</summary>
    CantWrite,

    /// <summary>A file that the game keeps can't be read. Nothing is written over it until it can.</summary>
    CantRead,

    /// <summary>The saved game was damaged under the game. Only quitting helps.</summary>
    Damaged,
}

public static class StorageFaults
{
    /// <summary>Free bytes below which a failed write is put down to a full disk, whatever the error says.</summary>
    private const long NearlyNothing = 1024 * 1024;

    private const int NoSpaceOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>What a write into <paramref name="folder"/> that failed with <paramref name="error"/> says of the disk.</summary>
    public static StorageFault Of(Exception error, string folder) =>
        error is IOException { HResult: NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } || HasNearlyNoRoom(folder)
            ? StorageFault.DiskFull
            : StorageFault.CantWrite;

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
