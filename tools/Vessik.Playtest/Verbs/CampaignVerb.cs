/*
 * Plays one campaign in this process, or a range of seeds in child processes that run this same
 * verb. A child is given --seed but not --seeds, so it ends up in Play, and the JSON on its last
 * output line is what PlayApart reads back. PlayMany collects these results by seed and prints
 * their spread. Play's last line and exit code are therefore a contract with PlayApart, and the
 * two must change together. --shots has an effect only for a single seed, --diaries only for a
 * range.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vessik.Playtest;

internal sealed class CampaignVerb : IVerb
{
    public Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var seeds = new Option<string>("--seeds")
        {
            Description = "Plays the seeds A to B side by side, each in a process of its own, and ends with their spread.",
            HelpName = "A-B",
        };
        var parallel = new Option<int>("--parallel")
        {
            Description = "How many seeds play at once.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var diaries = new Option<DirectoryInfo>("--diaries") { Description = "Keeps each seed's diary here.", HelpName = "DIR" };
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description = "Writes pictures of every battle's bosses and end here; for one seed.",
            HelpName = "DIR",
        };
        var stages = new Option<int>("--stages")
        {
            Description = "Stops once so many stages are cleared.",
            DefaultValueFactory = _ => UserStageData.StageCount,
        };
        var command = new Command("campaign", "A bot plays a new account through the stages. The last line is its result as JSON.")
        {
            seed, seeds, parallel, diaries, shots, stages,
        };
        command.SetAction(given =>
        {
            // Zero or a negative number plays one stage, and a number past the last stage plays
            // them all.
            var stageCount = Math.Clamp(given.GetValue(stages), 1, UserStageData.StageCount);
            if (given.GetValue(seeds) is not { } range)
                return Play(given.GetValue(seed), stageCount, given.GetValue(shots));
            if (ParseRange(range) is not var (first, last))
            {
                Console.Error.WriteLine($"--seeds wants A-B, with A no more than B; not '{range}'.");
                return 2;
            }
            return PlayMany(first, last, Math.Max(1, given.GetValue(parallel)), stageCount, given.GetValue(diaries));
        });
        return command;
    }

    /// <summary>
    /// "3-7" gives (3, 7) and "5" gives (5, 5). "7-3" splits well but fails first &lt;= last, and
    /// is no number as a whole either, so it gives null. "-5" has nothing before its dash, so it
    /// falls through to the second test and is the single seed -5.
    /// </summary>
    private static (int First, int Last)? ParseRange(string range) =>
        range.Split('-') is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last
            ? (first, last)
            : int.TryParse(range, out var only) ? (only, only) : null;

    private static int Play(int seed, int stages, DirectoryInfo? shots)
    {
        shots?.Create();
        var (campaign, errors) = (new Campaign(Console.Out) { PictureFolder = shots?.FullName }, 0);
        try
        {
            campaign.Play(seed, stages);
        }
        catch (ScenarioException failure)
        {
            errors++;
            Console.Error.WriteLine(failure.Message);
        }

        // Written after a failed scenario too, with what the campaign had recorded until then, so
        // that a parent process still finds a result on the last line.
        Console.WriteLine(Json.Write(new CampaignResult
        {
            seed = seed,
            battlesToClear = campaign.BattlesToClear,
            clearSeconds = campaign.ClearSeconds,
            firstBattleWave = campaign.FirstBattleWave,
            errors = errors,
        }));
        return errors;
    }

    /// <summary>A game holds its state in statics, so each seed plays in a driver of its own.</summary>
    private static int PlayMany(int first, int last, int parallel, int stages, DirectoryInfo? diaries)
    {
        diaries?.Create();
        var clock = Stopwatch.StartNew();
        // One slot for each seed: for 3-7 there are five, and seed 5 writes slot 2. No two seeds
        // share a slot, so the lock below is only for the printing.
        var results = new CampaignResult[last - first + 1];
        Parallel.For(first, last + 1, new ParallelOptions { MaxDegreeOfParallelism = parallel }, seed =>
        {
            var result = PlayApart(seed, stages, diaries);
            results[seed - first] = result;
            lock (results)
                Console.WriteLine(Spread.Line(result));
        });

        // The lines above came in the order in which the seeds finished; this list repeats them in
        // the order of the seeds.
        Console.WriteLine("Battles to clear each stage:");
        foreach (var result in results)
            Console.WriteLine(Spread.Line(result));
        var spread = new Spread(results, stages).ToJson().Add("wallSeconds", Math.Round(clock.Elapsed.TotalSeconds));
        Console.WriteLine(spread);
        return results.Any(result => result.errors > 0) ? 1 : 0;
    }

    private static CampaignResult PlayApart(int seed, int stages, DirectoryInfo? diaries)
    {
        var start = Itself.With("campaign", "--seed", $"{seed}", "--stages", $"{stages}");
        start.RedirectStandardError = true;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The driver did not start.");
        // Both streams are read while the child runs. If one were left until after WaitForExit, a
        // child that filled its pipe would block on writing and never exit.
        var (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        process.WaitForExit();
        var (diary, failures) = (output.Result, complaints.Result);
        if (diaries != null)
            File.WriteAllText(Path.Combine(diaries.FullName, $"seed-{seed:000}.txt"), diary + failures);
        foreach (var line in failures.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Console.Error.WriteLine($"seed {seed}: {line}");

        // A child that died early may have left no line, or one that is not a result; it then
        // counts as one error.
        var last = diary.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        var result = Json.TryRead<CampaignResult>(last) ?? new CampaignResult { errors = 1 };
        result.seed = seed;
        // The exit code counts only if the result itself reports no error, so that a failure told
        // both ways is not counted twice.
        result.errors += process.ExitCode != 0 && result.errors == 0 ? 1 : 0;
        return result;
    }
}
