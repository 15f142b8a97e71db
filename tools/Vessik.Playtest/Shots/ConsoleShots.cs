/*
 * Photographs the server console after a series of clicks, and the sample mail box after one.
 * After folds the captions over a fresh console in the order given, so each click works on the
 * panel that the one before it opened.
 */
namespace Vessik.Playtest;

/// <summary>The panels of the server console, and the sample mail box.</summary>
internal sealed class ConsoleShots : IShots
{
    private const float Settle = 1.2f;

    public IEnumerable<Shot> All =>
    [
        After("home"),
        After("histories", "Histories", "Banner clicks", "Load"),
        After("ads", "Ads", "MoPub", "Every 3rd entry", "Enter lobby"),
        After("analytics", "Analytics"),
        After("promotion", "Cross-promotion", "Play"),
        After("store", "Store", "Start store"),
        After("sharing", "Sharing"),
        new("console-mail", () => Scenario.AtSampleMail().Click("Add a device post").Wait(Settle)),
        new("console-mail-sign-in", () => Scenario.AtSampleMail().Click("Close").Wait(Settle)),
    ];

    /// <summary>
    /// With no captions the fold returns the console as it started, which is the "home" shot.
    /// </summary>
    private static Shot After(string name, params string[] clicks) =>
        new($"console-{name}", () => clicks.Aggregate(Scenario.AtConsole(), (game, caption) => game.Click(caption)).Wait(Settle));
}
