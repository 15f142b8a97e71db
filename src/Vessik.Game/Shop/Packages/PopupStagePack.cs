namespace Vessik.Game;

// PENDING(#11)
public sealed partial class PopupStagePack : UICommon
{
    public void RefreshPrice() { }

    public bool PackState => false;
}
