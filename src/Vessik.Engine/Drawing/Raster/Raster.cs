using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>
/// A sprite painted at one scale: premultiplied RGBA, top row first, without its transparent margins. The outermost pixels are
/// repeated as a padding, so that filtering at the edge of a frame or a plain fill finds the same colour and leaves no seam.
/// </summary>
public sealed class Raster
{
    public const int Padding = 1;

    private Vector2 _texelsPerUnit;

    private Raster()
    {
    }

    /// <summary>The part of the sprite's bounds that the pixels cover, the padding aside.</summary>
    public Box Area { get; private init; }

    public int Width { get; private init; }
    public int Height { get; private init; }
    public uint[] Pixels { get; private set; } = [];
    public bool IsEmpty => Width == 0;

    /// <summary>Safe on any thread. A sprite that fails to paint is logged and comes out empty.</summary>
    public static Raster Paint(Sprite sprite, float scale)
    {
        try
        {
            return sprite.Bounds.IsEmpty ? new Raster() : PaintAndTrim(sprite, scale);
        }
        catch (Exception error)
        {
            Log.Error($"The picture \"{sprite.Name}\" is damaged: {error.Message}");
            return new Raster();
        }
    }

    /// <summary>Where a point of the sprite lies among the pixels.</summary>
    public Vector2 TexelAt(Vector2 point) => new Vector2(point.X - Area.Min.X, Area.Max.Y - point.Y) * _texelsPerUnit + new Vector2(Padding);

    /// <summary>For a holder that has copied the pixels elsewhere and needs only the measurements.</summary>
    public void ReleasePixels() => Pixels = [];

    /// <summary>The whole sprite, with its bounds stretched to whole pixels so that its edges stay hard.</summary>
    internal static SKBitmap PaintWhole(Sprite sprite, float scale)
    {
        const float RoundingSlack = 0.01f;
        var bounds = sprite.Bounds;
        var width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale - RoundingSlack));
        var height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale - RoundingSlack));
        var bitmap = new SKBitmap(FormatOf(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Min.X, bounds.Max.Y);
        sprite.Paint(canvas);
        return bitmap;
    }

    internal static SKImageInfo FormatOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static Raster PaintAndTrim(Sprite sprite, float scale)
    {
        using var bitmap = PaintWhole(sprite, scale);
        var painted = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var covered = Covered(painted, bitmap.Width, bitmap.Height);
        if (covered.IsEmpty)
            return new Raster();

        var texelsPerUnit = new Vector2(bitmap.Width, bitmap.Height) / sprite.Size;
        var (left, top) = (sprite.Bounds.Min.X, sprite.Bounds.Max.Y);
        return new Raster
        {
            _texelsPerUnit = texelsPerUnit,
            Area = new Box(
                left + covered.Left / texelsPerUnit.X, top - covered.Bottom / texelsPerUnit.Y,
                left + covered.Right / texelsPerUnit.X, top - covered.Top / texelsPerUnit.Y),
            Width = covered.Width + 2 * Padding,
            Height = covered.Height + 2 * Padding,
            Pixels = CopyPadded(painted, bitmap.Width, covered),
        };
    }

    /// <summary>What is not transparent, and a clear pixel around it, which keeps the outline smooth when the sprite turns.</summary>
    private static SKRectI Covered(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }
        return right < 0
            ? SKRectI.Empty
            : new SKRectI(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 2), Math.Min(height, bottom + 2));
    }

    private static uint[] CopyPadded(ReadOnlySpan<uint> source, int sourceWidth, SKRectI part)
    {
        var (width, height) = (part.Width + 2 * Padding, part.Height + 2 * Padding);
        var pixels = GC.AllocateUninitializedArray<uint>(width * height);
        for (var y = 0; y < height; y++)
        {
            var from = source.Slice((part.Top + Math.Clamp(y - Padding, 0, part.Height - 1)) * sourceWidth + part.Left, part.Width);
            var to = pixels.AsSpan(y * width, width);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[^Padding..].Fill(from[^1]);
        }
        return pixels;
    }
}
