namespace Vessik.Engine;

/// <summary>A text in the world, centred on its object: a damage number. Sizes are screen pixels at the natural zoom.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public bool Italic { get; set; }
    public Color BottomTint { get; set; } = Color.White;
    public Color Outline { get; set; } = Label.Ink;

    /// <summary>A longer text shrinks to this width; 0 sets no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The text's size in world units at the object's own scale, for laying it out among others.</summary>
    public Vector2 Measure()
    {
        _block.Layout(Text, new TextStyle(Font.Heavy, FontSize) { Italic = Italic }, Box.Around(Vector2.Zero, new Vector2(MaxWidth, 0)));
        return _block.Size / Screen.PixelsPerUnit;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        Measure();
        _block.Draw(list, PixelsToUnits * GameObject.Matrix * view, new TextInk(Color, BottomTint, Outline), Color.White);
    }
}
