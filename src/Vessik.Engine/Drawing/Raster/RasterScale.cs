namespace Vessik.Engine;

/// <summary>
/// Chooses the scale at which a sprite is painted: the display's, times a power of two that follows the size on screen. So a
/// scale tween passes through a few rasters only, and a large magnification still gets a sharp one.
/// </summary>
public static class RasterScale
{
    private const float Smallest = 1 / 8f;
    private const float Largest = 8;

    /// <summary>Small things turn and sit between pixels, which blurs them unless they have texels to spare.</summary>
    private const float Oversampled = 1.15f;

    /// <summary>Large things, and everything on a dense display, may grow a little before they are painted anew.</summary>
    private const float Plain = 0.86f;

    private const float DenseDisplay = 1.75f;
    private const float LargeSide = 640;
    private const float LongestMagnifiedSide = 1400;
    private const float LongestRasterSide = 8000;

    /// <param name="pixelScale">Real pixels to a pixel of the logical screen.</param>
    public static float For(in Quad quad, float pixelScale) =>
        For(quad.Sprite, quad.Magnification > 0 ? quad.Magnification : MagnificationOf(quad), pixelScale);

    public static float For(Sprite sprite, float magnification, float pixelScale)
    {
        var side = MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        var wanted = magnification * (side * magnification < LargeSide && pixelScale < DenseDisplay ? Oversampled : Plain);
        var factor = 1f;
        while (factor < wanted && factor < Largest && side * factor * 2 <= LongestMagnifiedSide)
            factor *= 2;
        while (factor / 2 >= wanted && factor > Smallest)
            factor /= 2;
        return MathF.Min(pixelScale * factor, LongestRasterSide / side);
    }

    private static float MagnificationOf(in Quad quad)
    {
        var across = Longer(quad.BottomRight - quad.BottomLeft, quad.TopRight - quad.TopLeft) / quad.Source.Width;
        var up = Longer(quad.TopLeft - quad.BottomLeft, quad.TopRight - quad.BottomRight) / quad.Source.Height;

        // A beam stretched along one axis has no more detail to show along it.
        return MathF.Min(MathF.Max(across, up), MathF.Max(1, 2 * MathF.Min(across, up)));

        static float Longer(Vector2 a, Vector2 b) => MathF.Sqrt(MathF.Max(a.LengthSquared(), b.LengthSquared()));
    }
}
