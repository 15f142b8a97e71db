namespace Vessik.Game;

/// <summary>The black cover of the battle scene. It lifts when both the lobby and the account's data have reported in.</summary>
public sealed class CvsLoginFadeInOut : Component
{
    private const int _maxCnt = 2;
    private const float FadeSeconds = 0.3f;

    private Image _panel = null!;
    private int _cnt;

    public static CvsLoginFadeInOut Template()
    {
        var screen = Ui.Screen(nameof(CvsLoginFadeInOut), Layers.Cover).Plus(out CvsLoginFadeInOut cover);
        screen.With(Ui.Wash(Color.Black).Blocking().Bind(out cover._panel));
        return cover;
    }

    public void FadeOut(int cnt)
    {
        _cnt += cnt;
        if (_cnt < _maxCnt)
            return;
        ZvData.instance._cvsBattle?.SetActive(true);
        _panel.TweenColor(Color.Clear, FadeSeconds).InRealTime().OnComplete(() => GameObject.SetActive(false));
    }

    protected override void OnShown() => _panel.Color = Color.Black;
}
