namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsInfiResult : UICommon
{
    public static CvsInfiResult Template() => Dialog.Overlay<CvsInfiResult>(_ => []);
}
