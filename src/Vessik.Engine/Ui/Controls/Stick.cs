namespace Vessik.Engine;

/// <summary>The on-screen stick: a knob that follows the pointer within the control's circle.</summary>
public sealed class Stick : Control, IPointerDown, IPointerUp, IDraggable
{
    private const float DeadZone = 0.15f;
    private const float KnobTravel = 0.6f;

    private bool _isHeld;

    public GameObject? Knob { get; set; }

    /// <summary>At most 1 long; zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Lets go, as if the pointer had been lifted.</summary>
    public void Reset()
    {
        _isHeld = false;
        Point(Vector2.Zero);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = IsUsable;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isHeld)
            Point((GameObject.ToLocal(pointer.Position) - Rect.Box.Center) / (Rect.Width / 2 * KnobTravel));
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    protected override void OnHidden() => Reset();

    private void Point(Vector2 offset)
    {
        if (offset.Length() > 1)
            offset = offset.Normalized();
        Direction = offset.Length() < DeadZone ? Vector2.Zero : offset;
        Knob?.LocalPosition = Rect.Box.Center + offset * Rect.Width / 2 * KnobTravel;
    }
}
