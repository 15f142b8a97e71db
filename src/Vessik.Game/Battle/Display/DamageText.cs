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

    /// <summary>A critical number shrinks to stay on its burst.</summary>
    private const float CriticalWidth = 96;

    private WorldText _txtMesh = null!;
    private SpriteRenderer sprCritical = null!;
    private GameObject _root = null!;
    private Sequence? _seq;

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

    public static DamageText? Take(HpBar bar) => Util.TakeFromPool<DamageText>(PoolName, bar.GameObject.Position);

    /// <param name="color">Clear takes the number's own.</param>
    /// <param name="damageStr"><see cref="Critical"/>, <see cref="Kill"/>, or a word to stand before the number.</param>
    /// <param name="text">When not empty, shown instead of everything else.</param>
    /// <param name="direction">The side to hop to; 0 for either.</param>
    public void ActDamage(int ad, Color color, string damageStr, int fontSize, string text, int direction)
    {
        var critical = text == "" && damageStr == Critical;
        var amount = Util.GetThousandCommaText(ad);
        GameObject.LocalScale = Vector2.One;
        GameObject.Y += critical ? AboveBar + CriticalLift : AboveBar;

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

        if (_seq != null)
            _seq.Restart();
        else
            _seq = Hop(Rand.Cosmetic.Between(0.6f, 0.7f) * (direction != 0 ? direction : Rand.Cosmetic.Next(2) * 2 - 1));
    }

    // Counted by being shown, so that numbers which a scene takes with it do not stay on the count.
    protected override void OnShown() => Manager.instance?._damageFontCnt += 1;

    protected override void OnHidden() => Manager.instance?._damageFontCnt -= 1;

    private Sequence Hop(float drift) => Tween.Sequence()
        .Then(_root.TweenLocalJump(new Vector2(drift, 0), Rand.Cosmetic.Between(0.3f, 0.5f), 1, HopSeconds))
        .Alongside(_root.TweenScale(1, FadeSeconds))
        .Alongside(sprCritical.TweenAlpha(1, FadeSeconds))
        .Then(_txtMesh.TweenAlpha(0, FadeSeconds))
        .Alongside(sprCritical.TweenAlpha(0, FadeSeconds))
        .Alongside(_root.TweenLocalY(-0.1f, FadeSeconds).Eased(Ease.Linear))
        .Then(() => Util.ReturnToPool(PoolName, GameObject))
        .Targeting(this);
}
