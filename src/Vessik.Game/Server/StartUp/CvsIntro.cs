/*
 * Moves the title screen from its opening fade to the battle scene. The start-up chain calls
 * NextStep as its links finish and CompleteLogin at its end, while Update waits for that flag, the
 * opening fade and initialised user data before it starts the closing fade. When the start-up
 * can't go on, a notice or the update button is shown instead.
 */
namespace Vessik.Game;

/// <summary>The title screen. It shows the start-up's progress, and hands over to the battle scene when the account is ready.</summary>
public sealed partial class CvsIntro : Component
{
    private const int _stepMax = 8;
    private const float StepSeconds = 0.3f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutDelay = 0.6f;
    private const float FadeOutSeconds = 1;

    /// <summary>The screen fades behind this black sheet; fading its pieces would make the figures transparent.</summary>
    private Image _curtain = null!;

    private Label _txtNotiTitle = null!;
    private Label _txtNotiDesc = null!;
    private Slider _sldLoading = null!;
    private GameObject _goUpdateBtn = null!;
    private bool _completeLogin;
    private bool _completeLogoFx;
    private bool _isEndFx;
    private int _step;

    public static CvsIntro? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Kills the running tween first, so that two never pull the bar at once. The target comes from
    /// the step count, so step 3 aims at 3/8 = 0.375 wherever the bar stands.
    /// </summary>
    public void NextStep()
    {
        _step++;
        Tween.Kill(_sldLoading);
        _sldLoading.TweenValue((float)_step / _stepMax, StepSeconds);
    }

    /// <summary>
    /// Only records the fact; Update starts the fade once the other conditions hold too.
    /// </summary>
    public void CompleteLogin() => _completeLogin = true;

    public void ShowUpdateButton()
    {
        _sldLoading.GameObject.SetActive(false);
        _goUpdateBtn.SetActive(true);
        ShowNotice("CvsIntro_UpdateTitle", "CvsIntro_UpdateDesc");
    }

    public void ShowServiceUnavailable() => ShowNotice("CvsIntro_ClosedTitle", "CvsIntro_ClosedDesc");

    public void OnClickUpdate() => StorePage.Open();

    protected override void OnCreated() => instance = this;

    protected override void OnShown()
    {
        _isEndFx = false;
        _curtain.Color = Color.Black;
        _curtain.TweenAlpha(0, FadeInSeconds).InRealTime().OnComplete(() => _completeLogoFx = true);
    }

    protected override void Update()
    {
        // The type pattern also fails on null, so this can run before the user data exists.
        if (!_isEndFx && _completeLogoFx && _completeLogin && UserData.Instance is VessikUserData { _init: true })
            FadeOut();
    }

    private void ShowNotice(string titleKey, string descKey)
    {
        // Without the start-up table the title screen keeps what it says.
        if (BuiltinLocalization.Instance is not { } texts)
            return;
        _txtNotiTitle.Text = texts.GetValue(titleKey);
        _txtNotiDesc.Text = texts.GetValue(descKey);
    }

    private void FadeOut()
    {
        NextStep();
        // Set before the tween starts, because Update runs again during the fade and would
        // otherwise start another.
        _isEndFx = true;
        // The scene loads only after the delay and the fade, 0.6 + 1 = 1.6 seconds, when the
        // curtain is fully black.
        _curtain.TweenAlpha(1, FadeOutSeconds).Delayed(FadeOutDelay).InRealTime().OnComplete(() =>
        {
            ZvAppEvent.instance?.LAUNCH_FUNNEL(1);
            GameObject.SetActive(false);
            Scene.Load(UserData.Instance._abTestInfo.type == "A" ? Util.SCENE_BATTLE2 : Util.SCENE_BATTLE);
        });
    }
}
