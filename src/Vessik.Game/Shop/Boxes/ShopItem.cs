namespace Vessik.Game;

// PENDING(#11)
public sealed partial class ShopItem : Component
{
    public eItemBuyType buyType;

    public eKeyType keyType;

    public Label txtPrice = null!;

    public string GetKeyString() => "";

    public void OnClickBuy()
    {
    }
}
