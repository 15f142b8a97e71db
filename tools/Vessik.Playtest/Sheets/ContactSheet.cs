namespace Vessik.Playtest;

/// <summary>One kind of contact sheet, for the verb <c>sheet</c>.</summary>
public interface ISheets
{
    IEnumerable<Shot> All { get; }
}

/// <summary>Lays captioned cells out in a grid, on as many screens as they need.</summary>
public static class ContactSheet
{
    private const float CaptionHeight = 20;
    private const float Gap = 4;

    /// <param name="Build">Gives an element of the interface for an area of that size; it is centred there.</param>
    public sealed record Cell(string Caption, Func<Vector2, GameObject> Build);

    public static IEnumerable<Shot> Pages(string name, int columns, int rows, IEnumerable<Cell> cells) => cells
        .Chunk(columns * rows)
        .Select((page, index) => new Shot(index == 0 ? name : $"{name}-{index + 1}", () => Scenario.Bare(() => [Page(columns, rows, page)])));

    private static GameObject Page(int columns, int rows, Cell[] cells)
    {
        var page = new GameObject("Sheet").Add<Canvas>().GameObject;
        var pitch = Screen.Size / new Vector2(columns, rows);
        var size = pitch - new Vector2(Gap);
        for (var i = 0; i < cells.Length; i++)
        {
            var centre = new Vector2(Screen.Bounds.Min.X + (i % columns + 0.5f) * pitch.X, Screen.Bounds.Max.Y - (i / columns + 0.5f) * pitch.Y);
            var tile = Element(size, centre, new Image { Sprite = Sprites.White, Color = Color.Hex(0x5a4f96) });
            var caption = new Label { Text = cells[i].Caption, FontSize = 13 };
            page.With(tile.With(
                Element(size, new Vector2(0, CaptionHeight / 2)).With(cells[i].Build(size - new Vector2(Gap, CaptionHeight + Gap))),
                Element(size with { Y = CaptionHeight }, new Vector2(0, (CaptionHeight - size.Y) / 2), caption)));
        }
        return page;
    }

    public static GameObject Element(Vector2 size, Vector2 position = default, Component? content = null)
    {
        var rect = UiRect.Create();
        (rect.Size, rect.Position) = (size, position);
        if (content != null)
            rect.GameObject.Add(content);
        return rect;
    }
}
