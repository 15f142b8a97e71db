namespace Vessik.Game;

/// <summary>The busy overlay: it takes all input while a request or an ad is under way.</summary>
public sealed partial class CvsLoading : Component
{
    private const float FadeSeconds = 0.3f;

    public GameObject _goNetworkError = null!;

    private CanvasGroup _cg = null!;
    private Label _txtNetworkError = null!;
    private float _secondsLeft;

    public static CvsLoading instance { get => field.OrNull()!; private set; }

    public static bool IsBusy => instance is { GameObject.ActiveSelf: true };

    public void SetActive(bool active, bool showError = false)
    {
        _secondsLeft = 0;
        GameObject.SetActive(active);
        _goNetworkError.SetActive(showError);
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
        _txtNetworkError.Text = Util.DeviceLanguage == SystemLanguage.Korean
            ? "네트워크 에러\n재접속 및 네트워크 상태 확인"
            : ZvLocalized.instance?.GetText("CvsLoading_NetworkError") ?? "";
    }

    protected override void Update()
    {
        if (_secondsLeft > 0 && (_secondsLeft -= Time.RealDelta) <= 0)
            SetActive(false);
    }

    protected override void OnShown()
    {
        Tween.Kill(_cg);
        _cg.Alpha = 0;
        _cg.TweenAlpha(1, FadeSeconds).InRealTime();
    }
}
