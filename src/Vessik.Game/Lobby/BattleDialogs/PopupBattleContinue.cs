namespace Vessik.Game;

// PENDING(#8)
public sealed partial class PopupBattleContinue : UICommon
{
    public CvsInfiResult _cvsInfiResult = null!;

    public static PopupBattleContinue Template() => Dialog.Overlay<PopupBattleContinue>(_ => []);
}
