namespace Vessik.Game;

/// <summary>Where a host hands over to the game, once the world has its data folder and the platform's services.</summary>
public static class VessikGame
{
    public const string Title = "Vessik";

    /// <param name="firstScene">A scene to open in place of the intro.</param>
    public static void Start(string? firstScene = null)
    {
        ConsoleScenes.Register();
        GameScenes.Start();
        if (firstScene != null)
            Scene.Load(firstScene);
    }
}
