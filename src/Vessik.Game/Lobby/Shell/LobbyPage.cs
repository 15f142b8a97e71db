namespace Vessik.Game;

/// <summary>The frame of a tab's screen. A page is no canvas of its own, or the pager could not clip it.</summary>
public static class LobbyPage
{
    /// <summary>The room right of the tab menu and below the top bar.</summary>
    public const float Width = 1110;
    public const float Height = 620;

    /// <param name="content">Placed from the centre of that room.</param>
    public static T Of<T>(Func<T, GameObject[]> content) where T : Component, IMainScreen, new()
    {
        var page = Ui.Group().Named(typeof(T).Name).GameObject.Add<T>();
        return page.With(Ui.Area(Width, Height, content(page)).At(74, -38));
    }
}
