/*
 * Builds a panel with the shared text, a closing button and a picture if there is one; closing it
 * reports nothing back to the caller.
 */
namespace Vessik.StandIns;

/// <summary>Shows what would have been handed to another application.</summary>
public sealed class ShareSheet : SystemScreen
{
    private const float PictureHeight = 216;

    internal static void Open(string subject, string text, Sprite? picture)
    {
        var sheet = new ShareSheet();
        // The picture is 16 smaller than its inset in both directions: 584 by 200 within 600 by
        // 216.
        var preview = Ui.Inset(600, PictureHeight).With(Ui.Picture(null, 584, PictureHeight - 16).Set(image => image.Sprite = picture));
        preview.GameObject.SetActive(picture != null);
        var message = Ui.Note(null, 600, 124, out var label);
        // Trim removes the line break that an empty subject or text would leave at the edge.
        label.Text = $"{subject}\n{text}".Trim();
        // The height follows the picture: 380 without one, 392 + 216 = 608 with one.
        sheet.Present(Ui.Dimmer(), Ui.Panel(680, picture == null ? 380 : 392 + PictureHeight).At(0, -10).Plus(new PopIn()).With(
            Ui.Column(12,
                preview,
                message,
                Ui.Paragraph(picture == null ? "StandIn_Share_Text" : "StandIn_Share_Picture", 600, 56, Theme.CaptionSize + 2).Tinted(Theme.Lilac),
                Ui.Button(Tone.Green, "StandIn_Share_Done", sheet.Dismiss).Named("CloseShare")).At(0, -14),
            Ui.Ribbon("StandIn_Share_Title", 460, out _, Tone.Blue).Pin(Anchor.Top, 0, -12)));
    }

    protected override void Dismiss() => Close();
}
