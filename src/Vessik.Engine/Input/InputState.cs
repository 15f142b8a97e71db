/*
 * Collects input between steps and turns it into one snapshot per step. The public methods only
 * queue or add up what arrives; Step moves it into the internal properties that the rest of the
 * engine reads. KeysBlocked is read inside Step, so a change to it shows in Held from the next
 * Step on.
 */
namespace Vessik.Engine;

/// <summary>
/// Where the host, or a test, feeds input in. Events queue up, and a step takes at most one change of each key or button,
/// so that no press is lost however quickly it came.
/// </summary>
public sealed class InputState : IStepper
{
    private readonly Queue<(Key Key, bool Down)> _keys = [];
    private readonly Queue<(Vector2 Position, bool Down)> _buttons = [];
    private Vector2 _latestPointer;
    private float _pendingWheel;
    private string _pendingText = "";
    private int _physicallyHeld;

    public Phase Phase => Phase.Arrivals;

    internal int Held { get; private set; }
    internal int Pressed { get; set; }
    internal bool KeysBlocked { get; set; }
    internal int PressedWhileBlocked { get; private set; }
    internal Vector2 Pointer { get; private set; }
    internal bool PointerHeld { get; private set; }
    internal bool PointerPressed { get; private set; }
    internal bool PointerReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";

    public void SetKey(Key key, bool down) => _keys.Enqueue((key, down));

    public void MovePointer(Vector2 position) => _latestPointer = position;

    /// <summary>
    /// Stores the pointer position known now, so MovePointer must come first for a click at a new
    /// place.
    /// </summary>
    public void SetPointerButton(bool down) => _buttons.Enqueue((_latestPointer, down));

    public void TurnWheel(float notches) => _pendingWheel += notches;

    public void Type(string text) => _pendingText += text;

    public void Step()
    {
        var changed = 0;
        // Stops at a key that already changed in this step, leaving it and all behind it in order.
        // Down and up queued together give a press now and the release in the next step.
        while (_keys.TryPeek(out var next) && (changed & Bit(next.Key)) == 0)
        {
            _keys.Dequeue();
            var held = next.Down ? _physicallyHeld | Bit(next.Key) : _physicallyHeld & ~Bit(next.Key);
            // A repeated down flips no bit, so it is drained without using up the key's one
            // change.
            changed |= held ^ _physicallyHeld;
            _physicallyHeld = held;
        }
        Held = KeysBlocked ? 0 : _physicallyHeld;
        // A key still down when blocking ends returns to Held but not to Pressed, since its bit
        // did not change.
        Pressed = Held & changed;
        PressedWhileBlocked = KeysBlocked ? _physicallyHeld & changed : 0;

        var wasHeld = PointerHeld;
        (Pointer, PointerHeld) = _buttons.TryDequeue(out var button) ? button : (_latestPointer, PointerHeld);
        (PointerPressed, PointerReleased) = (PointerHeld && !wasHeld, wasHeld && !PointerHeld);
        (Wheel, Typed) = (_pendingWheel, _pendingText);
        (_pendingWheel, _pendingText) = (0, "");
    }

    /// <summary>
    /// An int shift wraps at 32, so only key values 0 to 31 get a bit of their own.
    /// </summary>
    internal static int Bit(Key key) => 1 << (int)key;
}
