namespace Vessik.Game;

// PENDING(#11)
public sealed partial class UIHeroPackage : Component
{
    public static UIHeroPackage Template() => Ui.Area(88, 88).GameObject.Add<UIHeroPackage>();

    public void Show(int shopIdx)
    {
    }
}
