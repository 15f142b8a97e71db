namespace Vessik.Game;

/// <summary>The red warning on the ground where a blow or a shot is about to land.</summary>
public sealed class EndPos : Component
{
    public const string PoolName = nameof(EndPos);

    private const float HighestColumn = 3;
    private const float WideFrom = 2;

    /// <summary>The column of the warned area; the ring and the sign fade along with it.</summary>
    public SpriteRenderer _spr = null!;
    public GameObject _txScale = null!;

    private SpriteRenderer _ring = null!;
    private SpriteRenderer _tsPoint = null!;
    private float _fullAlpha;

    public static GameObject Template()
    {
        var marker = new GameObject(PoolName).Add<EndPos>();
        marker._spr = Part("warning_column", SortingLayer.Unit, -9);
        marker._spr.Size = Vector2.One;
        marker._txScale = marker._spr.GameObject;
        marker._ring = Part("warning_ring", SortingLayer.Unit, -8);
        marker._tsPoint = Part("warning_sign", SortingLayer.Effect, 50);
        return marker;

        SpriteRenderer Part(string name, SortingLayer layer, int order) =>
            marker.GameObject.AddChild(name)
                .Add(new SpriteRenderer { Sprite = Sprites.Get($"fx/marks/{name}"), Layer = layer, Order = order });
    }

    /// <summary>Shows the warning for four fifths of <paramref name="time"/>, over a stretch <paramref name="scale"/> wide.</summary>
    public void Init(float time, float scale)
    {
        GameObject.SetActive(true);
        _txScale.LocalScale = new Vector2(scale, MathF.Min(scale, HighestColumn));
        _ring.Size = new Vector2(scale, Math.Clamp(scale * 0.16f, 0.22f, 0.46f));
        _fullAlpha = scale < WideFrom ? 0.55f : 0.45f;
        _spr.Color = _spr.Color.WithAlpha(0);
        var point = _tsPoint.GameObject.SetActive(true);
        (point.LocalPosition, point.LocalScale) = (new Vector2(0, 0.7f), new Vector2(Math.Clamp(scale * 0.6f, 0.65f, 1)));
        point.TweenLocalY(0.12f, 0.9f * time).DuringThisUseOf(GameObject);
        Tween.Sequence()
            .Then(_spr.TweenAlpha(_fullAlpha, 0.25f * time))
            .At(0.7f * time, () => point.SetActive(false))
            .At(0.7f * time, _spr.TweenAlpha(0, 0.1f * time))
            .Then(() => Util.ReturnToPool(PoolName, GameObject))
            .DuringThisUseOf(GameObject);
    }

    protected override void LateUpdate() => _ring.Color = _tsPoint.Color = Color.White.WithAlpha(_spr.Color.A / _fullAlpha);
}
