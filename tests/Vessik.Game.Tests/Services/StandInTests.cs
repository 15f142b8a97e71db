using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class StandInTests : IStoreListener
{
    /// <summary>
    /// Both lists belong to the test and not to the game, so they keep their entries over a
    /// restart.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly List<StoreProduct> _purchased = [];

    private static IStore Store => World.Current.Require<IStore>();

    [Fact]
    public void APurchaseComesAgainAfterACrashUntilItIsConfirmed()
    {
        using var game = OpenStore(Start());
        game.Do(() => Store.Purchase("jewel_1")).UntilText("No money is charged").UntilText("$0.99").ConfirmPurchase();
        // The first purchase was never confirmed, so it is delivered again under the same
        // transaction id.
        OpenStore(game.Restart(kill: true));
        Assert.Equal(2, _purchased.Count);
        Assert.Equal(_purchased[0].TransactionId, _purchased[1].TransactionId);

        Store.Confirm(_purchased[1]);
        // After confirming, neither the restart nor restoring brings the purchase back, and the
        // count stays at 2.
        OpenStore(game.Restart(kill: true)).Do(() => Store.RestoreTransactions(ok => _heard.Add($"restored {ok}"))).Step(2);
        Assert.Equal((2, "restored True"), (_purchased.Count, _heard[^1]));
    }

    [Fact]
    public void AFailedPurchaseNamesItsReasonLaterAndKeepsNothing()
    {
        using var game = OpenStore(Start());
        Store.Purchase("unknown");
        // The failure is not reported inside the Purchase call; only the initialisation has been
        // heard so far.
        Assert.Equal(["up"], _heard);
        game.Do(() => Store.Purchase("jewel_1")).CancelPurchase();
        game.StandIns.StoreDeclines = true;
        game.Do(() => Store.Purchase("jewel_1")).ConfirmPurchase();

        Assert.Equal(["up", "ProductUnavailable", "UserCancelled", "PaymentDeclined"], _heard);
        Assert.Equal(0, game.World.Require<StoreStandIn>().UnconfirmedCount);
    }

    /// <summary>
    /// The second row is cut-off JSON. The game must still start, with an empty identity and a
    /// failed sign-in.
    /// </summary>
    [Theory]
    [InlineData("{\"SignInId\":\"player-7\"}", "player-7")]
    [InlineData("{\"SignInId\":", "")]
    public void AFileInTheDataFolderOverridesTheSettingsAndTheDeviceIdOutlivesAWipe(string overrides, string identity)
    {
        using var game = Start();
        var deviceId = game.World.Require<IDevice>().Id;
        File.WriteAllText(Path.Combine(game.Folder, StandInSettings.FileName), overrides);
        // The restart makes the game read the new file. The wiped preferences must not take the
        // device id with them.
        game.Do(Prefs.DeleteAll).Restart();

        bool? signedIn = null;
        game.World.Require<ISignInService>().Authenticate(success => signedIn = success);
        // The answer comes with the next step, never during the call.
        Assert.Null(signedIn);
        game.Step();
        Assert.Equal((identity != "", identity), (signedIn, game.World.Require<ISignInService>().UserId));
        Assert.Equal(deviceId, game.World.Require<IDevice>().Id);
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason) => _heard.Add(reason.ToString());

    void IStoreListener.OnInitialized(IStore store) => _heard.Add("up");

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason) => _heard.Add(reason.ToString());

    PurchaseProcessingResult IStoreListener.ProcessPurchase(StoreProduct purchased)
    {
        _purchased.Add(purchased);
        // Pending leaves the purchase open until Confirm is called, which the crash test relies
        // on.
        return PurchaseProcessingResult.Pending;
    }

    private static Scenario Start() => Scenario.Bare(() => [ZvLocalized.Template()]);

    private Scenario OpenStore(Scenario game) => game.Do(() => Store.Initialize([new("jewel_1", ProductType.Consumable, 0.99f)], this)).Step(2);
}
