using Vessik.StandIns;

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

    public static List<JournalEntry> Events(this Scenario game, string service, string namePrefix = "") =>
        [.. game.World.Require<EventJournal>().Recent.Where(entry => entry.Service == service && entry.Name.StartsWith(namePrefix))];

    /// <summary>"NAME=value" for each parameter, in order, up to the common attributes that the hub adds.</summary>
    public static string Own(this JournalEntry entry) => string.Join("; ", entry.Parameters
        .TakeWhile(parameter => parameter.Key is not ("AB_TEST_TYPE" or "PLAYER_CID" or "PLAYER_DEVICE_ID"))
        .Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
