namespace Vessik.Game;

/// <summary>Hides an ad button's badge from players who bought ad removal: <c>button.Add(new AdsCheck(badge))</c>.</summary>
public sealed class AdsCheck(GameObject adsIcon) : Component
{
    private readonly GameObject _goAdsIcon = adsIcon;

    internal bool IsBadgeShown => _goAdsIcon.ActiveSelf;

    protected override void OnShown() => _goAdsIcon.SetActive(ZvNetwork.instance._item1._userEtcData._adsFree == 0);
}
