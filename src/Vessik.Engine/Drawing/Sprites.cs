using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vessik.Engine;

/// <summary>
/// The sprites under <c>content/art</c>, named by path: "icons/currency/jewel". The origin of the SVG is the pivot. On its
/// root, <c>data-border="left top right bottom"</c> (or one width) makes a frame. Effects and figures have two units a pixel.
/// </summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>A plain white square, for tinted fills.</summary>
    public static Sprite White { get; } = new("white", Box.Around(Vector2.Zero, new Vector2(8)), static canvas => canvas.DrawColor(SKColors.White));

    /// <summary>Stands in for a sprite that does not exist.</summary>
    public static Sprite Missing { get; } = new("missing", Box.Around(Vector2.Zero, new Vector2(64)), static canvas => canvas.DrawColor(SKColors.Magenta));

    public static bool Has(string name) => Loaded.ContainsKey(name) || Content.Exists(PathOf(name));

    /// <summary>An unknown name is an error.</summary>
    public static Sprite Get(string name)
    {
        if (Has(name))
            return Loaded.GetOrAdd(name, static name => Content.Parse(PathOf(name), svg => Read(name, svg)));
        Log.Error($"Unknown sprite \"{name}\".");
        return Missing;
    }

    /// <summary>A sprite of SVG text that is only produced and parsed when first painted, such as one part of a figure.</summary>
    public static Sprite FromSvg(string name, SKRect viewBox, float unitsPerPixel, Func<string> svg, Edges border = default)
    {
        var area = new SKRect(viewBox.Left / unitsPerPixel, viewBox.Top / unitsPerPixel, viewBox.Right / unitsPerPixel, viewBox.Bottom / unitsPerPixel);
        var document = new Lazy<SKPicture>(() => Parse(svg()));
        return new Sprite(name, new Box(area.Left, -area.Bottom, area.Right, -area.Top), Paint) { Border = border };

        void Paint(SKCanvas canvas)
        {
            var picture = document.Value;
            var fit = SKMatrix.CreateScaleTranslation(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height, area.Left, area.Top);
            canvas.DrawPicture(picture, in fit);
        }
    }

    /// <summary>Reads a list of numbers such as a view box or a pivot.</summary>
    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), part => float.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>Keeps only the drawing commands: the parsed document is many times their size.</summary>
    private static SKPicture Parse(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var picture = document.Picture ?? throw new InvalidDataException("It is empty.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static string PathOf(string name) => $"art/{name}.svg";

    private static Sprite Read(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var view = Numbers(reader.GetAttribute("viewBox") ?? throw new InvalidDataException("It has no viewBox."));
        var border = Numbers(reader.GetAttribute("data-border") ?? "0") switch
        {
            [var all] => new Edges(all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new InvalidDataException("data-border takes one width or four."),
        };
        var unitsPerPixel = name.StartsWith("fx/") || name.StartsWith("figures/") ? 2 : 1;
        return FromSvg(name, SKRect.Create(view[0], view[1], view[2], view[3]), unitsPerPixel, () => svg, border);
    }
}
