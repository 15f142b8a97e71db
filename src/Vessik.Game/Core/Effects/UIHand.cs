namespace Vessik.Game;

/// <summary>The tutorial's hand. It taps by itself, unless it is in drag mode, where the tutorial poses and moves it.</summary>
public sealed partial class UIHand : Component
{
    public Image _imgHand = null!;
    public Sprite _sprUp = null!;
    public Sprite _sprDown = null!;
    public GameObject? _goFx;

    /// <summary>The seconds between two poses.</summary>
    public float _delay = 0.65f;

    private bool _isDrag;

    public bool IsDrag => _isDrag;

    public void HandUp()
    {
        _goFx?.SetActive(false);
        _imgHand.Sprite = _sprUp;
        if (!_isDrag)
            PoseLater(HandDown);
    }

    public void HandDown()
    {
        _imgHand.Sprite = _sprDown;
        if (_isDrag)
            return;
        _goFx?.SetActive(false).SetActive(true);
        PoseLater(HandUp);
    }

    public void SetDrag(bool isDrag)
    {
        _goFx?.SetActive(false);
        _isDrag = isDrag;
    }

    protected override void OnShown()
    {
        _goFx?.SetActive(false);
        if (!_isDrag)
            HandUp();
    }

    private void PoseLater(Action pose)
    {
        // One cycle at a time: a hand that is hidden and shown again quickly must not tap at double speed.
        Tween.Kill(this);
        Tween.After(_delay, () =>
        {
            if (GameObject.IsActive)
                pose();
        }).Targeting(this);
    }
}
