namespace Vessik.Game;

/// <summary>A damage number that hops off a unit's bar. Each keeps its one sequence, and with it the hop that it first drew.</summary>
public sealed class DamageText : Component
{
    public const string PoolName = "DamageText";
    public const string Critical = "CRIT";
    public const string Kill = "KILL";

    private const int MostOnScreen = 20;
    private const float AboveBar = 0.6f;
    private const float CriticalLift = 0.62f;
    private const float HopSeconds = 0.5f;
    private const float FadeSeconds = 0.15f;
    private const float PixelsPerFontSize = 0.82f;

    /// <summary>What is kept clear over the hero, about his centre and above his bar's object: a number's hop over his bar.</summary>
    private const float HeroHalfWidth = 0.5f;
    private const float HeroClearTop = 1.35f;

    /// <summary>What a critical number keeps clear: its text and the heart of its burst. The points of two bursts may cross.</summary>
    private static readonly Vector2 CriticalSize = new(1.05f, 0.62f);

    /// <summary>A critical number shrinks to stay on its burst.</summary>
    private const float CriticalWidth = 96;

    /// <summary>What the number keeps clear of as it is placed, kept between showings so that placing it allocates nothing.</summary>
    private readonly List<Box> _keptClear = [];

    private WorldText _txtMesh = null!;
    private SpriteRenderer sprCritical = null!;
    private GameObject _root = null!;
    private Sequence? _seq;

    /// <summary>The bar that the number hops off, and so whose it is.</summary>
    private HpBar? _bar;
    private float _drift;
    private float _rise;

    public static bool IsScreenFull => Manager.instance is { _damageFontCnt: >= MostOnScreen };

    public string Text => _txtMesh.Text;

    private static Color txtColor => Color.Hex(0xc8f4ff);

    private static Color CriticalColor => Color.Bytes(248, 255, 56);

    public static GameObject Template()
    {
        var number = new GameObject(PoolName).Add<DamageText>();
        number._root = number.GameObject.AddChild("Root");
        number.sprCritical = number._root.AddChild("Critical")
            .Add(new SpriteRenderer { Sprite = Sprites.Get("fx/marks/critical"), Layer = SortingLayer.Top });
        number._txtMesh = number._root.AddChild("Number").Add(new WorldText { Layer = SortingLayer.Top });
        return number;
    }

    public static DamageText? Take(HpBar bar)
    {
        // Off the bar as it is seen, which may stand lower than its unit's head to keep in view.
        var number = Util.TakeFromPool<DamageText>(PoolName, bar.LaidPosition);
        number?._bar = bar;
        return number;
    }

    /// <param name="color">Clear takes the number's own.</param>
    /// <param name="damageStr"><see cref="Critical"/>, <see cref="Kill"/>, or a word to stand before the number.</param>
    /// <param name="text">When not empty, shown instead of everything else.</param>
    /// <param name="direction">The side to hop to; 0 for either.</param>
    public void ActDamage(int ad, Color color, string damageStr, int fontSize, string text, int direction)
    {
        var critical = text == "" && damageStr == Critical;
        var amount = Util.GetThousandCommaText(ad);
        GameObject.LocalScale = Vector2.One;
        var wanted = GameObject.Position + new Vector2(0, critical ? AboveBar + CriticalLift : AboveBar);

        // The burst is shown just before its number, so that each pair covers the older ones whole.
        sprCritical.GameObject.SetActive(critical);
        GameObject.SetActive(true);

        _txtMesh.Text = text != "" ? text : damageStr == Kill ? Kill : critical ? amount : $"{damageStr} {amount}";
        _txtMesh.Color = critical ? CriticalColor : color == Color.Clear ? txtColor : color;
        _txtMesh.BottomTint = critical ? new Color(1, 0.62f, 0.4f) : new Color(0.86f, 0.84f, 0.94f);
        (_txtMesh.FontSize, _txtMesh.Italic) = (fontSize * PixelsPerFontSize, critical);
        _txtMesh.MaxWidth = critical ? CriticalWidth : 0;
        sprCritical.Color = Color.White.WithAlpha(0);
        (_root.LocalPosition, _root.LocalScale) = (Vector2.Zero, new Vector2(1.5f));

        // The hop's drift is drawn once, with the sequence, and each later showing of this number repeats it.
        if (_seq == null)
        {
            _drift = Rand.Cosmetic.Between(0.6f, 0.7f) * (direction != 0 ? direction : Rand.Cosmetic.Next(2) * 2 - 1);
            _rise = Rand.Cosmetic.Between(0.3f, 0.5f);
        }

        if (FindRoom(wanted, critical ? CriticalSize : _txtMesh.Measure()) is not { } place)
        {
            Util.ReturnToPool(PoolName, GameObject);
            return;
        }

        GameObject.Position = place;

        if (_seq != null)
            _seq.Restart();
        else
            _seq = Hop(_drift);
    }

    // Counted by being shown, so that numbers which a scene takes with it do not stay on the count.
    protected override void OnShown() => Manager.instance?._damageFontCnt += 1;

    protected override void OnHidden()
    {
        Manager.instance?._damageFontCnt -= 1;
        NumberRoom.Current.Release(this);
    }

    /// <summary>
    /// A place near the bar where no other number stands, wholly in view, above the ground and below the battle screen's bars,
    /// and clear of the hero, of the other monsters and of their bars with their numbers, and of a boss's own bar; none when the
    /// screen is that full.
    /// </summary>
    private Vector2? FindRoom(Vector2 wanted, Vector2 size)
    {
        if (Camera.Main is not { } camera)
            return NumberRoom.Current.Take(this, wanted, size, _drift, _rise, Box.Around(wanted, new Vector2(100)));
        var open = BattleView.BelowTheBars(camera);
        var room = open with { Min = open.Min with { Y = MathF.Max(open.Min.Y, Util.GROUND_POS_Y) } };
        _keptClear.Clear();
        if (HeroBox() is { } hero)
            _keptClear.Add(hero);
        // The hero's own numbers, often large, keep off his bar's number too: he must read both. So do a boss's, whose large
        // bursts would hide what is left of the fight's longest bar.
        foreach (var (bar, box) in BarRoom.Current.Laid)
        {
            if (bar != _bar || bar.IsHeros || bar.Unit is UnitBoss)
                _keptClear.Add(box);
        }
        foreach (var unit in ZvBattle.instance?._enemyList ?? [])
        {
            if (unit != _bar?.Unit && !unit.IsDeath() && unit.GameObject.IsActive && unit.GameObject.Get<BoxCollider>() is { } body)
                _keptClear.Add(body.Bounds);
        }
        return NumberRoom.Current.Take(this, wanted, size, _drift, _rise, room, _keptClear);
    }

    /// <summary>
    /// The hero, his bar and the place over it where his own numbers appear, which the numbers of others leave free. His own
    /// are placed among themselves there.
    /// </summary>
    private Box? HeroBox()
    {
        if (ZvBattle.instance?._myUnit is not { _hpBar: { } bar } hero || !hero.GameObject.IsActive || bar == _bar)
            return null;
        var x = hero.GameObject.X;
        return new Box(x - HeroHalfWidth, Util.GROUND_POS_Y, x + HeroHalfWidth, bar.GameObject.Y + HeroClearTop);
    }

    private Sequence Hop(float drift) => Tween.Sequence()
        .Then(_root.TweenLocalJump(new Vector2(drift, 0), _rise, 1, HopSeconds))
        .Alongside(_root.TweenScale(1, FadeSeconds))
        .Alongside(sprCritical.TweenAlpha(1, FadeSeconds))
        .Then(_txtMesh.TweenAlpha(0, FadeSeconds))
        .Alongside(sprCritical.TweenAlpha(0, FadeSeconds))
        .Alongside(_root.TweenLocalY(-0.1f, FadeSeconds).Eased(Ease.Linear))
        .Then(() => Util.ReturnToPool(PoolName, GameObject))
        .Targeting(this);
}
