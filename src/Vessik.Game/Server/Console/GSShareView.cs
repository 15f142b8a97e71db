/*
 * Builds a sliding panel with a subject, a text and a picture, and passes them to GameSharer from
 * three buttons. The fields start with sample values, and a button reads them when it is pressed,
 * so the player's edits are what is shared. OnClickShow brings the panel in by sliding it to 0.
 */
namespace Vessik.Game;

/// <summary>Opens the share sheet with a text, a picture or a screenshot.</summary>
public sealed class GSShareView : Component
{
    private const float ParkingX = 3303;

    private TextField _subject = null!;
    private TextField _text = null!;
    private Image _img = null!;

    private static GameSharer Sharer => GameSharer.Instance;

    /// <summary>
    /// Field fills its out variable before the Set that follows it runs, so the lambda can already
    /// write the starting text through the view.
    /// </summary>
    public static GSShareView Template() => ConsoleUi.SlidingPanel<GSShareView>("Sharing", ParkingX, view =>
    [
        ConsoleUi.Field("Subject", out view._subject).Set(_ => view._subject.Text = VessikGame.Title),
        ConsoleUi.Field("Text", out view._text).Set(_ => view._text.Text = "Come and fight beside me!"),
        Ui.Inset(ConsoleUi.LineWidth, 300).With(view._img = Ui.Picture("services/video", 480, 270)),
        ConsoleUi.Section("Share", 3,
            ("Text alone", () => Sharer.ShareText(view._subject.Text, view._text.Text)),
            ("With the picture", () => Sharer.ShareImageWithText(view._subject.Text, view._text.Text, view._img.Sprite!)),
            ("With a screenshot", () => Sharer.ShareScreenShot(view._subject.Text, view._text.Text))),
    ]);

    public void OnClickShow() => this.SlideTo(0);
}
