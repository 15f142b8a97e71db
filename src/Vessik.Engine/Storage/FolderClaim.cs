using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>
/// Keeps other copies of the game out of a data folder for as long as it lives. The system lets go of it after a crash.
/// </summary>
public sealed partial class FolderClaim : IDisposable
{
    public const string FileName = "running.lock";

    private const int ExclusiveLock = 2;
    private const int DontWait = 4;
    private const int ReadOnly = 0;
    private const int CloseOnExecLinux = 0x80000;
    private const int CloseOnExecMac = 0x1000000;

    private readonly FileStream _file;
    private readonly int _folder;

    private FolderClaim(FileStream file, int folder) => (_file, _folder) = (file, folder);

    /// <summary>Null when another copy holds the folder.</summary>
    /// <exception cref="IOException">The folder can't be made or opened.</exception>
    public static FolderClaim? TryTake(string folder)
    {
        folder = Directory.CreateDirectory(folder).FullName;
        var file = LockFile(Path.Combine(folder, FileName));
        if (file == null)
            return null;

        // On Windows nobody can delete the open file. Elsewhere anybody may, and the next copy would lock a new one; the folder
        // itself can't be swapped like that, so its lock is the one that counts.
        if (OperatingSystem.IsWindows())
            return new FolderClaim(file, -1);
        var handle = open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecMac : CloseOnExecLinux));
        if (handle < 0)
        {
            file.Dispose();
            throw new IOException($"{folder} can't be opened (error {Marshal.GetLastPInvokeError()}).");
        }
        if (flock(handle, ExclusiveLock | DontWait) != 0)
        {
            close(handle);
            file.Dispose();
            return null;
        }
        return new FolderClaim(file, handle);
    }

    public void Dispose()
    {
        _file.Dispose();
        if (_folder >= 0)
            close(_folder);
    }

    private static FileStream? LockFile(string path)
    {
        try
        {
            // Read access is enough for the lock, so that a read-only disk is not mistaken for a second copy.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int handle, int operation);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
