using System.Text;

namespace Vessik.Engine;

/// <summary>Writes through a temporary file and a rename, so that a crash leaves the old contents or the new, never half.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the file's folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = PrivateFiles.Open(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>For <c>catch (Exception error) when (AtomicFile.IsFailure(error))</c>: the disk's doing, not a bug.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
