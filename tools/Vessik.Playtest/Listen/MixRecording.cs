namespace Vessik.Playtest;

/// <summary>
/// Writes what the mixer sends to the sound card to a WAV file, and measures it on the way: the loudness of the hero's own
/// blows against the music's, how often each clip starts, the cues that were cut before their end or left out, how far and how
/// often the music was turned down, and the peak. A cue is whatever the game asks to be heard whole: its cues, a boss's cries,
/// the hero's skill.
/// </summary>
public sealed class MixRecording : IMixListener, ICueListener, IDisposable
{
    /// <summary>Hits in one second from which a wave counts as busy.</summary>
    public const int BusyHits = 10;

    private const int Second = AudioClip.SampleRate;

    private readonly BinaryWriter _wav;
    private readonly ShortTermLoudness _hero = new(), _music = new(), _hits = new(), _mix = new();
    private readonly TopBand _top = new();
    private readonly Dictionary<string, Dictionary<long, int>> _starts = [];
    private readonly Dictionary<string, int> _cutCues = [], _playedCues = [], _droppedCues = [];
    private readonly Dictionary<(AudioSource, AudioClip), int> _soundingCues = [];
    private readonly Dictionary<AudioSource, AudioClip> _askedCues = [];
    private readonly Dictionary<long, int> _hitStarts = [];
    private float[] _heroShare = [], _musicShare = [], _hitShare = [];
    private readonly StepCuts _musicCuts = new(), _effectCuts = new();
    private float _peak;

    public MixRecording(string wavPath)
    {
        _wav = new BinaryWriter(File.Create(wavPath));
        _wav.Write(new byte[44]);
    }

    public long Frames { get; private set; }
    public double Seconds => (double)Frames / Second;
    public double PeakDb => 20 * Math.Log10(Math.Max(_peak, 1e-6));
    public double TopDb => _top.ShareDb;
    public int CuesCut => _cutCues.Values.Sum();

    /// <summary>How far and how often the music was turned down below its steady gain.</summary>
    public StepCuts MusicCuts => _musicCuts;

    /// <summary>How far and how often the effects were turned down below their steady gain, to leave the mix under full scale.</summary>
    public StepCuts EffectCuts => _effectCuts;

    /// <summary>Cues asked for that never reached the mix.</summary>
    public int CuesDropped => DroppedCues.Values.Sum();

    /// <summary>Cues still sounding when the recording stops, so that their end was not heard.</summary>
    public int CuesUnfinished => _soundingCues.Values.Sum();

    public IReadOnlyDictionary<string, int> CutCues => _cutCues;
    /// <summary>Those left out, and those asked for that the mix has not heard start by now.</summary>
    public IReadOnlyDictionary<string, int> DroppedCues => _askedCues.Values.Select(clip => clip.Name).Concat(_droppedCues.Keys)
        .Distinct()
        .ToDictionary(name => name, name => _droppedCues.GetValueOrDefault(name) + _askedCues.Values.Count(clip => clip.Name == name));
    public IReadOnlyDictionary<string, int> PlayedCues => _playedCues;

    /// <summary>The most starts of any one clip within a second of the recording, and that clip.</summary>
    public (int Starts, string Clip) BusiestClip => _starts.Count == 0
        ? (0, "")
        : _starts.Select(clip => (clip.Value.Values.Max(), clip.Key)).Max();

    /// <summary>The starts of each clip over the whole recording.</summary>
    public IReadOnlyDictionary<string, int> Starts => _starts.ToDictionary(clip => clip.Key, clip => clip.Value.Values.Sum());

    public int BusySeconds => _hitStarts.Values.Count(starts => starts >= BusyHits);

    /// <summary>The second of the recording with the most hit starts, where the thick of the fight is heard.</summary>
    public long BusiestSecond => _hitStarts.Count == 0 ? 0 : _hitStarts.MaxBy(second => second.Value).Key;

    /// <summary>The most hit starts, of all clips together, within a second.</summary>
    public int MostHitsInASecond => _hitStarts.Count == 0 ? 0 : _hitStarts.Values.Max();

    /// <summary>The typical gap between the hero's blows and the music, over the windows where both sound.</summary>
    public double? HeroOverMusicDb => MedianGap(_hero, _music);

    /// <summary>The seconds on which <see cref="HeroOverMusicDb"/> rests: those where the hero's blows and the music both sound.</summary>
    public double HeroOverMusicSeconds => Math.Round(Sounding(_hero, _music).Count() * ShortTermLoudness.BlockSeconds, 1);

    /// <summary>The seconds in which the music sounds at all.</summary>
    public double MusicSeconds => Math.Round(_music.Windows.Count(lufs => lufs > ShortTermLoudness.Silence) * ShortTermLoudness.BlockSeconds, 1);

    /// <summary>How far the crowd's hits rise over the music at their busiest: the gap that a twentieth of the windows with hits exceed.</summary>
    public double? HitsOverMusicDb => Gap(_hits, _music, 0.95);

    public double? MedianLufs(string stem) => Median((stem switch
    {
        "hero" => _hero,
        "music" => _music,
        "hits" => _hits,
        _ => _mix,
    }).Windows.Where(lufs => lufs > ShortTermLoudness.Silence));

    public static bool IsHero(string clip) => clip is "HeroAttack" or "HeroHit" || clip.StartsWith("hero_attack_") || clip.StartsWith("hero_hit_");

    public static bool IsHit(string clip) => clip is "HeroHit" or "qzt_sfx_critical_hit" || clip.StartsWith("hit_") || clip.StartsWith("hero_hit_");

    /// <remarks>The mixer hears a start at once, so a cue still waiting for it when the next is asked on its voice was left out.</remarks>
    public void Asked(AudioClip clip, AudioSource voice)
    {
        if (_askedCues.Remove(voice, out var left))
        {
            _droppedCues[left.Name] = _droppedCues.GetValueOrDefault(left.Name) + 1;
            Console.Error.WriteLine($"{Seconds:F1} s: {left.Name} was left out");
        }
        _askedCues[voice] = clip;
    }

    public void Started(AudioSource voice, AudioClip clip)
    {
        var second = Frames / Second;
        if (!_starts.TryGetValue(clip.Name, out var bySecond))
            _starts[clip.Name] = bySecond = [];
        bySecond[second] = bySecond.GetValueOrDefault(second) + 1;
        if (IsHit(clip.Name))
            _hitStarts[second] = _hitStarts.GetValueOrDefault(second) + 1;
        if (!_askedCues.Remove(voice, out var asked) || asked != clip)
            return;
        _playedCues[clip.Name] = _playedCues.GetValueOrDefault(clip.Name) + 1;
        _soundingCues[(voice, clip)] = _soundingCues.GetValueOrDefault((voice, clip)) + 1;
    }

    public void Ended(AudioSource voice, AudioClip clip, double seconds, bool cut)
    {
        if (!_soundingCues.TryGetValue((voice, clip), out var sounding))
            return;
        if (sounding > 1)
            _soundingCues[(voice, clip)] = sounding - 1;
        else
            _soundingCues.Remove((voice, clip));
        if (!cut)
            return;
        _cutCues[clip.Name] = _cutCues.GetValueOrDefault(clip.Name) + 1;
        Console.Error.WriteLine($"{Seconds:F1} s: {clip.Name} was cut after {seconds:F2} of its {clip.Seconds:F2} s");
    }

    public void Heard(AudioClip clip, ReadOnlySpan<float> stereo)
    {
        if (_heroShare.Length < stereo.Length)
            (_heroShare, _musicShare, _hitShare) = (new float[stereo.Length], new float[stereo.Length], new float[stereo.Length]);
        if (IsHero(clip.Name))
            AddTo(_heroShare, stereo);
        if (IsHit(clip.Name) && !IsHero(clip.Name))
            AddTo(_hitShare, stereo);
        if (AudioClips.IsMusic(clip))
            AddTo(_musicShare, stereo);
    }

    public void Mixed(ReadOnlySpan<float> stereo, ReadOnlySpan<float> effectGains, ReadOnlySpan<float> musicGains)
    {
        if (_heroShare.Length < stereo.Length)
            (_heroShare, _musicShare, _hitShare) = (new float[stereo.Length], new float[stereo.Length], new float[stereo.Length]);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (gain, musicGain) = effectGains.IsEmpty ? (0, 0) : (effectGains[i / 2], musicGains[i / 2]);
            _hero.Add(_heroShare[i] * gain, _heroShare[i + 1] * gain);
            _music.Add(_musicShare[i] * musicGain, _musicShare[i + 1] * musicGain);
            _hits.Add(_hitShare[i] * gain, _hitShare[i + 1] * gain);
            if (!effectGains.IsEmpty)
            {
                _musicCuts.Add(musicGain);
                _effectCuts.Add(gain);
            }
            if ((Frames + i / 2 + 1) % StepCuts.Step == 0)
            {
                _musicCuts.EndStep();
                _effectCuts.EndStep();
            }
            _mix.Add(stereo[i], stereo[i + 1]);
            _top.Add(stereo[i], stereo[i + 1]);
            _peak = Math.Max(_peak, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            _wav.Write(ToPcm(stereo[i]));
            _wav.Write(ToPcm(stereo[i + 1]));
        }
        Array.Clear(_heroShare);
        Array.Clear(_musicShare);
        Array.Clear(_hitShare);
        Frames += stereo.Length / 2;
    }

    public void Dispose()
    {
        // The header holds 4 GiB less a little; a longer run's file is still whole, but its header tells only that much of it.
        var bytes = (uint)Math.Min(uint.MaxValue - 36, Frames * 4);
        _wav.Seek(0, SeekOrigin.Begin);
        _wav.Write("RIFF"u8);
        _wav.Write(36 + bytes);
        _wav.Write("WAVEfmt "u8);
        _wav.Write(16);
        _wav.Write((short)1);
        _wav.Write((short)2);
        _wav.Write(Second);
        _wav.Write(Second * 4);
        _wav.Write((short)4);
        _wav.Write((short)16);
        _wav.Write("data"u8);
        _wav.Write(bytes);
        _wav.Dispose();
    }

    private static short ToPcm(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private static void AddTo(float[] stem, ReadOnlySpan<float> share)
    {
        for (var i = 0; i < share.Length; i++)
            stem[i] += share[i];
    }

    private static double? MedianGap(ShortTermLoudness over, ShortTermLoudness under) => Gap(over, under, 0.5);

    private static IEnumerable<(double First, double Second)> Sounding(ShortTermLoudness over, ShortTermLoudness under) =>
        over.Windows.Zip(under.Windows).Where(pair => pair.First > ShortTermLoudness.Silence && pair.Second > ShortTermLoudness.Silence);

    private static double? Gap(ShortTermLoudness over, ShortTermLoudness under, double share)
    {
        var gaps = Sounding(over, under)
            .Select(pair => pair.First - pair.Second)
            .Order()
            .ToList();
        return gaps.Count == 0 ? null : Math.Round(gaps[(int)(share * (gaps.Count - 1))], 1);
    }

    private static double? Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? null : Math.Round(sorted[sorted.Count / 2], 1);
    }
}

/// <summary>The least gain of each step (a sixtieth of a second) of one part of the mix, against the most it ever had.</summary>
public sealed class StepCuts
{
    /// <summary>A step turned down by more than this, in dB, counts as cut.</summary>
    public const double From = 0.1;

    public const int Step = AudioClip.SampleRate / World.StepsPerSecond;

    private readonly List<float> _least = [];
    private float _steady, _leastNow = float.MaxValue;

    /// <summary>The deepest cut below the steady gain, in dB.</summary>
    public double DeepestDb => _least.Count == 0 ? 0 : CutDb(_least.Min());

    /// <summary>The share of the steps, in percent, cut by more than <see cref="From"/> dB.</summary>
    public double Percent => _least.Count == 0 ? 0 : 100.0 * _least.Count(gain => CutDb(gain) > From) / _least.Count;

    public void Add(float gain) => (_leastNow, _steady) = (Math.Min(_leastNow, gain), Math.Max(_steady, gain));

    /// <summary>Keeps the step's least gain, unless all was silent in it.</summary>
    public void EndStep()
    {
        if (_leastNow <= _steady)
            _least.Add(_leastNow);
        _leastNow = float.MaxValue;
    }

    private double CutDb(float gain) => 20 * Math.Log10(_steady / Math.Max(gain, 1e-6f));
}
