/*
 * Follows a rewarded ad from the request to its callback, in the good case and when it is closed,
 * fails, finds no fill or is replaced by a later request. AskForAd is the usual caller and
 * collects results in _results, while the scenario watches or closes the ad card. The sequence
 * tests call RegisterSequence first, since ShowMultipleAd works on a named sequence. Several tests
 * also check what an ad must leave behind: the time scale, the loading overlay and the saved
 * counters.
 */
using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class RewardedAdTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<RewardedAdResult> _results = [];

    /// <summary>
    /// The second row asks while the game is paused already, and the pause must still be there
    /// after the ad.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AnAdWatchedToItsEndPaysOnceAndHoldsTheGameMeanwhile(float timeScale)
    {
        using var game = ServiceScene.Start();
        Time.Scale = timeScale;
        // Drops the requests made by sign-in, so that the two user saves counted below belong to
        // the ad.
        game.Requests.Clear();

        game.Do(AskForAd).Until<AdCard>();
        // Game time must stand still while the card is up, although the scenario waits two
        // seconds.
        var frozenAt = Time.Now;
        game.Wait(2);
        Assert.Equal(frozenAt, Time.Now);
        // The extra seconds give a second payout the chance to show itself.
        game.WatchAd().Wait(3);

        Assert.Equal([RewardedAdResult.Received], _results);
        Assert.Equal((timeScale, false, false), (Time.Scale, CvsLoading.IsBusy, game.Shows<AdCard>()));
        Assert.Equal(2, game.Requests.All("PUT users").Count);
        Assert.Equal(["REWARD_AD_CLICK 0", "REWARD_AD_STARTED 1", "REWARD_AD_ENDED 1"],
            game.Events("facebook", "REWARD").Select(entry => $"{entry.Name} {entry.Value}"));
        // The seconds stay open, because they depend on how long the steps took.
        Assert.Matches(@"^AD_MEDIATION_NAME=MAx; AD_NETWORK_NAME=Max:adult-rewarded; CURRENT_TIME_UTC=2026/03/04 10:00:\d\d; WHERE=7. Skill Reroll$",
            game.Events("firebase", "REWARD_AD_ENDED").Single().Own());
        Assert.Equal(["xq_ad_rv_requested", "xq_ad_rv_initiated", "xq_ad_rv_completed"], game.Events("singular", "xq_ad").Select(entry => entry.Name));

        // Reading the counters after a restart proves that they were saved and not just held in
        // memory.
        ServiceScene.Enter(game.Restart());
        Assert.Equal((1, 1), (UserHistoryData.Instance._adReward.start_count, UserHistoryData.Instance._adReward.complete_count));
    }

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndItsBackKeyReachesNoDialog()
    {
        using var game = ServiceScene.Start();
        // The dialog lies open behind the ad, so an Escape that passed through the card would
        // close it.
        Scene.Add(PopupReview.Template()).SetActive(true);
        game.Wait(1).Do(AskForAd).Until<AdCard>().Press(Key.Escape).Wait(1);

        Assert.Empty(_results);
        Assert.Equal((false, false, true), (game.Shows<AdCard>(), CvsLoading.IsBusy, game.Shows<PopupReview>()));

        // Exactly one result after the second ad also shows that the abandoned request left no
        // callback behind.
        game.Do(AskForAd).WatchAd();
        Assert.Equal([RewardedAdResult.Received], _results);
    }

    [Fact]
    public void ANetworkErrorBehindAnAdDoesNotLeaveTheGameFrozen()
    {
        using var game = ServiceScene.Start();
        // The save made around the ad is refused, which brings up the retry dialog with the game
        // held at scale 0.
        game.Requests.Spoil("PUT users", Backend.Fault.Refuse);
        game.Do(AskForAd).WatchAd();
        Assert.Equal(0, Time.Scale);

        game.Click("Retry").UntilAnswered().Step(2);
        // Equal deltas mean that the time scale is back at 1.
        Assert.Equal(Time.RealDelta, Time.Delta);
    }

    [Fact]
    public void AFailedDisplayIsReportedAndLeavesNoOverlayWhilePaused()
    {
        using var game = ServiceScene.Start();
        game.StandIns.AdsFailToDisplay = true;
        // With game time stopped, the failure has to be reported and the overlay removed without
        // relying on scaled time.
        Time.Scale = 0;
        game.Do(AskForAd).Wait(1);

        Assert.Equal([RewardedAdResult.Failed], _results);
        Assert.Equal((false, 0), (CvsLoading.IsBusy, UserHistoryData.Instance._adReward.complete_count));
    }

    [Fact]
    public void WithoutFillNothingIsCalledBackAndALateLoadWaitsForTheNextCall()
    {
        // Fill is withheld before launch, so no ad can have been loaded during start-up.
        using var game = ServiceScene.Start(new() { BeforeLaunch = game => game.StandIns.AdsNoFill = true });
        game.Do(AskForAd).Wait(1);
        game.StandIns.AdsNoFill = false;
        // An ad may load now, but the unanswered request must neither show it nor be called back.
        game.Wait(3);
        Assert.Empty(_results);
        Assert.False(game.Shows<AdCard>());

        game.Do(AskForAd).WatchAd();
        Assert.Equal([RewardedAdResult.Received], _results);
    }

    [Fact]
    public void TheLatestCallerGetsTheResult()
    {
        using var game = ServiceScene.Start();
        // The first callback fails the test if it ever runs. The second request comes before the
        // ad has ended and takes its place.
        game.Do(() => AdManager.Instance.ShowRewardedAd((_, _, _) => Assert.Fail("Replaced."), "first")).Step(5).Do(AskForAd).WatchAd();
        Assert.Equal([RewardedAdResult.Received], _results);
    }

    [Theory]
    [InlineData(MultipleAdType.AllReward)]
    [InlineData(MultipleAdType.LastReward)]
    public void OnlyTheLastViewOfASequencePays(MultipleAdType mode)
    {
        using var game = ServiceScene.Start();
        var views = new List<string>();
        RegisterSequence(mode);
        // Three views complete the sequence and the fourth begins a new one, hence the count of 1
        // at the end. The views left are 3 minus the count: 2, 1, 0 and then 2 again.
        for (var i = 0; i < 4; i++)
            game.Do(() => AdManager.Instance.ShowMultipleAd("chest", "here", (_, result, count, _, _) => views.Add($"{count} {result}"))).WatchAd();

        Assert.Equal(["1 Reserve", "2 Reserve", "3 Received", "1 Reserve"], views);
        Assert.Equal([2, 1, 0, 2], game.Events("firebase", "MULTI_AD_ENDED").Select(entry => entry.Parameters["MULTI_AD_LEFT_COUNT"]));
    }

    [Fact]
    public void AnAbandonedViewOfASequenceDoesNotRobTheNextPlainAd()
    {
        using var game = ServiceScene.Start();
        RegisterSequence(MultipleAdType.AllReward);
        // The closed view is not counted, and its sequence state must not claim the reward of the
        // plain ad that follows.
        game.Do(() => AdManager.Instance.ShowMultipleAd("chest", "here", null)).CloseAdEarly().Do(AskForAd).WatchAd();

        Assert.Equal([RewardedAdResult.Received], _results);
        Assert.Equal(0, AdManager.Instance.GetMultipleAdShownCount("chest"));
    }

    [Fact]
    public void EachStartOfTheMediationCompletesExactlyOnce()
    {
        using var game = ServiceScene.Start();
        var completions = 0;
        // Start-up has run its own initialisation, so this is a further start. The wait would let
        // a repeated completion be counted.
        game.Do(() => AdManager.Instance.Init(MediationType.MAx, () => completions++)).Wait(1);
        Assert.Equal(1, completions);
    }

    private static void RegisterSequence(MultipleAdType mode)
    {
        AdManager.Instance.ADCondition.SetMultipleAdInfo(new() { apply = 1, condition = (int)mode });
        AdManager.Instance.AddMultipleAd("chest", 3);
    }

    private void AskForAd()
    {
        // The overlay is raised before the request, so an IsBusy of false later on shows that the
        // ad flow took it down.
        CvsLoading.instance.SetActive(true);
        AdManager.Instance.ShowRewardedAd((result, _, _) => _results.Add(result), "7. Skill Reroll");
    }
}
