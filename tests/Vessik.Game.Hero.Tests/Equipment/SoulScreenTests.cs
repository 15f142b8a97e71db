/*
 * Tests the soul screen: feeding, picking by grade, enhancing, enlarging the storage and sorting.
 * Souls launches the game with a fixed wallet and the given records, and the tests keep references
 * to those records, so results can be read from the same objects after the clicks. Owned shows
 * which of them remain. The order of clicks matters, because the first soul clicked becomes the
 * target and later ones its food or material.
 */
namespace Vessik.Game.Tests;

public sealed class SoulScreenTests
{
    private const int Powder = 5000;

    private static List<SoulDataNew> Owned => ZvNetwork.instance._soulData._soulDataList;

    [Fact]
    public void FeedingStopsAtTheCapAndChargesOnlyTheExperienceUsed()
    {
        SoulDataNew target = Soul(eSoulUnit.Knight, 29), feast = Soul(eSoulUnit.Griffin, 10), spare = Soul(eSoulUnit.Tauren);
        using var game = Souls(target, feast, spare).Click("CvsSoul_TabLevelUp");

        // The feast alone fills the level missing up to the cap of 30, so the spare is turned away
        // with the message and must survive.
        game.ClickSoul(target).ClickSoul(feast).ClickSoul(spare).UntilText("reached its level cap").Click("LevelUpSoul");

        Assert.Equal((30, 0), (target._lv, target._exp));
        Assert.Equal([target, spare], Owned);
        // The charge covers the experience for one level, not all that the feast was worth.
        Assert.Equal(Powder - CvsSoul.GetNeedPwd(CvsSoul.GetNeedExp(30, 1)), UserData.Instance._powder);
    }

    [Fact]
    public void ASoulThatWasFedAwayLeavesItsDeckSlot()
    {
        SoulDataNew target = Soul(eSoulUnit.Knight), eaten = Soul(eSoulUnit.Tauren);
        // A nonzero _eq places the soul in the deck.
        eaten._eq = 1;
        using var game = Souls(target, eaten).Click("CvsSoul_TabLevelUp");

        game.ClickSoul(target).ClickSoul(eaten).Click("LevelUpSoul").Click("CvsSoul_TabDeck");

        Assert.Equal([target], Scene.FindAll<CellSoulChild>().Select(cell => cell.GetSoulData()));
    }

    [Fact]
    public void PickingByGradeSparesBetterLevelledAndEquippedSouls()
    {
        SoulDataNew[] souls =
            [Soul(eSoulUnit.Griffin), Soul(eSoulUnit.Knight), Soul(eSoulUnit.Archer), Soul(eSoulUnit.Dragon), Soul(eSoulUnit.Knight, 2), Soul(eSoulUnit.Knight)];
        souls[^1]._eq = 1;
        using var game = Souls(souls).Click("CvsSoul_TabLevelUp");

        game.ClickSoul(souls[0]).Click("CvsSoul_PickAll").Wait(0.3f).Click("CvsSoul_Grade2");

        // Just the undecked level 1 souls at indexes 1 and 2 qualify; the dragon, the level 2
        // knight and the equipped knight stay unselected.
        Assert.Equal(souls[1..3], Owned.Where(soul => soul.GetConsumSelected()));
    }

    [Fact]
    public void EnhancingUsesUpADuplicateButNeverOneLeftFromAnotherTarget()
    {
        SoulDataNew knight = Soul(eSoulUnit.Knight, 30), twin = Soul(eSoulUnit.Knight, 30), griffin = Soul(eSoulUnit.Griffin, 30);
        using var game = Souls(knight, twin, griffin).Click("CvsSoul_TabEnhance");

        // The second click on the knight drops it as target while its twin was already picked.
        // Calling the handler directly bypasses the button, so the handler itself has to refuse
        // the griffin.
        game.ClickSoul(knight).ClickSoul(twin).ClickSoul(knight).ClickSoul(griffin).Do(CvsSoul.instance!.OnClickEnhance).Wait(3);
        Assert.Equal((3, 0), (Owned.Count, griffin._enhance));

        // The extra handler call acts as a second press, and the price of 100 must still be taken
        // once.
        game.ClickSoul(griffin).ClickSoul(knight).ClickSoul(twin).Click("EnhanceSoul").Do(CvsSoul.instance.OnClickEnhance).Wait(3);
        Assert.Equal([knight, griffin], Owned);
        Assert.Equal((40, Powder - 100), (knight.GetMaxLv(), UserData.Instance._powder));
    }

    [Fact]
    public void StorageGrowsAtARisingPriceWhileTheJewelsLast()
    {
        using var game = Souls().ClickIn("SoulStorage", "Plus").Wait(0.4f);
        for (var i = 0; i < 3; i++)
            game.Click("BuySoulRoom").Settled();
        // The three presses take 110 of the 115 jewels in total.
        Assert.Equal((60, 5), (ZvData.instance.GetMySoulStorageCnt(), game.Stored.Wallet.Jewels));
    }

    [Fact]
    public void TheGridLeavesOutTheDeckAndFollowsTheChosenOrder()
    {
        SoulDataNew[] souls = [Soul(eSoulUnit.Knight, 3), Soul(eSoulUnit.Dragon, 9), Soul(eSoulUnit.Tauren, 3), Soul(eSoulUnit.Archer, 20)];
        souls[^1]._eq = 2;
        using var game = Souls(souls).Click("SortSouls").Wait(0.3f).Click("CvsSoul_Sort1");
        // Levels descend 9, 3, 3, with the Tauren ahead of the Knight in the tie. The level 20
        // archer sits in the deck, so the fourth cell is empty.
        Assert.Equal([souls[1], souls[2], souls[0], null], Enumerable.Range(0, 4).Select(i => CvsSoul.instance!.GetSoulData(0, i)));
    }

    private static SoulDataNew Soul(eSoulUnit kind, int level = 1) => new() { _type = kind, _lv = level };

    private static Scenario Souls(params SoulDataNew[] souls) =>
        Scenario.Shopping(account => (account.Wallet.Powder, account.Wallet.Jewels) = (Powder, 115)).OpenSouls(souls);
}
