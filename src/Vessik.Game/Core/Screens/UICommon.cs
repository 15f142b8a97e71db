namespace Vessik.Game;

/// <summary>
/// The base of every screen and popup. It is open while its object is active. An override of a lifecycle callback calls
/// the base first; one that does not stays out of the back key's reach.
/// </summary>
public class UICommon : Component, IPointerDown
{
    /// <summary>Set by <see cref="ZvPopup"/> on the popups that it makes.</summary>
    public ePopupType Type;

    public GameObject _gameObject = null!;

    /// <summary>Keeps the screen out of the open-screen list.</summary>
    public bool _isNotPush;

    /// <summary>The dialog's body: a press outside it closes the screen.</summary>
    public UiRect? _rtOutTouchClose;

    /// <summary>Tells which of two screens was opened later.</summary>
    internal int OpeningNumber { get; set; }

    /// <summary>The answer to the back key, and the common way to close. A popup gets the call once more when already hidden.</summary>
    public virtual void OnClickBackKey()
    {
        if (GameObject.Get<UIFadeFx>() is { } fade)
            fade.FadeOut(null, false);
        else
            GameObject.SetActive(false);
    }

    /// <summary>Redraws the contents.</summary>
    public virtual void RefreshUI() { }

    public virtual void OnTapOutside()
    {
        if (_rtOutTouchClose == null || !ZvData.instance.Exists() || GameObject.Get<CanvasGroup>() is { Alpha: not 1 })
            return;
        if (!_rtOutTouchClose.ContainsScreenPoint(Input.Pointer))
            OnClickBackKey();
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => OnTapOutside();

    protected override void OnCreated() => _gameObject = GameObject;

    protected override void OnShown()
    {
        if (!_isNotPush)
            ZvUi.instance?.PushUI(this);
    }

    protected override void OnHidden()
    {
        if (_isNotPush)
            return;
        ZvUi.instance?.PopUI(this);
        ZvPopup.RemoveStack(Type);
        ZvPopup.Hide(Type);
    }
}
