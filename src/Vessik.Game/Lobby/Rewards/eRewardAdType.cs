namespace Vessik.Game;

/// <summary>How a claim or a purchase is paid for, as the server is told.</summary>
public enum eRewardAdType
{
    Ad = 1,
    None = 2,
}
