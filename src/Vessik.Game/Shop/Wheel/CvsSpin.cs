namespace Vessik.Game;

/// <summary>A wheel that draws a slot by weight, swings back, and turns until that slot is under the pointer.</summary>
public class CvsSpin : Component
{
    protected const int _itemCnt = 8;

    /// <summary>Whole turns before the landing.</summary>
    private const float _rotateValue = 3;

    private const float _rotateValueTime = 2;
    private const float _backRotateValue = -14;
    private const float _backRotateValueTime = 0.7f;

    /// <summary>The share of a turn that the pointer keeps from a slot's edges.</summary>
    private const float EdgeClearance = 0.001f;

    public GameObject _tsSpinImg = null!;
    public bool _isRotating;

    protected readonly float[] _percentValue = new float[_itemCnt];

    private SpinStartCallBack? _startCallBack;
    private SpinResultCallBack? _resultCallBack;

    public delegate void SpinStartCallBack(int slot);

    public delegate void SpinResultCallBack(int slot);

    /// <summary>The slot of a draw between 0 and the sum of the weights. A draw on a boundary goes to the lower slot.</summary>
    public static int SlotOf(float draw, ReadOnlySpan<float> weights)
    {
        var sum = 0f;
        for (var slot = 0; slot < weights.Length - 1; slot++)
        {
            sum += weights[slot];
            if (draw <= sum)
                return slot;
        }

        return Math.Max(weights.Length - 1, 0);
    }

    public void AddStartCallBack(SpinStartCallBack cb) => _startCallBack = cb;

    public void AddResultCallBack(SpinResultCallBack cb) => _resultCallBack = cb;

    public virtual void OnClickStart()
    {
        if (_isRotating)
            return;

        var slot = SlotOf(Rand.Range(0, _percentValue.Sum()), _percentValue);
        _startCallBack?.Invoke(slot);
        Spin(slot);
    }

    public void OnClickClose()
    {
        if (!_isRotating)
            GameObject.SetActive(false);
    }

    /// <summary>Where a slot lies on the wheel. It turns anticlockwise, so the slots follow one another clockwise from the top.</summary>
    protected static float AngleOf(int slot) => -(slot + 0.5f) * 360 / _itemCnt;

    protected override void OnShown() => _tsSpinImg.LocalRotation = 0;

    private void Spin(int slot)
    {
        _isRotating = true;
        var landing = Rand.Range((float)slot / _itemCnt + EdgeClearance, (slot + 1f) / _itemCnt - EdgeClearance);
        _tsSpinImg.LocalRotation %= 360;
        Tween.Sequence().Targeting(this)
            .Then(_tsSpinImg.TweenRotation(_tsSpinImg.LocalRotation + _backRotateValue, _backRotateValueTime))
            .Then(_tsSpinImg.TweenRotation((_rotateValue + landing) * 360, _rotateValueTime + landing))
            .OnComplete(() =>
            {
                _resultCallBack?.Invoke(slot);
                _isRotating = false;
            });
    }
}
