/*
 * Lays out buttons, tabs, bars, cells, a scroll list and other widgets of the kit on one dialog
 * page and pictures it over a stage backdrop. The scenario is a bare one given just these two
 * objects, so no lobby or account is prepared. Page passes Dialog.Frame two callbacks: one makes
 * the widgets and places them with At, the other sets the title and switches the dialog on.
 */
using Vessik.Engine;
using Vessik.Game;

namespace Vessik.Playtest;

/// <summary>The interface kit on one page, to judge a change to it.</summary>
internal sealed class KitShots : IShots
{
    public IEnumerable<Shot> All => [new("kit", () => Scenario.Bare(() => [Backdrop.Template("backdrops/stage1", -1.5f), Page()]).Wait(1))];

    /// <summary>
    /// Texts and values are written in the Set callbacks. The out variables they use are assigned
    /// while the widget before them is built, so Set has to come after the call that declares them.
    /// The cell captions append a zero to the grade plus one: grade 0 reads x10 and grade 4 reads
    /// x50.
    /// </summary>
    private static GameObject Page() => Dialog.Frame<UICommon>(1040, 600, null, _ =>
    [
        Ui.Note(null, 440, 120, out var note).At(-270, 180).Set(_ => note.Text = "Long text sits on paper, <color=#d8303c>wraps</color> and shrinks. Длинный текст, 긴 글, 長い文章。"),
        Ui.Grid(2, 12, Ui.Repeat(4, i => Ui.Button((Tone)i, null, null, 210).Set(button => button.Label!.Text = ((Tone)i).ToString()))).At(-270, 25),
        Ui.Row(12,
            Ui.IconButton(Tone.Green, "currency/jewel", null, null, out var _, 210).Set(button => button.Label!.Text = "1,200"),
            Ui.Button(Tone.Gold, null, null, 210).Set(button => (button.Label!.Text, button.Interactable) = ("Disabled", false))).At(-270, -100),
        Ui.Row(12, Ui.ArrowButton(false, null), Ui.Tab(null, null, out var lit, 140).Set(_ => lit.SetActive(true)), Ui.Tab(null, null, out var _, 140), Ui.ArrowButton(true, null)).At(-270, -180),
        Ui.Row(8, Ui.Repeat(5, grade => Ui.Cell(88, out var _, out var count).Set(cell => (cell.Sprite, count.Text) = (Theme.GradeFrame(grade), $"x{grade + 1}0")))).At(240, 190),
        Ui.Column(10, Ui.Bar(Tone.Blue, 280).Set(bar => bar.Value = 0.6f), Ui.Bar(Tone.Red, 280).Set(bar => bar.Value = 0.05f)).At(150, 90),
        Ui.Counter(null, 170, out var amount, () => { }).At(395, 90).Set(_ => amount.Text = "12,480"),
        Ui.Row(14, Ui.Switch(null), Ui.Switch(null).Set(toggle => toggle.IsOn = true), Ui.KeyCap("Esc"), Ui.Tag(Tone.Violet, null, 90, out var tag).Set(_ => tag.Text = "NEW"),
            Ui.Frame("ui/pad", 70, 70).Set(pad => (pad.FillDirection, pad.FillAmount) = (FillDirection.Clockwise, 0.62f))).At(240, 10),
        Ui.Inset(470, 190).At(240, -150).With(Ui.Scroll(454, 174, Ui.Column(6, Ui.Repeat(5, i => Ui.Card(430, 70).With(Ui.Literal($"Entry {i + 1}").Golden()))))),
    ], (dialog, parts) => (parts.Title.Text, _) = ("The kit", dialog.GameObject.SetActive(true)));
}
