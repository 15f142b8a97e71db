/*
 * Lets a MonkeyRun play the given number of steps from a seed, then reports what it found. Each
 * finding goes to the error stream, while the screens seen and the closing JSON line with the
 * counts by kind go to standard output.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vessik.Playtest;

internal sealed class MonkeyVerb : IVerb
{
    public Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { Description = "Steps of the game, 60 to a second.", DefaultValueFactory = _ => 100_000 };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Writes a picture of each failure here.", HelpName = "DIR" };
        var command = new Command("monkey", "Random input under a bad network, restarts and changing days. The last line is JSON.")
        {
            seed, steps, shots,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps), given.GetValue(shots)));
        return command;
    }

    private static int Run(int seed, int steps, DirectoryInfo? shots)
    {
        shots?.Create();
        var clock = Stopwatch.StartNew();
        var run = new MonkeyRun(seed) { PictureFolder = shots?.FullName };
        // Findings are gathered during Play and printed only after it returns; an exception that
        // escaped from it would end the verb before any of them was shown.
        run.Play(steps);

        foreach (var finding in run.Findings)
            Console.Error.WriteLine(finding.Report);
        Console.WriteLine($"Seen: {string.Join(' ', run.ScreensSeen)}");
        Console.WriteLine(new JsonBody()
            .Add("steps", run.Steps)
            .Add("screensSeen", run.ScreensSeen.Count)
            .Add("errors", run.Count(FindingKind.Error))
            .Add("stuck", run.Count(FindingKind.Stuck))
            .Add("negativeBalances", run.Count(FindingKind.NegativeBalance))
            .Add("actions", run.Actions)
            .Add("wallSeconds", Math.Round(clock.Elapsed.TotalSeconds, 1)));
        // One finding of whatever kind fails the run, even a kind that the JSON does not count
        // separately.
        return run.Findings.Count == 0 ? 0 : 1;
    }
}
