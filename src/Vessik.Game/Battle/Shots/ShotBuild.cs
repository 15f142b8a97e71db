namespace Vessik.Game;

/// <summary>The description from which a shot's object tree is made. Its look points along the flight by itself.</summary>
/// <param name="Name">Also the name of its pool.</param>
/// <param name="Palette">Colours the glow, the trail and the wake.</param>
public sealed record ShotBuild(string Name, Palette Palette)
{
    /// <summary>In front of the units. The frame step moves a circling shot behind them on the far side of its orbit.</summary>
    private const int DrawOrder = 10;

    /// <summary>A drawing that points right, such as "fx/shots/arrow".</summary>
    public string? Sprite { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>Degrees a second, for a drawing that whirls instead of pointing.</summary>
    public float Spin { get; init; }

    /// <summary>A looping effect on the shot. Without one, a drawing gets a glow and a wake, and no drawing an orb.</summary>
    public Fx? Look { get; init; }

    /// <summary>The trail's width; 0 for none.</summary>
    public float Trail { get; init; } = 0.26f;
    public Vector2 HitBox { get; init; } = new(0.45f);

    /// <summary>World units a second; for an arcing shot, seconds a unit.</summary>
    public float Speed { get; init; } = 8;
    public string HitFx { get; init; } = BattleFx.Hit;
    public string HitSound { get; init; } = "";

    /// <summary>Gives the shot a body that falls and makes contact with the ground.</summary>
    public float? Gravity { get; init; }

    public PooledObject Pool<T>(int count = 0, Action<T>? adjust = null) where T : Projectile, new() => new(Name, () =>
    {
        var shot = Make<T>();
        adjust?.Invoke(shot);
        return shot;
    }, count);

    public T Make<T>() where T : Projectile, new()
    {
        var root = new GameObject(Name) { Layer = BattleLayers.Untouchable };
        var shot = new T { _name = Name, _moveSpeed = Speed, _fxName = HitFx, _hitSoundName = HitSound };
        shot._attackRangeColl = AttackRangeColl.Template(HitBox);
        shot._goFxBase = root.With(shot._attackRangeColl).AddChild("Look");
        shot._goFxBase.Add<PointAlongFlight>();
        if (Trail > 0)
        {
            shot._trail = root.AddChild("Trail")
                .Add(new TrailRenderer { Width = Trail, Color = Palette.Body, Layer = SortingLayer.Unit, Order = DrawOrder - 2 });
        }

        var look = (Look ?? (Sprite == null ? Fx.Orb(Palette, HitBox.Y) : Fx.Halo(Palette, 1.3f * Scale).Faded(0.7f))
            + Fx.Wake(Palette)).Build();
        foreach (var system in look.Components.OfType<ParticleSystem>().Where(system => system.Layer == SortingLayer.Effect))
            (system.Layer, system.Order) = (SortingLayer.Unit, DrawOrder - 1);
        shot._goFxBase.With(look);
        if (Sprite != null)
        {
            var picture = shot._goFxBase.AddChild("Picture");
            picture.LocalScale = new Vector2(Scale);
            shot._sortingGroup = picture.Add(new SpriteRenderer { Sprite = Sprites.Get(Sprite), Layer = SortingLayer.Unit, Order = DrawOrder });
            if (Spin != 0)
                picture.Add(new RotateFire { Speed = -Spin });
        }
        if (Gravity is { } gravity)
        {
            root.Add(new BoxCollider { Size = HitBox / 2 });
            shot._rig = root.Add(new Body { GravityScale = gravity });
        }
        return root.Add(shot);
    }
}
