namespace Vessik.Game;

/// <summary>The ad mediation. Every notification names its ad unit and comes in a later frame, never inside the call that caused it.</summary>
public interface IAdMediation
{
    /// <summary>Raised once for each <see cref="Initialize"/>.</summary>
    event Action? Ready;

    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedVideos { get; }
    IBannerAds Banners { get; }

    void Initialize(string sdkKey);
}

/// <summary>A shown ad reports displayed, its reward when it has one and was watched to the end, and hidden; or only that it failed to display.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;

    /// <summary>With an error code.</summary>
    event Action<string, int>? LoadFailed;

    event Action<string>? Displayed;

    /// <summary>With an error code.</summary>
    event Action<string, int>? FailedToDisplay;

    event Action<string>? Clicked;
    event Action<string>? RewardReceived;
    event Action<string>? Hidden;

    void Load(string unitId);

    void Show(string unitId);
}

/// <summary>Banners lie at the bottom centre of the screen.</summary>
public interface IBannerAds
{
    event Action<string, int>? LoadFailed;
    event Action<string>? Clicked;

    void Create(string unitId);

    void Show(string unitId);

    void Hide(string unitId);
}
