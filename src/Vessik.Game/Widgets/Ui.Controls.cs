namespace Vessik.Game;

public static partial class Ui
{
    private const float ButtonWidth = 220;
    private const float ButtonHeight = 72;

    /// <summary>The face of a button lies above its lip and shadow, by this share of the height.</summary>
    private const float FaceLift = 0.075f;

    /// <summary>Makes any element a button that bounces, clicks, and turns grey when not interactable.</summary>
    public static Button Pressable(GameObject element, Action? onClick)
    {
        var button = element.Add(new Button { OnClick = onClick, Image = element.Get<Image>(), GreyWhenDisabled = element.GetOrAdd<CanvasGroup>() });
        return button.Plus(new BtnScale());
    }

    /// <summary>An invisible, silent button over the whole parent: "tap anywhere".</summary>
    public static Button TapArea(Action? onClick) => new GameObject("TapArea").Add(new Button { OnClick = onClick }).Stretched();

    /// <summary>A button with a caption, which is its <see cref="Engine.Button.Label"/>.</summary>
    public static Button Button(Tone tone, string? key, Action? onClick, float width = ButtonWidth, float height = ButtonHeight)
    {
        var caption = Text(key, CaptionSizeFor(height), width - height * 0.4f);
        return Button(tone, onClick, width, height, caption).Named(key ?? "Button").Set(button => button.Label = caption);
    }

    /// <summary>A button whose face holds anything, side by side.</summary>
    public static Button Button(Tone tone, Action? onClick, float width, float height, params ReadOnlySpan<GameObject> face)
    {
        var back = Frame(Theme.Toned("button", tone), width, height).Set(image => image.BorderScale = Math.Min(height / ButtonHeight, 1.3f));
        return Pressable(back.With(Row(8, face).At(0, height * FaceLift)), onClick);
    }

    /// <summary>A button with an icon before its text: a price, or "watch an ad". The text is its label.</summary>
    public static Button IconButton(Tone tone, string? icon, string? key, Action? onClick, out Image picture, float width = ButtonWidth, float height = ButtonHeight)
    {
        var caption = Text(key, CaptionSizeFor(height)).Set(label => label.MaxWidth = width - height * 1.05f);
        return Button(tone, onClick, width, height, picture = Icon(icon, height * 0.58f), caption).Named(key ?? "Button").Set(button => button.Label = caption);
    }

    /// <summary>A button that plays an ad, with the ad's badge, which players who bought ad removal don't see.</summary>
    public static Button AdButton(Tone tone, string? key, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        IconButton(tone, "menu/ad", key, onClick, out var badge, width, height).Plus(new AdsCheck(badge.GameObject));

    /// <summary>A round button with a sprite on it; gold, green, blue or red.</summary>
    public static Button RoundButton(Tone tone, string sprite, Action? onClick, float size = 56) =>
        Pressable(Frame(Theme.Toned("round", tone), size, size).With(Picture(sprite, size * 0.56f, size * 0.56f).At(0, size * 0.03f)), onClick);

    public static Button CloseButton(Action? onClick) => RoundButton(Tone.Red, "ui/mark_close", onClick).Named("Close");

    public static Button ArrowButton(bool pointsRight, Action? onClick) => RoundButton(Tone.Blue, "ui/mark_arrow", onClick)
        .Named(pointsRight ? "Next" : "Previous")
        .Set(button => button.GameObject.Children[0].LocalScale = new Vector2(pointsRight ? 1 : -1, 1));

    /// <summary>A square with an icon and a caption across its foot, as along the lobby's edge.</summary>
    public static Button TileButton(string icon, string? key, Action? onClick, float size = 88)
    {
        var caption = Text(key, 18, size + 12).Pin(Anchor.Bottom, 0, 8);
        return Pressable(Card(size, size).With(Icon(icon, size * 0.74f).At(0, 7), caption), onClick).Named(key ?? icon).Set(button => button.Label = caption);
    }

    /// <summary>One of several tabs; <paramref name="selected"/> is its lit look, switched off at first.</summary>
    public static Button Tab(string? key, Action? onClick, out GameObject selected, float width = 170, float height = 56)
    {
        var tab = Button(Tone.Dark, key, onClick, width, height);
        tab.With(Frame(Theme.Toned("button", Tone.Blue), 0, 0).Set(lit => lit.BorderScale = tab.Image!.BorderScale).Stretched().Hidden().Bind(out selected));
        selected.SiblingIndex = 0;
        return tab;
    }

    public static Toggle Switch(Action<bool>? onChanged)
    {
        var track = Frame("ui/switch_off", 92, 46).With(Frame("ui/switch_on", 92, 46).Bind(out GameObject mark));
        return track.GameObject.Add(new Toggle { Mark = mark, OnChanged = onChanged });
    }

    public static TextField Field(string? hintKey, float width, float height = 60)
    {
        var size = height * 0.45f;
        var (text, hint) = (Text(null, size, width - 32), Text(hintKey, size * 0.8f, width - 32).Tinted(Theme.Muted.WithAlpha(0.7f)).Plain());
        var caret = Shape("ui/rounded", 3, size * 1.1f, Theme.Gold);
        return Inset(width, height).With(hint, text, caret).GameObject.Add(new TextField { Label = text, Placeholder = hint, Caret = caret });
    }

    private static float CaptionSizeFor(float buttonHeight) => Math.Max(buttonHeight * 0.38f, 18);
}
