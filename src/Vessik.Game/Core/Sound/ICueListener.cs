namespace Vessik.Game;

/// <summary>Hears the sounds that must be heard whole, so that a tool can tell whether each one was.</summary>
public interface ICueListener
{
    /// <summary>The clip was asked for and started on <paramref name="voice"/>, or, with no voice, left out.</summary>
    void Asked(AudioClip clip, AudioSource? voice);

    /// <summary>The sound on <paramref name="voice"/> is about to be cut short by a new start of the same sound, which renews it.</summary>
    void Renewed(AudioSource voice);
}
