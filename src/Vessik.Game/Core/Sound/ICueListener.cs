namespace Vessik.Game;

/// <summary>Hears the sounds that must be heard whole, so that a tool can tell whether each one was.</summary>
public interface ICueListener
{
    /// <summary>The clip was asked for and is about to start on <paramref name="voice"/>.</summary>
    void Asked(AudioClip clip, AudioSource voice);
}
