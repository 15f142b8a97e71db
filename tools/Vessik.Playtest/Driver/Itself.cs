using System.Diagnostics;

namespace Vessik.Playtest;

/// <summary>Starts this driver again as a child process, however it was launched.</summary>
internal static class Itself
{
    public static ProcessStartInfo With(params string[] arguments)
    {
        var (host, tool) = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) != "dotnet"
            ? (path, Array.Empty<string>())
            : ("dotnet", [typeof(Itself).Assembly.Location]);
        return new ProcessStartInfo(host, [.. tool, .. arguments]) { RedirectStandardOutput = true, UseShellExecute = false };
    }
}
