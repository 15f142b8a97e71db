/*
 * Pictures the talent tab and its roulette from a lobby whose account Stock has prepared, with the
 * level and the ad-free flag as the differences between entries.
 */
using Vessik.Backend;

namespace Vessik.Playtest;

/// <summary>The talent tab and its roulette.</summary>
internal sealed class TalentShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("talent-tab", () => Tab(level: 12).Click("TalentAgility").Wait(0.5f)),
        new("talent-tab-ad-free", () => Tab(level: 12, adFree: true).Click("TalentAgility").Wait(0.5f)),
        new("talent-need-level", () => Tab(level: 9)),
        new("talent-roulette", () => Tab(level: 12).Click("UpgradeTalent").Wait(1.3f)),
        new("talent-result", () => Tab(level: 12).Click("UpgradeTalent").Until<PopupTalentUpgrade>().Wait(0.8f)),
    ];

    private static Scenario Tab(int level, bool adFree = false) =>
        Scenario.InLobby(new() { PrepareAccount = (account, tables) => Stock(account, tables, level, adFree) }).OpenTab(eMenuType.Talent);

    private static void Stock(Account account, DesignDocument tables, int level, bool adFree)
    {
        if (adFree)
            account.EditFlags(etc => etc._adsFree = 1);
        (account.Level, account.Wallet.Powder) = (level, 12480);
        // Copies into the account's own array from slot 0, so that array needs room for at least
        // seven values.
        new[] { 3, 2, 1, 0, 1, 0, 2 }.CopyTo(account.Talents, 0);
        // Exp follows from the level, whose row is one lower: level 12 reads row 11.
        account.Exp = tables.AccountExp[level - 1].NeedExp;
    }
}
