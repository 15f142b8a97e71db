/*
 * Builds the two forms of the damaged-save dialog; Show picks one by whether a good copy exists.
 */
namespace Vessik.Game;

public sealed partial class CvsSavedGame
{
    private const float ButtonWidth = 270;

    // Above the busy overlay, as the account dialog is.
    private const int Layer = (Layers.Busy + Layers.Network) / 2;

    /// <summary>
    /// The first form's text has no key because Show formats the copy's time and path into it.
    /// Without a copy there is nothing to restore, so the second form offers Quit instead.
    /// </summary>
    public static CvsSavedGame Template() => SystemDialog.Screen<CvsSavedGame>(Layer, dialog =>
    [
        SystemDialog.Message("CvsSavedGame_Title", "pictures/account/damaged", null, out dialog._txtWithCopy,
            Ui.Button(Tone.Blue, "CvsSavedGame_New", dialog.OnClickNewGame, ButtonWidth),
            Ui.Button(Tone.Green, "CvsSavedGame_Restore", dialog.OnClickRestore, ButtonWidth)).Bind(out dialog._goWithCopy),
        SystemDialog.Message("CvsSavedGame_Title", "pictures/account/damaged", "CvsSavedGame_DescNone", out _,
            Ui.Button(Tone.Blue, "CvsSavedGame_Quit", dialog.OnClickQuit, ButtonWidth),
            Ui.Button(Tone.Green, "CvsSavedGame_New", dialog.OnClickNewGame, ButtonWidth)).Bind(out dialog._goWithoutCopy),
    ]);
}
