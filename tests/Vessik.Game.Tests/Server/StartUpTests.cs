/*
 * Runs the game's launch, from the age question to the lobby or the first battle, and checks what
 * the player sees, which requests go out and what the next launch still knows. Each test opens a
 * Scenario, moves it on with chained waits and clicks, and then asserts on its texts, its
 * Requests, Prefs and User. Failures are arranged in the before-launch hook, since they must be in
 * place before the first request leaves. That hook runs again at a Restart, which launches the
 * game anew over what was stored before.
 */
using Vessik.Backend;
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchAsksTheAgeAndASecondFindsTheSameAccount()
    {
        using var game = Scenario.Start();
        game.Until<FamilyPolicyPopup>().Type("30").Click("Accept").UntilOnline();
        var uid = User.UID;
        Assert.True(User.IsNewUser);
        // Set only in memory here: SaveAllData has to send it and UntilAnswered waits for the
        // answer, so that the 17 read after the restart comes from storage.
        Blocks._item2._userStageData._bestStage = 17;
        game.Do(() => Blocks.SaveAllData()).UntilAnswered();

        game.Restart().UntilOnline();
        Assert.Equal((uid, false, 17), (User.UID, User.IsNewUser, Blocks._item2._userStageData._bestStage));
        // One fetch serves both launches, because the first stores the design document in the
        // preferences and the second reads it there.
        Assert.Single(game.Sent(), name => name.Contains("-spec-"));
    }

    /// <summary>Here no browser can be started, as on a machine without one: the address is shown instead.</summary>
    [Theory]
    [InlineData("Privacy policy", "/pp.html/")]
    [InlineData("Terms of use", "/ts.html/")]
    public void ALinkThatNoBrowserOpensShowsItsAddress(string link, string page)
    {
        using var game = Scenario.Start();
        game.Until<FamilyPolicyPopup>().Wait(1).Click(link).Wait(0.5f);
        var address = Assert.Single(game.World.Require<Vessik.StandIns.DeviceStandIn>().OpenedUrls);
        Assert.EndsWith(page, address);
        Assert.Contains(game.Texts, text => text.Contains(address));
        game.Wait(3);
        Assert.Contains(game.Texts, text => text.Contains(address));
    }

    [Theory]
    [InlineData("/family-policy")]
    [InlineData("/version?")]
    [InlineData("/notice?")]
    [InlineData("/auth/login")]
    [InlineData("/users/inventory_jewel/")]
    [InlineData("/eventshop/")]
    [InlineData("/users/localdata/")]
    [InlineData("/users/1")]
    [InlineData("/users/seasonpass/")]
    [InlineData("/character/")]
    [InlineData("/users/package/")]
    [InlineData("/users/localdata", "PUT")]
    public void AFailedRequestShowsTheOverlayAndItsRetryCarriesOn(string address, string? method = null)
    {
        // The hook makes one matching request fail without a response; the Retry after it reaches
        // the backend. Where a read and a write share an address, the method picks the write, as
        // in the PUT row.
        using var game = Scenario.AtIntro(new() { BeforeLaunch = _ => AnswerOnce(address, HttpResponse.None("down"), method) });
        game.Until<CvsNetworkCheck>();
        Assert.Equal(0, Time.Scale);
        game.Retry().UntilSignedIn().UntilOffer();
        // Retry repeats the step that failed instead of starting the chain over, so a failure
        // after the login brings no second login.
        Assert.Single(game.Requests.All("auth/login"));
        Assert.NotEmpty(User._characterData.character_info.active_idx);
    }

    [Fact]
    public void TheFirstBattleBeginsAfterItsStartIsRetried()
    {
        using var game = Scenario.AtIntro(new() { BeforeLaunch = _ => AnswerOnce("/stage/start", HttpResponse.None("down")) });
        game.Until<CvsNetworkCheck>().Wait(3);
        // Three seconds pass under the overlay without a card on offer: the battle waits for the
        // answer to its start.
        Assert.Empty(game.Offer);
        game.Retry().UntilOffer().PickCard().UntilWave();
        Assert.Equal((1, 1f), (game.Battle._stageNo, Time.Scale));
    }

    [Theory]
    [InlineData(0, "", "Download error.")]
    [InlineData(404, "gone", "Download error.")]
    [InlineData(200, "", "Download data is empty.")]
    [InlineData(200, "{\"GameBalance\":[", "cannot be read")]
    [InlineData(200, "{}", "holds no tables")]
    public void ABadDesignDocumentIsNotCachedAndIsFetchedAgain(int status, string body, string error)
    {
        using var game = Scenario.AtIntro(new()
        {
            BeforeLaunch = game =>
            {
                // Errors are announced beforehand, as an unexpected one fails the run. A download
                // that failed or came back empty logs a second one: status 404 expects "Download
                // error." and "NotFound", while 200 with "{}" expects only "holds no tables".
                game.ExpectError(error);
                if (status != 200 || body == "")
                    game.ExpectError(status switch { 0 => "down", 404 => "NotFound", _ => "-spec-" });
                AnswerOnce("-spec-", status == 0 ? HttpResponse.None("down") : new(status, body));
            },
        });
        game.Until<CvsNetworkCheck>();
        // The preference key carries the design document's version. A bad body must leave no entry
        // under it, and the chain must stop before the login.
        var name = $"vessik-spec-{GameClientInfo.Instance.SpecVersion}.json";
        Assert.False(Prefs.HasKey(name));
        Assert.Empty(game.Requests.All("auth/login"));

        game.Retry().UntilOnline();
        Assert.True(Prefs.HasKey(name));
    }

    [Theory]
    [InlineData("{\"max_version\":99}", "Update")]
    [InlineData("{\"max_version\":1,\"status\":1}", "The service is unavailable")]
    public void TheVersionAnswerCanStopTheChain(string answer, string shown)
    {
        using var game = Scenario.AtIntro(new() { BeforeLaunch = _ => AnswerOnce("/version?", new(200, answer)) });
        game.UntilText(shown).Wait(5);
        Assert.Empty(game.Requests.All("notice"));
    }

    [Theory]
    [InlineData("ko", "진행 상황은 자동으로 저장됩니다", "서비스를 이용할 수 없습니다")]
    [InlineData("ja", "Your progress is saved as you play", "The service is unavailable")]
    public void TheTitleScreenSpeaksFromTheStartUpTable(string language, string greeting, string closed)
    {
        // Status 1 stops the launch at the title screen, so both texts are read there. The
        // Japanese row expects the English ones.
        using var game = Scenario.AtIntro(new() { Language = language, BeforeLaunch = _ => AnswerOnce("/version?", new(200, "{\"max_version\":1,\"status\":1}")) });
        game.UntilText(greeting).UntilText(closed);
    }

    [Fact]
    public void WithoutAKoreanFontTheTitleScreenSpeaksEnglishUntilOneIsInstalled()
    {
        // Counts launches so that the hook can change the font: at the first, 1 > 1 is false and
        // only codes below 0x1100 can be drawn, which shuts out Hangul; from the second on, every
        // code can.
        var launches = 0;
        using var game = Scenario.AtIntro(new()
        {
            Language = "ko",
            BeforeLaunch = _ => Scripts.CanDraw = ++launches > 1 ? static _ => true : static code => code < 0x1100,
        });
        // The title screen has no notices; the lobby gives the one.
        game.UntilText("Your progress is saved as you play").UntilText("No font for your language was found", seconds: 30);
        Assert.DoesNotContain(game.Texts, text => text.Contains("진행", StringComparison.Ordinal));
        game.Wait(6).Do(() => Scene.Load(Util.SCENE_BATTLE2)).Wait(3);
        Assert.DoesNotContain(game.Texts, text => text.Contains("No font", StringComparison.Ordinal));

        game.Restart().UntilText("진행 상황은 자동으로 저장됩니다").Wait(1);
        Assert.DoesNotContain(game.Texts, text => text.Contains("No font", StringComparison.Ordinal));
    }

    [Fact]
    public void AVersionAnswerWithoutAVersionIsAskedForAgain()
    {
        using var game = Scenario.AtIntro(new() { BeforeLaunch = _ => AnswerOnce("/version?", new(200, "{}")) });
        game.Retry().UntilOnline();
    }

    [Fact]
    public void AChildIsTurnedAwayAndAskedAgainNextTime()
    {
        using var game = Scenario.Start();
        game.Until<FamilyPolicyPopup>().Type("151").Click("Accept");
        Assert.Equal(0, Prefs.GetInt("age_gate_accept_count", 0));

        game.Restart().Until<FamilyPolicyPopup>().Type("12").Click("Accept").Click("Exit");
        Assert.True(game.World.QuitRequested);
        Assert.Empty(game.Requests.All("version"));
        game.Restart().Until<FamilyPolicyPopup>();
        // Neither 151 nor 12 was stored as the age; the count of 3 matches the three launches that
        // showed the popup.
        Assert.Equal((0, 3), (FamilyPolicyInfo.Instance.GetUserAge(), Prefs.GetInt("age_gate_count", 0)));
    }

    [Fact]
    public void AGuestLinksThePlatformAccountAndIsWarnedWhenItsSignInFails()
    {
        var identity = "";
        // The lambda reads the variable at each launch, so a value assigned before a Restart is
        // what the platform's sign-in yields in the next one.
        using var game = Start(beforeLaunch: _ => Phone.SignInId = identity);
        var uid = User.UID;
        Assert.Equal("guest", game.Requests.Last("auth/login").Text("auth_type"));

        identity = "player-7";
        game.Restart().Until<CvsAccountLinking>().Click("Link account").UntilOnline();
        Assert.Equal((uid, "player-7"), (User.UID, game.Requests.Last("auth/platform_link").Text("auth_id")));

        identity = "";
        game.Restart().Until<CvsAccountLinking>().Click("Play as guest").UntilOnline();
        Assert.Equal("guest", game.Requests.Last("auth/login").Text("auth_type"));
    }

    [Fact]
    public void APlatformIdWithoutTheSignInsProofOpensNoAccountAndLogsNobodyOut()
    {
        var identity = "";
        using var game = Start(beforeLaunch: _ => Phone.SignInId = identity);
        identity = "player-7";
        game.Restart().Until<CvsAccountLinking>().Click("Link account").UntilOnline();
        var uid = User.UID;

        // Anyone on this machine can reach the port and knows the id; only the platform's sign-in can vouch for it.
        string[] answers = ["", ""];
        // The first body has no auth_token and the second an invented one. Both go out signed like
        // the game's own requests, so the 401 concerns the missing proof and not the signature.
        Send(0, """{"auth_type":"google","auth_id":"player-7","device":"android"}""");
        Send(1, """{"auth_type":"google","auth_id":"player-7","auth_token":"1.forged"}""");
        game.UntilAnswered();
        Assert.All(answers, answer => Assert.Contains("\"code\":401", answer));

        // A token that another login had replaced would be answered as an error, which fails the run.
        game.Do(() => Server.ReqTokenCheck()).UntilAnswered();
        game.Restart().UntilOnline();
        Assert.Equal((uid, "google"), (User.UID, game.Requests.Last("auth/login").Text("auth_type")));
        Assert.NotEqual("", game.Requests.Last("auth/login").Text("auth_token"));

        void Send(int index, string body) =>
            Http.Send(BuiltInBackend.Signed(HttpRequest.PostJson(Server.MakeURL("auth/login"), body)), answer => answers[index] = answer.Text);
    }

    [Fact]
    public void ASecondLoginEndsThisOneAndItsSavedBattle()
    {
        using var game = Start();
        // Marks a battle as saved, so that the 0 at the end shows that losing the login clears it.
        PlayerPrefEx.setInt(Util.BATTLE_CONTINUE_FILE_NAME, 1);
        // Sends the game's last login body once more, which leaves the running game with a
        // replaced token. The errors this causes are announced before the token check that meets
        // them.
        Http.Send(BuiltInBackend.Signed(HttpRequest.PostJson(Server.MakeURL("auth/login"), game.Requests.Last("auth/login").Body)), null);
        game.ExpectError("Response error.").ExpectError("9999").ExpectError("auth/token");

        game.Do(() => Server.ReqTokenCheck()).Until<CvsAccountLinking>().Click("Quit game");
        Assert.True(game.World.QuitRequested);
        Assert.Equal(0, PlayerPrefEx.getInt(Util.BATTLE_CONTINUE_FILE_NAME));
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 777)]
    public void AKillWithAnUploadOpenLeavesTheOldStateOrTheNew(bool arrived, int jewels)
    {
        using var game = Idle(account => account.Wallet.Jewels = 50);
        // Refuse keeps the upload from being stored, so the next launch reads the old 50;
        // LoseAnswer lets it be stored and drops only the reply, so the next launch reads 777. The
        // game is killed while the overlay still waits for a Retry.
        game.Requests.Spoil("PUT users", arrived ? Fault.LoseAnswer : Fault.Refuse);
        User._token = 777;
        game.Do(() => Blocks.ReqSaveCurrency()).Until<CvsNetworkCheck>().Restart(kill: true).UntilOnline();
        Assert.Equal(jewels, User._token);
    }
}
