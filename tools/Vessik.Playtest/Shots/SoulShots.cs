/*
 * Pictures the soul screen with its tabs and dialogs, and then each kind of soul fighting as a
 * companion. Souls opens the screen on a fixed collection and hands the entry both the game and
 * that array, so entries pick souls by index. Companion works in an arena instead and takes its
 * picture just after a hit.
 */
namespace Vessik.Playtest;

/// <summary>The retired souls: their screen, and each kind at work.</summary>
internal sealed class SoulShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("souls-deck", () => Souls((game, _) => game.Click("SortSouls").Wait(0.4f))),
        new("souls-info", () => Souls((game, souls) => game.ClickSoul(souls[3]).Wait(0.6f))),
        new("souls-level-up", () => Souls((game, souls) =>
            game.Click("CvsSoul_TabLevelUp").ClickSoul(souls[1]).Click("CvsSoul_PickAll").Wait(0.3f).Click("CvsSoul_Grade3").Wait(0.4f))),
        new("souls-enhance", () => Souls((game, souls) => game.Click("CvsSoul_TabEnhance").ClickSoul(souls[0]).ClickSoul(souls[2]).Click("EnhanceSoul").Wait(0.5f))),
        new("souls-book", () => Souls((game, _) => game.Click("CvsSoul_TabBook").Wait(0.3f))),
        new("souls-storage", () => Souls((game, _) => game.ClickIn("SoulStorage", "Plus").Wait(0.4f))),
        new("souls-help", () => Souls((game, _) => game.Click("SoulHelp").Wait(0.6f))),
        .. Enum.GetValues<eSoulUnit>().Select(kind => new Shot($"companion-{kind}".ToLowerInvariant(), () => Companion(kind))),
    ];

    private static Scenario Souls(Action<Scenario, SoulDataNew[]> play)
    {
        // The first three souls are the ones the entries click, so their order matters. The other
        // fifteen cycle through seven types; i = 0, 4, 8 and 12 get level 12, and _noti is 1 just
        // for i = 4, 9 and 14, where i % 5 is 4.
        SoulDataNew[] souls =
        [
            new() { _type = eSoulUnit.Griffin, _lv = 44, _enhance = 2, _eq = 1 },
            new() { _type = eSoulUnit.Musketeer, _lv = 6, _eq = 2 },
            new() { _type = eSoulUnit.Griffin, _lv = 30 },
            .. Enumerable.Range(0, 15).Select(i => new SoulDataNew { _type = (eSoulUnit)(i % 7), _lv = i % 4 == 0 ? 12 : 1, _noti = i % 5 / 4 }),
        ];
        var game = Scenario.Shopping(account => account.Wallet.Powder = 12480).OpenSouls(souls);
        play(game, souls);
        return game;
    }

    private static Scenario Companion(eSoulUnit kind)
    {
        // The hero holds fire, so that the hit awaited below is the soul's.
        var arena = new Arena().HoldFire();
        var dummy = arena.AddDummy(kind == eSoulUnit.Griffin ? 1.2f : 3);
        arena.Game.AddSoul(kind);
        // Waits for the first hit and not for a fixed time, since the kinds need not strike
        // equally soon.
        return arena.Game.Until(() => dummy.Hits.Count > 0).Step(3);
    }
}
