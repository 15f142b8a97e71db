using System.Runtime.Versioning;

namespace Vessik.Engine;

/// <summary>
/// On Linux and macOS the data folder and the files in it are for the user alone: among them is the device id, which opens the
/// guest account. Windows keeps a user's application data private already.
/// </summary>
public static class PrivateFiles
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder if need be, and closes it and the files directly in it to everybody else.</summary>
    public static string MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(folder).FullName;
        var info = Directory.CreateDirectory(folder, FolderMode);
        Tighten(info.FullName, FolderMode);
        foreach (var file in info.EnumerateFiles())
            Tighten(file.FullName, FileMode);
        return info.FullName;
    }

    /// <summary>A new file is made for the user alone.</summary>
    public static FileStream Open(string path, System.IO.FileMode mode, FileAccess access, FileShare share = FileShare.None)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows() && mode != System.IO.FileMode.Open)
            options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    public static void Append(string path, string text)
    {
        using var file = Open(path, System.IO.FileMode.Append, FileAccess.Write, FileShare.Read);
        file.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    [UnsupportedOSPlatform("windows")]
    private static void Tighten(string path, UnixFileMode mode)
    {
        try
        {
            if ((File.GetUnixFileMode(path) & Others) != 0)
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~Others & (mode | UnixFileMode.UserExecute));
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            Log.Warning($"{path} could not be made private: {error.Message}");
        }
    }
}
