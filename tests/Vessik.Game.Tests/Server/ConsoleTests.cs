using Vessik.Backend;

namespace Vessik.Game.Tests;

public class ConsoleTests
{
    private static string ConsoleLog => GSLogView.Instance.ShownText;

    [Fact]
    public void TheChainFallsBackToTheGuestAndNeverShowsTheToken()
    {
        using var game = Scenario.AtConsole();
        // The (?s) lets the dots span line breaks, so the pattern checks the order of the steps
        // across the whole log: one login fails before another succeeds.
        Assert.Matches("(?s)^Sign in.*Failed IDP login.*Success IDP login.*SepecData Version.*Download success.*Succeed authentication", ConsoleLog);
        Assert.DoesNotContain(game.Texts, text => text.Contains(GameServerConnector.Instance.GetToken()));
    }

    [Fact]
    public void SavingSendsNameAndCoinsAndIgnoresCoinsThatAreNoNumber()
    {
        using var game = Scenario.AtConsole();
        game.Click("Nickname field").Type("Ada").Click("Coin field").Type("75").Click("Save account").UntilAnswered();
        Assert.EndsWith("Ada", game.Requests.Last("PUT users").Text("name"));
        Assert.Equal(75, game.Requests.Last("PUT users").Int("coin"));

        game.Click("Coin field").Type("x").Click("Save account").UntilAnswered();
        // The second save is sent too, but x is no number, so the last request still carries 75.
        Assert.Equal(75, game.Requests.Last("PUT users").Int("coin"));
    }

    [Fact]
    public void ARequestWithoutAnAnswerIsLoggedAndCanBeRetried()
    {
        using var game = Scenario.AtConsole();
        game.Requests.Spoil("PUT users", Fault.Refuse);
        game.Click("Clear").Click("Save account").UntilText("===Request error===");
        // The log was cleared before saving, so the sign-in lines must be gone while the error
        // shows.
        Assert.DoesNotContain("Sign in.", ConsoleLog);
        // Counted after the refused attempt, so that exactly one more request can be put down to
        // the retry.
        var sent = game.Requests.All("PUT users").Count;
        game.Click("Retry request").UntilAnswered();
        Assert.Equal(sent + 1, game.Requests.All("PUT users").Count);
    }

    [Fact]
    public void SavedHistoriesComeBackAtTheNextSignIn()
    {
        using var game = Scenario.AtConsole();
        game.Click("Histories").Click("Banner clicks").Click("Banner clicks").Click("Save histories").UntilAnswered().Restart();
        game.LogInAtConsole().Click("Histories").Click("Load");
        // Two banner clicks were saved before the restart, hence the count of 2.
        Assert.True(game.ShowsText("{\"click_count\":2}"));
        Assert.True(game.Click("Back").CanClick("Log in"));
    }

    [Fact]
    public void AdsPlayAndTheChosenRuleDecidesOnEnteringTheLobby()
    {
        using var game = Scenario.AtConsole().Click("Ads");
        game.Click("Rewarded ad").WatchAd().UntilText("====AD Reward====\nresult:Received");
        game.Wait(2).Click("Multiple ad 1").WatchAd().UntilText("itemKey:TestAd01 result:Reserve");
        // Right after the seconds are reset the 40 second rule refuses the ad; the 41 seconds
        // waited next satisfy it.
        game.Click("40 s after login").Click("First lobby entry").Click("Reset seconds").Click("Enter lobby").UntilText("EnterLobby result:False");
        game.Wait(41).Click("Enter lobby").UntilText("EnterLobby result:True").WatchAd();
        // The button was clicked twice, yet the count stands at 1.
        Assert.Equal(1, AdManager.Instance.LobbyEnterCount);
        game.Click("Reset entries");
        Assert.Equal(0, AdManager.Instance.LobbyEnterCount);
    }

    [Fact]
    public void SampleEventsReachTheAnalyticsAndTheBackend()
    {
        using var game = Scenario.AtConsole().Click("Analytics");
        game.Click("Game ended").Click("Rewarded ad rewarded").UntilAnswered();
        Assert.Contains("PLAYER_BALL_COUNT_MAX=300", Assert.Single(game.Events("firebase", "GAME_ENDED")).Own());
        Assert.Contains("\"rewarded_count\":1", game.Requests.Last("PUT users").Text("ad_reward"));
    }

    [Fact]
    public void TestProductsCanBeBoughtOrCancelled()
    {
        using var game = Scenario.AtConsole().Click("Store").Click("Start store").UntilText("ready");
        game.Click("Buy test 1").ConfirmPurchase().UntilText("====complete payment=====\nresult:True, cid:test_01");
        game.Click("Buy test 2").CancelPurchase().UntilText("result:False, cid:test_02");
        // A week bought moments ago has slightly less than 7 days left, which is shown as 6d 23h.
        game.Click("Weekly subscription").ConfirmPurchase().UntilText("result:True, cid:subscription_01").UntilText("6d 23h left");
        Assert.True(IAPManager.Instance.IsSubscribed("subscription_01") && !IAPManager.Instance.IsFreeTrial("subscription_01"));
        // A subscription that was not bought reports zero time, and its line shows no end date.
        Assert.Equal((TimeSpan.Zero, false), (IAPManager.Instance.GetRemainingTime("subscription_02"), game.ShowsText("Monthly: until")));
    }

    [Theory]
    [InlineData("Text alone")]
    [InlineData("With the picture")]
    [InlineData("With a screenshot")]
    public void SharingOpensTheSheet(string button)
    {
        using var game = Scenario.AtConsole().Click("Sharing").Click(button).UntilText("Stand-in Share Sheet");
    }

    [Fact]
    public void TheSampleMailBoxShowsRawTextsAndReceivesAllInOneRequest()
    {
        using var game = Scenario.AtSampleMail().Click("Add a device post");
        // The sample box shows a post's title key as it stands instead of a translated text.
        Assert.True(game.ShowsText("Mail_Welcome_Title") && game.ShowsText("Sample post"));

        game.Click("Receive all").UntilAnswered().Click("Close").Click("Open mail box").UntilAnswered();
        // One request must cover the whole box, however many posts it holds.
        Assert.Single(game.Requests.All("PUT postbox/open"));
        // The box was closed and opened again, so this checks what a fresh load shows, not just
        // the buttons left after receiving.
        Assert.False(game.CanClick("Receive") || game.ShowsText("Loading"));
    }
}
