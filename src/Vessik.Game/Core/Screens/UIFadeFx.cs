namespace Vessik.Game;

/// <summary>Fades a screen in whenever it is shown, and out on request. It runs in real time, so also while the game is paused.</summary>
public sealed class UIFadeFx : Component
{
    public const float Seconds = 0.35f;

    /// <summary>The object's own group, unless another was bound.</summary>
    public CanvasGroup _cg = null!;

    public void FadeIn()
    {
        Tween.Kill(_cg);
        _cg.BlocksPointer = true;
        _cg.Alpha = 0;
        _cg.TweenAlpha(1, Seconds).InRealTime();
    }

    /// <summary>Presses go through the screen while it fades. At the end it is switched to <paramref name="goActive"/>.</summary>
    public void FadeOut(Action? callBack = null, bool goActive = false)
    {
        _cg.BlocksPointer = false;
        _cg.TweenAlpha(0, Seconds).InRealTime().OnComplete(() =>
        {
            _cg.BlocksPointer = true;
            GameObject.SetActive(goActive);
            callBack?.Invoke();
        });
    }

    protected override void OnAttached() => _cg ??= GameObject.GetOrAdd<CanvasGroup>();

    protected override void OnShown() => FadeIn();
}
