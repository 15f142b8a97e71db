using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>Between sprites and picture files. Safe on any thread.</summary>
public static class ImageCodec
{
    /// <summary>Keeps a small download that claims a huge size from taking all memory.</summary>
    private const int LongestSide = 8192;

    /// <summary>Reads a PNG or a JPEG as a sprite of its pixel size, with the pivot in the middle. False for anything damaged.</summary>
    public static bool TryDecode(string name, ReadOnlySpan<byte> file, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        if (file.IsEmpty)
            return false;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info })
            return false;
        using var bitmap = new SKBitmap(Raster.FormatOf(info.Width, info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return false;

        var image = SKImage.FromBitmap(bitmap);
        var area = SKRect.Create(-info.Width / 2f, -info.Height / 2f, info.Width, info.Height);
        sprite = new Sprite(name, Box.Around(Vector2.Zero, new Vector2(info.Width, info.Height)),
            canvas => canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        return true;
    }

    /// <summary>The whole of a sprite as a PNG, <paramref name="scale"/> pixels to each of its own.</summary>
    public static byte[] EncodePng(Sprite sprite, float scale = 1)
    {
        using var bitmap = Raster.PaintWhole(sprite, scale);
        return EncodePng(bitmap);
    }

    /// <summary>An SVG under <c>content/art</c> as a PNG, by its sprite name; null if there is none.</summary>
    public static byte[]? ArtToPng(string name) => Sprites.Has(name) ? EncodePng(Sprites.Get(name)) : null;

    internal static byte[] EncodePng(SKBitmap bitmap)
    {
        // Several times quicker than the default, for files a fifth larger.
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }
}
