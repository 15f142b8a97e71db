/*
 * Spoils or withholds server answers and checks how the request queue recovers: what is sent
 * again, in which order, and how often completions run. The tests start from an idle online game,
 * so the list of sent requests holds what the test caused. A failed request brings up the overlay,
 * and Retry or a scene load sets the queue going again.
 */
using Vessik.Backend;
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public void ARetryAfterAFailedResumeRepeatsNothing()
    {
        using var game = Idle();
        game.Requests.Spoil("users/resume", Fault.Refuse);
        Server.ReqSetEnergy(5, 0, null);
        Server.ReqResume(null);
        game.Retry().UntilAnswered();
        // A refused request counts as sent, so a single resume shows that Retry did not send it a
        // second time.
        Assert.Equal(["POST users/set_energy", "GET users/resume"], game.Sent());
    }

    [Fact]
    public void LaterRequestsWaitBehindAFailedOne()
    {
        using var game = Idle();
        game.Requests.Spoil("PUT users/localdata", Fault.Refuse, times: 2);
        List<string> done = [];
        Blocks.SaveItem(false, _ => done.Add("items"));
        Server.ReqUserInfo(_ => done.Add("user"));
        game.Retry().Until<CvsNetworkCheck>().Wait(1);
        Assert.Empty(done);

        game.Retry().UntilAnswered();
        Assert.Equal(["items", "user"], done);
        // Two refusals and the success make three PUTs, and the user request leaves only after
        // them.
        Assert.Equal([.. Enumerable.Repeat("PUT users/localdata", 3), "GET users"], game.Sent());
    }

    [Fact]
    public void AnAnswerThatNoHandlerTakesIsLoggedAsAnError()
    {
        using var game = Idle();
        game.ExpectError("No handler takes the answer of users/unheard_of");
        AnswerOnce("/users/unheard_of", new(200, "{}"));
        var succeeded = false;
        game.Do(() => Server.Get("users/unheard_of", _ => succeeded = true)).UntilAnswered();
        // The missing handler is logged, yet the caller's completion still runs.
        Assert.True(succeeded);
    }

    [Fact]
    public void APurchaseWhoseAnswerWasLostIsGrantedOnce()
    {
        using var game = Idle();
        var energy = User._energy;
        game.Requests.Spoil("users/set_energy", Fault.LoseAnswer);
        Server.ReqSetEnergy(5, 0, null);
        game.Retry().UntilAnswered();
        // The energy request goes out again on Retry, but the 5 is added once.
        Assert.Equal(energy + 5, User._energy);

        game.Do(() => Server.ReqSetEnergy(5, 0, null)).UntilAnswered();
        // An identical purchase made afterwards is a new one and counts: 5 and 5 make 10, so equal
        // contents alone must not mark a repeat.
        Assert.Equal(energy + 10, User._energy);
    }

    [Fact]
    public void OfflineTheOverlayHoldsTheFirstTimeScaleUntilTheNetworkIsBack()
    {
        using var game = Idle();
        (Time.Scale, Phone.Offline) = (0.5f, true);
        Server.ReqCharacter(null);
        Server.ReqPackageInfo(null);
        game.Retry();
        Assert.True(game.Shows<CvsNetworkCheck>());
        Assert.Empty(game.Sent());

        Phone.Offline = false;
        game.Retry().UntilAnswered();
        // Two requests failed under one overlay; had the scale been noted again while time was
        // stopped, 0.5 would not come back.
        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal(["GET character", "GET users/package"], game.Sent());
    }

    [Theory]
    [InlineData("", "Response data is empty.")]
    [InlineData("<html>Bad gateway</html>", "not a JSON object")]
    [InlineData("[1]", "not a JSON object")]
    public void AnUnreadableAnswerIsANetworkErrorAndTheTokenStaysOutOfTheLog(string body, string error)
    {
        using var game = Idle().ExpectError(error).ExpectError("GET http");
        var (log, completions) = ("", 0);
        void Note(LogLevel level, string line) => log += line;
        Log.Written += Note;
        AnswerOnce("/character/", new(502, body));
        game.Do(() => Server.ReqCharacter(_ => completions++)).Retry().UntilAnswered();
        Log.Written -= Note;
        // The bad answer is given once, so Retry gets a good one, and the completion runs for the
        // two attempts together just once.
        Assert.Equal(1, completions);
        Assert.DoesNotContain(Server.GetToken(), log);
    }

    [Fact]
    public void ASceneLoadUnderTheOverlayDoesNotStrandTheRequests()
    {
        using var game = Idle();
        game.Requests.Spoil("PUT users/localdata", Fault.Refuse);
        game.Do(() => ZvSaveProtocol.instance.SaveShopStartPack()).Until<CvsNetworkCheck>();
        game.Do(() => Scene.Load(Util.SCENE_BATTLE2)).UntilAnswered();
        // Nobody clicks Retry here: loading the scene is what sends the refused save again, and
        // the commit follows it.
        Assert.Equal(["PUT users/localdata", "PUT users/localdata", "PUT users"], game.Sent());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void OverlappingCommitsEachGetTheirOwnCompletion()
    {
        using var game = Idle();
        List<int> done = [];
        User.SaveCustomData("token", "1").SaveCustomData("coin", "9").SaveCustomData("powder", "2").SaveCustomData("token", "3");
        User.SaveCommit(_ =>
        {
            done.Add(1);
            User.SaveCommit(_ => done.Add(3));
        });
        User.SaveCommit(_ => done.Add(2));
        game.UntilAnswered();
        // The commit made inside the first completion queues behind the second, which was already
        // waiting.
        Assert.Equal([1, 2, 3], done);
        // The later token replaces the earlier one, 3 for 1, and the custom coin of 9 does not
        // displace the account's own 0.
        Assert.Equal("""{"coin":0,"play_count":0,"token":"3","powder":"2"}""", game.Requests.All("PUT users")[0].Body);
    }
}
