/*
 * Keeps one banner across scene loads and remembers whether it is wanted, so Show and Hide also
 * count when they come before the posted Create has run.
 */
namespace Vessik.StandIns;

internal sealed class BannerAdsStandIn(StandInSettings settings) : IBannerAds
{
    private GameObject? _banner;
    private bool _isWanted;

    public event Action<string, int>? LoadFailed;
    public event Action<string>? Clicked;

    /// <summary>
    /// A repeated Create leaves the first banner in place, and its presses go on reporting the
    /// first unitId.
    /// </summary>
    public void Create(string unitId) => World.Current.Post(() =>
    {
        if (settings.AdsNoFill)
            LoadFailed?.Invoke(unitId, MediationStandIn.NoFillCode);
        else
            _banner ??= Scene.KeepAcrossLoads(AdBanner.Template(() => Clicked?.Invoke(unitId)).SetActive(_isWanted));
    });

    public void Show(string unitId) => SetWanted(true);

    public void Hide(string unitId) => SetWanted(false);

    private void SetWanted(bool wanted)
    {
        _isWanted = wanted;
        _banner?.SetActive(wanted);
    }
}
