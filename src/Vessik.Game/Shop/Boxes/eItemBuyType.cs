namespace Vessik.Game;

// PENDING(#11)
public enum eItemBuyType
{
    Ads,
    Free,
    Key,
    Token,
}
