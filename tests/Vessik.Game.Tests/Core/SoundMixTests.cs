namespace Vessik.Game.Tests;

/// <summary>What reaches the speaker: the game's sound manager through the real mixer, pulled after every step.</summary>
public class SoundMixTests
{
    private const string Coin = "kfo_sfx_lobby_get_jewel_gold";
    private const string Cry = "wvn_vox_death_skeleton";

    [Fact]
    public void CuesOutlastASwarmAndNoClipCrowdsItself()
    {
        using var game = CoreScene.Start();
        var ears = Ears.On(game, "BossAwake", "qzt_sfx_ingame_popup_skill", Coin, Cry, "qzt_sfx_critical_hit", "hit_blade");
        var sound = ZwSound.instance;
        sound.PlaySingleEff("BossAwake");
        sound.PlaySingleEff("qzt_sfx_ingame_popup_skill");

        // Far more than a wave asks for: every sound, every step, for three seconds.
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            sound.PlaySingleEff(Coin);
            sound.PlaySingleEff("qzt_sfx_critical_hit");
            sound.PlaySingleEff(Cry);
            sound.playEff("hit_blade", 0.6f);
            game.Step();
        }
        game.Wait(2);

        Assert.Equal((1, 1), (ears.Ends["BossAwake"], ears.Ends["qzt_sfx_ingame_popup_skill"]));
        Assert.DoesNotContain(ears.Cut, clip => clip is "BossAwake" or "qzt_sfx_ingame_popup_skill" or Cry);
        // No more copies at once than the recipe allows, and no more starts in a second than its gap.
        foreach (var clip in new[] { Coin, Cry, "qzt_sfx_critical_hit", "hit_blade" }.Select(name => AudioClips.Get(name)!))
        {
            Assert.InRange(ears.MostAtOnce[clip.Name], 1, clip.Use.Copies);
            Assert.InRange(ears.MostInASecond[clip.Name], 2, 1 / clip.Use.Gap + 1);
        }
        Assert.Equal(3, ears.MostAtOnce[Coin]);
    }

    [Fact]
    public void MusicSwitchedOnInThePausedOptionsIsHeardBeforeTheyClose()
    {
        using var game = Scenario.InLobby();
        var ears = Ears.On(game, "bgm");
        game.Click("Options").Click("Music");
        Assert.Equal(0, Time.Scale);

        var start = ears.Peaks.Count;
        game.Click("Music").Wait(0.5f);

        Assert.True(game.Shows<PopupBattleExit>());
        var rising = ears.Peaks[start..];
        // It rises from silence, with no burst at its start, and is plainly there half a second later.
        Assert.InRange(rising[..3].Max(), 0, 0.005f);
        Assert.InRange(rising[^6..].Max(), 0.02f, 1);
    }

    /// <summary>Counts, for each clip, its starts, its ends and how many sounded at once; keeps each step's peak of the named clips.</summary>
    private sealed class Ears(string[] clips) : IMixListener
    {
        private readonly Dictionary<string, int> _atOnce = [];
        private readonly Dictionary<(string, long), int> _bySecond = [];
        private long _frames;
        private float _peak;

        public Dictionary<string, int> Ends { get; } = [];
        public Dictionary<string, int> MostAtOnce { get; } = [];
        public Dictionary<string, int> MostInASecond { get; } = [];
        public List<string> Cut { get; } = [];
        public List<float> Peaks { get; } = [];

        /// <summary>Opens the mixer once the named clips are synthesised; the others stay silent.</summary>
        public static Ears On(Scenario game, params string[] clips)
        {
            Task.WaitAll([.. clips.SelectMany(clip => AudioClips.Get(clip)!.AllTakes)]);
            var (mixer, ears) = (game.World.Service<Mixer>(), new Ears(clips));
            mixer.Open(renderAhead: false);
            mixer.Listener = ears;
            var buffer = new float[2 * AudioClip.SampleRate / World.StepsPerSecond];
            game.Stepped += () => mixer.Mix(buffer);
            return ears;
        }

        public void Started(AudioClip clip)
        {
            var (name, second) = (clip.Name, _frames / AudioClip.SampleRate);
            _atOnce[name] = _atOnce.GetValueOrDefault(name) + 1;
            MostAtOnce[name] = Math.Max(MostAtOnce.GetValueOrDefault(name), _atOnce[name]);
            _bySecond[(name, second)] = _bySecond.GetValueOrDefault((name, second)) + 1;
            MostInASecond[name] = Math.Max(MostInASecond.GetValueOrDefault(name), _bySecond[(name, second)]);
        }

        public void Ended(AudioClip clip, double seconds, bool cut)
        {
            _atOnce[clip.Name]--;
            Ends[clip.Name] = Ends.GetValueOrDefault(clip.Name) + 1;
            if (cut)
                Cut.Add(clip.Name);
        }

        public void Heard(AudioClip clip, ReadOnlySpan<float> stereo)
        {
            if (!clips.Contains(clip.Name))
                return;
            foreach (var sample in stereo)
                _peak = Math.Max(_peak, Math.Abs(sample));
        }

        public void Mixed(ReadOnlySpan<float> stereo, ReadOnlySpan<float> gains)
        {
            Peaks.Add(_peak);
            _peak = 0;
            _frames += stereo.Length / 2;
        }
    }
}
