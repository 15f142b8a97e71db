namespace Vessik.Game;

/// <summary>The busy overlay: it takes all input while a request or an ad is under way.</summary>
public sealed partial class CvsLoading : Component
{
    private const float FadeSeconds = 0.3f;

    public GameObject _goNetworkError = null!;

    private CanvasGroup _cg = null!;
    private Label _txtNetworkError = null!;
    private float _secondsLeft;
    private bool _hidesWhenAnswered;
    private bool _isStandingAside;

    public static CvsLoading instance { get => field.OrNull()!; private set; }

    public static bool IsBusy => instance is { GameObject.ActiveSelf: true };

    private static bool AreRequestsWaiting => GameServerConnector.Registered is { IsIdle: false };

    /// <summary>
    /// All waits share this one overlay, so it stays until the last request is answered: the end of an earlier upload must not
    /// free the screens while a later request is still about to change what they show.
    /// </summary>
    public void SetActive(bool active, bool showError = false)
    {
        _secondsLeft = 0;
        _hidesWhenAnswered = !active && IsBusy && AreRequestsWaiting;
        GameObject.SetActive(active || _hidesWhenAnswered);
        _goNetworkError.SetActive(showError);
    }

    /// <summary>Makes way for the network-error overlay, and comes back for the retry.</summary>
    public void StandAside(bool aside)
    {
        if (aside)
        {
            _isStandingAside |= IsBusy;
            GameObject.SetActive(false);
        }
        else if (_isStandingAside)
        {
            _isStandingAside = false;
            SetActive(true);
            _hidesWhenAnswered = true;
        }
    }

    /// <summary>
    /// For a wait whose end may never be told. The overlay counts the time itself: the pause dialog stops every tween, and could
    /// not be closed from under the overlay.
    /// </summary>
    public void ShowAtMost(float seconds)
    {
        SetActive(true);
        _secondsLeft = seconds;
    }

    public void ShowNetworkError() => _goNetworkError.SetActive(true);

    protected override void OnCreated()
    {
        instance = this;
        GameObject.SetActive(false);
        _txtNetworkError.Text = Util.ShownLanguage == SystemLanguage.Korean
            ? "네트워크 에러\n재접속 및 네트워크 상태 확인"
            : ZvLocalized.instance?.GetText("CvsLoading_NetworkError") ?? "";
    }

    protected override void Update()
    {
        if (_hidesWhenAnswered || (_secondsLeft > 0 && (_secondsLeft -= Time.RealDelta) <= 0))
            SetActive(false);
    }

    protected override void OnShown()
    {
        Tween.Kill(_cg);
        _cg.Alpha = 0;
        _cg.TweenAlpha(1, FadeSeconds).InRealTime();
    }
}
