using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vessik.Desktop;

namespace Vessik.Playtest;

/// <summary>
/// The figures that need the real renderer. Each comes from a process of its own, so that nothing measured before weighs on it:
/// the busy scene in a window run by this tool, and the game itself for its start.
/// </summary>
internal static partial class WindowFigures
{
    public const string WindowOption = "--window";
    private const int Launches = 3;
    private const int LaunchPatienceSeconds = 60;
    private const int IntroSeconds = 3;

    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>In the process that <see cref="Busy"/> starts: the busy scene in a window. Its last line is JSON.</summary>
    public static int MeasureHere()
    {
        using var busy = new BusyScene();
        var figures = WindowBench.Measure(busy.World, busy.Step, onFailure: reason =>
        {
            Console.Error.WriteLine($"No window: {reason}");
            Environment.Exit(2);
        });
        Console.WriteLine(new JsonBody()
            .Add("batches", figures.Batches)
            .Add("frameMs", figures.FrameMs)
            .Add("floorMs", figures.FloorMs)
            .Add("inputStepDrawSwapMs", figures.PartsMs.Select(ms => Math.Round(ms, 2)).ToArray())
            .Add("residentMb", Math.Max(figures.ResidentMb, PeakResidentMb("self") ?? 0)));
        return 0;
    }

    /// <summary>The busy scene's figures in a window, or null if it could not be opened.</summary>
    public static JsonElement? Busy()
    {
        using var process = Process.Start(Itself.With("bench", WindowOption)) ?? throw new InvalidOperationException("The driver did not start.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The window's run failed ({process.ExitCode}).");
            return null;
        }
        return JsonDocument.Parse(output.Trim().Split('\n')[^1]).RootElement.Clone();
    }

    /// <summary>Launches the game on a new data folder a few times: process start to the intro's first frame, and its memory there.</summary>
    public static (double? FirstFrameMs, double? ResidentMb) Launch()
    {
        List<double> firsts = [];
        double? resident = null;
        for (var launch = 0; launch < Launches; launch++)
        {
            var folder = Directory.CreateTempSubdirectory("vessik-bench-").FullName;
            try
            {
                using var process = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vessik.Desktop.dll"), "--data", folder]);
                if (FirstFrame(process, Path.Combine(folder, "vessik.log")) is { } first)
                {
                    firsts.Add(first);
                    Thread.Sleep(TimeSpan.FromSeconds(IntroSeconds));
                    resident = Math.Max(resident ?? 0, PeakResidentMb(process.Id.ToString()) ?? 0);
                }
                process.Kill();
                process.WaitForExit();
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        Console.Error.WriteLine($"First frames: {string.Join(", ", firsts.Select(ms => $"{ms:0} ms"))}.");
        return (firsts.Count == 0 ? null : firsts.Order().ElementAt(firsts.Count / 2), resident);
    }

    private static double? FirstFrame(Process process, string log)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < LaunchPatienceSeconds && !process.HasExited)
        {
            Thread.Sleep(10);
            if (File.Exists(log) && FirstFrameLine().Match(ReadShared(log)) is { Success: true } match)
                return double.Parse(match.Groups[1].Value);
        }
        Console.Error.WriteLine($"The game showed no first frame: {(File.Exists(log) ? ReadShared(log) : "no log")}");
        return null;
    }

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    /// <summary>The most resident memory that the process has had.</summary>
    private static double? PeakResidentMb(string process)
    {
        var path = $"/proc/{process}/status";
        var line = File.Exists(path) ? File.ReadLines(path).FirstOrDefault(line => line.StartsWith("VmHWM:")) : null;
        return line == null ? null : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    private static Process Start(string file, string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, UseShellExecute = false };
        return Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start.");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
