using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Vessik.Engine;

public enum BodyPlan
{
    Biped,
    Blob,
    Flyer,
    Quadruped,
    Serpent,
    Machine,
}

public enum WeaponStyle
{
    Swing,
    Thrust,
    Throw,
    Bow,
    Gun,
    Staff,
    Claw,
}

/// <summary>A character's drawing, cut into parts. Read once a process; measured in pixels with y up and the feet at the origin.</summary>
public sealed class Figure
{
    public const string DefaultSkin = "01";

    private const string Folder = "art/figures";
    private const string Blank = """<svg viewBox="0 0 1 1"><g id="body" data-pivot="0 0"><path fill="#f0f" d="M-50 0V-200H50V0Z"/></g></svg>""";

    private static readonly ConcurrentDictionary<string, Figure> Loaded = new();

    private readonly Dictionary<string, FigurePart> _partsByName;

    private Figure(string name, string svg)
    {
        var drawing = new FigureDrawing(name, XElement.Parse(svg));
        Name = name;
        Plan = Enum.Parse<BodyPlan>(drawing.Root.Text("data-plan") ?? "biped", ignoreCase: true);
        Weapon = Enum.Parse<WeaponStyle>(drawing.Root.Text("data-weapon") ?? "claw", ignoreCase: true);
        Skins = drawing.Skins;
        Parts = [.. drawing.Root.Elements().Where(group => group.Text("data-pivot") != null)
            .Select((group, index) => new FigurePart(drawing, group, index))];
        _partsByName = Parts.ToDictionary(part => part.Name);
        foreach (var part in Parts)
            part.Parent = part.ParentName == null ? null : _partsByName[part.ParentName];
        ParentsFirst = [.. Parts.OrderBy(part => part.Lineage.Count())];
        Bounds = Outline.BoxAround(Parts.Where(part => !part.IsGlow && !part.StartsHidden).SelectMany(part => part.Extremes));
        Anatomy = new Anatomy(this);
    }

    /// <summary>The names of all figures, such as "monsters/guard".</summary>
    public static IEnumerable<string> Names => Content.List(Folder, "*.svg").Select(path => path[(Folder.Length + 1)..^".svg".Length]);

    public string Name { get; }
    public BodyPlan Plan { get; }
    public WeaponStyle Weapon { get; }
    public IReadOnlyList<string> Skins { get; }

    /// <summary>Around the figure at rest, in pixels.</summary>
    public Box Bounds { get; }

    /// <summary>In draw order.</summary>
    internal FigurePart[] Parts { get; }

    internal FigurePart[] ParentsFirst { get; }
    internal Anatomy Anatomy { get; }

    /// <summary>An unknown name is an error and gives a blank.</summary>
    public static Figure Get(string name)
    {
        if (Loaded.TryGetValue(name, out var figure))
            return figure;
        var path = $"{Folder}/{name}.svg";
        if (Content.Exists(path))
            return Loaded.GetOrAdd(name, Content.Parse(path, svg => Parse(name, svg)));
        Log.Error($"Unknown figure \"{name}\".");
        return Parse(name, Blank);
    }

    public static Figure Parse(string name, string svg) => new(name, svg);

    public bool HasPart(string name) => _partsByName.ContainsKey(name);

    /// <summary>The sprites that a skin shows, for painting them ahead of their first use.</summary>
    public IEnumerable<Sprite> SpritesOf(string skin) =>
        Parts.SelectMany(part => part.Pictures).Select(picture => picture.In(skin)).OfType<Sprite>();

    internal FigurePart? Find(string name) => _partsByName.GetValueOrDefault(name);
}
