/*
 * Spends a battle's earnings by driving the lobby's screens through the scenario, with
 * SpendEverything as the entry point. Rewards and boxes come first, so that what they give is
 * there for the later steps. Each step repeats for as long as the game's own state allows another
 * purchase, and calls Settle in between so that the next check reads the answered state.
 */
namespace Vessik.Playtest;

/// <summary>Turns what a battle earned into strength, through the lobby's screens, in the order a sensible player would.</summary>
internal sealed partial class Spender(Scenario game)
{
    private const int BoxSection = 5;
    private const float RouletteSeconds = 20;

    private static UserData Account => UserData.Instance;

    /// <summary>Starts on the battle tab, at the stage that was fought.</summary>
    public void SpendEverything()
    {
        ClaimStageRewards();
        OpenBoxes();
        RaiseTalents();
        game.OpenTab(eMenuType.Item).Click("PopupItem_AutoMerge").OpenTab(eMenuType.Soul);
        Settle();
        Fuse();
        WearTheBest();
        SetGems();
        RaiseHero();
        RaisePieces();
    }

    /// <summary>
    /// Waits for answers a second time, because requests may go out while the loading screen is up.
    /// </summary>
    private void Settle() => game.UntilAnswered().Until(() => !CvsLoading.IsBusy).UntilAnswered().Wait(0.4f);

    private void ClaimStageRewards()
    {
        game.Click("StageRewards").Until<PopupStageRwd>().Wait(1);
        while (game.CanClick("Claim"))
        {
            game.Click("Claim");
            // One claim can bring several reward dialogs in a row; a second without a new one ends
            // the wait.
            while (game.TryUntil(game.Shows<PopupReward>, seconds: 1))
            {
                game.UntilAnswered().Wait(2).Press(Key.Escape).Wait(0.5f);
            }
        }

        game.Press(Key.Escape).UntilGone<PopupStageRwd>();
    }

    /// <summary>Keys and free boxes are used at once; jewels are kept for the better box.</summary>
    private void OpenBoxes()
    {
        game.OpenShop(BoxSection);
        // Copied to a list first, since opening boxes changes the scene being searched.
        foreach (var box in Scene.FindAll<ShopItem>().ToList())
        {
            while (Account._itemData.inventory_cnt < Account._itemData.inventory_max && IsWorthOpening(box))
            {
                var needsAd = box.buyType == eItemBuyType.Ads;
                game.Click($"Open{box.keyType}Box");
                (needsAd ? game.WatchAd() : game).Until<PopupReward>().Wait(2).Click("CloseReward").UntilGone<PopupReward>();
                Settle();
            }
        }

        // A box not priced in tokens always qualifies, so its loop ends only when the inventory is
        // full or its buyType turns to Token.
        static bool IsWorthOpening(ShopItem box) =>
            box.buyType != eItemBuyType.Token || (box.keyType == eKeyType.Epic && Account._token >= ShopRow.WholePrice(ShopRow.EpicBox));
    }

    private void RaiseTalents()
    {
        var talents = game.OpenTab(eMenuType.Talent).Find<PopupTalent>();
        while (talents.CanTalentAlert())
        {
            game.Click("UpgradeTalent").Until<PopupTalentUpgrade>(RouletteSeconds).Click("PopupTalentUpgrade_Close");
            Settle();
        }
    }

    private void RaiseHero()
    {
        // Checked before opening anything, so no dialog is left to close when there is nothing to
        // raise.
        if (!HeroRoster.CanLevelUp(HeroRoster.InUse))
        {
            return;
        }

        game.OpenHeroes().Click("Char_levelup");
        while (HeroRoster.CanLevelUp(HeroRoster.InUse))
        {
            game.Click("LevelUpHero");
            Settle();
        }

        // Closes the detail and then the hero list, because RaisePieces comes next and needs the
        // equipment tab uncovered.
        game.Press(Key.Escape).UntilGone<PopupVessikSelectDetail>().Press(Key.Escape).UntilGone<PopupVessikSelect>();
    }
}
