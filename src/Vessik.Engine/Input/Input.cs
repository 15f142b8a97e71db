namespace Vessik.Engine;

public enum Key
{
    A, D, S, W,
    Left, Right, Up, Down,
    Space, Enter, Escape, Backspace,
}

/// <summary>The keyboard and the pointer as this step sees them. A press shorter than a step is still held for one.</summary>
public static class Input
{
    /// <summary>In screen space.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>Notches turned in this step; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed in this step.</summary>
    public static string Typed => State.Typed;

    private static InputState State => World.Current.Service<InputState>();

    public static bool IsHeld(Key key) => (State.Held & InputState.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Pressed & InputState.Bit(key)) != 0;

    /// <summary>Hides this step's press from everyone who asks later.</summary>
    public static void Consume(Key key) => State.Pressed &= ~InputState.Bit(key);

    /// <summary>While set, the keys read as up: something covers the game.</summary>
    public static void BlockKeys(bool blocked) => State.KeysBlocked = blocked;

    /// <summary>For whatever covers the game: a press that <see cref="BlockKeys"/> kept from everyone else.</summary>
    public static bool WasPressedWhileBlocked(Key key) => (State.PressedWhileBlocked & InputState.Bit(key)) != 0;
}
