using Vessik.StandIns;

namespace Vessik.Game.Tests;

/// <summary>What the stand-ins of analytics recorded.</summary>
internal static class Journal
{
    /// <summary>The recent events of one service, whose names begin with a text.</summary>
    public static List<JournalEntry> Events(this Scenario game, string service, string namePrefix = "") =>
        [.. game.World.Require<EventJournal>().Recent.Where(entry => entry.Service == service && entry.Name.StartsWith(namePrefix))];

    /// <summary>"NAME=value" for each parameter, in order, up to the common attributes that the hub adds.</summary>
    public static string Own(this JournalEntry entry) => string.Join("; ", entry.Parameters
        .TakeWhile(parameter => parameter.Key is not ("AB_TEST_TYPE" or "PLAYER_CID" or "PLAYER_DEVICE_ID"))
        .Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
