/*
 * Takes the measurements one after another and reports them twice: as a table of figures, goals
 * and verdicts on the error stream, and as one JSON object on standard output. The step figures
 * come first, then the battles, then the window's figures if there is a display. With the hidden
 * window option the same command calls WindowFigures.MeasureHere instead and returns its result. A
 * missed goal shows only in the table; Measure still returns 0.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Vessik.Playtest;

internal sealed class BenchVerb : IVerb
{
    private const int Battles = 30;

    public Command Build()
    {
        var window = new Option<bool>(WindowFigures.WindowOption) { Hidden = true };
        var command = new Command("bench", "Measures speed and memory against their goals; the window's figures need a display. "
            + "Run it in Release. The last line is JSON; a figure that could not be measured is null.") { window };
        command.SetAction(given => given.GetValue(window) ? WindowFigures.MeasureHere() : Measure());
        return command;
    }

    private static int Measure()
    {
        // Read before any measuring, so that the load in the JSON is the one the run started
        // under; null where this file does not exist.
        var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : null;
        var steps = new StepFigures().Run();
        Console.Error.WriteLine($"Busy scene: {steps.Scene}; 400 monsters: {steps.LargeStepMs:0.00} ms a step.");
        var rounds = new BattleRounds().Run(Battles);
        Console.Error.WriteLine($"Reloads: {string.Join(", ", rounds.ReloadsMs.Select(ms => $"{ms:0}"))} ms.");
        Console.Error.WriteLine($"Managed growth after each battle: {string.Join(", ", rounds.GrowthsMb.Select(mb => $"{mb:0.00}"))} MB.");

        var (busy, (firstFrameMs, introMb)) = WindowFigures.HasDisplay ? (WindowFigures.Busy(), WindowFigures.Launch()) : (null, (null, null));
        if (!WindowFigures.HasDisplay)
            Console.Error.WriteLine("No display: the window's figures were not measured.");
        // Without a display busy is null, and so is each figure taken from it, frameMs / floorMs
        // included, because arithmetic on a null double? gives null.
        double? frameMs = busy?.GetProperty("frameMs").GetDouble(), floorMs = busy?.GetProperty("floorMs").GetDouble();
        double? busyMb = busy?.GetProperty("residentMb").GetDouble();
        if (busy != null)
        {
            Console.Error.WriteLine($"Window: a frame {frameMs:0.00} ms (input, step, renderer, swap: {busy?.GetProperty("inputStepDrawSwapMs")}), "
                + $"the bare loop's {floorMs:0.00} ms; resident {busyMb:0} MB busy, {introMb:0} MB at the intro.");
        }

        // Goals are upper limits. reloadMs is the middle of the sorted reload times, of four
        // values the third; residentMb is the larger of the two window figures and null only when
        // both are.
        var figures = new (string Key, double? Value, double Goal)[]
        {
            ("stepMs", steps.StepMs, 1.0),
            ("stepP99Ms", steps.StepP99Ms, 3.0),
            ("bytesPerStep", steps.BytesPerStep, 2048),
            ("scaling", steps.Scaling, 12),
            ("batches", busy?.GetProperty("batches").GetInt32(), 40),
            ("frameOverFloor", frameMs / floorMs, 1.25),
            ("worstFrameMs", steps.WorstFrameMs, 33),
            ("firstFrameMs", firstFrameMs, 1000),
            ("reloadMs", rounds.ReloadsMs.Order().ElementAt(rounds.ReloadsMs.Count / 2), 200),
            ("residentMb", busyMb == null && introMb == null ? null : Math.Max(busyMb ?? 0, introMb ?? 0), 500),
            ("growthMb", rounds.GrowthMb, 5),
        };
        var json = new JsonBody();
        foreach (var (key, value, goal) in figures)
        {
            // The unrounded value is compared: a stepMs of 1.0004 is missed, although table and
            // JSON both show it as 1.
            var verdict = value == null ? "not measured" : value <= goal ? "met" : "MISSED";
            Console.Error.WriteLine($"{key,-15}{Shown(value),12}  goal {goal.ToString(CultureInfo.InvariantCulture),6}  {verdict}");
            json.Add(key, value == null ? null : Math.Round(value.Value, value < 10 ? 3 : 1));
        }
        json.Add("loadAverage", load).Add("cores", Environment.ProcessorCount);
        Console.WriteLine(json);
        return 0;
    }

    private static string Shown(double? value) => value?.ToString("0.###", CultureInfo.InvariantCulture) ?? "null";
}
