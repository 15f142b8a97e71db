/*
 * Follows one press from down to release and delivers its events to components in the interface.
 * Step compares the pointer with the last frame, does one hit test, and calls Press or Move and
 * then Release, as the input demands. Press picks two targets, the object pressed and the nearest
 * draggable one, and the later events go to these wherever the pointer is by then. Send passes an
 * event to the target's shown components that implement its interface.
 */
namespace Vessik.Engine;

/// <summary>Turns the pointer's state into events for the interface.</summary>
internal sealed class PointerRouter : IStepper
{
    private const float DragThreshold = 8;

    private GameObject? _pressed;
    private GameObject? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _isDragging;
    private bool _isInside;

    public Phase Phase => Phase.Input;

    public void Step()
    {
        var delta = Input.Pointer - _lastPosition;
        _lastPosition = Input.Pointer;
        // Mere hovering ends here, before the hit test. The last position is already stored, so
        // the next delta still covers one frame only.
        if (!Input.PointerPressed && !Input.PointerReleased && Input.Wheel == 0 && !(Input.PointerHeld && delta != default))
            return;
        // A press starts without movement, so a pointer that lands far from its last place causes
        // no jump.
        if (Input.PointerPressed)
            (_pressPosition, delta) = (Input.Pointer, default);

        var pointer = new PointerEvent(Input.Pointer, delta, _pressPosition, CanvasStack.HitTest(Input.Pointer));
        if (Input.Wheel != 0)
            Send<IWheel>(Nearest(pointer.Over, static c => c is IWheel), pointer, static (h, _) => h.OnWheel(Input.Wheel));
        if (Input.PointerPressed)
            Press(pointer);
        else if (delta != default && (Input.PointerHeld || Input.PointerReleased))
            Move(pointer);
        // Not an else branch: a press and a release within one frame still make a click.
        if (Input.PointerReleased)
            Release(pointer);
    }

    private void Press(in PointerEvent pointer)
    {
        (_pressed, _isInside) = (PressTarget(pointer.Over), true);
        (_dragged, _isDragging) = (Nearest(pointer.Over, static c => c is IDraggable), false);
        Send<IPointerDown>(_pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    private void Move(in PointerEvent pointer)
    {
        // Measured from the press, not per frame: 5 across and 7 down is about 8.6, which starts
        // the drag.
        if (_dragged != null && !_isDragging && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            // A list around a button takes the gesture over: the button hears up and is forgotten,
            // so no click follows. Where one object is both targets, the press stays and may still
            // end in a click.
            if (_pressed != _dragged)
            {
                Send<IPointerUp>(_pressed, pointer, static (h, p) => h.OnPointerUp(p));
                _pressed = null;
            }
            Send<IDraggable>(_dragged, pointer, static (h, p) => h.OnDragBegin(p));
        }
        if (_isDragging)
            Send<IDraggable>(_dragged, pointer, static (h, p) => h.OnDrag(p));

        var wasInside = _isInside;
        _isInside = PressTarget(pointer.Over) == _pressed;
        if (wasInside && !_isInside)
            Send<IPointerLeave>(_pressed, pointer, static (h, p) => h.OnPointerLeave(p));
    }

    private void Release(in PointerEvent pointer)
    {
        // A button shrinks while pressed, so one that the pointer never left is clicked even if its edge has drawn back.
        var target = PressTarget(pointer.Over);
        // Where the edge has drawn back, the hit is nothing or an ancestor of the pressed object;
        // an unrelated target there means no click.
        var isClick = _pressed != null && (target == _pressed || (_isInside && (target == null || _pressed.IsAtOrBelow(target))));
        Send<IPointerUp>(_pressed, pointer, static (h, p) => h.OnPointerUp(p));
        if (isClick)
            Send<IPointerClick>(_pressed, pointer, static (h, p) => h.OnPointerClick(p));
        if (_isDragging)
            Send<IDraggable>(_dragged, pointer, static (h, p) => h.OnDragEnd(p));
        (_pressed, _dragged, _isDragging) = (null, null, false);
    }

    private static GameObject? PressTarget(GameObject? hit) => Nearest(hit, static c => c is IPointerDown or IPointerUp or IPointerClick);

    private static GameObject? Nearest(GameObject? node, Func<Component, bool> handles)
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].IsShown && handles(node.Components[i]))
                    return node;
            }
        }
        return null;
    }

    private static void Send<T>(GameObject? target, in PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        if (target == null)
            return;

        // Chosen first: a button that closes its dialog must not rob the click sound beside it of the event.
        var handlers = World.Current.Graph.RentList();
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsShown: true } and T)
                handlers.Add(target.Components[i]);
        }
        foreach (var handler in handlers)
            Guard.Run(static call => call.deliver(call.Item2, call.pointer), (deliver, (T)(object)handler, pointer));
        World.Current.Graph.ReturnList(handlers);
    }
}
