namespace Vessik.Game;

public enum PurchaseType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>One product of the catalogue that is registered with the store.</summary>
public sealed class IAPProductInfo
{
    public string _pid = "";
    public string _cid = "";

    /// <summary>The game's own slot number; not unique.</summary>
    public int _sid;

    /// <summary>In dollars.</summary>
    public float _price;

    public int _amount;
    public PurchaseType _purchaseType;

    public ProductType GetProductType() => _purchaseType switch
    {
        PurchaseType.NonConsumable => ProductType.NonConsumable,
        PurchaseType.Subscription => ProductType.Subscription,
        _ => ProductType.Consumable,
    };
}
