/*
 * Finds rows in the design tables by linear search, and grants a product by walking the shop rows
 * that share its index.
 */
namespace Vessik.Backend;

/// <summary>How the rules address the design tables.</summary>
internal static class Lookups
{
    public static SpecItemInfo? InfoOf(this DesignDocument tables, int index, int grade) =>
        tables.ItemInfo.Find(row => row.ItemIdx == index && row.Grade == grade);

    /// <summary>
    /// Throws when no row matches, whereas InfoOf gives null and Product an empty list.
    /// </summary>
    public static SpecShop ShopRow(this DesignDocument tables, int rno) => tables.Shop.First(row => row.Rno == rno);

    public static List<SpecShop> Product(this DesignDocument tables, int shopIndex) => tables.Shop.FindAll(row => row.Index == shopIndex);

    /// <summary>
    /// The first match wins; Timers.BeginDay reads the day's ad allowance from it, so without an ad
    /// row no new day can begin.
    /// </summary>
    public static SpecShop EnergyOffer(this DesignDocument tables, eShopPriceType priceType) =>
        tables.Shop.First(row => row.Type == (int)eShopType.Energy && row.PriceType == (int)priceType);

    /// <summary>Gives an account every row of a product.</summary>
    public static void GrantProduct(this Call call, int shopIndex)
    {
        foreach (SpecShop row in call.Tables.Product(shopIndex))
        {
            if (row.Type == (int)eShopType.Character)
            {
                call.Account.Heroes.Unlock(row.GoodsIdx);
            }
            else
            {
                // The shop type's number is reused as the ePostItemType, so both enums must agree
                // on it.
                call.Account.Wallet.Grant((ePostItemType)row.Type, row.Count);
            }
        }
    }
}
