namespace Vessik.Engine;

/// <summary>Advances the tweens in the order they were made, so that of two on one value the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public T Add<T>(T tween) where T : Tween
    {
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
        return tween;
    }

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var seconds = tween.UsesRealTime ? Time.RealDelta : Time.Delta;
            if (tween.IsNested || !tween.IsPlaying || seconds == 0)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive && !tween.IsNested));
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
