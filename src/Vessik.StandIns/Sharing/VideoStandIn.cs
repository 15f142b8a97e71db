/*
 * Plays a "video" as two timers, one that shows the picture after 0.1 seconds and one that reports
 * the end after 5.1. Both carry this object as their id, so Stop can kill them together.
 */
namespace Vessik.StandIns;

/// <summary>Fetches nothing: whatever the address, the "video" is one still picture that lasts a few seconds.</summary>
public sealed class VideoStandIn : IVideoPlayer
{
    private const float LoadSeconds = 0.1f;
    private const float PlaySeconds = 5;

    public event Action? ThumbnailLoaded;
    public event Action? ReadyToStart;
    public event Action? Finished;

    public bool IsMuted { get; set; }
    public Vector2 VideoSize => Picture?.Size ?? Vector2.Zero;
    public Sprite? Picture { get; private set; }

    public void Play(string url)
    {
        Stop();
        Tween.After(LoadSeconds, Start).WithId(this).InRealTime();
        Tween.After(LoadSeconds + PlaySeconds, () => Finished?.Invoke()).WithId(this).InRealTime();
    }

    /// <summary>
    /// Finished is cancelled too, so a stopped video reports no end.
    /// </summary>
    public void Stop() => Tween.Kill(this);

    private void Start()
    {
        // Set before the events, so their listeners can already read Picture and VideoSize.
        Picture = Sprites.Get("services/video");
        ThumbnailLoaded?.Invoke();
        ReadyToStart?.Invoke();
    }
}
