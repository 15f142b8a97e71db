/*
 * Shows and hides the one banner and reports its clicks. The unit is made at the first permitted
 * show and reused from then on. Showing needs both the server's switch and the ad-free flag to
 * allow it, and ShowBanner checks them on each call, so a change to either takes effect at the
 * next call.
 */
namespace Vessik.Game;

public sealed partial class AdManager
{
    private ADBanner? _banner;
    private string _bannerWhere = "";
    private string _lastBannerAdNetwork = "";

    // Given to the banner unit when it is made.
    private BannerSize _bannerSize = BannerSize.Smart;
    private BannerPosition _bannerPos = BannerPosition.Top;

    /// <summary>Stops the banner and the lobby's interstitials. It is not the account's ad-removal flag, which the callers honour.</summary>
    private bool _isAdFree;

    public bool IsAdFree => _isAdFree;

    public BannerSize BannerSize
    {
        get => _bannerSize;
        set => _bannerSize = value;
    }

    public BannerPosition BannserPosition
    {
        get => _bannerPos;
        set => _bannerPos = value;
    }

    public void SetBannerWhere(string placement) => _bannerWhere = placement;

    public string GetBannerWhere() => _bannerWhere;

    public string GetBannerAdNetworkName() => _lastBannerAdNetwork;

    public void SetADFree(bool isFree)
    {
        // Must be set before ShowBanner, which reads it to decide whether a banner is allowed.
        _isAdFree = isFree;
        ShowBanner(!isFree);
    }

    public void ShowBanner(bool show)
    {
        var isAllowed = !_isAdFree && _adCondition.IsEnableBanner();
        if (!isAllowed || !show)
        {
            _banner?.Show(false);
            // A plain hide leaves the unit ready for the next show; only a ban, by the flag or by
            // the server, also tells the unit that it is ad-free.
            if (!isAllowed)
                _banner?.SetAdFree();
            return;
        }
        _banner ??= GameObject.Add(new MaxBanner { OnClickCallback = OnBannerClickCallback });
        _banner.CreateBanner(_bannerSize, _bannerPos);
        _banner.Show(true);
        Hub.AFEventAdImpression(ADType.Banner);
        Hub.AFEventBannerImpression();
    }

    private void OnBannerClickCallback(string network, DateTime time)
    {
        _lastBannerAdNetwork = network;
        // Recorded first, because the event below takes its count from the history.
        Record(History.AddBannerClickCount, History.SaveBannerHistory);
        SendPlacedEvent(AppEventName.BANNER_AD_CLICK, History._adBanner.click_count, network, time, _bannerWhere);
        Hub.AFEventBannerClick(_bannerWhere);
    }
}
