namespace Vessik.Playtest;

/// <summary>Finds things in the interface as a player's eye and pointer would.</summary>
public static class Sight
{
    /// <summary>Where to try a rectangle: its middle, then further out, for when something lies over the middle.</summary>
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.15f, 0.15f), new(0.85f, 0.15f), new(0.15f, 0.85f), new(0.85f, 0.85f)];

    public static string TextOf(Label label) => Markup.Strip(label.Text);

    public static IEnumerable<Label> VisibleLabels() => Scene.FindAll<Label>()
        .Where(label => label is { IsShown: true, Text.Length: > 0, Color.A: > 0 } && IsVisible(label.GameObject, label.Rect.ScreenBox));

    /// <summary>The panels in sight: the main surfaces of the lobby's pages and of the dialogs.</summary>
    public static IEnumerable<Image> VisiblePanels() => Scene.FindAll<Image>()
        .Where(image => image is { IsShown: true, Sprite.Name: "ui/panel" } && IsVisible(image.GameObject, image.Rect.ScreenBox));

    /// <summary>Where a press reaches the label with a text, or else the object with a name.</summary>
    public static Vector2? PointOf(string textOrName)
    {
        var wordings = Languages.WordingsOf(textOrName);
        var labels = VisibleLabels().Where(label => wordings.Contains(TextOf(label))).Select(label => label.GameObject);
        var named = Scene.FindAll<UiRect>().Select(rect => rect.GameObject).Where(node => node.Name == textOrName);
        return labels.Concat(named).Select(PointOf).FirstOrDefault(point => point != null);
    }

    /// <summary>Where a press reaches an object, something inside it, or the control that it decorates.</summary>
    public static Vector2? PointOf(GameObject target)
    {
        if (!target.IsActive || target.Rect == null)
            return null;
        var handler = HandlerOf(target);
        foreach (var probe in Probes)
        {
            var point = target.Rect.ScreenBox.At(probe);
            if (Screen.Bounds.Contains(point) && CanvasStack.HitTest(point) is { } hit && HandlerOf(hit) is { } taker
                && (taker == handler || taker.IsAtOrBelow(target)) && IsInteractable(taker))
            {
                return point;
            }
        }
        return null;
    }

    private static GameObject? HandlerOf(GameObject? node) =>
        node == null || node.Components.Any(part => part is { IsShown: true } and (IPointerDown or IPointerUp or IPointerClick or IDraggable))
            ? node
            : HandlerOf(node.Parent);

    private static bool IsInteractable(GameObject? node) =>
        node == null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && IsInteractable(node.Parent));

    private static bool IsVisible(GameObject? node, Box box) => node == null
        ? box.Overlaps(Screen.Bounds)
        : node.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 }
            && (node.Get<Mask>() is not { Enabled: true } mask || mask.Rect.ScreenBox.Overlaps(box))
            && IsVisible(node.Parent, box);
}
