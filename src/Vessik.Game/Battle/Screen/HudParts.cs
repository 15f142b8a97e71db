namespace Vessik.Game;

/// <summary>A round control that acts as it is pressed, and lights up under the pointer and under its key alike.</summary>
public sealed class ActionPad(Key key, Action onPress) : Component, IPointerDown, IPointerUp
{
    private static readonly Color Pressed = Color.White.WithAlpha(0.35f);

    private bool _isHeld;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        if (Time.Scale > 0 && ZvBattle.instance is { _stop: false })
        {
            onPress();
        }
    }

    public void OnPointerUp(PointerEvent pointer) => _isHeld = false;

    protected override void OnHidden() => _isHeld = false;

    protected override void Update() => GameObject.Require<Image>().Flood = _isHeld || Input.IsHeld(key) ? Pressed : Color.Clear;
}

/// <summary>The pale chunk that a bar's fill leaves behind as it drops, and that then catches up.</summary>
public sealed class BarTrail(Image fill) : Component
{
    private const float SharePerSecond = 2.2f;
    private const float SlowestPerSecond = 0.04f;

    protected override void Update()
    {
        var trail = GameObject.Require<Image>();
        var step = Math.Max((trail.FillAmount - fill.FillAmount) * SharePerSecond, SlowestPerSecond) * Time.Delta;
        trail.FillAmount = Math.Max(fill.FillAmount, trail.FillAmount - step);
    }
}
