namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsInfiStage : UICommon
{
    public static CvsInfiStage Template() => Dialog.Overlay<CvsInfiStage>(_ => []);
}
