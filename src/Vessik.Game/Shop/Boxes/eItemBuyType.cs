namespace Vessik.Game;

/// <summary>How the next equipment box is paid for.</summary>
public enum eItemBuyType
{
    /// <summary>The rare box's free opening, after an ad.</summary>
    Ads = 0,

    /// <summary>The epic box's free opening.</summary>
    Free = 1,
    Key = 2,
    Token = 3,
}
