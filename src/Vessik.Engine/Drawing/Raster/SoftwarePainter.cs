/*
 * Renders the quads of a draw list on the CPU into a bitmap, or into a PNG made from it. Paint
 * first sees that the cache holds a raster for each sprite and scale in the list, then draws the
 * quads in list order as triangles textured by the cached shaders. Filling, emptying and drawing
 * from the cache all happen under one lock, since callers share it. Grey and fill are applied by a
 * colour filter, the tint by vertex colours.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>Paints a draw list without a graphics card, just as the window shows it: for screenshots, tools and tests.</summary>
public static class SoftwarePainter
{
    /// <summary>
    /// Checked only before a list is prepared, so a single list may exceed it; the next call then
    /// empties the cache.
    /// </summary>
    private const long TexelBudget = 24_000_000;

    private static readonly Dictionary<(Sprite Sprite, float Scale), Painted> Cache = [];
    private static long _cachedTexels;

    /// <summary>The weights of red, green and blue in the grey look.</summary>
    public static Vector3 GreyWeights => new(0.3f, 0.59f, 0.11f);

    /// <param name="pixelScale">1 gives 1280 × 720.</param>
    public static byte[] ToPng(DrawList list, float pixelScale = 1)
    {
        using var bitmap = Paint(list, pixelScale);
        return ImageCodec.EncodePng(bitmap);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Paint(DrawList list, float pixelScale = 1)
    {
        var bitmap = new SKBitmap(Raster.FormatOf((int)MathF.Round(Screen.Width * pixelScale), (int)MathF.Round(Screen.Height * pixelScale)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Translate(bitmap.Width / 2f, bitmap.Height / 2f);
        // The negative factor turns y up, as the logical screen has it, into the bitmap's y down.
        canvas.Scale(pixelScale, -pixelScale);
        lock (Cache)
        {
            PaintMissingSprites(list, pixelScale);
            foreach (ref readonly var quad in list.Quads)
                Draw(canvas, quad, Cache[(quad.Sprite, RasterScale.For(quad, pixelScale))]);
        }
        return bitmap;
    }

    private static void PaintMissingSprites(DrawList list, float pixelScale)
    {
        if (_cachedTexels > TexelBudget)
        {
            foreach (var painted in Cache.Values)
                painted.Shader?.Dispose();
            Cache.Clear();
            _cachedTexels = 0;
        }

        // The scale must be computed just as in Paint's lookup, or the key would not be found
        // there.
        var missing = list.Quads.ToArray()
            .Select(quad => (quad.Sprite, Scale: RasterScale.For(quad, pixelScale)))
            .Where(key => !Cache.ContainsKey(key))
            .Distinct()
            .ToList();
        // ToList finishes the parallel painting first, so only the thread that holds the lock
        // changes the dictionary.
        foreach (var (key, raster) in missing.AsParallel().Select(key => (key, Raster.Paint(key.Sprite, key.Scale))).ToList())
        {
            Cache[key] = new Painted(raster, raster.IsEmpty ? null : ShaderOf(raster));
            // Must precede ReleasePixels, which leaves an array of length 0.
            _cachedTexels += raster.Pixels.Length;
            raster.ReleasePixels();
        }
    }

    private static SKShader ShaderOf(Raster raster)
    {
        using var image = SKImage.FromPixelCopy(Raster.FormatOf(raster.Width, raster.Height), MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void Draw(SKCanvas canvas, in Quad quad, Painted painted)
    {
        var corners = new Corner[Triangles.MostCorners];
        // SKVertices takes whole arrays, so the unused tail is cut off.
        Array.Resize(ref corners, Triangles.Of(quad, painted.Raster, corners));
        if (corners.Length == 0 || painted.Shader == null)
            return;

        using var filter = FilterOf(quad.Look);
        using var filtered = filter == null ? null : painted.Shader.WithColorFilter(filter);
        using var paint = new SKPaint();
        // The cached shader outlives this call; only the filtered one is disposed here.
        paint.Shader = filtered ?? painted.Shader;
        paint.BlendMode = quad.Look.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            Array.ConvertAll(corners, corner => new SKPoint(corner.Texel.X, corner.Texel.Y)),
            Array.ConvertAll(corners, corner => Unpremultiplied(corner.Tint)));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Skia expects vertex colours with straight alpha: a tint of (0.25, 0, 0, 0.5) becomes (0.5,
    /// 0, 0, 0.5). Zero alpha is caught before the division.
    /// </summary>
    private static SKColor Unpremultiplied(Vector4 tint) =>
        tint.W <= 0 ? SKColors.Empty : (SKColor)new SKColorF(tint.X / tint.W, tint.Y / tint.W, tint.Z / tint.W, tint.W);

    private static SKColorFilter? FilterOf(in Look look)
    {
        if (!look.Grey && look.Fill.A <= 0)
            return null;
        // The fill's alpha is the share it takes: at 0.25 each channel keeps 0.75 of its value,
        // grey or not, and gains a quarter of the fill's. The last matrix row leaves alpha alone,
        // so the outline stays.
        var (fill, amount) = (look.Fill, Maths.Clamp01(look.Fill.A));
        var red = (look.Grey ? GreyWeights : Vector3.UnitX) * (1 - amount);
        var green = (look.Grey ? GreyWeights : Vector3.UnitY) * (1 - amount);
        var blue = (look.Grey ? GreyWeights : Vector3.UnitZ) * (1 - amount);
        float[] matrix =
        [
            red.X, red.Y, red.Z, 0, fill.R * amount,
            green.X, green.Y, green.Z, 0, fill.G * amount,
            blue.X, blue.Y, blue.Z, 0, fill.B * amount,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private sealed record Painted(Raster Raster, SKShader? Shader);
}
