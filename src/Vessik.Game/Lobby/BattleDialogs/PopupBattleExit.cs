namespace Vessik.Game;

// PENDING(#8)
public sealed partial class PopupBattleExit : UICommon
{
    public CvsInfiResult _cvsInfiResult = null!;

    public static PopupBattleExit Template(GameObject lobby) => Dialog.Overlay<PopupBattleExit>(_ => []);
}
