namespace Vessik.Game;

public enum MediationType
{
    AdMob,
    MoPub,
    MAx,
    Count,
}

public enum RewardedAdResult
{
    /// <summary>The view pays: grant the reward.</summary>
    Received,
    /// <summary>The view was completed but does not pay.</summary>
    Reserve,
    /// <summary>The ad failed to display.</summary>
    Failed,
}

public enum ADType
{
    RewardedAdButNotPay,
    RewardedAd,
    Interstitial,
    Banner,
    Unknown,
}

public enum BannerSize
{
    _320x50,
    _300x250,
    _468x60,
    _728x90,
    Smart,
}

public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>From when on automatic interstitials may show.</summary>
public enum InterstitialApplyType
{
    None,
    AfterFewSeconds,
    AfterLaunchFewTimes,
    RepeatAtLaunch,
}

/// <summary>The occasion of an automatic interstitial.</summary>
public enum InterstitialType
{
    EnterLobbyAtFirstTime = 1,
    ReturnLobbyAfterAdReward,
    ReturnLobby,
    ReturnLobbyAfterWatchingAnyAD,
    ReactiveApp,
    None,
}

/// <summary>How the views of a sequence that don't pay are played: as rewarded videos, or as interstitials.</summary>
public enum MultipleAdType
{
    AllReward = 1,
    LastReward,
}
