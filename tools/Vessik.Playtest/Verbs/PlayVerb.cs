using System.CommandLine;
using System.Diagnostics;

namespace Vessik.Playtest;

internal sealed class PlayVerb : IVerb
{
    public Command Build()
    {
        var modes = Modes();
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "stage1" }.AcceptOnlyFromAmong([.. modes.Keys]);
        var hero = new Option<int>("--hero") { Description = "The hero's type." }.AcceptOnlyFromAmong("0", "1", "2", "3", "4", "5");
        var gear = new Option<string>("--gear") { DefaultValueFactory = _ => "new" }.AcceptOnlyFromAmong("new", "mid", "max");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description = "Writes pictures of the waves, offers and dialogs here.",
            HelpName = "DIR"
        };
        var command = new Command("play", "A bot plays one battle by keys and clicks. The last line is its result as JSON.") { mode, hero,
            gear, seed, shots };
        command.SetAction(given => Play(
            modes[given.GetRequiredValue(mode)] with
            {
                Hero = (HeroKind)given.GetValue(hero),
                Gear = Enum.Parse<GearLevel>(given.GetRequiredValue(gear), ignoreCase: true),
                Seed = given.GetValue(seed),

                // The four kinds of dungeon take turns.
                Dungeon = 1 + (int)((uint)given.GetValue(seed) % 4),
            },
            given.GetValue(shots)));
        return command;
    }

    internal static Dictionary<string, BattleSetup> Modes()
    {
        var modes = new Dictionary<string, BattleSetup>();
        for (var stage = 1; stage <= UserStageData.StageCount; stage++)
        {
            modes[$"stage{stage}"] = new() { Stage = stage };
            modes[$"stage{stage}-hard"] = new() { Stage = stage, IsHard = true };
        }

        modes["infinite"] = new() { Mode = BattleKind.Infinite };
        modes["boss"] = new() { Mode = BattleKind.Boss };
        modes["daily"] = new() { Mode = BattleKind.Daily };
        return modes;
    }

    private static int Play(BattleSetup setup, DirectoryInfo? shots)
    {
        shots?.Create();
        var clock = Stopwatch.StartNew();
        var (outcome, errors) = (default(BattleOutcome), 0);
        try
        {
            using var game = Scenario.AtFirstOffer(setup);
            var bot = new BattleBot(game)
            {
                Noticed = shots == null ? null : name => File.WriteAllBytes(Path.Combine(shots.FullName, name + ".png"), game.Screenshot()),
            };
            try
            {
                bot.Play();
                game.UntilSignedIn();
            }
            finally
            {
                outcome = bot.Outcome;
            }
        }
        catch (ScenarioException failure)
        {
            errors++;
            Console.Error.WriteLine(failure.Message);
        }

        Console.WriteLine(new JsonBody()
            .Add("wave", outcome.Wave)
            .Add("cleared", outcome.Cleared)
            .Add("errors", errors)
            .Add("gameSeconds", (int)outcome.Seconds)
            .Add("wallSeconds", Math.Round(clock.Elapsed.TotalSeconds, 1)));
        return errors;
    }
}
