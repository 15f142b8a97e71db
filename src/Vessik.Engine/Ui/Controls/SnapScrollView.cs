/*
 * Eases the content towards one chosen child instead of coasting freely. ScrollTo only sets the
 * goal; the base class's LateUpdate calls Coast while no drag is on, and Coast does the moving. A
 * changed selection is reported at once, before the content arrives.
 */
namespace Vessik.Engine;

/// <summary>A scroll view that always comes to rest with one child of its content in the middle.</summary>
public sealed class SnapScrollView : ScrollView
{
    private const float Pull = 0.22f;
    private const float FlickSeconds = 0.18f;

    private int _reported = -1;
    /// <summary>
    /// Starts true, so the first Coast that finds children lands on the selection without easing.
    /// </summary>
    private bool _jumps = true;

    /// <summary>Called when another item becomes the selected one, and for the first selection.</summary>
    public Action<int>? OnSelected { get; set; }

    public int Selected { get; private set; }
    public int Count => Content.GameObject.Children.Count;

    public void ScrollTo(int index, bool instantly = false)
    {
        Selected = Math.Clamp(index, 0, Math.Max(Count - 1, 0));
        _jumps |= instantly;
        Report();
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        base.OnDragEnd(pointer);
        // A flick counts as 0.18 seconds of further travel: at offset 100 and velocity 500 the aim
        // is 190, and the child whose centring offset is nearest wins.
        var aim = Offset + Velocity * FlickSeconds;
        ScrollTo(Enumerable.Range(0, Count).MinBy(index => Math.Abs(OffsetOf(index) - aim)));
    }

    public override void OnWheel(float notches)
    {
        if (IsUsable)
            ScrollTo(Selected - Math.Sign(notches));
    }

    protected override void Coast()
    {
        if (Count == 0)
            return;
        // A jump needs current child positions, or it would land on a stale goal and then visibly
        // ease.
        if (_jumps)
            LayoutPass.ArrangeNow(Content);
        var goal = OffsetOf(Selected);
        Offset = _jumps || Math.Abs(goal - Offset) < 0.5f ? goal : float.Lerp(Offset, goal, Pull);
        _jumps = false;
        Report();
    }

    private float OffsetOf(int index) => OffsetCentring(Content.GameObject.Children[index]);

    private void Report()
    {
        if (_reported == Selected)
            return;
        _reported = Selected;
        OnSelected?.Invoke(Selected);
    }
}
