namespace Vessik.Game;

public static partial class Ui
{
    /// <summary>A trough with a glossy fill, empty at first.</summary>
    public static Slider Bar(Tone tone, float width, float height = 28)
    {
        var fill = Frame(Theme.Toned("bar", tone), 0, 0).Stretched(3, 3, 3, 5);
        return Frame("ui/trough", width, height).With(fill).GameObject.Add(new Slider { Fill = fill, Value = 0 });
    }

    /// <summary>
    /// The red "something waits here" mark on its parent's corner, switched off at first. It stands out beyond the corner, and a
    /// press on it goes to the control that it marks.
    /// </summary>
    public static Image Badge() => Badge(out _);

    public static Image Badge(out Label count) => Frame("ui/badge", 30, 30).Blocking()
        .With(count = Literal("!", 17, 22).Plain()).Pin(Anchor.TopRight, -7, -7).Floating().Plus(new IdleMotion { Pulse = 0.08f }).Hidden();

    /// <summary>A small pointed plate: "NEW", "x2", a grade's name.</summary>
    public static Image Tag(Tone tone, string? key, float width, out Label text) =>
        Frame(Theme.Toned("tag", tone), width, 32).With(text = Text(key, Theme.CaptionSize, width - 24));

    /// <summary>The key that does the same as an on-screen control.</summary>
    public static Image KeyCap(string key) =>
        Frame("ui/key_cap", 16 + 11 * key.Length, 28).With(Literal(key, 15).Tinted(Theme.Ink).Plain().At(0, 2));

    /// <summary>A balance: an icon on a dark pill with a number, and a plus button if it can be topped up.</summary>
    public static Image Counter(string? icon, float width, out Label amount, Action? onPlus = null)
    {
        var right = onPlus == null ? 12 : 42;
        var pill = Frame("ui/pill", width, 40).With(
            Icon(icon, 54).Pin(Anchor.Left, 6, 1).Named("Icon"),
            amount = Text(null, Theme.BodySize, width - 36 - right).At((36 - right) / 2f, 0));
        if (onPlus != null)
            pill.With(Button(Tone.Green, onPlus, 36, 38, Picture("ui/mark_plus", 21, 21)).Pin(Anchor.Right, -20, -1).Named("Plus"));
        return pill;
    }

    /// <summary>An icon followed by a number or a word.</summary>
    public static LayoutGroup Amount(string? icon, float size, out Image picture, out Label amount) =>
        Row(size * 0.2f, picture = Icon(icon, size * 1.6f), amount = Text(null, size));

    /// <summary>A square cell for goods: the frame (neutral, or <see cref="Theme.GradeFrame"/>), an icon and a count in the corner.</summary>
    public static Image Cell(float size, out Image icon, out Label count) => Frame("ui/cell", size, size).With(
        icon = Icon(null, size * 0.68f).At(0, size * 0.02f),
        count = Text(null, Math.Max(size * 0.21f, 15), size * 0.76f).AlignRight().At(0, -size * 0.26f));
}
