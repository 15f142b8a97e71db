namespace Vessik.Engine;

/// <summary>The one folder that holds everything the game writes. The host provides it.</summary>
public sealed class DataFolder
{
    public DataFolder(string root) => Root = PrivateFiles.MakeFolder(root);

    public static DataFolder Current => World.Current.Require<DataFolder>();

    public string Root { get; }

    /// <summary>Whether a name that came from outside can only mean a file directly inside a folder, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Trim('.').Length > 0 && name.Length <= 200
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <summary>The full path of a file or folder inside. It does not check the names: see <see cref="IsPlainName"/>.</summary>
    public string PathOf(params ReadOnlySpan<string> names) => Path.Join([Root, .. names]);
}
