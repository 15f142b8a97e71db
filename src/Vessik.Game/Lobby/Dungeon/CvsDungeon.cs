namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsDungeon : Component, IMainScreen
{
    public const int DAILY_DUNGEON_LOCK_STAGE = 3;

    public const int INFINITE_LOCK_STAGE = 4;

    public static CvsDungeon Template() => LobbyPage.Of<CvsDungeon>(_ => []);

    public static void OpenBossMode()
    {
    }

    public void OnShow()
    {
    }

    public void OnHide()
    {
    }
}
