namespace Vessik.Game;

public sealed partial class ZwSound
{
    /// <summary>The loop time of a sound that is not timed.</summary>
    public const float Untimed = -1;

    private const float SingleFadeSeconds = 0.5f;
    private const float LoopFadeShare = 0.1f;
    private const int LoopFadeSteps = 10;

    internal readonly VoiceRing _effSource = new(10);
    internal readonly VoiceRing _effSourceHero = new(6);
    internal readonly VoiceRing _singleEffs = new(8);

    /// <summary>
    /// The cues that tell the player something, the cries of the dying, and a boss's cries, which warn of its blows: a swarm of
    /// hits and coins cannot cut them off.
    /// </summary>
    internal readonly VoiceRing _cueEffs = new(6);
    internal readonly VoiceRing _cryEffs = new(4);
    internal readonly VoiceRing _bossEffs = new(20);

    private readonly EffectSource _heroEff = new();

    private EffectSource? _lastSingleEff;

    /// <summary>The single-effect voice started last.</summary>
    private EffectSource _singleEff => _lastSingleEff ?? _singleEffs.Current;

    /// <summary>Told of each sound that must be heard whole (a cue, a boss's cry, the hero's skill) just before it starts.</summary>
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
            PlaySingleEff(clip, volume, _loop);
    }

    internal void PlaySingleEff(AudioClip clip, float volume = 1, bool loop = false)
    {
        if (!IsEffectsOff)
            PlayOn(clip, RingOf(clip, _singleEffs), volume, loop);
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

    private void PlayOn(AudioClip clip, VoiceRing ring, float volume, bool loop)
    {
        var voice = NextVoice(ring);
        if (ring == _cueEffs || ring == _bossEffs)
            CueListener?.Asked(clip, voice.mySource);
        Tween.Kill(this);
        _lastSingleEff = voice;
        voice.Start(clip, volume, loop);
    }

    private EffectSource? PlayOnRing(VoiceRing ring, string effName, float volume, bool loopCheck, float loopTime)
    {
        if (FindEffect(effName) is not { } clip)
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
    /// The single-effect ring goes round. On voices of their own, a cue, a cry or a boss's cry takes a quiet voice, or the one
    /// started longest ago when all of them sound.
    /// </summary>
    private EffectSource NextVoice(VoiceRing ring)
    {
        if (ring == _singleEffs)
            ring.Advance();
        else
            ring.MoveToQuietOrOldest();
        return ring.Current;
    }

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
