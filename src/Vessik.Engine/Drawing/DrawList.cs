using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>How a sprite is coloured. None of it breaks a batch.</summary>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Fill">Replaces the picture's colours, as far as its alpha says, before the tint: the white flash of a hit.</param>
public readonly record struct Look(Color Tint, Color Fill = default, bool Grey = false, bool Additive = false)
{
    public static implicit operator Look(Color tint) => new(tint);
}

/// <summary>The part <see cref="Source"/> of a sprite, with the screen positions of that part's corners.</summary>
public struct Quad
{
    public Sprite Sprite;
    public Box Source;
    public Vector2 BottomLeft, BottomRight, TopRight, TopLeft;
    public Look Look;

    /// <summary>The tint along the source's bottom edge; <see cref="Look"/> has that of the top edge.</summary>
    public Color BottomTint;

    /// <summary>Only what lies inside this screen box shows.</summary>
    public Box Clip;

    /// <summary>The size, against its natural one, that the sprite is painted for; 0 leaves it to the corners.</summary>
    public float Magnification;
}

/// <summary>One frame as quads in screen space, back to front.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Applies to the quads added from now on.</summary>
    public Box Clip { get; set; } = Screen.Bounds;

    /// <summary>Applies to the quads added from now on; see <see cref="Quad.Magnification"/>.</summary>
    internal float Magnification { get; set; }

    public void Clear()
    {
        _quads.Clear();
        Clip = Screen.Bounds;
    }

    /// <summary>Adds a whole sprite at its natural size around its pivot.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toScreen, in Look look) => Add(sprite, sprite.Bounds, sprite.Bounds, toScreen, look);

    /// <summary>Adds a part of a sprite, stretched over a box.</summary>
    public void Add(Sprite sprite, in Box source, in Box target, in Matrix3x2 toScreen, in Look look, Color? bottomTint = null) => Add(new Quad
    {
        Sprite = sprite,
        Source = source,
        BottomLeft = Vector2.Transform(target.Min, toScreen),
        BottomRight = Vector2.Transform(new Vector2(target.Max.X, target.Min.Y), toScreen),
        TopRight = Vector2.Transform(target.Max, toScreen),
        TopLeft = Vector2.Transform(new Vector2(target.Min.X, target.Max.Y), toScreen),
        Look = look,
        BottomTint = bottomTint ?? look.Tint,
    });

    /// <summary>Adds a quad of any shape, unless nothing of it would show. Two equal corners make a triangle.</summary>
    public void Add(Quad quad)
    {
        if (quad.Look.Tint.A <= 0 && quad.BottomTint.A <= 0)
            return;
        var extent = new Box(
            Vector2.Min(Vector2.Min(quad.BottomLeft, quad.BottomRight), Vector2.Min(quad.TopRight, quad.TopLeft)),
            Vector2.Max(Vector2.Max(quad.BottomLeft, quad.BottomRight), Vector2.Max(quad.TopRight, quad.TopLeft)));
        if (extent.Intersect(Clip).IsEmpty)
            return;
        quad.Clip = Clip;
        if (Magnification > 0)
            quad.Magnification = Magnification;
        _quads.Add(quad);
    }

    /// <summary>Stretches a sprite over a box while its <see cref="Sprite.Border"/> keeps its size, as far as it fits.</summary>
    public void AddSliced(Sprite sprite, in Box target, in Matrix3x2 toScreen, in Look look, float borderScale = 1)
    {
        if (target.IsEmpty)
            return;
        var (border, source) = (sprite.Border, sprite.Bounds);
        var scale = MathF.Min(borderScale, MathF.Min(target.Width / border.Total.X, target.Height / border.Total.Y));
        ReadOnlySpan<float> sourceX = [source.Min.X, source.Min.X + border.Left, source.Max.X - border.Right, source.Max.X];
        ReadOnlySpan<float> sourceY = [source.Min.Y, source.Min.Y + border.Bottom, source.Max.Y - border.Top, source.Max.Y];
        ReadOnlySpan<float> x = [target.Min.X, target.Min.X + border.Left * scale, target.Max.X - border.Right * scale, target.Max.X];
        ReadOnlySpan<float> y = [target.Min.Y, target.Min.Y + border.Bottom * scale, target.Max.Y - border.Top * scale, target.Max.Y];

        // All nine cells share the raster that suits the corners, however far the others are stretched.
        if (border != default)
            Magnification = scale * MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Box(x[column], y[row], x[column + 1], y[row + 1]);
                if (!cell.IsEmpty)
                    Add(sprite, new Box(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]), cell, toScreen, look);
            }
        }
        Magnification = 0;
    }
}
