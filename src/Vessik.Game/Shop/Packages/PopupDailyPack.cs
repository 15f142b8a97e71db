namespace Vessik.Game;

// PENDING(#11)
public sealed partial class PopupDailyPack : UICommon
{
    public void RefreshPrice() { }

    public bool PackState => false;
}
