using System.ComponentModel;
using System.Diagnostics;

namespace Vessik.StandIns;

public static class SystemOpener
{
    /// <summary>An opener that finds no browser gives up at once; one that finds it keeps running or ends well.</summary>
    private const int RefusalMilliseconds = 300;

    /// <summary>
    /// Hands an address to the user's browser, and says whether one was started. It travels as one argument, never through a
    /// command line.
    /// </summary>
    public static bool Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            if (opener == null || !opener.WaitForExit(RefusalMilliseconds) || opener.ExitCode == 0)
                return true;
            Log.Warning($"No browser could be started for {address.AbsoluteUri}: the opener ended with {opener.ExitCode}.");
            return false;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {address.AbsoluteUri}: {error.Message}");
            return false;
        }
    }
}
