/*
 * Builds an empty overlay dialog, whose Init does nothing.
 */
namespace Vessik.Game;

// PENDING(#8)
public sealed partial class PopupStageEnd : UICommon
{
    public void Init() { }

    public static PopupStageEnd Template() => Dialog.Overlay<PopupStageEnd>(_ => []);
}
