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

    private readonly EffectSource _heroEff = new();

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
        _heroEff.Start(clip, volume, _loop);
    }

    /// <summary>A sound of the interface, or any other that comes singly.</summary>
    public void PlaySingleEff(string effName, float volume = 1, bool _loop = false)
    {
        if (FindEffect(effName) is not { } clip)
            return;
        Tween.Kill(this);
        _singleEffs.Advance();
        _singleEffs.Current.Start(clip, volume, _loop);
    }

    public void FadeOutSingleEff()
    {
        Tween.Kill(this);
        var source = _singleEffs.Current.mySource;
        Tween.To(() => source.Volume, volume => source.Volume = volume, 0f, SingleFadeSeconds).WithId(this);
    }

    public void PauseSingleEff()
    {
        Tween.Kill(this);
        _singleEffs.SetVolume(0);
    }

    public void EffActive(bool active)
    {
        var volume = active ? 1 : 0;
        _effSource.SetVolume(volume);
        _singleEffs.Current.mySource.Volume = volume;
        Log.Info("EFF : " + active);
    }

    private static AudioClip? FindEffect(string name) => IsEffectsOff ? null : FindClip(name);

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
