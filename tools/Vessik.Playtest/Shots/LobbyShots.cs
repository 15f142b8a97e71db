/*
 * Pictures the lobby's battle tab in several states and the reward dialog with different contents.
 * The battle entries differ in the account, the cleared stages and the clicks that follow; the
 * reward entries go through Reward, which differs just in the Init call made on the dialog.
 */
namespace Vessik.Playtest;

/// <summary>The lobby's shell, its battle tab and the reward dialog.</summary>
public sealed class LobbyShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("lobby-battle", () => Scenario.InLobby(Seasoned, bestWaves: best => best._bestStage = 34).Wait(2)),
        new("lobby-battle-hard", () => Scenario.InLobby(clearedStages: 4).Click("Next").Click("Next").Click("Difficulty").Wait(3)),
        new("lobby-battle-locked", () => Scenario.InLobby().Click("Next").Wait(1)),
        Reward("jewels", dialog => dialog.InitJewel(1500, -1)),
        Reward("powder", dialog => dialog.InitPowder(2400)),
        Reward("energy", dialog => dialog.InitEnergy(20)),
        Reward("key", dialog => dialog.InitKey((int)ePostItemType.KeyEpic, 2)),
        Reward("scroll", dialog => dialog.InitScroll(ePostItemType.EnhanceRing, 5)),
        Reward("stones", dialog => dialog.InitScroll(ePostItemType.HeroEnhanceStone, 3)),
        Reward("fusion", dialog => dialog.InitFusionReward(ePostItemType.EnhanceWeapon, 12, 300)),
        Reward("gems", dialog => dialog.InitItem(Gems())),
        Reward("soul", dialog => dialog.InitSoul([eSoulUnit.Dragon, eSoulUnit.Knight], 2, true)),
        Reward("skill", dialog => dialog.InitNewSkill()),
        Reward("start-pack", dialog => dialog.InitPackage()),
        Reward("stage-clear", dialog => dialog.InitStageClear(Gems(), null)),
    ];

    /// <summary>
    /// Puts Exp halfway between two rows of the table, so the bar is neither empty nor full: rows
    /// asking 1000 and 1400 would give 1200. Row 11 belongs to level 12, so level and rows must
    /// change together.
    /// </summary>
    private static ScenarioOptions Seasoned => new()
    {
        PrepareAccount = (account, tables) =>
        {
            (account.Level, account.Exp) = (12, (tables.AccountExp[11].NeedExp + tables.AccountExp[12].NeedExp) / 2);
            (account.Wallet.Jewels, account.Wallet.Powder) = (350, 12480);
        },
    };

    /// <summary>
    /// Makes a new list of four gems, colours 1 to 4 with rates 3, 6, 9 and 12.
    /// </summary>
    internal static List<Item> Gems() => [.. Enumerable.Range(1, 4).Select(colour => new Item { _color = colour, _rate = colour * 3 })];

    /// <summary>
    /// Opens the dialog from inside a started lobby, because PopupReward.instance has to exist by
    /// then.
    /// </summary>
    private static Shot Reward(string name, Action<PopupReward> open) =>
        new("reward-" + name, () => Scenario.InLobby().Do(() => open(PopupReward.instance!)).Wait(1.2f));
}
