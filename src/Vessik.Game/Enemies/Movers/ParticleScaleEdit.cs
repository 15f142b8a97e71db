namespace Vessik.Game;

/// <summary>Sizes the parts of an effect to the unit that shows it.</summary>
public sealed class ParticleScaleEdit : Component
{
    public GameObject[] _tsParticleList = [];

    public void Init(float scale)
    {
        foreach (var part in _tsParticleList)
            part.LocalScale = new Vector2(scale);
    }

    /// <param name="callBack">Runs once for each part.</param>
    public void DoScale(float scale, float time, Action? callBack)
    {
        foreach (var part in _tsParticleList)
            part.TweenScale(scale, time).OnComplete(callBack);
    }
}
