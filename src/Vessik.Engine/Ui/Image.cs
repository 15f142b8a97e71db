namespace Vessik.Engine;

public enum ImageFit
{
    /// <summary>Over the whole rectangle; a sprite's border keeps its size.</summary>
    Stretch,
    /// <summary>As large as fits without distortion.</summary>
    Contain,
    /// <summary>Over the whole rectangle without distortion, cropped.</summary>
    Cover,
}

public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite in a rectangle. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    private const int FewestRows = 8;
    private const int MostRows = 48;

    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public bool Additive { get; set; }

    /// <summary>Replaces the sprite's colours, as far as its alpha says: a silhouette or a flash.</summary>
    public Color Flood { get; set; }

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillDirection FillDirection { get; set; }

    public Tween TweenFill(float end, float seconds) => Tween.To(() => FillAmount, amount => FillAmount = amount, end, seconds).Targeting(this);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Look inherited)
    {
        if (Sprite == null || FillAmount <= 0 || Rect.Box.IsEmpty)
            return;
        var look = inherited with { Additive = Additive, Fill = Flood };
        var (source, target) = (Sprite.Bounds, Rect.Box);
        var ratio = target.Size / source.Size;
        if (Fit == ImageFit.Contain)
            target = Box.Around(target.Center, source.Size * Math.Min(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Cover)
            source = Box.Around(source.Center, target.Size / Math.Max(ratio.X, ratio.Y));

        if (FillAmount < 1 && FillDirection >= FillDirection.Clockwise)
            DrawSector(list, source, target, toScreen, look);
        else if (Fit == ImageFit.Stretch && Sprite.Border != default)
            list.AddSliced(Sprite, Filled(target), toScreen, look, BorderScale);
        else
            list.Add(Sprite, Filled(source), Filled(target), toScreen, look);
    }

    private Box Filled(in Box box) => FillDirection switch
    {
        FillDirection.Leftwards => new Box(box.At(new Vector2(1 - FillAmount, 0)), box.Max),
        FillDirection.Upwards => new Box(box.Min, box.At(new Vector2(1, FillAmount))),
        FillDirection.Downwards => new Box(box.At(new Vector2(0, 1 - FillAmount)), box.Max),
        _ => new Box(box.Min, box.At(new Vector2(FillAmount, 1))),
    };

    // A quad's source is always an upright box, so the quadrant that the edge crosses is cut into thin rows.
    private void DrawSector(DrawList list, Box source, Box target, Matrix3x2 toScreen, Look look)
    {
        var rows = Math.Clamp((int)(target.Height / 2), FewestRows, MostRows);
        var (whole, angle) = ((int)(FillAmount * 4), FillAmount * 4 % 1 * MathF.PI / 2);
        for (var quadrant = 0; quadrant < whole; quadrant++)
            Add(quadrant, Vector2.Zero, Vector2.One);
        for (var row = 0; row < rows; row++)
        {
            var (near, far) = ((float)row / rows, (row + 1f) / rows);
            Add(whole, new Vector2(0, near), new Vector2(Math.Min(1, (near + far) / 2 * MathF.Tan(angle)), far));
        }

        // Takes a box of the first quadrant, measured from the centre, to its place in another.
        void Add(int quadrant, Vector2 from, Vector2 to)
        {
            for (var turn = 0; turn < quadrant; turn++)
                (from, to) = (new Vector2(from.Y, -from.X), new Vector2(to.Y, -to.X));
            var half = new Vector2(FillDirection == FillDirection.Clockwise ? 0.5f : -0.5f, 0.5f);
            var (min, max) = (Anchor.Center + Vector2.Min(from * half, to * half), Anchor.Center + Vector2.Max(from * half, to * half));
            list.Add(Sprite!, new Box(source.At(min), source.At(max)), new Box(target.At(min), target.At(max)), toScreen, look);
        }
    }
}
