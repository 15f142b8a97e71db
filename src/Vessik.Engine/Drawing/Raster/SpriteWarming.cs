namespace Vessik.Engine;

/// <summary>Provided by a host that shows the draw list.</summary>
public interface ISpriteWarmer
{
    void Warm(Sprite sprite, float magnification);
}

public static class SpriteWarming
{
    /// <summary>
    /// Has a sprite painted on a worker now, so that its first frame on screen does not wait for it. Call it while loading; it
    /// is cheap to repeat, and does nothing in a headless run.
    /// </summary>
    public static void Warm(this Sprite sprite, float magnification = 1) => World.Current.Find<ISpriteWarmer>()?.Warm(sprite, magnification);
}
