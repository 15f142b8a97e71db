namespace Vessik.Game;

public static partial class Util
{
    public static bool IsNewEarthQuakeRunning => Camera.Main?.GameObject.Get<CameraShake>() is { IsRunning: true };

    /// <summary>An object of the global pool, placed at its natural size but still switched off.</summary>
    public static T? TakeFromPool<T>(string name, Vector2 position) where T : class
    {
        var item = ZvObjectPool.instance?.PopFromPool(name, null);
        if (item == null)
            return null;
        (item.LocalScale, item.Position) = (Vector2.One, position);
        return item.Require<T>();
    }

    public static void ReturnToPool(string name, GameObject? item)
    {
        if (item.Exists())
            ZvObjectPool.instance?.PushToPool(name, item, null);
    }

    /// <summary>Starts a pooled effect; an empty name starts none. Under a parent the position is local.</summary>
    /// <param name="direction">-1 mirrors the effect.</param>
    public static GameObject? StartFX(Vector2 pos, string? fxName, float scale = 1, int direction = 1, GameObject? parent = null) =>
        StartFX(pos, new Vector2(direction * scale, scale), fxName, parent);

    public static GameObject? StartFX(Vector2 pos, Vector2 scale, string? fxName, GameObject? parent = null)
    {
        if (string.IsNullOrEmpty(fxName) || ZvObjectPool.instance?.PopFromPool(fxName, parent) is not { } effect)
            return null;
        (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (pos, 0, scale);
        return effect.SetActive(true);
    }

    /// <summary>Starts a pooled effect and gives its behaviour.</summary>
    public static T? StartFX<T>(Vector2 pos, string fxName, GameObject? parent = null) where T : class =>
        StartFX(pos, fxName, parent: parent)?.Require<T>();

    /// <summary>Warns, for about <paramref name="time"/> seconds, of a blow on a stretch of ground <paramref name="size"/> wide.</summary>
    public static void FxEndPos(Vector2 pos, float time, float size) => TakeFromPool<EndPos>(EndPos.PoolName, pos)?.Init(time, size);

    /// <summary>
    /// Shakes the camera for a real time; a shake asked for during another is dropped. The camera runs it, so it ends
    /// cleanly whatever becomes of the caller.
    /// </summary>
    /// <param name="factor">The largest jolt, in world units.</param>
    public static void NewEarthQuake(float _dur, float delay, float factor) =>
        Camera.Main?.GameObject.GetOrAdd<CameraShake>().Begin(_dur, delay, factor);
}
