namespace Vessik.Engine;

/// <summary>A text in a rectangle, with <see cref="Markup"/> tags. It shrinks to fit, unless it sizes the rectangle itself.</summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextBlock _block = new();
    private readonly Roster<ILayout>.Seat _seat;

    public Label() => _seat = new(this);

    /// <summary>The dark violet of every outline in the game.</summary>
    public static Color Ink => Color.Hex(0x1d1230);

    public string Text { get; set => field = value ?? ""; } = "";
    public TextStyle Style { get; set; } = new(Font.Heavy, 24);

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Color Outline { get; set; } = Ink;
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>The rectangle takes the text's width, as a child of a row wants. Set it in the template.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The rectangle takes the text's height, as a long text in a scroll view wants. Set it in the template.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>With <see cref="FitsWidth"/>, the width beyond which the text shrinks instead; 0 sets no limit.</summary>
    public float MaxWidth { get; set; }

    public Vector2 TextSize => LaidOut.Size;
    public bool Overflows => LaidOut.Overflows;

    internal TextBlock LaidOut
    {
        get
        {
            var room = new Vector2(FitsWidth ? MaxWidth : Rect.Width, FitsHeight ? 0 : Rect.Height);
            var side = new Vector2((int)Style.Horizontal, 2 - (int)Style.Vertical) / 2;
            var min = Rect.Box.At(side) - room * side;
            _block.Layout(Text, Style, new Box(min, min + room));
            return _block;
        }
    }

    public void Arrange()
    {
        if (FitsWidth || FitsHeight)
            Rect.Size = new Vector2(FitsWidth ? MathF.Ceiling(TextSize.X) : Rect.Width, FitsHeight ? MathF.Ceiling(TextSize.Y) : Rect.Height);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Look look)
    {
        // Colour tags replace the label's colour instead of being multiplied by it, so only its opacity is passed on.
        if (Text.Length > 0)
            LaidOut.Draw(list, toScreen, new TextInk(Color.WithAlpha(1), BottomTint, Outline), look with { Tint = Color.White.WithAlpha(look.Tint.A) });
    }

    protected override void OnShown()
    {
        if (FitsWidth || FitsHeight)
            LayoutPass.Join(_seat);
    }

    protected override void OnHidden() => _seat.Leave();
}
