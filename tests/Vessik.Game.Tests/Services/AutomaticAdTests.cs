using Vessik.StandIns;

namespace Vessik.Game.Tests;

public sealed class AutomaticAdTests
{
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
            if (shown)
                game.CloseAdEarly();
        }
        Assert.Equal(expected, entries);
    }

    [Fact]
    public void ComingBackShowsAnAdOnlyUnderTheRuleAndAfterItsLimit()
    {
        using var game = ServiceScene.Start();
        Assert.False(game.Minimise(TimeSpan.FromHours(1)).Wait(1).Shows<AdCard>());

        SetRule(InterstitialType.ReactiveApp, 300, everyLaunches: 1);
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
        game.Wait(2.1f).Click("Banner").Step();
        Assert.Equal(1, UserHistoryData.Instance._adBanner.click_count);
        Assert.False(game.Do(() => AdManager.Instance.SetADFree(true)).CanClick("Banner"));
    }

    private static void SetRule(InterstitialType rule, int value, int everyLaunches) => AdManager.Instance.ADCondition.SetInterstitial(
    [
        new() { apply = 1, timing_apply = (int)InterstitialApplyType.RepeatAtLaunch, timing_value = everyLaunches, condition = (int)rule, condition_value = value },
    ]);
}
