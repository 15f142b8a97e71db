namespace Vessik.Engine;

/// <summary>The pointer at the moment of an event, in screen space.</summary>
/// <param name="Over">The topmost object under it now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, GameObject? Over);

// A press belongs to the nearest object, from the one hit upwards, that has one of the next three interfaces, and every
// shown component there hears of it. The order is down, up, click, end of drag.
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Comes wherever the pointer is by then, and also when a list around the object takes the press over.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer slid off the pressed object. Never sent for mere hovering.</summary>
public interface IPointerLeave
{
    void OnPointerLeave(PointerEvent pointer);
}

/// <summary>A drag goes to the nearest object that has this, so a button in a list must not.</summary>
public interface IDraggable
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheel
{
    void OnWheel(float notches);
}
