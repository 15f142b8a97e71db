namespace Vessik.Game;

/// <summary>The interface kit. Each function makes a dormant element with a sensible size; see the README beside this file.</summary>
public static partial class Ui
{
    /// <summary>The root of a screen: a canvas with a group to fade it.</summary>
    public static Canvas Screen(string name, int layer) => new GameObject(name).Add(new Canvas { Order = layer }).Plus(new CanvasGroup());

    /// <summary>An invisible holder that covers its parent.</summary>
    public static UiRect Group(params ReadOnlySpan<GameObject> children) => UiRect.Create("Group").Stretched().With(children);

    /// <summary>An invisible holder of a given size.</summary>
    public static UiRect Area(float width, float height, params ReadOnlySpan<GameObject> children) =>
        UiRect.Create("Area").Sized(width, height).With(children);

    /// <summary>Side by side, as large as its switched-on children.</summary>
    public static LayoutGroup Row(float gap, params ReadOnlySpan<GameObject> children) => Flow("Row", LayoutGroup.Unlimited, gap).With(children);

    public static LayoutGroup Column(float gap, params ReadOnlySpan<GameObject> children) => Flow("Column", 1, gap).With(children);

    /// <summary>Rows of a fixed number of children, filled from the top left.</summary>
    public static LayoutGroup Grid(int columns, float gap, params ReadOnlySpan<GameObject> children) =>
        Flow("Grid", columns, gap).Aligned(Anchor.TopLeft).With(children);

    public static LayoutGroup Aligned(this LayoutGroup group, Vector2 anchor) => group.Set(it => it.Alignment = anchor);

    public static LayoutGroup Padded(this LayoutGroup group, float horizontal, float vertical) =>
        group.Set(it => it.Padding = new Edges(horizontal, vertical));

    /// <summary>Children made by index, to spread into a list: <c>Ui.Row(8, Ui.Repeat(7, DayCell))</c>.</summary>
    public static GameObject[] Repeat(int count, Func<int, GameObject> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A clipped window on content that is larger, usually a column or a grid; the content starts at the top or the left.</summary>
    public static ScrollView Scroll(float width, float height, GameObject content, bool horizontal = false)
    {
        var view = Viewport(new ScrollView { IsHorizontal = horizontal }, width, height, content);
        var thumb = Shape("ui/rounded", 6, 6, Theme.Muted.WithAlpha(0.7f));
        view.With(horizontal ? thumb.Pin(Anchor.Bottom, 0, 3) : thumb.Pin(Anchor.Right, -3));
        view.Thumb = thumb.Rect;
        return view;
    }

    /// <summary>A sideways list that rests with one of the row's children in the middle.</summary>
    public static SnapScrollView Carousel(float width, float height, LayoutGroup row) =>
        Viewport(new SnapScrollView { IsHorizontal = true }, width, height, row);

    private static LayoutGroup Flow(string name, int columns, float gap) =>
        new GameObject(name).Add(new LayoutGroup { Columns = columns, Spacing = new Vector2(gap), FitsWidth = true, FitsHeight = true });

    private static T Viewport<T>(T view, float width, float height, GameObject content) where T : ScrollView
    {
        var start = view.IsHorizontal ? Anchor.Left : Anchor.Top;
        view.Content = content.GetOrAdd<UiRect>().Pivoted(start).Pin(start);
        return new GameObject("Scroll").Add(view).Sized(width, height).Masked().With(content);
    }
}
