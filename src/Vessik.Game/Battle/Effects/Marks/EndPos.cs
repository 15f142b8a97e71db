namespace Vessik.Game;

/// <summary>The red warning on the ground where a blow or a shot is about to land.</summary>
public sealed class EndPos : Component
{
    public const string PoolName = nameof(EndPos);

    /// <summary>The share of a warning's time for which its sign shows.</summary>
    public const float SignShare = 0.7f;

    private const float HighestColumn = 3;
    private const float WideFrom = 2;

    /// <summary>Kept between the sign and the hero's body when the warning lands on him.</summary>
    private const float SignGap = 0.05f;

    /// <summary>The hero's figure reaches at least this far from his middle, beyond his body's box: his cape, his weapon.</summary>
    private const float HeroHalfWidth = 0.45f;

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

    /// <summary>How wide the warned stretch is.</summary>
    public float Width { get; private set; }

    /// <summary>The time until the blow that it warns of.</summary>
    public float Seconds { get; private set; }

    /// <summary>Shows the warning for four fifths of <paramref name="time"/>, over a stretch <paramref name="scale"/> wide.</summary>
    public void Init(float time, float scale)
    {
        GameObject.SetActive(true);
        (Seconds, Width) = (time, scale);
        _txScale.LocalScale = new Vector2(scale, MathF.Min(scale, HighestColumn));
        _ring.Size = new Vector2(scale, Math.Clamp(scale * 0.16f, 0.22f, 0.46f));
        _fullAlpha = scale < WideFrom ? 0.55f : 0.45f;
        _spr.Color = _spr.Color.WithAlpha(0);
        var point = _tsPoint.GameObject.SetActive(true);
        (point.LocalPosition, point.LocalScale) = (new Vector2(0, 0.7f), new Vector2(Math.Clamp(scale * 0.6f, 0.65f, 1)));
        point.TweenLocalY(0.12f, 0.9f * time).DuringThisUseOf(GameObject);
        Tween.Sequence()
            .Then(_spr.TweenAlpha(_fullAlpha, 0.25f * time))
            .At(SignShare * time, () => point.SetActive(false))
            .At(SignShare * time, _spr.TweenAlpha(0, 0.1f * time))
            .Then(() => Util.ReturnToPool(PoolName, GameObject))
            .DuringThisUseOf(GameObject);
    }

    protected override void LateUpdate()
    {
        _ring.Color = _tsPoint.Color = Color.White.WithAlpha(_spr.Color.A / _fullAlpha);
        KeepSignOffTheHero();
    }

    /// <summary>The sign stands beside the hero, not on him, so that the player sees both him and what is coming.</summary>
    private void KeepSignOffTheHero()
    {
        var point = _tsPoint.GameObject;
        if (!point.ActiveSelf)
            return;
        var x = 0f;
        if (ZvBattle.instance?._myUnit is { } hero && hero.GameObject.IsActive && hero.GameObject.Get<BoxCollider>() is { } body)
        {
            var (him, half) = (body.Bounds, (_tsPoint.Sprite?.Size.X ?? 0) / Screen.PixelsPerUnit / 2 * point.LocalScale.X);
            var bottom = GameObject.Y + point.LocalPosition.Y;
            var reach = MathF.Max(him.Width / 2, HeroHalfWidth) + half + SignGap;
            var (left, right) = (him.Center.X - reach, him.Center.X + reach);
            if (GameObject.X > left && GameObject.X < right && bottom < him.Max.Y)
                x = (GameObject.X - left < right - GameObject.X ? left : right) - GameObject.X;
        }
        if (point.LocalPosition.X != x)
            point.LocalPosition = point.LocalPosition with { X = x };
    }
}
