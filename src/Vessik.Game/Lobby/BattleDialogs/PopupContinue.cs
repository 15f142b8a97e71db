namespace Vessik.Game;

// PENDING(#8)
public sealed partial class PopupContinue : UICommon
{
    public CvsInfiResult _cvsInfiResult = null!;

    public int cnt;

    public static PopupContinue Template() => Dialog.Overlay<PopupContinue>(_ => []);

    public static void StopCountdown()
    {
    }
}
