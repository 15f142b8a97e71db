using System.Text;

namespace Vessik.Engine;

/// <summary>Writes through a temporary file and a rename, so that a crash leaves the old contents or the new, never half.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the file's folder if need be.</summary>
    /// <param name="previous">Where the contents that this write replaces are kept, whole, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previous = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = PrivateFiles.Open(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        // A crash between the two moves leaves no file in the place, and the previous one whole beside it.
        if (previous != null && File.Exists(path))
            File.Move(path, previous, overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>For <c>catch (Exception error) when (AtomicFile.IsFailure(error))</c>: the disk's doing, not a bug.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
