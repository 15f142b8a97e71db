/*
 * Builds the account dialog's screen with its three forms, for linking, a double login and a
 * forced guest. All of them exist from the start, and ShowAccountPopup leaves active only the one
 * that was asked for.
 */
namespace Vessik.Game;

public sealed partial class CvsAccountLinking
{
    private const float ButtonWidth = 270;

    // Above the busy overlay, which a refused request leaves showing, and below the network overlay.
    private const int Layer = (Layers.Busy + Layers.Network) / 2;

    /// <summary>
    /// Screen creates the dialog before it calls the lambda, so the buttons and Bind have an
    /// instance to work with. A form must be bound to the field that ShowAccountPopup turns on for
    /// its type.
    /// </summary>
    public static CvsAccountLinking Template() => SystemDialog.Screen<CvsAccountLinking>(Layer, dialog =>
    [
        SystemDialog.Message("CvsAccountLinking_LinkTitle", "pictures/account/link", "CvsAccountLinking_LinkDesc", out _,
            Ui.Button(Tone.Blue, "CvsAccountLinking_NotNow", dialog.OnClickContinueLogin, ButtonWidth),
            Ui.Button(Tone.Green, "CvsAccountLinking_Link", dialog.OnClickNewAuth, ButtonWidth)).Bind(out dialog.goAccountLink),
        SystemDialog.Message("CvsAccountLinking_DoubleTitle", "pictures/account/elsewhere", "CvsAccountLinking_DoubleDesc", out _,
            Ui.Button(Tone.Green, "CvsAccountLinking_Quit", dialog.OnClickTokenFail, ButtonWidth)).Bind(out dialog.goDoubleLogin),
        SystemDialog.Message("CvsAccountLinking_GuestTitle", "pictures/account/guest", "CvsAccountLinking_GuestDesc", out _,
            Ui.Button(Tone.Green, "CvsAccountLinking_Guest", dialog.OnClickForceGuestLogin, ButtonWidth)).Bind(out dialog.goForceGuestLogin),
    ]);
}
