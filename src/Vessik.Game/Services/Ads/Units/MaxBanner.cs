/*
 * Creates, shows and hides the mediation's banner, and keeps trying when it will not load: a
 * failure starts a routine that creates the banner again after RetrySeconds, with no limit on the
 * tries. The handlers are attached in OnCreated and detached in OnDestroyed, so the mediation does
 * not call into a destroyed component.
 */
namespace Vessik.Game;

public sealed class MaxBanner : ADBanner
{
    private const float RetrySeconds = 2;

    private static string BannerId => ADMaxInfo.Instance.GetBannerID();

    /// <summary>This mediation has one size and one place, the bottom centre.</summary>
    public override void CreateBanner(BannerSize size, BannerPosition position) => CreateNativeBanner();

    public override void Show(bool show)
    {
        if (show)
            Mediation.Banners.Show(BannerId);
        else
            Mediation.Banners.Hide(BannerId);
    }

    public override void SetAdFree() => Show(false);

    protected override void OnCreated()
    {
        Mediation.Banners.LoadFailed += OnLoadFailed;
        Mediation.Banners.Clicked += OnClicked;
    }

    protected override void OnDestroyed()
    {
        Mediation.Banners.LoadFailed -= OnLoadFailed;
        Mediation.Banners.Clicked -= OnClicked;
    }

    private static void CreateNativeBanner() => Mediation.Banners.Create(BannerId);

    private static IEnumerator<Wait> CreateAgain()
    {
        yield return Wait.RealSeconds(RetrySeconds);
        CreateNativeBanner();
    }

    /// <summary>
    /// The failed id is not compared: the banner of BannerId is the one created again.
    /// </summary>
    private void OnLoadFailed(string id, int code) => StartRoutine(CreateAgain());

    private void OnClicked(string id) => OnClickCallback?.Invoke(MaxLoader.NetworkName(id), Time.UtcNow);
}
