/*
 * Indexes a figure's SVG once, in the constructor: elements by id, skin names, and the colour
 * swaps of each skin. CutOut then gives the sprite loader a callback to Write, which copies one
 * part, drops what other skins own, adds the definitions it refers to and recolours the text.
 * Target resolves references both here and for Outline's measuring. The tree under Root serves all
 * cuts, so work on a part is done on a copy.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>A figure's SVG document, from which each part is cut as a small document of its own.</summary>
internal sealed partial class FigureDrawing
{
    /// <summary>
    /// Two SVG units make one pixel: a pivot of "10 -40" becomes (5, 20), as y is flipped too.
    /// </summary>
    private const float UnitsPerPixel = 2;

    private readonly string _name;
    private readonly Dictionary<string, XElement> _byId = [];
    private readonly Dictionary<string, Dictionary<string, string>> _swapsBySkin = [];

    public FigureDrawing(string name, XElement root)
    {
        (_name, Root) = (name, root);
        List<string> skins = [Figure.DefaultSkin];
        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is { } id)
                _byId[id] = element;
            // Naming a skin on an element is enough to make it known; a "skin" element is needed
            // only for colour swaps.
            skins.AddRange(Words(element.Text("data-skin")));
            if (element.Name.LocalName != "skin" || element.Text("name") is not { } skin)
                continue;
            skins.Add(skin);
            // Pairs are written "from:to" and need the colon. The first pair for a colour wins.
            _swapsBySkin[skin] = Words(element.Text("swap")).Select(swap => swap.Split(':')).DistinctBy(pair => pair[0])
                .ToDictionary(pair => pair[0], pair => pair[1]);
        }
        Skins = [.. skins.Distinct().Order(StringComparer.Ordinal)];
    }

    public XElement Root { get; }
    public string[] Skins { get; }

    /// <summary>
    /// Matches lower-case, six-digit colours only, so the drawing and the swap lists must both
    /// write them that way.
    /// </summary>
    [GeneratedRegex("#[0-9a-f]{6}\\b")]
    private static partial Regex Colour { get; }

    public static Vector2 ToPixels(Vector2 point) => new Vector2(point.X, -point.Y) / UnitsPerPixel;

    /// <summary>The element that an attribute's "#id" or "url(#id)" means.</summary>
    public XElement? Target(XAttribute? reference) => reference switch
    {
        { Name.LocalName: "href" } => _byId.GetValueOrDefault(reference.Value.TrimStart('#')),
        { Value: var url } when url.StartsWith("url(#") => _byId.GetValueOrDefault(url["url(#".Length..url.IndexOf(')')]),
        _ => null,
    };

    public Sprite CutOut(XElement content, Box bounds, string skin, string? attachment)
    {
        var view = new SKRect(Snap(bounds.Min.X, -1), Snap(bounds.Min.Y, -1), Snap(bounds.Max.X, 1), Snap(bounds.Max.Y, 1));
        return Sprites.FromSvg($"figures/{_name}#{content.Text("id")}:{attachment}:{skin}", view, UnitsPerPixel, () => Write(content, view, skin));

        // Rounds to whole pixels, then goes one further out, so at least half a pixel of margin
        // remains: a right edge at 8.6 units is 4.3 pixels, rounds to 4, and ends at 5 pixels or
        // 10 units.
        static float Snap(float edge, int outwards) => (MathF.Round(edge / UnitsPerPixel) + outwards) * UnitsPerPixel;
    }

    private static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private string Write(XElement content, SKRect view, string skin)
    {
        // Copied first, because the removal below would otherwise strip the other skins from the
        // source.
        var part = new XElement(content);
        part.Descendants().Where(element => element.Text("data-skin") is { } skins && !Words(skins).Contains(skin)).Remove();
        List<XElement> definitions = [];
        CollectDefinitions(part, definitions);

        var document = new XElement(Root.Name, Root.Attributes(), new XElement(Root.Name.Namespace + "defs", definitions), part);
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        document.SetAttributeValue("width", view.Width);
        document.SetAttributeValue("height", view.Height);
        var text = document.ToString(SaveOptions.DisableFormatting);

        // One pass, so that a colour swapped in is not swapped again.
        return _swapsBySkin.TryGetValue(skin, out var swaps) ? Colour.Replace(text, match => swaps.GetValueOrDefault(match.Value, match.Value)) : text;
    }

    private void CollectDefinitions(XElement user, List<XElement> definitions)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
        {
            // Skipping what is already listed keeps definitions single and ends the recursion when
            // references form a circle.
            if (Target(attribute) is not { } definition || definitions.Contains(definition))
                continue;
            definitions.Add(definition);
            CollectDefinitions(definition, definitions);
        }
    }
}

internal static class SvgAttributes
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(this XElement element, string name, float absent = 0) => (float?)element.Attribute(name) ?? absent;
}
