/*
 * Builds the shared pieces of the console's views: panels, button grids, fields, switches and
 * readouts. SlidingPanel makes a view together with its panel, parked out of sight, and the view's
 * OnClickShow later brings it in with SlideTo. Section and Choices turn pairs of caption and
 * action into equal buttons across one line, while Field and Readout hand their inner element back
 * through an out parameter so that the view can write to it later.
 */
namespace Vessik.Game;

/// <summary>The few elements that the console's panels are made of.</summary>
internal static class ConsoleUi
{
    public const float PanelWidth = 820;
    public const float PanelHeight = 700;
    public const float LineWidth = 750;

    private const float Gap = 6;
    private const float ControlHeight = 44;

    public static Image Panel(string title, params ReadOnlySpan<GameObject> lines) => Ui.Panel(PanelWidth, PanelHeight).With(
        Ui.Literal(title, Theme.TitleSize, 440).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -46),
        Ui.Column(10, lines).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -80));

    /// <summary>A panel that waits at its parking place until it is shown, and has a button that sends it back there.</summary>
    public static T SlidingPanel<T>(string title, float parkingX, Func<T, GameObject[]> lines) where T : Component, new()
    {
        // The view is made before its panel, so that the lines can capture it in their handlers
        // and fill its fields. Plus adds it to the panel only after the lines callback has run.
        var view = new T();
        var panel = Panel(title, lines(view)).Named(typeof(T).Name).At(parkingX, 0).Plus(view);
        panel.With(Command("Back", () => view.SlideTo(parkingX), 110, Tone.Red).Pin(Anchor.TopLeft, 90, -48));
        return view;
    }

    public static void SlideTo(this Component view, float x) => view.GameObject.Rect!.Position = view.GameObject.Rect.Position with { X = x };

    public static Button Command(string caption, Action? onClick, float width, Tone tone = Tone.Blue) =>
        Ui.Button(tone, onClick, width, ControlHeight, Ui.Literal(caption, Theme.CaptionSize, width - 24));

    /// <summary>A titled grid of buttons across the panel.</summary>
    public static LayoutGroup Section(string title, int columns, params (string Caption, Action OnClick)[] commands) =>
        Titled(title, Ui.Grid(columns, Gap, [.. commands.Select(it => Command(it.Caption, it.OnClick, WidthOf(columns)).GameObject)]));

    /// <summary>Like <see cref="Section"/>, but the button that was pressed last stays marked.</summary>
    public static LayoutGroup Choices(string title, int columns, params (string Caption, Action OnChosen)[] choices)
    {
        var marks = Ui.Repeat(choices.Length, _ => Ui.Selection().Hidden());
        return Titled(title, Ui.Grid(columns, Gap, Ui.Repeat(choices.Length, index =>
            Command(choices[index].Caption, () => Choose(index), WidthOf(columns), Tone.Violet).With(marks[index]))));

        void Choose(int chosen)
        {
            // Every mark is set, so at most one is visible: choosing 1 of 3 hides 0 and 2. The
            // mark moves before the action runs.
            foreach (var (index, mark) in marks.Index())
                mark.SetActive(index == chosen);
            choices[chosen].OnChosen();
        }
    }

    public static LayoutGroup Titled(string title, params ReadOnlySpan<GameObject> lines) =>
        Ui.Column(4, [Caption(title, LineWidth).Tinted(Theme.Gold), .. lines]);

    /// <summary>
    /// The length limit is lifted because the history panel puts whole JSON texts in these fields.
    /// </summary>
    public static LayoutGroup Field(string name, out TextField field) => Ui.Row(0,
        Caption(name, 150),
        field = Ui.Field(null, LineWidth - 150, 38).Named(name + " field").Set(it => (it.MaxLength, it.FocusesWhenShown) = (int.MaxValue, false)));

    public static LayoutGroup Switch(string name, Action<bool> onChanged) =>
        Ui.Row(0, Caption(name, 80), Ui.Switch(onChanged).Named(name + " switch"));

    /// <summary>
    /// The width includes the 150 of the caption, so a readout of 250 leaves 100 for the value.
    /// </summary>
    public static LayoutGroup Readout(string name, float width, out Label value) =>
        Ui.Row(0, Caption(name, 150), value = Ui.Literal("-", Theme.BodySize, width - 150).AlignLeft());

    private static Label Caption(string text, float width) => Ui.Literal(text, Theme.CaptionSize, width).Tinted(Theme.Lilac).AlignLeft();

    /// <summary>
    /// A row of n buttons has n - 1 gaps, so one gap is added before dividing and taken off each
    /// share: 3 columns give (750 + 6) / 3 - 6 = 246.
    /// </summary>
    private static float WidthOf(int columns) => (LineWidth + Gap) / columns - Gap;
}
