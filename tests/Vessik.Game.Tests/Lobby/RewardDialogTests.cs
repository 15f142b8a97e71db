/*
 * Opens the shared reward dialog directly, with no claim behind it, and checks its picture, its
 * ways of closing and its close callback. The one instance serves each showing, so a callback
 * added once can run again at a later one.
 */
namespace Vessik.Game.Tests;

public sealed class RewardDialogTests
{
    private static PopupReward Dialog => PopupReward.instance!;

    [Fact]
    public void TheHeapOfJewelsGrowsWithTheCount()
    {
        using var game = Scenario.InLobby();
        // With -1 the count decides: 50 is still pile 0, 51 is pile 1, and 25000 stays at 5 like
        // 10000. The last case asks for pile 3 despite a count of 1.
        foreach (var (count, asked, tier) in new[] { (50, -1, 0), (51, -1, 1), (4500, -1, 4), (10000, -1, 5), (25000, -1, 5), (1, 3, 3) })
        {
            Dialog.InitJewel(count, asked);
            Assert.Contains(Dialog.GameObject.GetAllInChildren<Image>(), image => image.Sprite?.Name == $"icons/currency/jewel_pile_{tier}");
        }
    }

    [Fact]
    public void ATapClosesOnlyAfterAMomentButTheBackKeyAtOnceAndTheCallbackStaysArmed()
    {
        using var game = Scenario.InLobby();
        var closed = 0;
        Dialog.AddCloseCallBack(() => closed++);
        // The first tap comes too early and is ignored; the same tap 0.7 seconds later closes the
        // dialog.
        game.Do(() => Dialog.InitPowder(1200)).Click(Screen.Bounds.Center);
        Assert.True(game.Shows<PopupReward>());
        game.Wait(0.7f).Click(Screen.Bounds.Center);
        Assert.Equal((1, false), (closed, game.Shows<PopupReward>()));

        game.Do(() => Dialog.InitEnergy(5)).Press(Key.Escape);
        Assert.Equal((2, false), (closed, game.Shows<PopupReward>()));
    }

    [Fact]
    public void ASpecialPackShowsItsThreePartsAndLeavesNoCallback()
    {
        using var game = Scenario.InLobby();
        game.Do(() => Dialog.InitSpecialPack(2000, [new Item { _color = Item.Red, _rate = 7 }], [eSoulUnit.Dragon, eSoulUnit.DeathHunter]))
            .UntilText("x2,000").Click("OK").UntilText("Lv.7").Click("OK").Wait(1);
        Assert.Equal(2, Dialog.GameObject.GetAllInChildren<Skeleton>().Count);
        game.Click("OK").UntilGone<PopupReward>();
        Assert.Null(Dialog._closeCallBack);
    }
}
