namespace Vessik.Game;

/// <summary>The busy overlay: it takes all input while a request or an ad is under way.</summary>
public sealed partial class CvsLoading : Component
{
    private const float FadeSeconds = 0.3f;

    public GameObject _goNetworkError = null!;

    private CanvasGroup _cg = null!;
    private Label _txtNetworkError = null!;

    public static CvsLoading instance { get => field.OrNull()!; private set; }

    public static bool IsBusy => instance is { GameObject.ActiveSelf: true };

    public void SetActive(bool active, bool showError = false)
    {
        GameObject.SetActive(active);
        _goNetworkError.SetActive(showError);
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

    protected override void OnShown()
    {
        Tween.Kill(_cg);
        _cg.Alpha = 0;
        _cg.TweenAlpha(1, FadeSeconds).InRealTime();
    }
}
