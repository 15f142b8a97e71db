namespace Vessik.Game;

/// <summary>
/// The shape shared by the dialogs that must be answered: they have no close button, and the back key does not reach them.
/// </summary>
internal static class SystemDialog
{
    private const float Width = 700;
    private const float Height = 380;

    /// <summary>A dimmed screen carrying the dialog's component and its panels.</summary>
    public static T Screen<T>(int layer, Func<T, GameObject[]> panels) where T : Component, new()
    {
        var screen = Ui.Screen(typeof(T).Name, layer).Plus(out T dialog);
        OpeningHold.Over(screen.With(Ui.Dimmer()).With(panels(dialog)), PopIn.Seconds);
        return dialog;
    }

    public static Image Panel(string? titleKey, float width, float height, out Label title, Tone ribbon = Tone.Red) =>
        Ui.Panel(width, height).At(0, -10).Plus(new PopIn()).With(Ui.Ribbon(titleKey, 460, out title, ribbon).Pin(Anchor.Top, 0, -4));

    /// <summary>A picture beside a note, over a row of buttons.</summary>
    public static Image Message(string titleKey, string picture, string? textKey, out Label text, params ReadOnlySpan<GameObject> buttons) =>
        Panel(titleKey, Width, Height, out _).With(
            Ui.Glow(240, Theme.Sky.WithAlpha(0.3f)).At(-230, 32),
            Ui.Picture(picture, 150, 150).At(-230, 32).Plus(new IdleMotion { Bob = 4, Period = 2.4f }),
            Ui.Note(textKey, 440, 170, out text).At(88, 32),
            Ui.Row(24, buttons).Pin(Anchor.Bottom, 0, 72));
}
