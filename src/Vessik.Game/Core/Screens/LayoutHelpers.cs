namespace Vessik.Game;

/// <summary>Makes the lobby's pager one parent height tall for each page of the main menu.</summary>
public sealed class MainScreenSizeRefresh : UiComponent
{
    public Vector2 parentSize;

    protected override void OnFirstFrame()
    {
        parentSize = GameObject.Parent!.Rect!.Size;
        Rect.Size = parentSize with { Y = parentSize.Y * CvsMainMenu.GetMenuCnt() };
    }
}
