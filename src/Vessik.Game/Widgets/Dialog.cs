namespace Vessik.Game;

[Flags]
public enum DialogStyle
{
    Usual = 0,
    /// <summary>For a dialog whose own buttons are the only ways out.</summary>
    NoCloseButton = 1,
    /// <summary>Opens and closes at once, without a <see cref="UIFadeFx"/>.</summary>
    NoFade = 2,
    ClosesOnOutsidePress = 4,
}

/// <summary>The pieces of a dialog's frame, for the dialog that needs to keep or change one.</summary>
public sealed record DialogParts(Image Panel, Image Ribbon, Label Title, Button Close);

/// <summary>The frames that all dialogs share. Each is its own canvas, is named after its class, and starts switched off.</summary>
public static class Dialog
{
    /// <summary>The ribbon overhangs the panel, so the panel sits this much below the middle.</summary>
    private const float PanelDrop = 10;

    /// <summary>A titled panel over a dimmer, with a close button that does what the back key does.</summary>
    /// <param name="content">Placed in the panel. The ribbon covers its top 45 pixels; keep 28 clear along the other edges.</param>
    public static T Frame<T>(
        float width,
        float height,
        string? titleKey,
        Func<T, GameObject[]> content,
        Action<T, DialogParts>? wire = null,
        DialogStyle style = DialogStyle.Usual,
        int layer = Layers.Dialog) where T : UICommon, new() => Overlay<T>(popup =>
    {
        var ribbon = Ui.Ribbon(titleKey, Math.Clamp(width * 0.72f, 340, 560), out var title).Pin(Anchor.Top, 0, -12);
        var close = Ui.CloseButton(popup.OnClickBackKey).Pin(Anchor.TopRight, -14, -14);
        var panel = Ui.Panel(width, height).At(0, -PanelDrop).Plus(new PopIn()).With(content(popup)).With(ribbon, close);
        close.GameObject.SetActive(!style.HasFlag(DialogStyle.NoCloseButton));
        if (style.HasFlag(DialogStyle.ClosesOnOutsidePress))
            popup._rtOutTouchClose = panel.Rect;
        wire?.Invoke(popup, new DialogParts(panel, ribbon, title, close));
        return [panel];
    }, style, layer, PopIn.Seconds);

    /// <summary>A dimmed screen without a panel, for a moment that fills it: a reward, a result.</summary>
    public static T Overlay<T>(Func<T, GameObject[]> content, DialogStyle style = DialogStyle.Usual, int layer = Layers.Dialog)
        where T : Component, new() => Overlay(content, style, layer, springSeconds: 0);

    /// <param name="springSeconds">How long the panel takes to spring open.</param>
    private static T Overlay<T>(Func<T, GameObject[]> content, DialogStyle style, int layer, float springSeconds) where T : Component, new()
    {
        var fades = !style.HasFlag(DialogStyle.NoFade);
        var root = Ui.Screen(typeof(T).Name, layer).Hidden().With(Ui.Dimmer());
        if (fades)
            root.Plus(new UIFadeFx());
        var popup = root.GameObject.Add<T>();
        popup.With(content(popup));
        OpeningHold.Over(root, Math.Max(fades ? UIFadeFx.Seconds : 0, springSeconds));
        return popup;
    }
}

/// <summary>
/// Holds the presses on a dialog until it has finished opening: one that grows in under the pointer would else take the second
/// press of a double click meant for what opened it, before the player has seen it. Keys and typing are not held.
/// </summary>
public sealed class OpeningHold : Component
{
    private float _age;
    private GameObject _shield = null!;
    private float _seconds;

    /// <summary>Call it once the screen's content is in place, so that the hold's shield lies over all of it.</summary>
    public static T Over<T>(T screen, float seconds) where T : Component
    {
        var shield = Ui.Blocker().Named(nameof(OpeningHold)).GameObject;
        return screen.With(shield).Plus(new OpeningHold { _shield = shield, _seconds = seconds });
    }

    // Counted here, as the spring is, rather than tweened: some dialogs kill every tween as they open.
    protected override void OnShown()
    {
        _age = 0;
        _shield.SetActive(_seconds > 0);
    }

    protected override void Update()
    {
        if (!_shield.ActiveSelf)
            return;
        _age += Time.RealDelta;
        _shield.SetActive(_age < _seconds);
    }
}
