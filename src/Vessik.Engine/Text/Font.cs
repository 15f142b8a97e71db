/*
 * Turns a code point into a glyph drawn at BaseSize, which TextBlock scales to the size it needs.
 * The indexer looks in the cache and calls Build on a miss; Build takes a typeface from
 * TypefaceFor and makes the sprites from the glyph's path. The font file is opened on first use,
 * so a missing one throws there and not in the constructor.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>A character at <see cref="Font.BaseSize"/>: white sprites of its body and of its outline, none for a blank.</summary>
public sealed record Glyph(float Advance, Sprite? Body, Sprite? Outline);

/// <summary>A typeface, completed from the system's fonts for the scripts that it lacks.</summary>
public sealed class Font
{
    public const float BaseSize = 32;

    /// <summary>The height of a capital, as a share of the font size. Lines are centred on it.</summary>
    public const float CapHeight = 0.71f;

    /// <summary>
    /// 6.4 units. The stroke is centred on the contour, so 3.2 of them show outside the body.
    /// </summary>
    private const float OutlineWidth = 0.2f * BaseSize;

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _typeface;
    private readonly string _name;

    private Font(string name)
    {
        _name = name;
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");
        _typeface = new(() => SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} is missing or damaged."));
    }

    public static Font Heavy { get; } = new("Roboto-Black");
    public static Font Bold { get; } = new("Roboto-Bold");

    public Glyph this[int codePoint] => _glyphs.GetOrAdd(codePoint, static (code, font) => font.Build(code), this);

    public bool CanShow(int codePoint) => TypefaceFor(codePoint) != null;

    private SKTypeface? TypefaceFor(int codePoint)
    {
        using var own = new SKFont(_typeface.Value);
        // Null when the system finds no font with the character; Build then falls back to this
        // font's own glyph for missing characters.
        return own.ContainsGlyph(codePoint) ? _typeface.Value : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
    }

    private Glyph Build(int codePoint)
    {
        using var font = new SKFont(TypefaceFor(codePoint) ?? _typeface.Value, BaseSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var text = char.ConvertFromUtf32(codePoint);
        var path = font.GetGlyphPath(font.GetGlyph(codePoint));
        var advance = font.MeasureText(text);
        return path == null || path.IsEmpty
            ? new Glyph(advance, null, null)
            : new Glyph(advance, SpriteOf($"{_name}/{text}", path, 0), SpriteOf($"{_name}/{text}/outline", path, OutlineWidth));
    }

    private static Sprite SpriteOf(string name, SKPath path, float stroke)
    {
        var ink = path.Bounds;
        // Skia's y axis points down and the box's up, so top and bottom swap and change sign. The
        // margin holds the outer half of the stroke and two units more.
        var bounds = new Box(ink.Left, -ink.Bottom, ink.Right, -ink.Top).Grow(stroke / 2 + 2);
        return new Sprite(name, bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            // Skia draws a stroke of zero width as a hairline, which would thicken the body.
            if (stroke > 0)
                canvas.DrawPath(path, paint);
        });
    }
}
