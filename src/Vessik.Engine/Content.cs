namespace Vessik.Engine;

/// <summary>The read-only files shipped beside the program: art, sound recipes, texts, tables and settings.</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Folder, path));

    /// <summary>Reads and parses a file; whatever goes wrong, the error names the file.</summary>
    public static T Parse<T>(string path, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(Path.Combine(Folder, path)));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(path, error);
        }
    }

    /// <summary>The paths of the matching files at or below a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern)
    {
        var root = Path.Combine(Folder, folder);
        if (!Directory.Exists(root))
            return [];
        return [.. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}

public sealed class ContentException(string path, Exception cause)
    : Exception($"The file content/{path} is missing or damaged: {cause.Message}", cause);
