/*
 * Plays child tweens and callbacks from a list of entries kept sorted by start time. The building
 * methods end in Insert, which also stretches Duration. The base class then drives Apply, which
 * going forward seeks each due child to its local time and fires each callback once a lap, and
 * going back scrubs the children.
 */
namespace Vessik.Engine;

/// <summary>Tweens and callbacks on one timeline. Its children follow its clock and its fate, whatever their own ids.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Where Alongside puts its tween. Wait moves it too: after a 2 s tween and Wait(1), Alongside
    /// starts at 2, not 3.
    /// </summary>
    private float _lastStart;

    /// <summary>
    /// Linear keeps progress times Duration equal to the time played; the default curve would run
    /// the children unevenly.
    /// </summary>
    internal Sequence() => Curve = Ease.Linear;

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Duration;
        return At(Duration, tween);
    }

    /// <summary>Adds a callback at the end.</summary>
    public Sequence Then(Action action) => At(Duration, action);

    /// <summary>Starts a tween together with the one last added by <see cref="Then(Tween)"/>.</summary>
    public Sequence Alongside(Tween tween) => At(_lastStart, tween);

    /// <summary>Adds a gap at the end.</summary>
    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence At(float time, Tween tween)
    {
        // Nested tweens are skipped and dropped by the runner, so this timeline alone moves them.
        // The length is read now, so delays and laps set on the child later do not extend the
        // sequence.
        tween.IsNested = true;
        return Insert(new Entry(time, tween, null), tween.TotalDuration);
    }

    public Sequence At(float time, Action action) => Insert(new Entry(time, null, action), 0);

    internal override void Rewind()
    {
        base.Rewind();
        BeginLap();
    }

    internal override void Scrub(float time) => Apply(Duration > 0 ? Maths.Clamp01((time - Delay) / Duration) : 1, backwards: true);

    private protected override void Begin()
    {
    }

    private protected override void BeginLap()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            // A completed child ignores Seek until it is rewound.
            _entries[i].Tween?.Rewind();
            _entries[i] = _entries[i] with { Fired = false };
        }
    }

    private protected override void Apply(float progress, bool backwards)
    {
        var time = progress * Duration;
        if (backwards)
        {
            for (var i = _entries.Count - 1; i >= 0; i--)
                _entries[i].Tween?.Scrub(time - _entries[i].Time);
            return;
        }

        // A callback may kill or restart this sequence, which changes Run and stops the loop
        // before it plays further entries.
        var run = Run;
        for (var i = 0; i < _entries.Count && run == Run && _entries[i].Time <= time + Clock.Tolerance; i++)
        {
            var entry = _entries[i];
            if (entry.Tween != null)
            {
                entry.Tween.Seek(time - entry.Time);
            }
            else if (!entry.Fired)
            {
                // Marked before the call, because a callback that restarts the sequence clears the
                // mark, and setting it afterwards would undo that.
                _entries[i] = entry with { Fired = true };
                Guard.Run(entry.Action);
            }
        }
    }

    private Sequence Insert(Entry entry, float length)
    {
        // Stops behind entries of equal time, so these play in the order they were added.
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Time > entry.Time)
            index--;
        _entries.Insert(index, entry);
        Duration = Math.Max(Duration, entry.Time + length);
        return this;
    }

    private readonly record struct Entry(float Time, Tween? Tween, Action? Action, bool Fired = false);
}
