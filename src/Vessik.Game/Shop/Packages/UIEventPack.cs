namespace Vessik.Game;

// PENDING(#11)
public sealed partial class UIEventPack : Component
{
    public static UIEventPack Template() => Ui.Area(88, 88).GameObject.Add<UIEventPack>();
}
