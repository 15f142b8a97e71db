/*
 * Polls Raylib once a frame and reports changes to the input state. _held and _buttonHeld remember
 * what was last reported, so SetKey and SetButton pass on nothing but differences.
 */
using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>Passes the keyboard and the mouse on to the engine, presses that began and ended between two frames included.</summary>
internal sealed class InputReader(InputState input)
{
    /// <summary>
    /// Keys are matched by name, so a Key without a namesake in KeyboardKey makes Enum.Parse throw.
    /// Enter stands here twice, and each entry has its own slot in _held.
    /// </summary>
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly bool[] _held = new bool[Keys.Length];
    private bool _buttonHeld;

    public void Poll(GameWindow window)
    {
        // The marker must be set before polling, since the events polled are what replace it.
        var isMarked = ClickMarker.Set();
        Raylib.PollInputEvents();
        ReadKeys();

        input.MovePointer(window.Pointer);
        input.TurnWheel(Raylib.GetMouseWheelMove());
        // Reports the opposite state first, and the real one after it: a tap with the button up
        // gives down, then up.
        if (isMarked && ClickMarker.SawWholeClick())
            SetButton(!_buttonHeld);
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    private void ReadKeys()
    {
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
            Strike((KeyboardKey)code);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Strike(KeyboardKey.Backspace);
        // Runs after the strikes, so a key tapped and already released goes down there and up
        // here.
        for (var i = 0; i < Keys.Length; i++)
            SetKey(i, Raylib.IsKeyDown(Keys[i].Physical));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(letter));
    }

    private void Strike(KeyboardKey physical)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Physical != physical)
                continue;
            // Releasing first makes a repeat or a quick second press count as new. If the key was
            // up, this does nothing.
            SetKey(i, false);
            SetKey(i, true);
        }
    }

    private void SetKey(int index, bool down)
    {
        if (_held[index] != down)
            input.SetKey(Keys[index].Key, _held[index] = down);
    }

    private void SetButton(bool down)
    {
        if (_buttonHeld != down)
            input.SetPointerButton(_buttonHeld = down);
    }
}
