using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>
/// Raylib keeps only the latest state of a mouse button, so a touchpad's tap, or any click during a long frame, would be lost.
/// But every button event also replaces its current gesture. So before polling, that is set to one no mouse can make: if it has
/// gone while no button has changed, one went down and up again.
/// </summary>
internal static class ClickMarker
{
    private const Gesture Marker = Gesture.PinchIn;
    private const uint SetGestureEvent = 17;

    /// <summary>False if the marker did not take.</summary>
    public static unsafe bool Set()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(setGesture);
        return Raylib.GetGestureDetected() == Marker;
    }

    public static bool SawWholeClick()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return false;
        }
        return Raylib.GetGestureDetected() != Marker;
    }
}
