/*
 * Builds the mail dialog once as a template with a CvsPost box attached to it, and opens it by
 * activating the instance found in the scene.
 */
namespace Vessik.Game;

/// <summary>The dialog around the mail box.</summary>
public sealed class PopupPost : UICommon
{
    /// <summary>
    /// Closing only deactivates the dialog, so the search has to include inactive objects.
    /// </summary>
    public static void Open() => Scene.Find<PopupPost>(includeInactive: true)?.GameObject.SetActive(true);

    public static PopupPost Template()
    {
        var box = new CvsPost { _cellPostClone = VessikCellPost.Template };
        return Dialog.Frame<PopupPost>(860, 620, "CvsPost_Title", _ =>
        [
            Ui.Inset(800, 440).At(0, 32).With(
                Ui.Scroll(792, 428, Ui.Column(8).Padded(0, 6).Bind(out box._cellRoot)),
                Ui.Group(
                    Ui.Icon("menu/mail", 150).Tinted(Theme.Muted).At(0, 36),
                    Ui.Heading("CvsPost_NoMail", 700).Tinted(Theme.Lilac).At(0, -66)).Bind(out box._goNoMailTxt).Hidden()),
            Ui.Area(280, 70, Ui.Button(Tone.Green, "CvsPost_btnAllRec", null, 280).Bind(out box._btnAllReceive))
                .Plus(out box._allReceiveLook).Pin(Anchor.Bottom, 0, 66),
        ],
        (popup, parts) =>
        {
            // The box is attached last, when the layout above has bound its fields: its OnCreated
            // sets handlers on both buttons and would fail on a null one.
            box._btnClose = parts.Close;
            popup.Plus(box);
        });
    }

    /// <summary>The box stays open while a request is on its way.</summary>
    public override void OnClickBackKey()
    {
        if (!CvsLoading.IsBusy)
            base.OnClickBackKey();
    }
}
