/*
 * Checks when ads that nobody asked for appear: on entering the lobby, on coming back to the app,
 * and as a banner. Each test signs in, puts its own rules into AdManager's ADCondition and then
 * acts as the player would. The last test feeds rules through the sign-in response instead, to see
 * that an incomplete response changes nothing.
 */
using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class AutomaticAdTests
{
    /// <summary>
    /// Each character of the pattern is one lobby entry, x meaning that an ad was shown.
    /// ReturnLobby with 3 shows on entries 1 and 4, so the count starts with a show. A value of 0,
    /// or 0 for everyLaunches, turns that rule off.
    /// </summary>
    [Theory]
    [InlineData(InterstitialType.EnterLobbyAtFirstTime, 0, 1, "x....")]
    [InlineData(InterstitialType.ReturnLobby, 3, 1, "x..x.")]
    [InlineData(InterstitialType.ReturnLobby, 0, 1, ".....")]
    [InlineData(InterstitialType.ReturnLobby, 1, 0, ".....")]
    [InlineData(InterstitialType.ReturnLobbyAfterAdReward, 1, 1, "x.x.x")]
    [InlineData(InterstitialType.ReturnLobbyAfterWatchingAnyAD, 60, 1, "x....")]
    [InlineData(InterstitialType.None, 1, 1, ".....")]
    public void TheLobbyRulesPickTheirEntries(InterstitialType rule, int value, int everyLaunches, string expected)
    {
        using var game = ServiceScene.Start();
        SetRule(rule, value, everyLaunches);
        var entries = "";
        while (entries.Length < expected.Length)
        {
            var shown = AdManager.Instance.EnterLobby();
            entries += shown ? 'x' : '.';
            // The ad has to be gone before the next entry, and closing it early still counts as a
            // show for the rules.
            if (shown)
                game.CloseAdEarly();
        }
        Assert.Equal(expected, entries);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(0)]
    public void ComingBackShowsAnAdOnlyUnderTheRuleAndAfterItsLimit(int value)
    {
        using var game = ServiceScene.Start();
        // Without the rule even an hour away brings no ad.
        Assert.False(game.Minimise(TimeSpan.FromHours(1)).Wait(1).Shows<AdCard>());

        // Both rows expect the same limit, so a value of 0 has to behave like 300 seconds.
        SetRule(InterstitialType.ReactiveApp, value, everyLaunches: 1);
        Assert.False(game.Minimise(TimeSpan.FromSeconds(1)).Wait(1).Shows<AdCard>());
        // Absences are not added up: 1 and 299 seconds make 300 together, yet only a single
        // absence of 300 shows the ad.
        Assert.False(game.Minimise(TimeSpan.FromSeconds(299)).Wait(1).Shows<AdCard>());
        game.Minimise(TimeSpan.FromSeconds(300)).WatchAd();

        Assert.Equal("5. Sleep nSeconds", game.Events("firebase", "INTERSTITIAL_ENDED").Single().Parameters["IMPRESSION_CONDITION"]);
    }

    [Fact]
    public void AnUnfilledBannerKeepsTryingAndAdFreeHidesIt()
    {
        using var game = ServiceScene.Start();
        AdManager.Instance.ADCondition.SetBannerInfo(new() { apply = 1 });
        game.StandIns.AdsNoFill = true;
        Assert.False(game.Do(() => AdManager.Instance.ShowBanner(true)).Wait(5).CanClick("Banner"));

        game.StandIns.AdsNoFill = false;
        // ShowBanner is not called again, so the banner can only come from a retry made within
        // these 2.1 seconds.
        game.Wait(2.1f).Click("Banner").Step();
        Assert.Equal(1, UserHistoryData.Instance._adBanner.click_count);
        Assert.False(game.Do(() => AdManager.Instance.SetADFree(true)).CanClick("Banner"));
    }

    [Theory]
    [InlineData(false, true, true, null)]
    [InlineData(true, false, true, "Continuse ad info is empty!.")]
    [InlineData(true, true, false, "Interstitial ad info is empty!.")]
    public void ASignInWithoutOneOfTheRuleListsKeepsTheRulesThatWere(bool hasBanner, bool hasContinuous, bool hasInterstitial, string? error)
    {
        using var game = ServiceScene.Start();
        SetRule(InterstitialType.ReturnLobby, 1, everyLaunches: 1);
        var rules = AdManager.Instance.ADCondition;
        var before = (rules.IsEnableBanner(), rules.IsEnableInterstitial());
        // The error has to be announced before the rules are applied. A missing banner list is the
        // one case that logs none.
        if (error != null)
            game.ExpectError(error);

        // The lists that are present ask for the opposite of the current state, so applying even
        // one of them would show in the comparison below.
        game.Do(() => GameServerConnector.ApplyAdRules(new ResponseAuth
        {
            banner = hasBanner ? [new() { apply = before.Item1 ? 0 : 1 }] : [],
            continuous = hasContinuous ? [new() { apply = 1 }] : [],
            interstitial = hasInterstitial ? [new() { apply = 0 }] : [],
        }));

        Assert.Equal((before, true), ((rules.IsEnableBanner(), rules.IsEnableInterstitial()), rules.HasInterstitialValue(InterstitialType.ReturnLobby)));
    }

    /// <summary>
    /// The rule goes in as a list of one: everyLaunches becomes the timing value and value the
    /// condition's own limit.
    /// </summary>
    private static void SetRule(InterstitialType rule, int value, int everyLaunches) => AdManager.Instance.ADCondition.SetInterstitial(
    [
        new() { apply = 1, timing_apply = (int)InterstitialApplyType.RepeatAtLaunch, timing_value = everyLaunches, condition = (int)rule, condition_value = value },
    ]);
}
