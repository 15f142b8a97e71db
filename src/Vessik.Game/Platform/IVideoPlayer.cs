namespace Vessik.Game;

/// <summary>Plays the address of a video site. Its signals come in later frames.</summary>
public interface IVideoPlayer
{
    /// <summary>From here on <see cref="VideoSize"/> and <see cref="Picture"/> are known.</summary>
    event Action? ThumbnailLoaded;

    event Action? ReadyToStart;
    event Action? Finished;

    bool IsMuted { get; set; }
    Vector2 VideoSize { get; }
    Sprite? Picture { get; }

    void Play(string url);

    void Stop();
}
