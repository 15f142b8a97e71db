namespace Vessik.Game.Tests;

internal static class ServiceScene
{
    /// <summary>
    /// Signed in through the real start-up, then moved to a scene that holds only the overlays, so that no battle or tutorial
    /// asks for ads or sends events of its own.
    /// </summary>
    public static Scenario Start(ScenarioOptions? options = null) => Enter(Scenario.AtIntro(options));

    /// <summary>For a game that is at its intro, as after a restart.</summary>
    public static Scenario Enter(Scenario game)
    {
        Scene.Register(Util.SCENE_BATTLE2, () => [ZvLocalized.Template(), ZvUi.Template(), .. GameScenes.Overlays()]);
        return game.Until(() => Scene.Name == Util.SCENE_BATTLE2, 20).UntilAnswered();
    }
}
