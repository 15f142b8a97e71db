namespace Vessik.Game;

/// <summary>The game's two scenes: the intro, and the battle scene, which also holds the lobby.</summary>
public static class GameScenes
{
    public const string Intro = "Intro";

    /// <summary>Registers both and loads the intro.</summary>
    public static void Start()
    {
        EnemyResources.Register();
        Scene.Register(Intro, IntroScene.Roots);
        Scene.Register(Util.SCENE_BATTLE2, BattleScene.Roots);
        Scene.Load(Intro);
    }

    /// <summary>Every scene that sends requests needs these.</summary>
    internal static GameObject[] Overlays() => [CvsLoading.Template(), CvsAccountLinking.Template(), CvsNetworkCheck.Template()];
}
