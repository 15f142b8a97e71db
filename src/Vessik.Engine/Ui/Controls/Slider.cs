namespace Vessik.Engine;

/// <summary>A value from 0 to 1, shown by how far an image is filled. The game's sliders are all gauges: none takes input.</summary>
public sealed class Slider : UiComponent
{
    public Image Fill { get; set; } = null!;

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    public Tween TweenValue(float end, float seconds) => Tween.To(() => Value, value => Value = value, end, seconds).Targeting(this);
}
