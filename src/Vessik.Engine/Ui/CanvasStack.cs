/*
 * Step draws the canvases that have put themselves in Shown, from the lowest order up, while
 * HitTest searches them from the top down. Both sort Shown in place first, and both take account
 * of the groups above a canvas, since their walks begin at the canvas itself. Draw and Hit then
 * recurse through the children, leaving a nested canvas to its own turn in the list.
 */
namespace Vessik.Engine;

/// <summary>Draws the shown canvases, and finds what lies under a point by walking them the other way.</summary>
public sealed class CanvasStack : IStepper
{
    /// <summary>Merely grey, a disabled gold button would still be the brightest thing on the screen.</summary>
    private const float GreyShade = 0.72f;

    public Phase Phase => Phase.DrawInterface;

    internal List<Canvas> Shown { get; } = [];

    /// <summary>The topmost object that would take a press at a screen point.</summary>
    public static GameObject? HitTest(Vector2 point)
    {
        var canvases = World.Current.Service<CanvasStack>().Sorted();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (TakesInput(canvases[i].GameObject.Parent) && Hit(canvases[i], point, isRoot: true) is { } hit)
                return hit;
        }
        return null;
    }

    public void Step()
    {
        foreach (var canvas in Sorted())
            Draw(World.Current.DrawList, canvas, Inherited(canvas.GameObject.Parent), isRoot: true);
    }

    // An insertion sort, because it is stable and the list is nearly always in order already.
    private List<Canvas> Sorted()
    {
        for (var i = 1; i < Shown.Count; i++)
        {
            for (var j = i; j > 0 && Shown[j - 1].Order > Shown[j].Order; j--)
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
        }
        return Shown;
    }

    /// <summary>
    /// Recurses to the root first, so the look builds up from the outermost group inwards.
    /// </summary>
    private static Look Inherited(GameObject? node) => node == null ? Color.White : Within(node.Get<CanvasGroup>(), Inherited(node.Parent));

    private static Look Within(CanvasGroup? group, in Look look)
    {
        if (group is not { Enabled: true })
            return look;
        // Only the outermost grey group darkens: two nested ones give 0.72, not 0.52. Alpha does
        // multiply, so 0.5 within 0.5 gives 0.25.
        var shade = group.Grey && !look.Grey ? GreyShade : 1;
        return look with { Tint = look.Tint * new Color(shade, shade, shade, Maths.Clamp01(group.Alpha)), Grey = look.Grey || group.Grey };
    }

    /// <summary>
    /// One enabled group that lets presses through, at any height above, rules out the whole
    /// canvas.
    /// </summary>
    private static bool TakesInput(GameObject? node) =>
        node == null || (node.Get<CanvasGroup>() is not { Enabled: true, BlocksPointer: false } && TakesInput(node.Parent));

    private static void Draw(DrawList list, GameObject node, Look look, bool isRoot = false)
    {
        var components = node.Components;
        var masks = false;
        for (var i = 0; i < components.Count; i++)
        {
            // Step draws this canvas from Shown, so going on would draw its subtree twice.
            if (components[i] is Canvas { Enabled: true } && !isRoot)
                return;
            look = Within(components[i] as CanvasGroup, look);
            masks |= components[i] is Mask { Enabled: true };
        }
        // Alpha only multiplies on the way down, so nothing below could become visible again.
        if (look.Tint.A <= 0)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsShown: true } graphic)
                graphic.Draw(list, node.Matrix, look with { Tint = look.Tint * graphic.Color, Grey = look.Grey || graphic.Grey });
        }

        // Set after the object's own graphics are drawn, so its mask clips the children but not
        // them. Intersecting means a nested mask can only narrow the clip.
        var outer = list.Clip;
        if (masks)
            list.Clip = outer.Intersect(node.Rect!.ScreenBox);
        for (var i = 0; i < node.Children.Count && !list.Clip.IsEmpty; i++)
        {
            if (node.Children[i].IsActive)
                Draw(list, node.Children[i], look);
        }
        // Siblings drawn next must not inherit this mask.
        list.Clip = outer;
    }

    private static GameObject? Hit(GameObject node, Vector2 point, bool isRoot = false)
    {
        var blocks = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Must come first, so that a hidden canvas, group or mask has no say in the cases
                // below.
                case { IsShown: false }:
                    break;
                case Canvas when !isRoot:
                case CanvasGroup { BlocksPointer: false }:
                case Mask mask when !mask.Rect.ContainsScreenPoint(point):
                    return null;
                case Graphic { BlocksPointer: true } or Control:
                    blocks = true;
                    break;
            }
        }
        // Later children are drawn over earlier ones and over their parent, so they are asked
        // first and the node itself last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].IsActive && Hit(node.Children[i], point) is { } hit)
                return hit;
        }
        // The rectangle is checked only here, so a child that sticks out of its parent can still
        // be hit.
        return blocks && node.Rect!.ContainsScreenPoint(point) ? node : null;
    }
}
