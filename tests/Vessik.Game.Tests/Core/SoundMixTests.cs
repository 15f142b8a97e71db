namespace Vessik.Game.Tests;

/// <summary>What reaches the speaker: the game's sound manager through the real mixer, pulled after every step.</summary>
public class SoundMixTests
{
    private const string Coin = "kfo_sfx_lobby_get_jewel_gold";
    private const string Cry = "wvn_vox_death_skeleton";

    private static readonly string[] BossCries = ["OrcSkill", "ground_attack", "FxBoom", "dragon_breath", "kfo_sfx_human_sniper_fire", "GriffinAttack"];

    [Fact]
    public void CuesOutlastASwarmAndEveryStartIsHeard()
    {
        using var game = CoreScene.Start();
        var ears = Ears.On(game, "BossAwake", "qzt_sfx_ingame_popup_skill", Coin, Cry, "qzt_sfx_critical_hit", "hit_blade");
        var sound = ZwSound.instance;
        sound.PlaySingleEff("BossAwake");
        sound.PlaySingleEff("qzt_sfx_ingame_popup_skill");

        // Far more than a wave asks for: every sound, every step, for three seconds.
        const int Steps = 3 * World.StepsPerSecond;
        for (var step = 0; step < Steps; step++)
        {
            sound.PlaySingleEff(Coin);
            sound.PlaySingleEff("qzt_sfx_critical_hit");
            sound.PlaySingleEff(Cry);
            sound.playEff("hit_blade", 0.6f);
            game.Step();
        }
        game.Wait(2);

        Assert.Equal((1, 1), (ears.Ends["BossAwake"], ears.Ends["qzt_sfx_ingame_popup_skill"]));
        Assert.DoesNotContain(ears.Cut, clip => clip is "BossAwake" or "qzt_sfx_ingame_popup_skill");
        Assert.All(new[] { Coin, Cry, "qzt_sfx_critical_hit", "hit_blade" }, clip => Assert.Equal(Steps, ears.Starts[clip]));
    }

    public static TheoryData<string, string> Rings => new()
    {
        { "general", "hit_blade" },
        { "hero", "HeroAttack" },
        { "single", "click" },
        { "cues", "SkillSelect" },
        { "cries", Cry },
        { "boss", "GriffinAttack" },
    };

    /// <summary>One more copy of a sound in one frame than its voices: every copy starts, and the last cuts the first.</summary>
    [Theory]
    [MemberData(nameof(Rings))]
    public void ABurstInOneFrameStartsEveryCopyAndAFullRingCutsItsOldest(string ring, string clip)
    {
        using var game = CoreScene.Start();
        var ears = Ears.On(game, clip);
        var sound = ZwSound.instance;
        var (voices, play) = ring switch
        {
            "general" => (sound._effSource, (Action)(() => sound.playEff(clip))),
            "hero" => (sound._effSourceHero, () => sound.playHeroAttackEff(clip, 0.25f)),
            "boss" => (sound._bossEffs, () => sound.PlayBossEff(clip)),
            "cues" => (sound._cueEffs, () => sound.PlaySingleEff(clip)),
            "cries" => (sound._cryEffs, () => sound.PlaySingleEff(clip)),
            _ => (sound._singleEffs, () => sound.PlaySingleEff(clip)),
        };
        var copies = voices.Voices.Length + 1;
        for (var copy = 0; copy < copies; copy++)
            play();
        game.Step();

        Assert.Equal(copies, ears.Starts.GetValueOrDefault(clip));
        Assert.Equal([ears.StartedOn[0]], ears.CutOn);
    }

    /// <summary>A boss's cries under coins, criticals, arrow hits and the hero's throws, each of them every step, and its other cries.</summary>
    [Theory]
    [InlineData("OrcSkill")]
    [InlineData("ground_attack")]
    [InlineData("FxBoom")]
    [InlineData("dragon_breath")]
    [InlineData("kfo_sfx_human_sniper_fire")]
    [InlineData("GriffinAttack")]
    public void ABossCryIsHeardToItsEndInTheThickOfAFight(string cry)
    {
        var others = BossCries.Where(other => other != cry).ToArray();
        using var game = CoreScene.Start();
        var ears = Ears.On(game, [cry, Coin, "qzt_sfx_critical_hit", "hit_arrow", "HeroAttack", .. others]);
        var sound = ZwSound.instance;
        sound.PlayBossEff(cry);
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            sound.PlaySingleEff(Coin);
            sound.PlaySingleEff("qzt_sfx_critical_hit");
            sound.playEff("hit_arrow");
            sound.playHeroAttackEff("HeroAttack", 0.25f);
            // Its blows go on: another of its cries every half second.
            if (step % (World.StepsPerSecond / 2) == World.StepsPerSecond / 4)
                sound.PlayBossEff(others[step / (World.StepsPerSecond / 2) % others.Length]);
            game.Step();
        }

        Assert.Equal(1, ears.Ends.GetValueOrDefault(cry));
        Assert.DoesNotContain(cry, ears.Cut);
    }

    /// <summary>
    /// The thick of a fight at the best gear over the music: every step the hero's blow and its hit, a blade's hit, a critical, a
    /// coin and a cry, each at the volume its caller gives. The mix stays under full scale by turning all the effects down alike,
    /// each start keeps its volume against the others, and the music goes on at its own.
    /// </summary>
    [Fact]
    public void ABurstOverTheMusicTurnsTheEffectsDownAloneAndNeverClips()
    {
        (string Clip, float Volume, Action<ZwSound> Play)[] burst =
        [
            ("HeroAttack", 0.25f, sound => sound.playHeroAttackEff("HeroAttack", 0.25f)),
            ("HeroHit", 0.6f, sound => sound.playEff("HeroHit", 0.6f)),
            ("hit_blade", 0.6f, sound => sound.playEff("hit_blade", 0.6f)),
            ("qzt_sfx_critical_hit", 1, sound => sound.PlaySingleEff("qzt_sfx_critical_hit")),
            (Coin, 1, sound => sound.PlaySingleEff(Coin)),
            (Cry, 1, sound => sound.PlaySingleEff(Cry)),
        ];
        using var game = CoreScene.Start();
        var ears = Ears.On(game, ["bgm", .. burst.Select(sound => sound.Clip)]);
        var sound = ZwSound.instance;
        sound.playBgm("bgm", true);
        game.Wait(1.5f);
        var before = ears.Gains.Count;

        const int Steps = 3 * World.StepsPerSecond;
        for (var step = 0; step < Steps; step++)
        {
            foreach (var (_, _, play) in burst)
                play(sound);
            game.Step();
        }
        game.Wait(1.5f);

        var steady = ears.Gains[before - 1];
        var fight = ears.Gains[before..(before + Steps)];
        var after = ears.Gains[^(World.StepsPerSecond / 4)..];
        Assert.InRange(ears.Loudest, 0.5f, 0.99f);
        Assert.InRange(Db(fight.Min(gain => gain.Music), steady.Music), -1.5, 0);
        Assert.InRange(Db(fight.Min(gain => gain.Effects), steady.Effects), -20, -2);
        Assert.InRange(Db(after.Min(gain => gain.Effects), steady.Effects), -0.5, 0);
        Assert.All(burst, played =>
        {
            Assert.Equal(Steps, ears.Starts.GetValueOrDefault(played.Clip));
            var loudestTake = AudioClips.Get(played.Clip)!.AllTakes.Max(take => take.Result.Max(Math.Abs));
            Assert.Equal(played.Volume, ears.LoudestShare[played.Clip] / loudestTake, 0.01f);
        });
    }

    [Fact]
    public void ABossRunOfOneCryStartsEveryTimeAndCutsNoOtherCry()
    {
        using var game = CoreScene.Start();
        var ears = Ears.On(game, "GriffinAttack", "OrcSkill");
        var sound = ZwSound.instance;
        sound.PlayBossEff("OrcSkill");
        for (var strike = 0; strike < 8; strike++)
            game.Do(() => sound.PlayBossEff("GriffinAttack")).Wait(0.2f);
        game.Wait(2);

        Assert.Equal((8, 8, 1), (ears.Starts["GriffinAttack"], ears.Ends["GriffinAttack"], ears.Ends["OrcSkill"]));
        Assert.Empty(ears.Cut);
    }

    /// <summary>
    /// As on one core, where the revive countdown ticks before its tick is synthesised: each tick keeps its voice, while other
    /// cues come and go on the voices beside it, and is heard once it is made.
    /// </summary>
    [Fact]
    public void ACueAskedBeforeItsSamplesAreMadeStartsOnceTheyAre()
    {
        using var gate = new ManualResetEventSlim();
        var tick = new AudioClip("late tick", 0.3f, () =>
        {
            gate.Wait();
            return [.. Enumerable.Range(0, AudioClip.SampleRate * 3 / 10).SelectMany(i => Enumerable.Repeat(0.5f * MathF.Sin(i * 0.05f), 2))];
        })
        { Use = new ClipUse(VoiceGroup.Cues) };
        using var game = CoreScene.Start();
        var ears = Ears.On(game, "SkillSelect");
        var sound = ZwSound.instance;
        for (var second = 0; second < 3; second++)
            game.Do(() => sound.PlaySingleEff(tick)).Wait(1);
        // One after another, each once the last has ended: the fourth comes round to the first tick's voice.
        for (var cue = 0; cue < sound._cueEffs.Voices.Length - 2; cue++)
            game.Do(() => sound.PlaySingleEff("SkillSelect")).Wait(AudioClips.Get("SkillSelect")!.Seconds + 0.1f);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => tick.Samples.IsCompleted, 10_000));
        game.Wait(1);

        Assert.Equal((3, 4), (ears.Ends.GetValueOrDefault(tick.Name), ears.Ends["SkillSelect"]));
        Assert.Empty(ears.Cut);
    }

    [Fact]
    public void EveryStepOfTheTalentRouletteTicks()
    {
        using var game = Scenario.InLobby();
        var ears = Ears.On(game, "gemDrop");
        game.OpenTab(eMenuType.Talent);
        var talents = game.Find<PopupTalent>();
        var (steps, lit) = (0, default(CellTalent));
        talents.StartUpgrade();

        // The first steps come quickest, about nine a second, each ringing on past the next.
        for (var frame = 0; frame < 2 * World.StepsPerSecond; frame++)
        {
            game.Step();
            var now = talents.listCell.Find(cell => cell.Select);
            if (now != lit && now != null)
                steps++;
            lit = now;
        }

        Assert.InRange(steps, 12, 20);
        Assert.Equal(steps, ears.Starts.GetValueOrDefault("gemDrop"));
    }

    [Fact]
    public void TheOldMusicDropsToHalfAtOnceAndFadesOutFromThere()
    {
        using var game = Scenario.InLobby();
        var sound = ZwSound.instance;
        game.Wait(1.5f);
        var old = sound._bgmSource[1];
        Assert.Equal(1, old.Volume);

        sound.playBgm("bgm", true);
        var steps = new List<(float New, float Old)>();
        for (var step = 0; step < World.StepsPerSecond / 2; step++)
        {
            game.Step();
            steps.Add((sound._bgmSource[0].Volume, old.Volume));
        }

        // Half at once, then (1 - v) / 2 while the new music rises as v: 0.375 at a quarter of a second.
        Assert.InRange(steps[0].New, 0.01f, 0.04f);
        Assert.All(steps, step => Assert.Equal(0.5f * (1 - step.New), step.Old, 0.001f));
        Assert.Contains(steps, step => Math.Abs(step.New - 0.25f) < 0.01f && Math.Abs(step.Old - 0.375f) < 0.005f);
    }

    [Fact]
    public void MusicWhoseSamplesComeLateStillFadesIn()
    {
        using var gate = new ManualResetEventSlim();
        var late = new AudioClip("late music", 4, () =>
        {
            gate.Wait();
            return [.. Enumerable.Range(0, 4 * AudioClip.SampleRate).SelectMany(i => Enumerable.Repeat(0.5f * MathF.Sin(i * 0.05f), 2))];
        });
        using var game = CoreScene.Start();
        var ears = Ears.On(game, late.Name);
        ZwSound.instance.playBgm(late, true);

        // Far longer than the fade takes, while the samples are still being made, as on a slow machine.
        game.Wait(3);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => late.Samples.IsCompleted, 10_000));
        var start = ears.Peaks.Count;
        game.Wait(1.5f);

        var rising = ears.Peaks[start..].SkipWhile(peak => peak == 0).ToList();
        // From silence, half way after half a second, and whole after the second that the fade takes.
        Assert.InRange(rising[0], 0, 0.05f);
        Assert.InRange(rising[World.StepsPerSecond / 2], 0.15f, 0.35f);
        Assert.InRange(rising[^1], 0.45f, 0.51f);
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

    private static double Db(float gain, float steady) => 20 * Math.Log10(gain / steady);

    private static float Least(ReadOnlySpan<float> gains)
    {
        var least = float.MaxValue;
        foreach (var gain in gains)
            least = Math.Min(least, gain);
        return least;
    }

    /// <summary>Counts, for each clip, its starts, its ends and how many sounded at once; keeps each step's peak of the named clips.</summary>
    private sealed class Ears(string[] clips) : IMixListener
    {
        private readonly Dictionary<string, int> _atOnce = [];
        private readonly Dictionary<(string, long), int> _bySecond = [];
        private long _frames;
        private float _peak;

        public Dictionary<string, int> Starts { get; } = [];
        public Dictionary<string, int> Ends { get; } = [];
        public Dictionary<string, int> MostAtOnce { get; } = [];
        public Dictionary<string, int> MostInASecond { get; } = [];
        public List<string> Cut { get; } = [];
        public List<AudioSource> StartedOn { get; } = [];
        public List<AudioSource> CutOn { get; } = [];
        public List<float> Peaks { get; } = [];

        /// <summary>Each step's least gain of the effects and of the music.</summary>
        public List<(float Effects, float Music)> Gains { get; } = [];

        /// <summary>The loudest sample of each named clip's share of the mix, before the mix is turned down.</summary>
        public Dictionary<string, float> LoudestShare { get; } = [];

        /// <summary>The loudest sample that reached the speaker.</summary>
        public float Loudest { get; private set; }

        /// <summary>Opens the mixer once the named clips are synthesised; the others stay silent.</summary>
        public static Ears On(Scenario game, params string[] clips)
        {
            Task.WaitAll([.. clips.Where(AudioClips.Has).SelectMany(clip => AudioClips.Get(clip)!.AllTakes)]);
            var (mixer, ears) = (game.World.Service<Mixer>(), new Ears(clips));
            mixer.Open(renderAhead: false);
            mixer.Listener = ears;
            var buffer = new float[2 * AudioClip.SampleRate / World.StepsPerSecond];
            game.Stepped += () => mixer.Mix(buffer);
            return ears;
        }

        public void Started(AudioSource voice, AudioClip clip)
        {
            var (name, second) = (clip.Name, _frames / AudioClip.SampleRate);
            Starts[name] = Starts.GetValueOrDefault(name) + 1;
            StartedOn.Add(voice);
            _atOnce[name] = _atOnce.GetValueOrDefault(name) + 1;
            MostAtOnce[name] = Math.Max(MostAtOnce.GetValueOrDefault(name), _atOnce[name]);
            _bySecond[(name, second)] = _bySecond.GetValueOrDefault((name, second)) + 1;
            MostInASecond[name] = Math.Max(MostInASecond.GetValueOrDefault(name), _bySecond[(name, second)]);
        }

        public void Ended(AudioSource voice, AudioClip clip, double seconds, bool cut)
        {
            _atOnce[clip.Name]--;
            Ends[clip.Name] = Ends.GetValueOrDefault(clip.Name) + 1;
            if (!cut)
                return;
            Cut.Add(clip.Name);
            CutOn.Add(voice);
        }

        public void Heard(AudioClip clip, ReadOnlySpan<float> stereo)
        {
            if (!clips.Contains(clip.Name))
                return;
            var loudest = LoudestShare.GetValueOrDefault(clip.Name);
            foreach (var sample in stereo)
                (_peak, loudest) = (Math.Max(_peak, Math.Abs(sample)), Math.Max(loudest, Math.Abs(sample)));
            LoudestShare[clip.Name] = loudest;
        }

        public void Mixed(ReadOnlySpan<float> stereo, ReadOnlySpan<float> effectGains, ReadOnlySpan<float> musicGains)
        {
            Peaks.Add(_peak);
            _peak = 0;
            foreach (var sample in stereo)
                Loudest = Math.Max(Loudest, Math.Abs(sample));
            if (!effectGains.IsEmpty)
                Gains.Add((Least(effectGains), Least(musicGains)));
            _frames += stereo.Length / 2;
        }
    }
}
