namespace Vessik.Playtest;

/// <summary>Whether the labels on screen fit: their own rooms, the controls that they name, and the screen.</summary>
public static class LabelFit
{
    /// <summary>Half a pixel of outline or rounding is not a text that leaves its place.</summary>
    private const float Leeway = 1;

    /// <summary>One line for each label in sight that does not fit, saying how.</summary>
    public static IEnumerable<string> Faults(Func<Label, bool>? among = null) =>
        from label in Sight.VisibleLabels()
        where among == null || among(label)
        let fault = FaultOf(label)
        where fault != null
        select Describe(label) + fault;

    /// <summary>
    /// A label that is as wide as its text always fits itself, but can outgrow the button or card that it is on; and a text that
    /// fits its own rectangle can still be drawn beyond the control that it names or the screen, where something scales it up.
    /// </summary>
    /// <returns>Null for a label that fits; else what it leaves, if anything more than its own room.</returns>
    private static string? FaultOf(Label label)
    {
        if (label.Overflows || (label.FitsWidth && SurfaceUnder(label.GameObject.Parent) is { } surface && label.TextSize.X > surface.Width))
            return "";

        // A list's entries are cut where it scrolls, and a caption under a tile lies beside its control, not on it.
        var drawn = DrawnBox(label).Grow(-Leeway);
        if (!IsScrolled(label.GameObject) && !Holds(Screen.Bounds, drawn))
            return ", drawn beyond the screen";
        return ControlUnder(label.GameObject.Parent) is { } control && control.ScreenBox.Contains(label.Rect.ScreenBox.Center)
            && !Holds(control.ScreenBox, drawn)
            ? $", drawn beyond its {control.GameObject.Name}"
            : null;
    }

    private static bool IsScrolled(GameObject? node) => node != null && (node.Get<ScrollView>() != null || IsScrolled(node.Parent));

    private static UiRect? SurfaceUnder(GameObject? node) => node == null || node.Get<Image>() != null ? node?.Rect : SurfaceUnder(node.Parent);

    /// <summary>Where the text itself is drawn on the screen: its laid-out size, placed in the rectangle as the label aligns it.</summary>
    private static Box DrawnBox(Label label)
    {
        var side = new Vector2((int)label.Style.Horizontal, 2 - (int)label.Style.Vertical) / 2;
        var min = label.Rect.Box.At(side) - label.TextSize * side;
        return new Box(min, min + label.TextSize).Transformed(label.GameObject.Matrix);
    }

    private static bool Holds(Box outer, Box inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The button, tab or switch that a label names, unless it lies on a picture of its own there, as a ribbon's title does.</summary>
    private static UiRect? ControlUnder(GameObject? node) => node == null || node.Get<Image>() != null
        ? null
        : node.Get<Button>() is { } button ? button.Rect : node.Get<Toggle>() is { } toggle ? toggle.Rect : ControlUnder(node.Parent);

    private static string Describe(Label label) =>
        $"\"{Sight.TextOf(label).ReplaceLineEndings("\\n")}\" needs {label.TextSize.X:0} × {label.TextSize.Y:0} of {label.Rect.Width:0} × {label.Rect.Height:0}";
}
