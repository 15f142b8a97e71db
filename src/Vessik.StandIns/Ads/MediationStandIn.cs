namespace Vessik.StandIns;

/// <summary>Ads that are plain cards. The settings can make every load, or every display, fail.</summary>
public sealed class MediationStandIn(StandInSettings settings) : IAdMediation
{
    internal const int NoFillCode = 204;
    internal const int DisplayFailedCode = 500;

    public event Action? Ready;

    public IFullScreenAds Interstitials { get; } = new FullScreenAdsStandIn(settings, pays: false);
    public IFullScreenAds RewardedVideos { get; } = new FullScreenAdsStandIn(settings, pays: true);
    public IBannerAds Banners { get; } = new BannerAdsStandIn(settings);

    public void Initialize(string sdkKey) => World.Current.Post(() => Ready?.Invoke());
}
