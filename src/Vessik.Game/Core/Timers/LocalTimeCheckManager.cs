namespace Vessik.Game;

public enum TimeCheckState
{
    Nothing = -1,
    Complete = 0,
    Progress = 1,
}

/// <summary>The lobby's named countdowns, on game time. Every listener hears every timer and picks its own by name.</summary>
public sealed class LocalTimeCheckManager : Component
{
    private readonly Dictionary<string, double> dicTimeCheck = [];
    private readonly Dictionary<string, Routine> dicTimeCoroutine = [];

    /// <summary>Once a second, with the whole seconds left. Listeners outlive the scene unless they remove themselves.</summary>
    public static event Action<string, int>? OnTimeTick;

    public static event Action<string>? OnLocalTimeComplete;

    public static LocalTimeCheckManager instance { get => field.OrNull()!; private set; }

    public static LocalTimeCheckManager Template() => new GameObject(nameof(LocalTimeCheckManager)).Add<LocalTimeCheckManager>();

    /// <summary>Starts or restarts a countdown. One of no seconds completes inside the call.</summary>
    public static void AddTimer(string name, float seconds)
    {
        instance.StopCountdown(name);
        instance.dicTimeCheck[name] = seconds;
        var routine = instance.StartRoutine(instance.Countdown(name, seconds));
        if (routine.IsRunning)
            instance.dicTimeCoroutine[name] = routine;
    }

    /// <summary>Restores a countdown whose end, in milliseconds since 1970, is stored under its name.</summary>
    public static void InitType(string name)
    {
        var end = Prefs.GetFloat(name, -1);
        var secondsLeft = (end - (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds) / 1000;
        if (end > 0 && secondsLeft > 0)
            AddTimer(name, (float)secondsLeft);
    }

    public static double GetSecond(string name) => instance.dicTimeCheck.GetValueOrDefault(name);

    public static TimeCheckState GetTimeState(string name) => (TimeCheckState)Math.Sign(GetSecond(name));

    /// <summary>Ends a countdown without an event.</summary>
    public static void TimeComplete(string? name)
    {
        if (name == null)
            return;
        instance.StopCountdown(name);
        if (instance.dicTimeCheck.ContainsKey(name))
            instance.dicTimeCheck[name] = 0;
    }

    public static void TimeNothing(string name) => instance.dicTimeCheck.Remove(name);

    /// <summary>Stops and forgets a countdown without an event.</summary>
    public static void TimeClear(string name)
    {
        if (!instance.Exists())
            return;
        TimeComplete(name);
        TimeNothing(name);
    }

    public static void SaveAndExit(string? name)
    {
        if (!instance.Exists() || string.IsNullOrEmpty(name) || GetSecond(name) <= 0)
            return;
        TimeClear(name);
        Prefs.DeleteKey(name);
    }

    public static void Clear()
    {
        foreach (var name in instance.dicTimeCheck.Keys)
            Prefs.DeleteKey(name);
        instance.ForgetAll();
    }

    protected override void OnCreated() => instance = this;

    // The owners restart their timers from the server's times when the game comes back.
    protected override void OnBackground() => ForgetAll();

    protected override void OnQuit() => Clear();

    private void ForgetAll()
    {
        StopAllRoutines();
        dicTimeCheck.Clear();
        dicTimeCoroutine.Clear();
    }

    private void StopCountdown(string name)
    {
        if (dicTimeCoroutine.Remove(name, out var routine))
            routine.Stop();
    }

    private IEnumerator<Wait> Countdown(string name, double current)
    {
        var last = -1.0;
        while (current > 0)
        {
            yield return Wait.Seconds(1);
            var self = dicTimeCoroutine[name];
            dicTimeCheck[name] = --current;
            if (Math.Floor(current) != last)
            {
                last = Math.Floor(current);
                OnTimeTick?.Invoke(name, (int)current);
            }

            // A listener may have cleared or restarted this timer.
            if (!self.IsRunning)
                yield break;
        }
        dicTimeCheck[name] = 0;
        dicTimeCoroutine.Remove(name);
        OnLocalTimeComplete?.Invoke(name);
    }
}
