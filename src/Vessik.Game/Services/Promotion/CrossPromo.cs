/*
 * SetPromoInfo files a title's two addresses under its name, Play looks the name up, shows the
 * panel and starts the shared player, and Stop undoes that. _currentBannerKey carries the playing
 * title from Play to the click handlers, which take the destination from the same table. The
 * player's picture arrives by event and is fitted into the panel.
 */
namespace Vessik.Game;

/// <summary>A panel that plays another title's video. Only the test console uses it.</summary>
public sealed class CrossPromo : Component
{
    private readonly Dictionary<string, UrlInfo> _urlInfos = [];
    private Image _renderTarget = null!;
    private UiRect _renderBgRT = null!;
    private GameObject _renderFrame = null!;
    private Label _gameName = null!;
    private string _currentBannerKey = "";

    private static IVideoPlayer Player => World.Current.Require<IVideoPlayer>();

    /// <summary>
    /// The null! fields are filled by the Bind calls here, so the component works only when built
    /// through this method.
    /// </summary>
    public static CrossPromo Template()
    {
        var promo = Ui.Area(520, 360).Named(nameof(CrossPromo)).GameObject.Add<CrossPromo>();
        return promo.With(Ui.Card(520, 360).Hidden().Bind(out promo._renderFrame).With(
            Ui.Heading(null, 460).Pin(Anchor.Top, 0, -34).Bind(out promo._gameName),
            Ui.Inset(488, 270).Pin(Anchor.Bottom, 0, 155).BindRect(out promo._renderBgRT).With(
                Ui.Picture(null, 480, 270).Bind(out promo._renderTarget),
                Ui.TapArea(promo.OnClickPromoBanner))));
    }

    public void SetPromoInfo(string gameName, string youtubeUrl, string destinationUrl)
    {
        _urlInfos[gameName] = new UrlInfo(youtubeUrl, destinationUrl);
        _gameName.Text = gameName;
    }

    public void Play(string gameName, bool mute)
    {
        // An unknown name changes nothing: the panel, the mute state and the current title stay as
        // they were.
        if (!_urlInfos.TryGetValue(gameName, out var urls))
        {
            Log.Info("Promo youtube url is empty.");
            return;
        }
        _currentBannerKey = gameName;
        Player.IsMuted = mute;
        Show(true);
        StartRoutine(AtEndOfFrame(() => Player.Play(urls._youtubeUrl)));
    }

    public void Show(bool show) => _renderFrame.SetActive(show);

    public void Stop()
    {
        _currentBannerKey = "";
        Player.Stop();
        StartRoutine(AtEndOfFrame(() => Show(false)));
    }

    public void OnClickPromoBanner()
    {
        if (_urlInfos.ContainsKey(_currentBannerKey))
            OnClosePopup(true);
        else
            Log.Info("Promo destination url is empty.");
    }

    public void OnClosePopup(bool goToDestination)
    {
        if (goToDestination && _urlInfos.TryGetValue(_currentBannerKey, out var urls))
            AppEventManager.Instance.AFCrossPromotion(urls._destinationUrl);
    }

    protected override void OnCreated() => Player.ThumbnailLoaded += OnThumbnailLoaded;

    /// <summary>
    /// Without this the player would keep a reference to the destroyed panel and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => Player.ThumbnailLoaded -= OnThumbnailLoaded;

    private static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private void OnThumbnailLoaded()
    {
        // Fits the height and keeps the video's proportions: with the inset 270 high, 1920 by 1080
        // gives 1920 * 270 / 1080 = 480 wide, and 640 by 480 gives 360.
        _renderTarget.Rect.Width = Player.VideoSize.X * _renderBgRT.Height / Player.VideoSize.Y;
        _renderTarget.Sprite = Player.Picture;
    }

    private sealed record UrlInfo(string _youtubeUrl, string _destinationUrl);
}
