using System.Runtime.InteropServices;
using Vessik.Game;

namespace Vessik.Desktop;

/// <summary>What the machine offers, and the checks that come before anything is opened.</summary>
internal static class Surroundings
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), VessikGame.Title);

    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Asked of the system directly, because the game runs with the invariant culture.</summary>
    public static string Language => OperatingSystem.IsWindows()
        ? WindowsLanguage()
        : LanguageVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(tag => !string.IsNullOrEmpty(tag)) ?? "en";

    public static void RequireDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException("there is no display (DISPLAY is not set).");
    }

    /// <summary>Keeps other copies of the game out of a data folder until disposed. The system lets go of it after a crash.</summary>
    public static IDisposable ClaimDataFolder(string folder)
    {
        FolderClaim? claim = null;
        try
        {
            PrivateFiles.MakeFolder(folder);
            claim = FolderClaim.TryTake(folder) ?? throw new LaunchException($"another copy is already using {folder}.");
            File.Create(Path.Combine(folder, "write.test"), 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new LaunchException($"the data folder {folder} can't be written. Choose another with --data.");
        }
    }

    private static unsafe string WindowsLanguage()
    {
        const int LongestName = 85;
        var name = stackalloc char[LongestName];
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, 0) > 0 ? new string(name) : "en";
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32")]
    private static extern unsafe int LCIDToLocaleName(uint locale, char* name, int capacity, uint flags);
}
