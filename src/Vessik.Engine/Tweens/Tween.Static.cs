namespace Vessik.Engine;

public abstract partial class Tween
{
    private static TweenRunner Runner => World.Current.Tweens;

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) => To(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<int> get, Action<int> set, int end, float seconds) =>
        To(get, set, end, seconds, static (from, to, t) => (int)Math.Round(from + ((double)to - from) * t));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) => To(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) => To(get, set, end, seconds, Color.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) =>
        Runner.Add(new ValueTween<T>(get, set, end, seconds, blend));

    /// <summary>Reports the eased progress from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => To(static () => 0f, apply, 1f, seconds);

    public static Sequence Sequence() => Runner.Add(new Sequence());

    /// <summary>Calls back after a time.</summary>
    public static Tween After(float seconds, Action action) => After(seconds, static (call, _) => call?.Invoke(), action, 0);

    /// <summary>Calls back after a time with two values, which spares a closure where timers come several to a step.</summary>
    public static Tween After<TFirst, TSecond>(float seconds, Action<TFirst, TSecond> action, TFirst first, TSecond second) =>
        Runner.Add(new Delay<TFirst, TSecond>(seconds, action, first, second));

    /// <summary>Kills every tween with this id or target. Text ids compare by value.</summary>
    public static void Kill(object? idOrTarget) => Runner.Kill(idOrTarget);

    public static void KillAll(object? exceptId = null) => Runner.KillAll(exceptId);

    /// <summary>Whether a tween with this id or target is alive.</summary>
    public static bool IsRunning(object idOrTarget) => Runner.IsRunning(idOrTarget);

    /// <summary>Pauses the tweens that exist now, real-time ones included, and none made later.</summary>
    public static void PauseAll() => Runner.SetPaused(true);

    public static void ResumeAll() => Runner.SetPaused(false);
}
