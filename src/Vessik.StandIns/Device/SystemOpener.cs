using System.ComponentModel;
using System.Diagnostics;

namespace Vessik.StandIns;

public static class SystemOpener
{
    /// <summary>Hands an address to the user's browser. It travels as one argument, never through a command line.</summary>
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {address.AbsoluteUri}: {error.Message}");
        }
    }
}
