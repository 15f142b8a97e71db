/*
 * Animates the lobby's portals with two components, both started by OnShown and tied to the
 * current use of their object. PotalChangeMap chains ShowNext to itself, so its pictures keep
 * turning until that use ends. FX_Potal_Change plays once, then hands its object back to the pool
 * that its own Pools method declares.
 */
namespace Vessik.Game;

/// <summary>Cycles the picture inside a portal of the world lobby, each fading up to full and down to half.</summary>
public sealed class PotalChangeMap : Component
{
    private const float FadeSeconds = 0.5f;
    private const float ShowSeconds = 1.5f;
    private const float DimAlpha = 0.5f;

    public Image _sprRenderMap = null!;
    public List<Sprite> _sprMapList = [];
    public int _mapIdx;
    public int _mapMaxIdx = 4;

    protected override void OnShown() => ShowNext();

    private void ShowNext()
    {
        // Steps before showing, so with four pictures a new component runs 1, 2, 3, 0, and a later
        // showing carries on from the last index. _sprMapList needs at least _mapMaxIdx sprites,
        // or the lookup below throws.
        _mapIdx++;
        if (_mapIdx >= _mapMaxIdx)
            _mapIdx = 0;
        _sprRenderMap.Sprite = _sprMapList[_mapIdx];
        // The dimming starts 1.5 seconds in and takes 0.5, so each picture lasts 2 seconds and the
        // next one takes over at half alpha.
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(_sprRenderMap.TweenAlpha(1, FadeSeconds))
            .At(ShowSeconds, _sprRenderMap.TweenAlpha(DimAlpha, FadeSeconds))
            .Then(ShowNext);
    }
}

/// <summary>The swirl that swallows a portal of the world lobby while its difficulty changes.</summary>
public sealed class FX_Potal_Change : Component
{
    public const string PoolName = nameof(FX_Potal_Change);

    private const float FullScale = 1.5f;
    private const float StepSeconds = 0.5f;

    protected override void OnShown()
    {
        // Growth has to start from nothing, whatever scale the object had when it left the pool.
        GameObject.LocalScale = Vector2.Zero;
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenScale(FullScale, StepSeconds))
            .Then(GameObject.TweenScale(0, StepSeconds))
            .Then(() => Util.ReturnToPool(PoolName, GameObject));
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(PoolName, Template)];

    /// <summary>Drawn in the interface, where the portals are.</summary>
    private static GameObject Template()
    {
        var glow = new Emitter("fx/glow")
        {
            Burst = 1, Life = float.PositiveInfinity, Size = 2.6f, Color = Color.Hex(0xb060ff),
            Additive = true, Local = true,
        };
        var swirl = glow with { Sprite = "fx/swirl", Size = 1.7f, Spin = 540, Core = 0.6f, Additive = false };
        // The longest-lived spark lasts 0.9 seconds, within the one second that growing and
        // shrinking take together.
        var sparks = new Emitter("fx/glow")
        {
            Burst = 14, Life = (0.5f, 0.9f), Speed = (1.2f, 2.2f), Size = (0.08f, 0.16f), Color = Color.Hex(0xf0d8ff),
            Additive = true, Local = true,
        };
        var view = ParticleView.Of(glow, swirl, sparks);
        view.GameObject.Name = PoolName;
        return view.GameObject.Add<FX_Potal_Change>().GameObject;
    }
}
