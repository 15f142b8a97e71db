namespace Vessik.Game;

public sealed partial class AdManager
{
    private ADBanner? _banner;
    private string _bannerWhere = "";
    private string _lastBannerAdNetwork = "";

    /// <summary>Stops the banner and the lobby's interstitials. It is not the account's ad-removal flag, which the callers honour.</summary>
    public bool IsAdFree { get; private set; }

    public BannerSize BannerSize { get; set; } = BannerSize.Smart;
    public BannerPosition BannserPosition { get; set; } = BannerPosition.Top;

    public void SetBannerWhere(string placement) => _bannerWhere = placement;

    public string GetBannerWhere() => _bannerWhere;

    public string GetBannerAdNetworkName() => _lastBannerAdNetwork;

    public void SetADFree(bool isFree)
    {
        IsAdFree = isFree;
        ShowBanner(!isFree);
    }

    public void ShowBanner(bool show)
    {
        var isAllowed = !IsAdFree && ADCondition.IsEnableBanner();
        if (!isAllowed || !show)
        {
            _banner?.Show(false);
            if (!isAllowed)
                _banner?.SetAdFree();
            return;
        }
        _banner ??= GameObject.Add(new MaxBanner { OnClickCallback = OnBannerClickCallback });
        _banner.CreateBanner(BannerSize, BannserPosition);
        _banner.Show(true);
        Hub.AFEventAdImpression(ADType.Banner);
        Hub.AFEventBannerImpression();
    }

    private void OnBannerClickCallback(string network, DateTime time)
    {
        _lastBannerAdNetwork = network;
        Record(History.AddBannerClickCount, History.SaveBannerHistory);
        SendPlacedEvent(AppEventName.BANNER_AD_CLICK, History._adBanner.click_count, network, time, _bannerWhere);
        Hub.AFEventBannerClick(_bannerWhere);
    }
}
