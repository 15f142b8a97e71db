namespace Vessik.Engine;

/// <param name="Position">In screen space.</param>
/// <param name="Texel">In the pixels of a <see cref="Raster"/>.</param>
/// <param name="Tint">Premultiplied.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Texel, Vector4 Tint)
{
    public static Corner Lerp(in Corner from, in Corner to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Texel, to.Texel, t), Vector4.Lerp(from.Tint, to.Tint, t));
}

/// <summary>Turns a quad into the triangles that every painter draws. Clipping is done here, so it never breaks a batch.</summary>
public static class Triangles
{
    /// <summary>Two triangles, each clipped to at most seven sides and then fanned into five.</summary>
    public const int MostCorners = 30;

    private const int MostSides = 8;

    /// <summary>Writes three corners a triangle and returns their number. The screen's own edge is left to the painter.</summary>
    public static int Of(in Quad quad, Raster raster, Span<Corner> corners)
    {
        var shown = quad.Source.Intersect(raster.Area);
        if (shown.IsEmpty)
            return 0;
        var bottomLeft = CornerAt(quad, raster, shown.Min);
        var bottomRight = CornerAt(quad, raster, new Vector2(shown.Max.X, shown.Min.Y));
        var topRight = CornerAt(quad, raster, shown.Max);
        var topLeft = CornerAt(quad, raster, new Vector2(shown.Min.X, shown.Max.Y));

        var clip = quad.Clip;
        if (clip == Screen.Bounds || (clip.Contains(bottomLeft.Position) && clip.Contains(bottomRight.Position)
            && clip.Contains(topRight.Position) && clip.Contains(topLeft.Position)))
        {
            (corners[0], corners[1], corners[2]) = (bottomLeft, bottomRight, topRight);
            (corners[3], corners[4], corners[5]) = (bottomLeft, topRight, topLeft);
            return 6;
        }
        var count = Clipped([bottomLeft, bottomRight, topRight], clip, corners);
        return count + Clipped([bottomLeft, topRight, topLeft], clip, corners[count..]);
    }

    private static Corner CornerAt(in Quad quad, Raster raster, Vector2 point)
    {
        var at = (point - quad.Source.Min) / quad.Source.Size;
        var position = Vector2.Lerp(Vector2.Lerp(quad.BottomLeft, quad.BottomRight, at.X), Vector2.Lerp(quad.TopLeft, quad.TopRight, at.X), at.Y);
        return new Corner(position, raster.TexelAt(point), Vector4.Lerp(Premultiplied(quad.BottomTint), Premultiplied(quad.Look.Tint), at.Y));
    }

    private static Vector4 Premultiplied(Color color)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return clamped * new Vector4(clamped.W, clamped.W, clamped.W, 1);
    }

    private static int Clipped(ReadOnlySpan<Corner> triangle, in Box clip, Span<Corner> corners)
    {
        Span<Corner> polygon = stackalloc Corner[MostSides];
        Span<Corner> other = stackalloc Corner[MostSides];
        var sides = Cut(triangle, Vector2.UnitX, clip.Min.X, other);
        sides = Cut(other[..sides], -Vector2.UnitX, -clip.Max.X, polygon);
        sides = Cut(polygon[..sides], Vector2.UnitY, clip.Min.Y, other);
        sides = Cut(other[..sides], -Vector2.UnitY, -clip.Max.Y, polygon);

        var count = 0;
        for (var i = 2; i < sides; i++, count += 3)
            (corners[count], corners[count + 1], corners[count + 2]) = (polygon[0], polygon[i - 1], polygon[i]);
        return count;
    }

    /// <summary>Keeps the part of a convex polygon that lies beyond a limit along a direction.</summary>
    private static int Cut(ReadOnlySpan<Corner> polygon, Vector2 inward, float limit, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inward) - limit, Vector2.Dot(to.Position, inward) - limit);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return Math.Min(count, MostSides - 1);
    }
}
