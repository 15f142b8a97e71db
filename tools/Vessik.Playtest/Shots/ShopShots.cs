/*
 * Pictures the shop's sections, its offer dialogs, the season pass and the wheel. Most entries
 * start from Scenario.Shopping, often with an account edit that brings about the state to show,
 * then open a section or click a lobby button and wait for it to settle. StagePack, HeroPack, Pass
 * and Spin hold the longer paths that several entries share. InBattle reaches the shop from a lost
 * fight instead.
 */
using Vessik.Backend;

namespace Vessik.Playtest;

/// <summary>The shop, its offers, the pass and the wheel.</summary>
internal sealed class ShopShots : IShots
{
    private const float Settle = 1.2f;

    /// <summary>
    /// The order matters: StagePack(i) enters the first i of these as bought. The shot names start
    /// at 2, so i = 0 is shop-stage-2 and i = 5 is shop-stage-7.
    /// </summary>
    private static readonly int[] StagePacks = [29, 30, 31, 32, 33, 43];
    private static readonly int[] HeroPacks = [39, 40, 41, 44, 45];

    public IEnumerable<Shot> All =>
    [
        new("shop-packs", () => Scenario.Shopping().OpenShop()),
        new("shop-packs-later", () => Scenario.Shopping(account => account.EditFlags(etc => (etc._startBuy, etc._eqPackBuy) = (1, 1))).OpenShop(1)),
        new("shop-ads", () => Scenario.Shopping().OpenShop(4)),
        new("shop-boxes", () => Scenario.Shopping(WaitForBoxes).OpenShop(5).Wait(Settle)),
        new("shop-box-opened", () => Scenario.Shopping().OpenShop(5).Click("OpenEpicBox").Wait(Settle)),
        new("shop-gems", () => Scenario.Shopping().OpenShop(6)),
        new("shop-powder", () => Scenario.Shopping().OpenShop(7).Click("Restore purchases").Wait(0.3f)),
        new("shop-jewels", () => Scenario.Shopping().OpenShop(8)),
        new("shop-start-pack", () => Scenario.Shopping().OpenShop().Click("StartPackInfo").Wait(Settle)),
        new("shop-ad-sale", () => Scenario.Shopping().OpenShop(4).Click("AdsSale").Wait(Settle)),
        new("shop-in-battle", InBattle),
        new("shop-energy", () => Scenario.Shopping().Do(() => CvsTopBar.instance!.OnClickEnergyShop()).Wait(Settle)),
        new("shop-energy-ad-free", () => Scenario.Shopping(AdFree).Do(() => CvsTopBar.instance!.OnClickEnergyShop()).Wait(Settle)),
        new("shop-offer-tiles", () => Scenario.Shopping(clearedStages: 1).FetchHeroOffer().Wait(Settle)),
        new("shop-daily", () => Scenario.Shopping().Click("DailyPack").ClickIn("DailyPack0", "Buy").Pay().Wait(2)),
        new("shop-daily-ad-free", () => Scenario.Shopping(AdFree).Click("DailyPack").Wait(Settle)),
        .. StagePacks.Select((_, i) => new Shot($"shop-stage-{i + 2}", () => StagePack(i))),
        new("shop-event", () => Scenario.Shopping().Click("EventPack").Wait(Settle)),
        .. HeroPacks.Select(index => new Shot($"shop-hero-{index}", () => HeroPack(index))),
        new("shop-pass", () => Pass(bought: false)),
        new("shop-pass-bought", () => Pass(bought: true)),
        new("shop-pass-box", () => Pass(bought: true).ClickIn("PassWave15", "ClaimPaid").Until<PopupReward>().UntilAnswered().Wait(1)),
        new("shop-wheel", () => Scenario.Shopping().Click("Lobby_Spin").Wait(Settle)),
        new("shop-wheel-turning", () => Spin().Wait(2)),
        new("shop-wheel-bonus", () => Spin().TakeReward().Wait(Settle)),
    ];

    private static void AdFree(Account account) => account.EditFlags(etc => etc._adsFree = 1);

    /// <summary>
    /// Both times are counted from the account's creation and not written as fixed moments, with
    /// the epic box due later than the rare one.
    /// </summary>
    private static void WaitForBoxes(Account account) =>
        (account.Boxes.RareFreeAt, account.Boxes.EpicFreeAt) = (account.CreatedAt + 5000, account.CreatedAt + 100000);

    /// <summary>
    /// The hero has to fall first: the jewel button is pressed while PopupContinue is up, so the
    /// shop opens over it.
    /// </summary>
    private static Scenario InBattle() =>
        Scenario.InBattle(1, 1).KillHero().Until<PopupContinue>().Do(() => CvsTopBar.instance!.OnClickJewel()).Click("ShopTab3").Wait(Settle);

    /// <summary>
    /// With bought = 2, packs 29 and 30 are entered as bought and Shopping gets 3 as its second
    /// argument; with 0 the slice is empty and nothing is entered.
    /// </summary>
    private static Scenario StagePack(int bought) =>
        Scenario.Shopping(account => account.Offers.Bought.AddRange(StagePacks[..bought]), bought + 1).Click("Lobby_StagePack").Wait(Settle);

    /// <summary>
    /// HeroOffer is set one below the pack's index, so pack 39 is stored as 38. This happens before
    /// the offer is fetched.
    /// </summary>
    private static Scenario HeroPack(int index) =>
        Scenario.Shopping(account => account.Offers.HeroOffer = index - 1).FetchHeroOffer().Click("HeroPack").Wait(Settle);

    /// <summary>
    /// Claims the free reward of wave 5 in both cases. The pass-box shot goes on to the paid reward
    /// of wave 15, so BestWave must stay at 15 or more.
    /// </summary>
    private static Scenario Pass(bool bought)
    {
        var game = Scenario.Shopping();
        // The edit is made on the backend of a game already running, so the restart below is
        // needed for the game to load it.
        game.Backend.EditAccount(account => (account.Pass.BestWave, account.Pass.IsBought) = (18, bought));
        return game.Restart().UntilLobby().Click("SeasonPass").ClickIn("PassWave5", "ClaimFree").TakeReward().Wait(Settle);
    }

    /// <summary>
    /// Ends as soon as the ad is watched, which leaves the caller to catch the wheel turning or to
    /// take the reward.
    /// </summary>
    private static Scenario Spin() => Scenario.Shopping().Click("Lobby_Spin").Click("StartSpin").WatchAd();
}
