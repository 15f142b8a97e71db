/*
 * Runs reloads and reward dialogs in a signed-in game to check the order in which saves, refreshes
 * and callbacks happen. Grant books a reward as mail does, and RewardDialog supplies the popup
 * whose close callback the tests replace. Steps and waits between the calls let the queued work
 * run before the results are read.
 */
namespace Vessik.Game.Tests;

/// <summary>The facade and the rewards in the real game, against the backend.</summary>
public class FacadeFlowTests
{
    [Fact]
    public void AfterAReloadTheSameFacadeRefreshesBehindTheSavesAndLiftsTheNewCover()
    {
        using var game = Scenario.SignedIn();
        var facade = ZvData.instance;
        var oldCover = facade._cvsLoginFadeInOut;
        var refreshes = game.Requests.All("GET users").Count;
        var jewels = UserData.Instance._token + 123;

        // The jewels are saved right before the reload. If the refresh overtook that save, the
        // older server amount would replace the new one.
        facade.AddJewel(123, false, eTokenSynk.None);
        ZvNetwork.instance.ReqSaveCurrency();
        Scene.Load(Util.SCENE_BATTLE);
        game.Step().UntilSignedIn();

        Assert.Same(facade, Assert.Single(Scene.FindAll<ZvData>()));
        // The cover belonged to the old scene and must be gone, while the facade survives and
        // takes up the new one.
        Assert.False(oldCover.Exists());
        Assert.True(facade._cvsLoginFadeInOut.Exists());
        Assert.Equal(refreshes + 1, game.Requests.All("GET users").Count);
        Assert.Equal(jewels, UserData.Instance._token);
    }

    [Theory]
    [InlineData(ePostItemType.AdsPass)]
    [InlineData(ePostItemType.SpecialPack)]
    public void TheCloseCallbackOfAPackWaitsForTheCallerAndTheOverlay(ePostItemType type)
    {
        using var game = Scenario.SignedIn();
        var busyAtCalls = new List<bool>();
        // Records the overlay's state at each call, so the list shows both how often and when the
        // callback ran.
        RewardDialog()._closeCallBack = () => busyAtCalls.Add(CvsLoading.IsBusy);

        Grant(type, 1);
        // Still empty right after the grant: the callback must not run inside the caller.
        Assert.Empty(busyAtCalls);
        CvsLoading.instance.SetActive(true, false);
        game.Step(3).UntilAnswered().Do(() => CvsLoading.instance.SetActive(false, false)).Step(3);
        Assert.Equal([false], busyAtCalls);
    }

    [Fact]
    public void KeysClaimedFromTheCloseCallbackAddToThoseJustReceived()
    {
        using var game = Scenario.SignedIn();
        var keys = UserData.Instance.key_epic;
        var dialog = RewardDialog();
        dialog._closeCallBack = () =>
        {
            // The callback removes itself first; otherwise closing the second reward would claim
            // the keys again.
            dialog._closeCallBack = null;
            Grant(ePostItemType.KeyEpic, 3);
        };

        Grant(ePostItemType.KeyEpic, 2);
        // Asking the server for the account afterwards makes a lost grant visible: 2 and 3 keys
        // must add up to 5.
        game.UntilText("Epic Key x3").Do(() => GameServerConnector.Instance.ReqUserInfo(_ => { })).UntilAnswered();
        Assert.Equal(keys + 5, UserData.Instance.key_epic);
    }

    private static PopupReward RewardDialog() => PopupReward.instance ?? Scene.Add(new GameObject()).Add<PopupReward>();

    private static void Grant(ePostItemType type, int count)
    {
        // The grant is opened before the reward is given and uploaded once it has been filled.
        var grant = GrantLedger.Begin(GrantLedger.NewKey(PendingGrant.Mail), PendingGrant.Mail)!;
        Util.GetReward(new PostData { reward_type = (int)type, reward_cnt = count }, false, eTokenSynk.None, ePowderSynk.None, grant);
        grant.Upload();
    }
}
