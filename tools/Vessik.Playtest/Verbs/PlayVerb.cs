/*
 * Plays one battle with a bot and prints its outcome as JSON. BattleOptions turns the command line
 * into a BattleSetup, and PlayOnce launches the game from it, lets the bot play and returns the
 * outcome with an error count of 0 or 1. Both are shared with other verbs that play a battle, such
 * as ListenVerb, so a change to an option or to the error count reaches them too. Play adds the
 * pictures and the wall clock.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vessik.Playtest;

internal sealed class PlayVerb : IVerb
{
    public Command Build()
    {
        var battle = new BattleOptions();
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description = "Writes pictures of the waves, offers and dialogs here.",
            HelpName = "DIR"
        };
        var command = new Command("play", "A bot plays one battle by keys and clicks. The last line is its result as JSON.");
        battle.AddTo(command);
        command.Options.Add(shots);
        command.SetAction(given => Play(battle.Read(given), given.GetValue(shots)));
        return command;
    }

    /// <summary>
    /// The keys are also the words that --mode accepts: "stage3" and "stage3-hard" both set Stage =
    /// 3, and the second sets IsHard as well. A mode added here is offered on the command line with
    /// no other change.
    /// </summary>
    private static Dictionary<string, BattleSetup> Modes()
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

    /// <summary>A bot plays the battle to its end; a scenario that fails is counted as an error and told on the error stream.</summary>
    /// <param name="noticed">What the bot does at each wave and dialog of the game, if anything.</param>
    /// <param name="limit">The most seconds of game time to play; the battle is left where it stands then.</param>
    internal static (BattleOutcome Outcome, int Errors) PlayOnce(BattleSetup setup, Func<Scenario, Action<string>?>? noticed = null,
        float limit = float.PositiveInfinity)
    {
        // Keeps its default value if the scenario fails before there is a bot.
        var outcome = default(BattleOutcome);
        try
        {
            using var game = Scenario.AtFirstOffer(setup);
            var bot = new BattleBot(game) { Noticed = noticed?.Invoke(game), Limit = limit };
            try
            {
                bot.Play();
                // A battle left at the limit has not ended, so the wait for what follows a
                // finished battle is skipped.
                if (!bot.StoppedAtLimit)
                    game.UntilSignedIn();
            }
            finally
            {
                // Runs also when Play throws, before the outer catch returns, so a failed battle
                // still reports how far the bot came.
                outcome = bot.Outcome;
            }
        }
        catch (ScenarioException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return (outcome, 1);
        }

        return (outcome, 0);
    }

    private static int Play(BattleSetup setup, DirectoryInfo? shots)
    {
        shots?.Create();
        var clock = Stopwatch.StartNew();
        // The outer function is called once with the game and returns the action that the bot then
        // calls with each picture's name. Without a folder there is no action, and no screenshot
        // is taken.
        var (outcome, errors) = PlayOnce(setup, shots == null ? null : game => name => File.WriteAllBytes(Path.Combine(shots.FullName, name + ".png"), game.Screenshot()));
        Console.WriteLine(new JsonBody()
            .Add("wave", outcome.Wave)
            .Add("cleared", outcome.Cleared)
            .Add("errors", errors)
            .Add("gameSeconds", (int)outcome.Seconds)
            .Add("wallSeconds", Math.Round(clock.Elapsed.TotalSeconds, 1)));
        return errors;
    }

    /// <summary>The options that choose the battle of a verb that plays one.</summary>
    internal sealed class BattleOptions
    {
        private readonly Dictionary<string, BattleSetup> _modes = Modes();
        private readonly Option<string> _mode;
        /// <summary>
        /// Has no default of its own, so leaving it out gives 0, the first of the accepted types.
        /// </summary>
        private readonly Option<int> _hero = new Option<int>("--hero") { Description = "The hero's type." }.AcceptOnlyFromAmong("0", "1", "2", "3", "4", "5");
        private readonly Option<string> _gear = new Option<string>("--gear") { DefaultValueFactory = _ => "new" }.AcceptOnlyFromAmong("new", "mid", "max");
        private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

        /// <summary>
        /// Field initialisers run before the constructor's body, so _modes is already filled when
        /// its keys become the accepted values.
        /// </summary>
        public BattleOptions() => _mode = new Option<string>("--mode") { DefaultValueFactory = _ => "stage1" }.AcceptOnlyFromAmong([.. _modes.Keys]);

        public void AddTo(Command command)
        {
            command.Options.Add(_mode);
            command.Options.Add(_hero);
            command.Options.Add(_gear);
            command.Options.Add(_seed);
        }

        /// <summary>
        /// The lookup cannot miss, because --mode accepts only the keys of _modes, and "with" makes
        /// a copy, so the table's entry stays as it is. Seeds 1, 2, 3 and 4 give dungeons 2, 3, 4
        /// and 1; the cast to uint keeps a negative seed in that range too, -1 giving 4.
        /// </summary>
        public BattleSetup Read(ParseResult given) => _modes[given.GetRequiredValue(_mode)] with
        {
            Hero = (HeroKind)given.GetValue(_hero),
            Gear = Enum.Parse<GearLevel>(given.GetRequiredValue(_gear), ignoreCase: true),
            Seed = given.GetValue(_seed),

            // The four kinds of dungeon take turns.
            Dungeon = 1 + (int)((uint)given.GetValue(_seed) % 4),
        };
    }
}
