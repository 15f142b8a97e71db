namespace Vessik.Game;

/// <summary>The lobby's tabs. The number is also the page's place in the pager.</summary>
public enum eMenuType
{
    None = -1,
    Shop = 0,
    Item = 1,
    Dungeon = 2,
    Battle = 3,

    /// <summary>The equipment screen, which took the place of the retired souls.</summary>
    Soul = 4,
    Talent = 5,
}

/// <summary>The screen of a tab. It stays active while other tabs are shown.</summary>
public interface IMainScreen
{
    void OnShow();

    void OnHide();
}
