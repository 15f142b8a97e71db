using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>
/// An SVG under <c>content/art</c> whose top-level <c>&lt;g data-parallax&gt;</c> groups are layers, far to near. With the camera
/// at rest, the screen is its area 0 0 1280 720.
/// </summary>
public sealed class BackdropArt
{
    private const string ParallaxAttribute = "data-parallax";

    private static readonly ConcurrentDictionary<string, BackdropArt> Loaded = new();

    private readonly Layer[] _layers;

    private BackdropArt(string name, string svg)
    {
        var root = XElement.Parse(svg);
        var view = Sprites.Numbers((string?)root.Attribute("viewBox") ?? throw new InvalidDataException("It has no viewBox."));
        var viewBox = SKRect.Create(view[0], view[1], view[2], view[3]);
        _layers = [.. LayersOf(root).Select((group, index) => new Layer(
            Sprites.FromSvg($"{name}#{index}", viewBox, 1, () => OnlyLayer(svg, index)),
            (float)group.Attribute(ParallaxAttribute)!))];

        var whole = Sprites.FromSvg(name, viewBox, 1, () => svg);
        Still = new Sprite(name, Screen.Bounds, canvas =>
        {
            canvas.Translate(-Screen.Width / 2, -Screen.Height / 2);
            whole.Paint(canvas);
        });
    }

    /// <summary>All layers as one picture of the screen's size, for an image of the interface.</summary>
    public Sprite Still { get; }

    /// <summary>Each has its origin at the top left of the screen.</summary>
    public ReadOnlySpan<Layer> Layers => _layers;

    /// <summary>By sprite name: "backdrops/stage1". An unknown name is an error and gives null.</summary>
    public static BackdropArt? Get(string name)
    {
        if (Sprites.Has(name))
            return Loaded.GetOrAdd(name, static name => Content.Parse($"art/{name}.svg", svg => new BackdropArt(name, svg)));
        Log.Error($"Unknown backdrop \"{name}\".");
        return null;
    }

    public void Warm()
    {
        foreach (var layer in _layers)
            layer.Sprite.Warm();
    }

    private static IEnumerable<XElement> LayersOf(XElement root) => root.Elements().Where(child => child.Attribute(ParallaxAttribute) != null);

    private static string OnlyLayer(string svg, int index)
    {
        var root = XElement.Parse(svg);
        LayersOf(root).Where((_, other) => other != index).Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <param name="Parallax">0 stays with the screen, 1 with the world; above 1 lies in front of the units.</param>
    public readonly record struct Layer(Sprite Sprite, float Parallax);
}
