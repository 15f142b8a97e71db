namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsMainMenu : Component
{
    public static int GetMenuCnt() => -1;
}
