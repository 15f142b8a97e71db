namespace Vessik.Game;

// A label with a key shows that text in the player's language; one without is filled in by code.
public static partial class Ui
{
    /// <summary>One line, white with an ink outline, that shrinks to its width. With no width it is as wide as its text.</summary>
    public static Label Text(string? key = null, float size = Theme.BodySize, float width = 0)
    {
        var label = new GameObject(key ?? "Text").Add(new Label { FontSize = size, FitsWidth = width == 0 }).Sized(width, size * 1.3f);
        if (key != null)
            label.Plus(new LocalText { _key = key });
        return label;
    }

    /// <summary>A sign or a number that is the same in every language.</summary>
    public static Label Literal(string text, float size = Theme.BodySize, float width = 0) => Text(null, size, width).Set(label => label.Text = text);

    public static Label Heading(string? key = null, float width = 0) => Text(key, Theme.HeadingSize, width);

    public static Label Caption(string? key = null, float width = 0) => Text(key, Theme.CaptionSize, width).Tinted(Theme.Lilac);

    /// <summary>Wrapped, outlined text for a dark surface.</summary>
    public static Label Paragraph(string? key, float width, float height, float size = Theme.BodySize) =>
        Text(key, size, width).Sized(width, height).Set(label => label.Style = label.Style with { Wrap = true });

    /// <summary>Wrapped brown text for paper.</summary>
    public static Label Prose(string? key, float width, float height, float size = Theme.BodySize) =>
        Paragraph(key, width, height, size).Tinted(Theme.Sepia).Plain();

    /// <summary>A sheet of paper with its text.</summary>
    public static Image Note(string? key, float width, float height, out Label text) =>
        Paper(width, height).With(text = Prose(key, width - 36, height - 24));

    /// <summary>The banner that titles a panel.</summary>
    public static Image Ribbon(string? key, float width, out Label title, Tone tone = Tone.Red) =>
        Frame(Theme.Toned("ribbon", tone), width, 72).With(title = Text(key, Theme.TitleSize, width - 110).At(0, 7));

    extension(Label label)
    {
        /// <summary>A label that is as wide as its text is then placed by its left end.</summary>
        public Label AlignLeft() => label.AlignedTo(Align.Start, Anchor.Left);

        public Label AlignRight() => label.AlignedTo(Align.End, Anchor.Right);

        public Label AlignTop() => label.Set(it => it.Style = it.Style with { Vertical = Align.Start });

        /// <summary>Without the outline.</summary>
        public Label Plain() => label.Set(it => it.Outline = Color.Clear);

        /// <summary>Pale gold fading to orange, for a moment of triumph.</summary>
        public Label Golden() => label.Tinted(Color.Hex(0xfff6a0)).Set(it => it.BottomTint = Color.Hex(0xff9430));

        private Label AlignedTo(Align align, Vector2 end)
        {
            label.Style = label.Style with { Horizontal = align };
            return label.FitsWidth ? label.Pivoted(end) : label;
        }
    }
}
