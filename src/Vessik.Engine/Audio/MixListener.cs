namespace Vessik.Engine;

/// <summary>Hears what the mixer does, sound by sound, so that a run can be measured. It is called on the mixing thread.</summary>
public interface IMixListener
{
    /// <summary>A clip began to sound on a voice.</summary>
    void Started(AudioSource voice, AudioClip clip);

    /// <summary>A clip fell silent: at its end, or cut off after <paramref name="seconds"/> of it.</summary>
    void Ended(AudioSource voice, AudioClip clip, double seconds, bool cut);

    /// <summary>One clip's share of the samples being mixed, at its voice's volume, before its bus is turned down.</summary>
    void Heard(AudioClip clip, ReadOnlySpan<float> stereo);

    /// <summary>
    /// The mixed samples, and for each pair of them the gains that turned the shares down: the effects', and the music's; no
    /// gains while all is silent.
    /// </summary>
    void Mixed(ReadOnlySpan<float> stereo, ReadOnlySpan<float> effectGains, ReadOnlySpan<float> musicGains);
}
