namespace Vessik.Game;

public static partial class Ui
{
    /// <summary>A picture that keeps its proportions; without a name, code sets the sprite later.</summary>
    public static Image Picture(string? sprite, float width, float height) =>
        new GameObject(sprite ?? "Picture").Add(new Image { Sprite = sprite == null ? null : Sprites.Get(sprite), Fit = ImageFit.Contain }).Sized(width, height);

    /// <summary>One of the icons, such as "currency/jewel".</summary>
    public static Image Icon(string? name, float size) => Picture(name == null ? null : "icons/" + name, size, size);

    /// <summary>A sprite stretched over a rectangle; a frame keeps its border.</summary>
    public static Image Frame(string sprite, float width, float height) => Frame(Sprites.Get(sprite), width, height);

    public static Image Frame(Sprite sprite, float width, float height) =>
        new GameObject(sprite.Name).Add(new Image { Sprite = sprite }).Sized(width, height);

    /// <summary>One of the white sprites (rounded, circle, ring, glow, fade, sparkle) in a colour.</summary>
    public static Image Shape(string sprite, float width, float height, Color color) => Frame(sprite, width, height).Tinted(color);

    /// <summary>One colour over the whole parent.</summary>
    public static Image Wash(Color color) => Frame(Sprites.White, 0, 0).Stretched().Tinted(color);

    /// <summary>Darkens what lies beneath and takes its presses.</summary>
    public static Image Dimmer() => Wash(Theme.Dimmer).Blocking().Named("Dimmer");

    /// <summary>Takes the presses on the whole parent without showing.</summary>
    public static Image Blocker() => Wash(Color.Clear).Blocking().Named("Blocker");

    /// <summary>The main surface, with gold corners.</summary>
    public static Image Panel(float width, float height) => Frame("ui/panel", width, height).Blocking();

    /// <summary>A raised surface for one entry of a list.</summary>
    public static Image Card(float width, float height) => Frame("ui/card", width, height);

    /// <summary>A sunken, dark well for lists and pictures.</summary>
    public static Image Inset(float width, float height) => Frame("ui/inset", width, height);

    /// <summary>A clipped picture with a rounded, inked edge, set into a panel or a card.</summary>
    public static UiRect Window(float width, float height, params ReadOnlySpan<GameObject> picture) =>
        Area(width, height, Group(picture).Masked(), Frame("ui/picture_frame", width + 12, height + 12));

    /// <summary>Parchment, for <see cref="Prose"/>.</summary>
    public static Image Paper(float width, float height) => Frame("ui/paper", width, height);

    /// <summary>The bright outline of a chosen cell, around its parent.</summary>
    public static Image Selection() => Frame("ui/selection", 0, 0).Stretched(-5);

    public static Image Glow(float size, Color color) => Shape("ui/glow", size, size, color);

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static UiRect Sunburst(float size, Color color) => Area(size, size,
        Shape("ui/rays", size, size, color.Faded(0.8f)).Plus(new IdleMotion { Spin = -14 }),
        Glow(size * 0.7f, color.Faded(0.7f)));

    public static Image Sparkle(float size) => Shape("ui/sparkle", size, size, Color.Hex(0xfff2a8)).Plus(new IdleMotion { Pulse = 0.3f });
}
