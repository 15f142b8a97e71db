/*
 * Finds the extent of an SVG fragment by walking its elements in the constructor, carrying the
 * transform, stroke width and solidity down to each shape. Shapes are turned into path data and
 * measured: their boxes widen the bounds, and the solid ones also leave sample points along their
 * edges. FigurePart uses the points for its extremes, and PartPicture uses the bounds as the area
 * to cut out.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Vessik.Engine;

/// <summary>Measures a piece of SVG from its geometry alone, which costs far less than having it rendered. In SVG units.</summary>
internal sealed class Outline
{
    /// <summary>
    /// Sampling includes both ends, so 32 steps give 33 points; a length of 64 units is sampled
    /// every 2.
    /// </summary>
    private const int SamplesPerContour = 32;

    private readonly FigureDrawing _drawing;
    /// <summary>
    /// Starts inside out, so the first box measured replaces both corners.
    /// </summary>
    private Vector2 _min = new(float.MaxValue);
    private Vector2 _max = new(float.MinValue);

    public Outline(FigureDrawing drawing, XElement content)
    {
        _drawing = drawing;
        Walk(content, Matrix3x2.Identity, drawing.Root.Number("stroke-width", 1), isSolid: true);
    }

    /// <summary>Around everything, ink and glows included.</summary>
    public Box Bounds => new(_min, _max);

    public bool IsEmpty => Bounds.IsEmpty;

    /// <summary>Points along the edges of the shapes, glows left out.</summary>
    public List<Vector2> SolidPoints { get; } = [];

    /// <summary>
    /// No points give a default box; without DefaultIfEmpty, Aggregate would throw.
    /// </summary>
    public static Box BoxAround(IEnumerable<Vector2> points) => points
        .Select(point => new Box(point, point))
        .DefaultIfEmpty()
        .Aggregate((a, b) => new Box(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private void Walk(XElement element, Matrix3x2 matrix, float stroke, bool isSolid)
    {
        // Vectors multiply from the left, so the element's own transform applies first and its
        // ancestors' after it.
        matrix = ReadTransform(element.Text("transform")) * matrix;
        stroke = element.Number("stroke-width", stroke);
        // A radial gradient fill marks a glow. The flag is only ever cleared on the way down, so
        // everything inside a glowing group counts as glow too.
        isSolid &= _drawing.Target(element.Attribute("fill"))?.Name.LocalName != "radialGradient";
        // A clipped element shows nothing beyond its clip, so the clip's shapes are measured in
        // place of the content.
        if (_drawing.Target(element.Attribute("clip-path")) is { } clip)
        {
            foreach (var shape in clip.Elements())
                Walk(shape, matrix, stroke, isSolid);
        }
        else if (element.Name.LocalName == "use")
        {
            // The x and y offset applies after the target's own transform but before that of the
            // "use" element.
            if (_drawing.Target(element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")) is { } used)
                Walk(used, Matrix3x2.CreateTranslation(element.Number("x"), element.Number("y")) * matrix, stroke, isSolid);
        }
        else if (element.Name.LocalName == "g")
        {
            foreach (var child in element.Elements())
                Walk(child, matrix, stroke, isSolid);
        }
        else if (PathData(element) is { } data)
        {
            Measure(data, matrix, stroke, isSolid);
        }
    }

    private void Measure(string data, in Matrix3x2 matrix, float stroke, bool isSolid)
    {
        using var path = SKPath.ParseSvgPathData(data);
        if (path == null || path.IsEmpty)
            return;
        var tight = path.TightBounds;
        // The stroke reaches half its width past the edge. Growing before the transform scales it
        // as well: a width of 2 under scale(3) adds 3 units on each side.
        var box = new Box(tight.Left, tight.Top, tight.Right, tight.Bottom).Grow(stroke / 2).Transformed(matrix);
        (_min, _max) = (Vector2.Min(_min, box.Min), Vector2.Max(_max, box.Max));
        if (!isSolid)
            return;
        using var measure = new SKPathMeasure(path);
        for (var i = 0; i <= SamplesPerContour; i++)
        {
            if (measure.GetPosition(measure.Length * i / SamplesPerContour, out var point))
                SolidPoints.Add(Vector2.Transform(new Vector2(point.X, point.Y), matrix));
        }
    }

    private static string? PathData(XElement shape)
    {
        var (rx, ry) = (shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("r")));
        // Kept as a FormattableString so that the numbers can be written invariantly below; a
        // decimal comma would corrupt the path data.
        FormattableString? data = shape.Name.LocalName switch
        {
            "path" => (FormattableString)$"{shape.Text("d")}",
            "polygon" or "polyline" => $"M{shape.Text("points")}",
            "line" => $"M{shape.Number("x1")} {shape.Number("y1")}L{shape.Number("x2")} {shape.Number("y2")}",
            "rect" => $"M{shape.Number("x")} {shape.Number("y")}h{shape.Number("width")}v{shape.Number("height")}h{-shape.Number("width")}z",
            "circle" or "ellipse" => $"M{shape.Number("cx") - rx} {shape.Number("cy")}a{rx} {ry} 0 0 0 {2 * rx} 0a{rx} {ry} 0 0 0 {-2 * rx} 0",
            _ => null,
        };
        return data == null ? null : FormattableString.Invariant(data);
    }

    private static Matrix3x2 ReadTransform(string? text)
    {
        var matrix = Matrix3x2.Identity;
        foreach (var step in text?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            var call = step.Split('(');
            // Each further call is put in front, so the last one written applies first, as SVG
            // demands: "translate(10 0) scale(2)" takes x = 3 to 6, then to 16. The trim removes
            // commas between calls.
            matrix = (call[0].Trim(' ', ','), Sprites.Numbers(call[1])) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(angle * Maths.DegToRad),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(angle * Maths.DegToRad, new Vector2(x, y)),
                ("skewX", [var angle]) => Matrix3x2.CreateSkew(angle * Maths.DegToRad, 0),
                ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, angle * Maths.DegToRad),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new InvalidDataException($"Unknown transform \"{step})\"."),
            } * matrix;
        }
        return matrix;
    }
}
