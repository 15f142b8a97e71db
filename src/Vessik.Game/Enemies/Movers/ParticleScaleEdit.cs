namespace Vessik.Game;

/// <summary>Sizes the particles of an effect together, so that one effect serves units of every size.</summary>
public sealed class ParticleScaleEdit : Component
{
    public GameObject?[] _tsParticleList = [];

    public void Init(float scale)
    {
        foreach (var particle in _tsParticleList)
            particle.OrNull()?.LocalScale = new Vector2(scale);
    }

    /// <summary>The callback runs as each particle's tween ends, so once for each listed particle.</summary>
    public void DoScale(float scale, float time, Action? callBack)
    {
        foreach (var particle in _tsParticleList)
        {
            if (particle.OrNull() is { } each)
                each.TweenScale(scale, time).OnComplete(() => callBack?.Invoke());
        }
    }
}
