namespace Vessik.Engine;

/// <summary>
/// Moves its content along one axis by drag, inertia and the wheel. It keeps no position of its own, so code may move or
/// tween the content freely; only content left beyond an end is eased back.
/// </summary>
public class ScrollView : Control, IDraggable, IWheel, IPointerDown
{
    private const float Friction = 0.94f;
    private const float SpringBack = 0.2f;
    private const float DragResistance = 0.35f;
    private const float WheelSpeed = 520;
    private const float RestSpeed = 6;

    private float _dragged;
    private float _offsetAtRest;

    public UiRect Content { get; set; } = null!;
    public bool IsHorizontal { get; set; }

    /// <summary>A bar along the edge that shows the place; hidden while everything fits.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How far the content has moved from its start (top or left), 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => IsHorizontal
            ? Rect.Box.Min.X - Content.GameObject.LocalPosition.X - Content.Box.Min.X
            : Content.GameObject.LocalPosition.Y + Content.Box.Max.Y - Rect.Box.Max.Y;
        set => Content.GameObject.LocalPosition += (value - Offset) * Forward;
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Rect.Size));

    protected bool IsDragging { get; private set; }
    protected float Velocity { get; set; }

    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void StopCoasting() => Velocity = 0;

    public void ScrollToStart() => (Offset, Velocity) = (0, 0);

    /// <summary>Jumps so that a descendant of the content is as near the middle as the ends allow.</summary>
    public void Reveal(GameObject item) => (Offset, Velocity) = (Math.Clamp(OffsetCentring(item), 0, MaxOffset), 0);

    public void OnPointerDown(PointerEvent pointer) => Velocity = 0;

    public virtual void OnDragBegin(PointerEvent pointer) => (IsDragging, Velocity) = (IsUsable, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var step = Vector2.Dot(GameObject.ToLocal(pointer.Position) - GameObject.ToLocal(pointer.Position - pointer.Delta), Forward);
        _dragged += step;
        Offset += Offset < 0 || Offset > MaxOffset ? step * DragResistance : step;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        if (IsUsable)
            Velocity -= notches * WheelSpeed;
    }

    protected float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    protected float OffsetCentring(GameObject item) =>
        Offset + Vector2.Dot(Rect.Box.Center - GameObject.ToLocal(item.ToWorld(item.Rect?.Box.Center ?? default)), Forward);

    protected override void OnHidden() => (IsDragging, Velocity) = (false, 0);

    protected override void LateUpdate()
    {
        if (IsDragging)
            Velocity = float.Lerp(Velocity, _dragged / Time.RealDelta, 0.5f);
        else
            Coast();
        _dragged = 0;
        PlaceThumb();
    }

    /// <summary>One frame of moving by itself.</summary>
    protected virtual void Coast()
    {
        // Content that someone else moved since the last frame is being tweened: don't fight it.
        var movedByOthers = Offset != _offsetAtRest;
        var inside = Math.Clamp(Offset, 0, MaxOffset);
        if (inside != Offset && !movedByOthers)
            (Offset, Velocity) = (Math.Abs(inside - Offset) < 0.5f ? inside : float.Lerp(Offset, inside, SpringBack), 0);
        else if (Velocity != 0)
            Offset = Math.Clamp(Offset + Velocity * Time.RealDelta, Math.Min(0, Offset), Math.Max(MaxOffset, Offset));
        Velocity = Math.Abs(Velocity) < RestSpeed || Offset <= 0 || Offset >= MaxOffset ? 0 : Velocity * Friction;
        _offsetAtRest = Offset;
    }

    private void PlaceThumb()
    {
        Thumb?.GameObject.SetActive(MaxOffset > 1);
        if (Thumb is not { GameObject.ActiveSelf: true })
            return;
        var track = Along(Rect.Size);
        var length = track * track / Along(Content.Size);
        var place = (track - length) * (Maths.Clamp01(Offset / MaxOffset) - 0.5f);
        Thumb.Size = IsHorizontal ? Thumb.Size with { X = length } : Thumb.Size with { Y = length };
        Thumb.Position = IsHorizontal ? Thumb.Position with { X = place } : Thumb.Position with { Y = -place };
    }
}
