namespace Vessik.Game;

// PENDING(#11)
public sealed partial class PopupShop : UICommon
{
    public static PopupShop? instance { get => field.OrNull(); set; }

    public void RefreshPriceText() { }

    public void PackageCellCheck() { }

    public void OnClickPwd()
    {
    }

    public void OnClickTabJewel()
    {
    }

    public void OnClickTabMoveBtn(int index)
    {
    }
}
