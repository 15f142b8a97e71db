/*
 * Drives the hero screen into the states to be pictured: most entries start from Roster and click
 * on from there, while the top-level shot prepares its own account and the announcement switches
 * its popup on in the lobby.
 */
namespace Vessik.Playtest;

/// <summary>Choosing and levelling heroes.</summary>
internal sealed class HeroDialogShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("roster-in-use", () => Roster()),
        new("roster-owned", () => Roster().Click("Hero3").Wait(0.35f)),
        new("roster-for-sale", () => Roster().Click("Hero5").Wait(1.5f)),
        new("roster-offer", () => Roster().FetchHeroOffer().Click("Hero4").Wait(1.5f)),
        new("roster-level-up", () => Roster().Click("Char_levelup").Wait(0.4f).Click("LevelUpHero").UntilAnswered().Wait(0.25f)),
        new("roster-top-level", () => Scenario.Shopping(account => (account.Heroes.Levels[0], account.Wallet.HeroStones) = (60, 59741))
            .OpenHeroes().Click("Char_levelup").Wait(0.4f)),
        new("roster-announcement", () => Scenario.InLobby().Do(() => Scene.FindAll<PopupNewHero>(true).Single().GameObject.SetActive(true)).Wait(1)),
    ];

    /// <summary>
    /// The account is stocked before the screen opens. Levels counts from 0, so the first and third
    /// heroes get levels 23 and 2.
    /// </summary>
    private static Scenario Roster() => Scenario.Shopping(account =>
    {
        (account.Wallet.Powder, account.Wallet.HeroStones) = (12480, 140);
        (account.Heroes.Levels[0], account.Heroes.Levels[2]) = (23, 2);
    }).OpenHeroes();
}
