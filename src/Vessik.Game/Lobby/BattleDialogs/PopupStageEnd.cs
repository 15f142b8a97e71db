namespace Vessik.Game;

// PENDING(#8)
public sealed partial class PopupStageEnd : UICommon
{
    public void Init() { }
}
