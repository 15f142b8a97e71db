namespace Vessik.Engine;

public sealed class Button : Control, IPointerClick
{
    public Action? OnClick { get; set; }

    /// <summary>The background and the caption, where the button has them.</summary>
    public Image? Image { get; set; }

    public Label? Label { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick?.Invoke();
    }
}
