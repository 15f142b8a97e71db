namespace Vessik.Game;

/// <summary>The shrink, the bounce and the click sound of a button. Inert on an object without one.</summary>
public abstract class ButtonFeel : Component
{
    private const float Dip = 0.1f;
    private const float Overshoot = 0.15f;
    private const float ShrinkSeconds = 0.15f;
    private const float BounceStepSeconds = 0.1f;

    /// <summary>Scaled instead of the button.</summary>
    public GameObject? _scaleObj;

    public bool _aniScale = true;
    public bool _soundOff;

    private Button? _btn;
    private GameObject? _tsBtn;
    private Vector2 _vecScale;

    /// <summary>A press is under way.</summary>
    private bool _touchDown;

    protected bool TouchDown => _touchDown;
    protected bool IsInteractable => _btn is { Interactable: true };

    protected override void OnCreated()
    {
        _btn = GameObject.Get<Button>();
        if (_btn == null)
            return;
        _tsBtn = _scaleObj ?? GameObject;
        _vecScale = _tsBtn.LocalScale;
    }

    protected void BeginPress()
    {
        _touchDown = true;
        if (_aniScale)
            _tsBtn?.TweenScale(_vecScale - new Vector2(Dip), ShrinkSeconds).InRealTime();
    }

    /// <summary>Sounds only if a press is under way, so that the several release events of one tap give one click.</summary>
    protected void EndPress()
    {
        Bounce();
        if (_touchDown && !_soundOff)
            ZwSound.instance?.PlaySingleEff("click");
        _touchDown = false;
    }

    /// <summary>Ends a press that a button which can't be used gave way to: back to rest, quietly and without the bounce.</summary>
    protected void SpringBack()
    {
        if (!_touchDown)
            return;
        _touchDown = false;
        if (!_aniScale || _tsBtn == null)
            return;
        Tween.Kill(_tsBtn);
        _tsBtn.TweenScale(_vecScale, ShrinkSeconds).InRealTime();
    }

    private void Bounce()
    {
        if (!_aniScale || _tsBtn == null)
            return;
        Tween.Kill(_tsBtn);
        Tween.Sequence().Targeting(_tsBtn).InRealTime()
            .Then(_tsBtn.TweenScale(_vecScale + new Vector2(Overshoot), BounceStepSeconds))
            .Then(_tsBtn.TweenScale(_vecScale - new Vector2(Dip), BounceStepSeconds))
            .Then(_tsBtn.TweenScale(_vecScale, BounceStepSeconds));
    }
}

/// <summary>Gives way to every press; bounces and clicks only if the button is interactable, and else just springs back.</summary>
public sealed class BtnScale : ButtonFeel, IPointerDown, IPointerUp, IPointerClick, IPointerLeave
{
    public void OnPointerDown(PointerEvent pointer) => BeginPress();

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerClick(PointerEvent pointer) => Release();

    public void OnPointerLeave(PointerEvent pointer) => Release();

    private void Release()
    {
        if (IsInteractable)
            EndPress();
        else
            SpringBack();
    }
}

/// <summary>Does not move while the button is not interactable: the one for buttons that can be switched off.</summary>
public sealed class BtnScale2 : ButtonFeel, IPointerDown, IPointerUp, IPointerClick
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            BeginPress();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsInteractable && TouchDown)
            EndPress();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            EndPress();
    }
}
