/*
 * Reaches the dungeon screens by clicking from the lobby, as a player would. AtTab sets the
 * progress and opens the tab, AtDaily goes one dialog further, and the shots add the remaining
 * clicks.
 */
namespace Vessik.Playtest;

/// <summary>The dungeon tab, the daily dungeon's dialogs and the entry to the infinite waves.</summary>
public sealed class DungeonShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("dungeon-tab", () => AtTab(clearedStages: 4).Wait(1)),
        new("dungeon-tab-locked", () => AtTab(clearedStages: 0).Wait(1)),
        new("dungeon-daily", () => AtDaily().Wait(1)),
        new("dungeon-daily-chosen", () => AtDaily().Click("Old Armoury").Click("Normal").Wait(1)),
        new("dungeon-key", () => AtDaily().Click("Plus").Wait(1)),
        new("dungeon-infinite", () => AtTab(clearedStages: 4).Click("Infinite Waves").Wait(1)),
        new("dungeon-infinite-start", () => AtTab(clearedStages: 4).Click("Infinite Waves").Click("StartInfinite").Wait(1)),
    ];

    /// <summary>
    /// The number of cleared stages decides what is open: the shots use 4 for the open tab and 0
    /// for the locked one. The best infinite stage is 57 in both cases.
    /// </summary>
    private static Scenario AtTab(int clearedStages) =>
        Scenario.InLobby(null, clearedStages, best => best._infiStage = 57).Click("TabDungeon");

    private static Scenario AtDaily() => AtTab(clearedStages: 4).Click("Daily Dungeon");
}
