using System.CommandLine;

namespace Vessik.Playtest;

internal sealed class ListenVerb : IVerb
{
    public Command Build()
    {
        var modes = PlayVerb.Modes();
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "stage1" }.AcceptOnlyFromAmong([.. modes.Keys]);
        var hero = new Option<int>("--hero") { Description = "The hero's type." }.AcceptOnlyFromAmong("0", "1", "2", "3", "4", "5");
        var gear = new Option<string>("--gear") { DefaultValueFactory = _ => "new" }.AcceptOnlyFromAmong("new", "mid", "max");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var wav = new Option<FileInfo>("--wav") { DefaultValueFactory = _ => new FileInfo("listen.wav"), HelpName = "FILE" };
        var command = new Command("listen", "A bot plays one battle while the mixer's output is written to a WAV file and measured. " +
            "The last line is the figures as JSON.") { mode, hero, gear, seed, wav };
        command.SetAction(given => Listen(
            modes[given.GetRequiredValue(mode)] with
            {
                Hero = (HeroKind)given.GetValue(hero),
                Gear = Enum.Parse<GearLevel>(given.GetRequiredValue(gear), ignoreCase: true),
                Seed = given.GetValue(seed),
                Dungeon = 1 + (int)((uint)given.GetValue(seed) % 4),
            },
            given.GetRequiredValue(wav)));
        return command;
    }

    private static int Listen(BattleSetup setup, FileInfo wav)
    {
        var errors = 0;
        var outcome = default(BattleOutcome);
        using var recording = new MixRecording(wav.FullName);
        try
        {
            using var game = Scenario.AtFirstOffer(setup with { BeforeLaunch = game => Record(game, recording) });
            var bot = new BattleBot(game);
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

        var (starts, busiest) = recording.BusiestClip;
        Console.Error.WriteLine($"most started: {Describe(recording.Starts.OrderByDescending(pair => pair.Value).Take(8).ToDictionary())}");
        Console.Error.WriteLine($"cues played: {Describe(recording.PlayedCues)}");
        Console.Error.WriteLine($"cues cut: {Describe(recording.CutCues)}");
        Console.WriteLine(new JsonBody()
            .Add("wave", outcome.Wave)
            .Add("seconds", (int)recording.Seconds)
            .Add("cuesCut", recording.CuesCut)
            .Add("heroOverMusicDb", recording.HeroOverMusicDb)
            .Add("hitsOverMusicDb", recording.HitsOverMusicDb)
            .Add("heroLufs", recording.MedianLufs("hero"))
            .Add("musicLufs", recording.MedianLufs("music"))
            .Add("mixLufs", recording.MedianLufs("mix"))
            .Add("maxStartsPerSecond", starts)
            .Add("busiestClip", busiest)
            .Add("busySeconds", recording.BusySeconds)
            .Add("peakDb", Math.Round(recording.PeakDb, 1))
            .Add("topDb", Math.Round(recording.TopDb, 1))
            .Add("errors", errors));
        return errors;
    }

    /// <summary>Every clip is synthesised before the first sound, so that none starts late and the run can be repeated.</summary>
    private static void Record(Scenario game, MixRecording recording)
    {
        var mixer = game.World.Service<Mixer>();
        Task.WaitAll([.. AudioClips.All.SelectMany(clip => clip.AllTakes)]);
        mixer.Open(renderAhead: false);
        mixer.Listener = recording;
        var buffer = new float[2 * AudioClip.SampleRate / World.StepsPerSecond];
        game.Stepped += () => mixer.Mix(buffer);
    }

    private static string Describe(IReadOnlyDictionary<string, int> counts) =>
        string.Join(", ", counts.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
}
