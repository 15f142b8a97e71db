namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsTopBar : Component
{
    public static CvsTopBar? instance { get => field.OrNull(); set; }

    public GameObject trEnergyIcon = null!;

    public void AddEnergyCount() { }

    public void RefreshEnegyState() { }
}
