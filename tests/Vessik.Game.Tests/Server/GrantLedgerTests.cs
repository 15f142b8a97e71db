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
    /// A key that the server holds was given: a grant begun under it again would count its goods on the device a second time,
    /// which the server answers as the first time, and the next grant's totals would store them. It is refused, without a word.
    /// </summary>
    [Fact]
    public void AKeyThatTheServerHoldsIsNotBegunAgain()
    {
        using var game = Scenario.Shopping();
        var key = GrantLedger.NewKey(PendingGrant.Mail);
        var keys = new PostData { reward_type = (int)ePostItemType.KeyEpic, reward_cnt = 2 };
        void Give()
        {
            if (GrantLedger.Begin(key, PendingGrant.Mail, [keys]) is not { } grant)
                return;
            Util.GetReward(keys, false, eTokenSynk.None, ePowderSynk.None, grant);
            grant.Upload();
        }
        var expected = Now().Add(ePostItemType.KeyEpic, 0, 2);
        game.Do(Give).UntilAnswered().Wait(2);
        Assert.True(GrantLedger.IsHeld(key));

        var uploads = game.Requests.All("PUT users").Count;
        game.Do(Give).UntilAnswered();
        Assert.False(game.Shows<CvsNetworkCheck>());
        expected.AssertHeld();
        Assert.Equal((uploads, 0), (game.Requests.All("PUT users").Count, GrantLedger.Pending.Count));
        expected.AssertKept(game);
    }

    /// <summary>
    /// A record that the server never received is granted at the next launch, without the reward dialog: the toast names what
    /// came. Hero stones are counted goods as keys are, which the reward routine once left out and so gave nothing.
    /// </summary>
    [Theory]
    [InlineData(ePostItemType.KeyEpic, "Received Epic Key x3")]
    [InlineData(ePostItemType.HeroEnhanceStone, "Received Hero Stone x3")]
    public void ARecordThatTheServerNeverHeldIsGrantedAtLaunchAndNamed(ePostItemType reward, string toast)
    {
        using var game = Scenario.Shopping();
        var expected = Now().Add(reward, 0, 3);
        var record = new PendingGrant { key = GrantLedger.NewKey(PendingGrant.Mail), kind = PendingGrant.Mail, goods = [new() { reward_type = (int)reward, reward_cnt = 3 }] };
        game.Restart(whileStopped: () => File.WriteAllText(LedgerOf(game), Json.Write(new List<PendingGrant> { record }))).UntilLobby().UntilText(toast);
        Assert.True(GrantLedger.IsHeld(record.key));
        expected.AssertKept(game);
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
