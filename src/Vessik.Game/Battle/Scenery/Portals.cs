namespace Vessik.Game;

/// <summary>Cycles the picture inside a portal of the world lobby, each fading up to full and down to half.</summary>
public sealed class PotalChangeMap : Component
{
    private const float FadeSeconds = 0.5f;
    private const float ShowSeconds = 1.5f;

    public SpriteRenderer _sprRenderMap = null!;
    public List<Sprite> _sprMapList = [];
    public int _mapIdx;
    public int _mapMaxIdx = 4;

    protected override void OnShown() => ShowNext();

    private void ShowNext()
    {
        _mapIdx = (_mapIdx + 1) % _mapMaxIdx;
        _sprRenderMap.Sprite = _sprMapList[_mapIdx];
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(_sprRenderMap.TweenAlpha(1, FadeSeconds))
            .At(ShowSeconds, _sprRenderMap.TweenAlpha(0.5f, FadeSeconds))
            .Then(ShowNext);
    }
}

/// <summary>The swirl that swallows a portal while its difficulty changes.</summary>
public sealed class FX_Potal_Change : Component
{
    public const string PoolName = nameof(FX_Potal_Change);

    private const float FullScale = 1.5f;
    private const float StepSeconds = 0.5f;

    protected override void OnShown()
    {
        GameObject.LocalScale = Vector2.Zero;
        Tween.Sequence().DuringThisUseOf(GameObject)
            .Then(GameObject.TweenScale(FullScale, StepSeconds))
            .Then(GameObject.TweenScale(0, StepSeconds))
            .Then(() => Util.ReturnToPool(PoolName, GameObject));
    }

    [ObjectPools]
    private static IEnumerable<PooledObject> Pools() => [new(PoolName, Template)];

    private static GameObject Template()
    {
        var glow = new Emitter("fx/glow")
        {
            Burst = 1, Life = float.PositiveInfinity, Size = 3, Color = Color.Hex(0xb060ff),
            Additive = true, Local = true
        };
        var swirl = glow with { Sprite = "fx/swirl", Size = 2, Spin = 540, Core = 0.6f, Additive = false };
        return new GameObject(PoolName).Add(new ParticleSystem(glow, swirl) { Layer = SortingLayer.Effect })
            .GameObject.Add<FX_Potal_Change>();
    }
}
