namespace Vessik.Engine;

/// <summary>Something that the player operates. It takes the presses on its rectangle, with or without a graphic.</summary>
public abstract class Control : UiComponent
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (GreyWhenDisabled != null)
                GreyWhenDisabled.Grey = !value;
        }
    } = true;

    /// <summary>Turned grey while the control is not interactable.</summary>
    public CanvasGroup? GreyWhenDisabled { get; set; }

    /// <summary>Interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = GameObject; node != null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }
}
