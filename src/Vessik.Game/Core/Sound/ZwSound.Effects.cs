namespace Vessik.Game;

public sealed partial class ZwSound
{
    /// <summary>The loop time of a sound that is not timed.</summary>
    public const float Untimed = -1;

    private const float SingleFadeSeconds = 0.5f;
    private const float LoopFadeShare = 0.1f;
    private const int LoopFadeSteps = 10;

    // Unless a recipe says otherwise: more copies of one sound at once, or closer starts, only add to a rattle.
    private const int DefaultCopies = 3;
    private const float DefaultGap = 0.04f;
    private const float GapTolerance = 1e-4f;

    internal readonly VoiceRing _effSource = new(10);
    internal readonly VoiceRing _effSourceHero = new(6);
    internal readonly VoiceRing _singleEffs = new(8);

    /// <summary>
    /// The cues that tell the player something, the cries of the dying, and a boss's cries, which warn of its blows: a swarm of
    /// hits and coins cannot cut them off.
    /// </summary>
    internal readonly VoiceRing _cueEffs = new(6);
    internal readonly VoiceRing _cryEffs = new(4);
    internal readonly VoiceRing _bossEffs = new(10);

    private readonly EffectSource _heroEff = new();
    private readonly Dictionary<AudioClip, float> _lastStarts = [];

    private EffectSource? _lastSingleEff;

    /// <summary>The single-effect voice started last.</summary>
    private EffectSource _singleEff => _lastSingleEff ?? _singleEffs.Current;

    private VoiceRing[]? _rings;

    private VoiceRing[] Rings => _rings ??= [_effSource, _effSourceHero, _singleEffs, _cueEffs, _cryEffs, _bossEffs];

    /// <summary>Told of each sound that must be heard whole (a cue, a boss's cry, the hero's skill) just before it starts, or as it is left out.</summary>
    public ICueListener? CueListener { get; set; }

    /// <summary>A sound of the battle. Returns the voice, for stopping its loop; null when a looping voice was skipped.</summary>
    /// <param name="loopTime">With <paramref name="loopCheck"/>: the seconds to loop, fading in and out.</param>
    public EffectSource? playEff(string effName, float volume = 1, bool loopCheck = false, float loopTime = Untimed) =>
        PlayOnRing(_effSource, effName, volume, loopCheck, loopTime);

    /// <summary>As <see cref="playEff"/>, on voices of its own, so that a crowd of enemies cannot cut the hero off.</summary>
    public EffectSource? playHeroAttackEff(string effName, float volume = 1, bool loopCheck = false, float loopTime = Untimed) =>
        PlayOnRing(_effSourceHero, effName, volume, loopCheck, loopTime);

    public void PlayHeroSkillSound(string effName, float volume = 1, bool _loop = false)
    {
        if (FindEffect(effName) is not { } clip)
            return;
        Tween.Kill(this);
        CueListener?.Asked(clip, _heroEff.mySource);
        _heroEff.Start(clip, volume, _loop);
    }

    /// <summary>A sound of the interface, or any other that comes singly.</summary>
    public void PlaySingleEff(string effName, float volume = 1, bool _loop = false)
    {
        if (FindEffect(effName) is { } clip)
            PlayOn(clip, RingOf(clip, _singleEffs), volume, _loop);
    }

    /// <summary>A boss's cry, or its death cry: on voices of its own, unless the sound is a cue. No other sound can take them.</summary>
    public void PlayBossEff(string effName, float volume = 1)
    {
        if (FindEffect(effName) is { } clip)
            PlayOn(clip, clip.Use.Voices == VoiceGroup.Cues ? _cueEffs : _bossEffs, volume, loop: false);
    }

    public void FadeOutSingleEff()
    {
        Tween.Kill(this);
        var source = _singleEff.mySource;
        Tween.To(() => source.Volume, volume => source.Volume = volume, 0f, SingleFadeSeconds).WithId(this);
    }

    public void PauseSingleEff()
    {
        Tween.Kill(this);
        _singleEffs.SetVolume(0);
        _cueEffs.SetVolume(0);
        _cryEffs.SetVolume(0);
        _bossEffs.SetVolume(0);
    }

    public void EffActive(bool active)
    {
        var volume = active ? 1 : 0;
        _effSource.SetVolume(volume);
        _singleEff.mySource.Volume = volume;
        Log.Info("EFF : " + active);
    }

    private static AudioClip? FindEffect(string name) => IsEffectsOff ? null : FindClip(name);

    private VoiceRing RingOf(AudioClip clip, VoiceRing callers) => clip.Use.Voices switch
    {
        VoiceGroup.Cues => _cueEffs,
        VoiceGroup.Cries => _cryEffs,
        _ => callers,
    };

    /// <remarks>
    /// A boss's cry is never left out for its copies: with all of them sounding it cuts the oldest short, which its new start
    /// renews. One that comes within the gap of the same sound is heard in that one.
    /// </remarks>
    private void PlayOn(AudioClip clip, VoiceRing ring, float volume, bool loop)
    {
        var voice = loop || !IsCrowded(clip, renews: ring == _bossEffs) ? NextVoice(ring) : null;
        if (ring == _cueEffs || ring == _bossEffs && voice != null)
            CueListener?.Asked(clip, voice?.mySource);
        if (voice == null)
            return;
        Tween.Kill(this);
        _lastSingleEff = voice;
        Started(clip);
        voice.Start(clip, volume, loop);
    }

    private EffectSource? PlayOnRing(VoiceRing ring, string effName, float volume, bool loopCheck, float loopTime)
    {
        if (FindEffect(effName) is not { } clip || !loopCheck && IsCrowded(clip))
            return null;

        var voice = ring.Current;
        if (voice.mySource.Loop && !loopCheck)
        {
            if (ring.SkipLooping())
                PlayOnRing(ring, effName, volume, false, Untimed);
            return null;
        }

        if (loopTime == Untimed)
        {
            Started(clip);
            voice.Start(clip, volume, loopCheck);
            ring.Advance();
        }
        else if (loopCheck)
        {
            StartRoutine(TimedLoop(clip, volume, loopTime));
        }
        return voice;
    }

    /// <summary>
    /// Whether enough copies of the clip sound already, or one started only just now. A start that <paramref name="renews"/>, or
    /// of a sound whose recipe says so, cuts the oldest copy short instead, and is never crowded by copies.
    /// </summary>
    private bool IsCrowded(AudioClip clip, bool renews = false)
    {
        var gap = clip.Use.Gap ?? DefaultGap;
        if (_lastStarts.TryGetValue(clip, out var last) && Time.RealNow - last < gap - GapTolerance)
            return true;
        var copies = clip.Use.Copies ?? DefaultCopies;

        // Counted by hand: this runs for every sound of a busy battle, and a query would allocate each time.
        var (sounding, oldest) = (0, default(EffectSource));
        foreach (var ring in Rings)
        {
            foreach (var voice in ring.Voices)
            {
                if (voice.Clip != clip || !voice.mySource.IsPlaying)
                    continue;
                sounding++;
                if (oldest == null || voice.StartedAt < oldest.StartedAt)
                    oldest = voice;
            }
        }
        if (sounding < copies)
            return false;
        if (!renews && clip.Use.Crowd != Crowding.Cut || oldest == null)
            return true;
        CueListener?.Renewed(oldest.mySource);
        oldest.mySource.Stop();
        return false;
    }

    /// <summary>
    /// The single-effect ring goes round. On voices of their own, a cue or a boss's cry takes a quiet voice, or the oldest when
    /// all of them sound; a cry of the dying only a quiet one, so that a crowd dying at once cuts none of their cries short.
    /// </summary>
    private EffectSource? NextVoice(VoiceRing ring)
    {
        if (ring == _singleEffs)
            ring.Advance();
        else if (!ring.MoveToQuiet() && ring != _cryEffs)
            ring.Advance();
        else if (ring.Current.mySource.IsPlaying)
            return null;
        return ring.Current;
    }

    private void Started(AudioClip clip) => _lastStarts[clip] = Time.RealNow;

    // Always on the general ring, whoever asks.
    private IEnumerator<Wait> TimedLoop(AudioClip clip, float volume, float loopTime)
    {
        var source = _effSource.Current.mySource;
        _effSource.Current.Start(clip, 0, loop: true);
        _effSource.Advance();

        var fade = loopTime * LoopFadeShare;
        for (var step = 1; step <= LoopFadeSteps; step++)
        {
            source.Volume = volume * step / LoopFadeSteps;
            yield return Wait.Seconds(fade / LoopFadeSteps);
        }
        yield return Wait.Seconds(loopTime - 2 * fade);
        for (var step = 1; step <= LoopFadeSteps; step++)
        {
            source.Volume -= volume / LoopFadeSteps;
            yield return Wait.Seconds(fade / LoopFadeSteps);
        }
        source.Loop = false;
        source.Stop();
    }
}
