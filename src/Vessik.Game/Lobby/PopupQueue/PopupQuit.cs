/*
 * Asks the player before the game is left: the blue button requests the quit from the current
 * World, while the green one takes the same path as the back key, the OnClickBackKey inherited
 * from UICommon.
 */
namespace Vessik.Game;

/// <summary>What the back key opens in the lobby.</summary>
public sealed class PopupQuit : UICommon
{
    public static PopupQuit Template() => Dialog.Frame<PopupQuit>(640, 400, "PopupQuit_txtTitle", popup =>
    [
        Ui.Inset(570, 200).At(0, 42).With(
            Ui.Picture("pictures/lobby/tent", 269, 160).At(-138, -4),
            Ui.Paragraph("PopupQuit_txtDesc", 290, 170, 24).At(124, 0)),
        Ui.Row(24,
            Ui.Button(Tone.Blue, "PopupQuit_txtQuit", popup.OnClickQuit),
            Ui.Button(Tone.Green, "PopupQuit_txtContinue", popup.OnClickContinue)).Pin(Anchor.Bottom, 0, 74),
        QvxCrossPromotionImage.Template(QvxXPMSource.Popup, 260, 200).Pin(Anchor.Right, 160),
    ]);

    public void OnClickContinue() => OnClickBackKey();

    public void OnClickQuit() => World.Current.RequestQuit();
}
