/*
 * Builds the network overlay's four messages: server out of reach, disk full, storage refused and
 * damaged save. SetActiveForce later shows the one that fits the StorageFault.
 */
namespace Vessik.Game;

public sealed partial class CvsNetworkCheck
{
    /// <summary>
    /// Two texts have no key here: OnCreated writes the network one, and SetActiveForce the storage
    /// one, which serves both CantWrite and CantRead. The damaged form has no Retry, as repeating
    /// the write would not help.
    /// </summary>
    public static CvsNetworkCheck Template() => SystemDialog.Screen<CvsNetworkCheck>(Layers.Network, overlay =>
    [
        SystemDialog.Message("CvsNetworkCheck_Title", "pictures/account/offline", null, out overlay._txtNetworkError,
            Ui.Button(Tone.Green, "CvsNetworkCheck_Retry", overlay.OnClickRetryNetwork, 260)).Bind(out overlay._goNetwrokError),
        SystemDialog.Message("CvsNetworkCheck_CantSaveTitle", "pictures/account/disk_full", "CvsNetworkCheck_DiskFullDesc", out _,
            Ui.Button(Tone.Blue, "CvsSavedGame_Quit", overlay.OnClickQuit, 220),
            Ui.Button(Tone.Green, "CvsNetworkCheck_Retry", overlay.OnClickRetryNetwork, 220)).Bind(out overlay._goDiskFull),
        SystemDialog.Message("CvsNetworkCheck_CantSaveTitle", "pictures/account/locked", null, out overlay._txtCantSave,
            Ui.Button(Tone.Blue, "CvsSavedGame_Quit", overlay.OnClickQuit, 220),
            Ui.Button(Tone.Green, "CvsNetworkCheck_Retry", overlay.OnClickRetryNetwork, 220)).Bind(out overlay._goCantSave),
        SystemDialog.Message("CvsSavedGame_Title", "pictures/account/damaged", "CvsSavedGame_DescWhilePlaying", out _,
            Ui.Button(Tone.Blue, "CvsSavedGame_Quit", overlay.OnClickQuit, 260)).Bind(out overlay._goSaveDamaged),
    ]);
}
