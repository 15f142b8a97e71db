namespace Vessik.Protocol;

/// <summary>Shop row types that are looked up by kind.</summary>
public enum eShopType
{
    Energy = 8,
    Character = 21,
}

/// <summary>What a shop row is paid with. <c>MagicToken</c> is jewels.</summary>
public enum eShopPriceType
{
    Cash = 1,
    MagicToken = 2,
    Powder = 3,
    Ad = 4,
}
