namespace Vessik.Engine;

/// <summary>
/// The root of a piece of interface, as large as the screen. Canvases draw by <see cref="Order"/>, equal ones in the order
/// they were shown; within one, parents draw before children. A canvas below another lifts its subtree out to its own order.
/// </summary>
public sealed class Canvas : UiComponent
{
    public int Order { get; set; }

    protected override void OnAttached()
    {
        var isBare = GameObject.Rect == null;
        base.OnAttached();
        if (isBare)
            Rect.Size = Screen.Size;
    }

    protected override void OnShown()
    {
        World.Current.Service<CanvasStack>().Shown.Add(this);
        World.Current.Service<PointerRouter>();
    }

    protected override void OnHidden() => World.Current.Service<CanvasStack>().Shown.Remove(this);
}

/// <summary>Fades, greys or switches off the input of a whole subtree. Being invisible does not stop it from taking presses.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool Grey { get; set; }

    /// <summary>When false, presses go through to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls below take presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public Tween TweenAlpha(float end, float seconds) => Tween.To(() => Alpha, alpha => Alpha = alpha, end, seconds).Targeting(this);
}

/// <summary>Clips its object's descendants to its rectangle, for drawing and for input.</summary>
public sealed class Mask : UiComponent;
