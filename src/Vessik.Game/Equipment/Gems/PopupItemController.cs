namespace Vessik.Game;

// PENDING(#10)
public sealed partial class PopupItemController : Component
{
    public static PopupItemController? instance { get => field.OrNull(); set; }

    public void OnClickBoss()
    {
    }
}
