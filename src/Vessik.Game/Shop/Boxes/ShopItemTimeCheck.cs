namespace Vessik.Game;

// PENDING(#11)
public sealed partial class ShopItemTimeCheck : Component
{
    public static ShopItemTimeCheck? instance { get => field.OrNull(); set; }

    public void RefreshItemNoti() { }

    public void TimeClear()
    {
    }

    public void RefreshTimer()
    {
    }
}
