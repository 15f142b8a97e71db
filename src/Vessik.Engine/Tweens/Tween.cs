namespace Vessik.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts at the next tween update, never inside the call that made it; reads its start value after
/// its delay; runs on inactive objects; and ends silently when its target is destroyed. Killing never completes it.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Summed in double: 1/60 s added up in single precision drifts by more than a step's tolerance within seconds.
    private double _elapsed;
    private int _lap;
    private bool _begun;
    private bool _completed;
    private int _run;

    /// <summary>The length of one lap, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Not killed, not completed, not paused. Already false inside the completion callback.</summary>
    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Not killed and not completed.</summary>
    public bool IsAlive => !IsKilled && !_completed;

    internal object? Id { get; set; }
    internal IDestroyable? Target { get; set; }
    internal float Delay { get; set; }
    internal Ease Curve { get; set; } = Ease.OutQuad;
    internal int Laps { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsKilled { get; private set; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>The step in which it was made or restarted before that step's tweens moved; -1 otherwise.</summary>
    internal long BornInFrame { get; set; } = -1;
    internal GameObject? User { get; set; }
    internal int Use { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The time from creation to completion; an endless loop counts as one lap.</summary>
    internal float TotalDuration => Delay + Duration * Math.Max(Laps, 1);

    /// <summary>Changes whenever a callback kills or restarts this tween, which tells the advance under way to stop.</summary>
    private protected int Run => _run;

    public void Kill()
    {
        if (!IsAlive)
            return;
        IsKilled = true;
        _run++;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Plays again from the first start values, whether it was running, completed or killed.</summary>
    public void Restart()
    {
        Rewind();
        (IsKilled, IsPaused) = (false, false);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Jumps to the end, with every callback on the way.</summary>
    public void Complete() => Seek(TotalDuration);

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal virtual void Rewind()
    {
        (_elapsed, _lap, _completed) = (0, 0, false);
        _run++;
    }

    /// <summary>Moves forward to a time since creation.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true } || (User != null && (User.IsDestroyed || User.UseCount != Use)))
        {
            IsKilled = true;
            _run++;
        }
        if (!IsAlive)
            return;
        _elapsed = time;
        var played = time - Delay;
        if (played < -Clock.Tolerance)
            return;

        var run = _run;
        if (!_begun)
        {
            _begun = true;
            Guard.Run(Started);
            if (run != _run)
                return;
            Begin();
        }

        while (played + Clock.Tolerance >= (double)Duration * (_lap + 1))
        {
            if (!FinishLap(run))
                return;
        }
        ShowLap((float)(Math.Max(0, played - (double)Duration * _lap) / Duration));
    }

    /// <summary>Sets the values for a moment of one lap without any callbacks, as a sequence on its way back needs.</summary>
    internal virtual void Scrub(float time)
    {
        if (_begun && !IsKilled && Target is not { IsDestroyed: true })
            Apply(Curve.At(Duration > 0 ? (time - Delay) / Duration : time >= Delay ? 1 : 0), backwards: false);
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress, bool backwards);

    private protected virtual void BeginLap()
    {
    }

    private void ShowLap(float fraction)
    {
        var backwards = LoopKind == LoopKind.Yoyo && _lap % 2 == 1;
        Apply(Curve.At(backwards ? 1 - fraction : fraction), backwards);
    }

    /// <summary>Returns whether another lap follows in this advance.</summary>
    private bool FinishLap(int run)
    {
        ShowLap(1);
        if (run != _run)
            return false;
        _lap++;
        var isLast = Laps != Forever && _lap >= Laps;
        if (isLast)
        {
            _completed = true;
            Guard.Run(Completed);
            return false;
        }
        BeginLap();

        // An endless loop of no length gets one lap a frame.
        return Duration > 0 || Laps != Forever;
    }
}
