/*
 * Turns one group of the drawing into a part with its pivot, flags, pictures and outermost points.
 * Outlines are measured during construction, while sprites are cut on the first request for a skin
 * and then kept. Figure links Parent only after all its parts exist, so Lineage is complete only
 * from then on.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Vessik.Engine;

/// <summary>One cut-out of a figure. An empty one is an anchor; one with named pictures is a slot.</summary>
internal sealed class FigurePart
{
    private const int ExtremeCount = 16;

    public FigurePart(FigureDrawing drawing, XElement group, int index)
    {
        Index = index;
        Name = group.Text("id") ?? throw new InvalidDataException("A part has no id.");
        ParentName = group.Text("data-parent");
        var pivot = Sprites.Numbers(group.Text("data-pivot")!);
        Pivot = FigureDrawing.ToPixels(new Vector2(pivot[0], pivot[1]));
        Sway = group.Number("data-sway");
        IsGlow = group.Text("data-blend") == "add";
        StartsHidden = group.Text("data-hidden") == "true";

        // Without attachments this holds a single null, so there is at least one picture and
        // Pictures[0] below is valid even for an anchor.
        string?[] attachments = [.. group.Elements().Select(child => child.Text("data-attachment")).OfType<string>().DefaultIfEmpty()];
        Pictures = [.. attachments.Select(attachment => new PartPicture(drawing, group, attachment))];
        var points = Pictures[0].Outline.SolidPoints.ConvertAll(FigureDrawing.ToPixels);
        // Takes the furthest point in each of 16 directions, 22.5 degrees apart. A corner that
        // wins several directions is kept once.
        Extremes = points.Count == 0 ? [] : [.. Enumerable.Range(0, ExtremeCount)
            .Select(i => Maths.Direction(360f * i / ExtremeCount))
            .Select(direction => points.MaxBy(point => Vector2.Dot(point, direction)))
            .Distinct()];
        // A part without solid points, such as an anchor or a pure glow, uses its pivot as centre.
        Centre = Extremes.Length == 0 ? Pivot : Outline.BoxAround(Extremes).Center;
    }

    public int Index { get; }
    public string Name { get; }
    public string? ParentName { get; }
    public FigurePart? Parent { get; set; }
    public Vector2 Pivot { get; }
    public Vector2 Centre { get; }
    public float Sway { get; }
    public bool IsGlow { get; }
    public bool StartsHidden { get; }
    public PartPicture[] Pictures { get; }

    /// <summary>The outermost points all round, enough to tell where the part meets the ground.</summary>
    public Vector2[] Extremes { get; }

    /// <summary>This part, its parent, and so on.</summary>
    public IEnumerable<FigurePart> Lineage => Parent == null ? [this] : Parent.Lineage.Prepend(this);

    /// <summary>
    /// Null finds the picture of a part without attachments; on a slot it finds nothing, since the
    /// pictures there all have names.
    /// </summary>
    public PartPicture? PictureNamed(string? attachment)
    {
        foreach (var picture in Pictures)
        {
            if (picture.Attachment == attachment)
                return picture;
        }
        return null;
    }
}

/// <summary>What a part shows: all of its drawing, or one attachment of a slot.</summary>
internal sealed class PartPicture
{
    private readonly ConcurrentDictionary<string, Sprite> _spritesBySkin = new();
    private readonly Func<string, Sprite> _cutOut;

    public PartPicture(FigureDrawing drawing, XElement group, string? attachment)
    {
        // Children without an attachment name are common to the slot and go into each of its
        // pictures.
        var content = new XElement(group.Name, group.Attributes(),
            group.Elements().Where(child => child.Text("data-attachment") is not { } name || name == attachment));
        Attachment = attachment;
        Outline = new Outline(drawing, content);
        _cutOut = skin => drawing.CutOut(content, Outline.Bounds, skin, attachment);
    }

    public string? Attachment { get; }
    public Outline Outline { get; }

    /// <summary>
    /// Nothing to draw gives null, so no empty sprite is cut. Threads racing for a skin may both
    /// run the cut, but one result is kept.
    /// </summary>
    public Sprite? In(string skin) => Outline.IsEmpty ? null : _spritesBySkin.GetOrAdd(skin, _cutOut);
}
