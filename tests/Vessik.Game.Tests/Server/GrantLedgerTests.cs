using Vessik.StandIns;
using static Vessik.Game.Tests.Holdings;

namespace Vessik.Game.Tests;

/// <summary>The ledger of grants on the device: its keys, and a file that can't be written or read.</summary>
public sealed class GrantLedgerTests
{
    private static string LedgerOf(Scenario game) => Path.Combine(game.Folder, GrantLedger.FileName);

    [Fact]
    public void AGrantNeedsAKeyAndAPurchaseThatFailedUploadsNothing()
    {
        Assert.Throws<ArgumentException>(() => GrantLedger.StoreKey(""));
        using var game = Scenario.Shopping();
        Assert.Throws<ArgumentException>(() => GrantLedger.Begin("", PendingGrant.Box));
        Assert.Throws<ArgumentException>(() => GrantLedger.Begin(GrantLedger.StoreKey("t") + ".", PendingGrant.Purchase));

        var uploads = game.Requests.All("PUT users").Count;
        game.Do(() => ZvData.instance.RestoreCallBack(false, Util.JEWEL_PID_LIST[0], null)).UntilAnswered();
        Assert.Equal(uploads, game.Requests.All("PUT users").Count);
        Assert.Empty(GrantLedger.Pending);
    }

    /// <summary>
    /// The ledger's file can't be written: the purchase is refused and the player told, and it stays with the store, which
    /// delivers it once the disk takes the record again. A box bought with jewels is in the storage refusals' tests.
    /// </summary>
    [Fact]
    public void ALedgerThatCantBeWrittenRefusesAPurchaseAndSaysSo()
    {
        using var game = Scenario.Shopping(account => account.Wallet.Jewels = 1000);
        var before = Now();
        StoreStandIn Store() => game.World.Require<StoreStandIn>();
        Directory.CreateDirectory(LedgerOf(game));

        game.OpenShop(8).ClickIn("Jewels1", "Buy").ConfirmPurchase();
        game.Until<CvsNetworkCheck>().UntilText("can no longer be written").UntilAnswered();
        Assert.DoesNotContain(game.Requests.All("PUT users"), request => request.Has("grant"));
        before.AssertHeld();
        Assert.Equal(1, Store().UnconfirmedCount);

        Directory.Delete(LedgerOf(game));
        game.Click("Retry").Restart().UntilLobby().Until(() => Store().UnconfirmedCount == 0, 20);
        before.PlusProduct(13).AssertKept(game);
    }

    [Fact]
    public void ADamagedLedgerIsSetAsideUnderANewNameEachTime()
    {
        using var game = Scenario.Shopping();
        string[] damage = ["{ not a list", """[{"key": 3"""];
        foreach (var text in damage)
            game.Restart(whileStopped: () => File.WriteAllText(LedgerOf(game), text)).UntilLobby();

        var setAside = Directory.GetFiles(game.Folder, GrantLedger.FileName + ".*").Select(File.ReadAllText).Order();
        Assert.Equal(damage.Order(), setAside);
        Assert.False(File.Exists(LedgerOf(game)));
    }
}
