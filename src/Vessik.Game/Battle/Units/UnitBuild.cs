namespace Vessik.Game;

/// <summary>
/// The description from which a unit's object tree is made. Sizes are world units; what is left out is measured from the
/// figure. See README.md in this folder.
/// </summary>
/// <param name="Name">The object's name and the unit's.</param>
public sealed record UnitBuild(string Name, Rig Rig)
{
    /// <summary>The share of a figure's width that is body: weapons, wings and tails stick out of it.</summary>
    private const float BodyShare = 0.62f;
    private const float HeroHeight = 1.3f;

    public eTeamType Team { get; init; } = eTeamType.Enemy;
    public eUnitType Type { get; init; } = eUnitType.Unit;
    public int Hp { get; init; } = 100;
    public int Damage { get; init; } = 10;
    public float MoveSpeed { get; init; } = 1.5f;
    public float AttackSpeed { get; init; } = 1;
    public string AttackSound { get; init; } = "";

    /// <summary>The cry at its death, one of <see cref="Voices"/>. The empty name dies silently.</summary>
    public string Voice { get; init; } = "";

    /// <summary>Of the drawing.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Lifts the figure, and all that goes with it, above the unit's origin.</summary>
    public float Hover { get; init; }
    public bool Gravity { get; init; } = true;

    /// <summary>The box that can be hit. It stands on the origin and reaches up over a hovering figure, so level shots find it.</summary>
    public Vector2? BodySize { get; init; }

    /// <summary>How far ahead of its centre the unit attacks.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>How far behind its centre the range box begins.</summary>
    public float ReachBehind { get; init; } = 0.2f;

    /// <summary>The range box reaches this far above and below the unit's origin.</summary>
    public float ReachHeight { get; init; } = 3;

    /// <summary>Where shots leave, facing right. Otherwise that is the figure's "muzzle", or its chest.</summary>
    public Vector2? Muzzle { get; init; }
    public float? BarY { get; init; }

    /// <summary>Copies that trail behind a dash.</summary>
    public int AfterImages { get; init; }

    private Vector2 FigureSize => new Vector2(Rig.Figure.Bounds.Width, Rig.Figure.Bounds.Max.Y) * Scale / Screen.PixelsPerUnit;

    private int DrawOrder => Type switch
    {
        eUnitType.Hero => 5,
        eUnitType.Boss => 0,
        _ => 2,
    };

    public T Make<T>() where T : UnitEntity, new() => Make(new T());

    /// <summary>Builds the dormant tree around a unit, which may have fields of its own set already.</summary>
    public T Make<T>(T unit) where T : UnitEntity
    {
        var root = new GameObject(Name) { Layer = Team == eTeamType.My ? BattleLayers.Hero : BattleLayers.Enemy };
        var (height, top) = (FigureSize.Y, FigureSize.Y + Hover);
        var body = BodySize ?? new Vector2(FigureSize.X * BodyShare, top);
        root.Add(new BoxCollider { Size = body, Offset = new Vector2(0, body.Y / 2) });
        unit._rig = root.Add(new Body { GravityScale = Gravity ? 1 : 0 });

        (unit._name, unit._teamType, unit._unitType, unit._attackSoundName, unit._deathVoice) = (Name, Team, Type, AttackSound, Voice);
        (unit._hp, unit._maxHp, unit._damage) = (Hp, Hp, Damage);
        (unit._moveSpeed, unit._attackSpeed, unit._tempAttackSpeed) = (MoveSpeed, AttackSpeed, AttackSpeed);
        unit._unitSize = Math.Clamp(top / HeroHeight, 0.7f, 2.4f);

        var facing = root.AddChild("Facing");
        unit._skelDashList = [.. Enumerable.Range(1, AfterImages).Select(_ => AddAfterImage(facing))];
        unit._skel = AddFigure(facing, "Skeleton", DrawOrder);
        unit._skel.ShadowY = Util.GROUND_POS_Y;
        unit._tsAttackPos = Muzzle == null && Rig.Figure.HasPart("muzzle") ? unit._skel.Follow("muzzle") : AddMuzzle(facing, body, height);
        unit._attackRangeColl = AttackRangeColl.Template(new(Reach + ReachBehind, 2 * ReachHeight), new((Reach - ReachBehind) / 2, 0));
        facing.With(unit._attackRangeColl);

        unit._hpBar = HpBar.Template(Type == eUnitType.Boss ? 1.2f : Type == eUnitType.Hero ? 0.86f : 0.66f);
        unit._hpBar.GameObject.LocalPosition = new Vector2(0, BarY ?? top);
        root.With(unit._hpBar);
        UnitMarks.AddTo(unit, root, top);
        return root.Add(unit);
    }

    private Skeleton AddFigure(GameObject facing, string name, int order)
    {
        var figure = facing.AddChild(name, 0, Hover);
        figure.LocalScale = new Vector2(Scale);
        return figure.Add(new Skeleton(Rig) { Order = order });
    }

    private Skeleton AddAfterImage(GameObject facing)
    {
        var image = AddFigure(facing, "AfterImage", DrawOrder - 1);
        image.GameObject.SetActive(false);
        image.Fill = Team == eTeamType.My ? Palette.Hero.Body.WithAlpha(0.7f) : Palette.Shadow.Body.WithAlpha(0.6f);
        return image;
    }

    private GameObject AddMuzzle(GameObject facing, Vector2 body, float height)
    {
        var place = Muzzle ?? new Vector2(body.X / 2, Hover + height / 2);
        return facing.AddChild("Muzzle", place.X, place.Y);
    }
}
