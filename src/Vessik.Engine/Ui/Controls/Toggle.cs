/*
 * Keeps an on-off state that a click flips while the control is usable.
 */
namespace Vessik.Engine;

public sealed class Toggle : Control, IPointerClick
{
    public Action<bool>? OnChanged { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public GameObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Exclusive or with false leaves the state as it is.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    /// <summary>
    /// The setter skips an unchanged value, so the mark's first state is applied here.
    /// </summary>
    protected override void OnCreated() => Mark?.SetActive(IsOn);
}
