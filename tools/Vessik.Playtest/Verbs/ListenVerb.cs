/*
 * Plays one battle through PlayVerb.PlayOnce with a MixRecording attached to the game's mixer,
 * then prints what the recording measured. The battle options are those of the play verb. Record
 * is hooked in as BeforeLaunch, and from then on each step of the game mixes one step's worth of
 * sound. Lists of clips and cues go to the error stream, the figures to standard output as one
 * JSON object.
 */
using System.CommandLine;

namespace Vessik.Playtest;

internal sealed class ListenVerb : IVerb
{
    public Command Build()
    {
        var battle = new PlayVerb.BattleOptions();
        var wav = new Option<FileInfo>("--wav") { DefaultValueFactory = _ => new FileInfo("listen.wav"), HelpName = "FILE" };
        var seconds = new Option<int>("--seconds")
        {
            Description = "The most seconds of game time to play; a battle that lasts longer is left there.",
            DefaultValueFactory = _ => 900,
        };
        var command = new Command("listen", "A bot plays one battle while the mixer's output is written to a WAV file and measured. " +
            "The last line is the figures as JSON.");
        battle.AddTo(command);
        command.Options.Add(wav);
        command.Options.Add(seconds);
        command.SetAction(given => Listen(battle.Read(given), given.GetRequiredValue(wav), given.GetValue(seconds)));
        return command;
    }

    private static int Listen(BattleSetup setup, FileInfo wav, int seconds)
    {
        // The recording outlives the game, which PlayOnce disposes before it returns; the figures
        // below are read from it afterwards.
        using var recording = new MixRecording(wav.FullName);
        // A scenario that fails gives errors = 1 but does not throw, so the figures of the sound
        // heard until then are still printed. Reaching the limit is not an error.
        var (outcome, errors) = PlayVerb.PlayOnce(setup with { BeforeLaunch = game => Record(game, recording) }, limit: seconds);

        var (starts, busiest) = recording.BusiestClip;
        // The eight clips started most often. Describe sorts again, because a dictionary does not
        // promise to keep the order it was filled in.
        Console.Error.WriteLine($"most started: {Describe(recording.Starts.OrderByDescending(pair => pair.Value).Take(8).ToDictionary())}");
        Console.Error.WriteLine($"cues played: {Describe(recording.PlayedCues)}");
        Console.Error.WriteLine($"cues cut: {Describe(recording.CutCues)}");
        Console.Error.WriteLine($"cues left out: {Describe(recording.DroppedCues)}");
        Console.WriteLine(new JsonBody()
            .Add("wave", outcome.Wave)
            .Add("seconds", (int)recording.Seconds)
            .Add("cleared", outcome.Cleared)
            .Add("cuesCut", recording.CuesCut)
            .Add("cuesDropped", recording.CuesDropped)
            .Add("cuesUnfinished", recording.CuesUnfinished)
            .Add("heroOverMusicDb", recording.HeroOverMusicDb)
            .Add("heroOverMusicSeconds", recording.HeroOverMusicSeconds)
            .Add("musicSeconds", recording.MusicSeconds)
            .Add("hitsOverMusicDb", recording.HitsOverMusicDb)
            .Add("musicCutDb", Math.Round(recording.MusicCuts.DeepestDb, 1))
            .Add("musicCutPercent", Math.Round(recording.MusicCuts.Percent, 1))
            .Add("effectsCutDb", Math.Round(recording.EffectCuts.DeepestDb, 1))
            .Add("effectsCutPercent", Math.Round(recording.EffectCuts.Percent, 1))
            .Add("heroLufs", recording.MedianLufs("hero"))
            .Add("musicLufs", recording.MedianLufs("music"))
            .Add("mixLufs", recording.MedianLufs("mix"))
            .Add("maxStartsPerSecond", starts)
            .Add("busiestClip", busiest)
            .Add("busySeconds", recording.BusySeconds)
            .Add("mostHitsInASecond", recording.MostHitsInASecond)
            .Add("busiestSecond", recording.BusiestSecond)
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
        // Holds the sound of one step, two floats for each sample moment. At 48000 samples a
        // second and 60 steps, for example, that is 1600 floats.
        var buffer = new float[2 * AudioClip.SampleRate / World.StepsPerSecond];
        // Mixing is driven by the game's steps and not by the clock, so the length of the sound
        // follows game time however fast the run goes.
        game.Stepped += () =>
        {
            // The instance may still be null in early steps and may be replaced later, so the
            // listener is set again at each step. It is set before Mix, so that it is in place for
            // the sound of this step.
            if (ZwSound.instance is { } sound)
                sound.CueListener = recording;
            mixer.Mix(buffer);
        };
    }

    /// <summary>
    /// Gives "name count" pairs with the highest count first: a = 2 and b = 5 become "b 5, a 2".
    /// </summary>
    private static string Describe(IReadOnlyDictionary<string, int> counts) =>
        string.Join(", ", counts.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
}
