namespace Vessik.Engine;

/// <summary>
/// Advances the tweens in the order they were made, so that of two on one value the later wins. A tween counts its time from
/// the moment it was made: one made in a step before the tweens have moved sits that step's time out, so that a delay of t
/// is due at the first step at or past t, whichever phase made it.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private long _advancedFrame;
    private bool _isAdvancing;

    public T Add<T>(T tween) where T : Tween
    {
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
        tween.BornInFrame = HasMovedThisStep ? -1 : World.Current.Clock.Frame;
        return tween;
    }

    /// <summary>Whether this step's tweens have moved already, so that a tween made now counts from the next step.</summary>
    private bool HasMovedThisStep => _advancedFrame == World.Current.Clock.Frame && !_isAdvancing;

    public void Advance()
    {
        var frame = World.Current.Clock.Frame;
        (_advancedFrame, _isAdvancing) = (frame, true);
        try
        {
            AdvanceAll(frame);
        }
        finally
        {
            _isAdvancing = false;
        }
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive && !tween.IsNested));
    }

    private void AdvanceAll(long frame)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var seconds = tween.UsesRealTime ? Time.RealDelta : Time.Delta;
            if (tween.IsNested || !tween.IsPlaying || seconds == 0)
                continue;
            try
            {
                // Made in this very step: no time has passed for it yet, but what is due at once still happens now.
                tween.Advance(tween.BornInFrame == frame ? 0 : seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }
    }

    public void Kill(object? key)
    {
        for (int i = 0, count = _tweens.Count; key != null && i < count; i++)
        {
            if (Matches(_tweens[i], key))
                _tweens[i].Kill();
        }
    }

    public void KillAll(object? exceptId)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested && (exceptId == null || !Matches(_tweens[i], exceptId)))
                _tweens[i].Kill();
        }
    }

    public bool IsRunning(object key)
    {
        foreach (var tween in _tweens)
        {
            if (tween.IsAlive && Matches(tween, key))
                return true;
        }
        return false;
    }

    public void SetPaused(bool paused)
    {
        foreach (var tween in _tweens)
            tween.IsPaused = paused;
    }

    private static bool Matches(Tween tween, object key) => !tween.IsNested && (ReferenceEquals(tween.Target, key) || key.Equals(tween.Id));
}
