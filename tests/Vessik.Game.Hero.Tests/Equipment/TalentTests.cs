/*
 * Tests the talent screen: price, roulette, free upgrades by advertisement, limits and a lost
 * connection. Talents puts the whole starting total into the first talent and opens the screen. An
 * upgrade is picked by the server and revealed after the roulette in PopupTalentUpgrade, so the
 * tests wait for that popup before comparing stored levels, powder and hero stats.
 */
namespace Vessik.Game.Tests;

public sealed class TalentTests
{
    [Theory]
    [InlineData(1, 50)]
    [InlineData(9, 500)]
    [InlineData(19, 1500)]
    public void AnUpgradeCostsWhatTheButtonSaysAndShowsTheServersPick(int total, int price)
    {
        using var game = Talents(total, level: 30, powder: 5000);
        Assert.True(game.ShowsText(Util.GetThousandCommaText(price)));
        var before = game.Stored.Talents;

        // After 1.9 seconds the roulette must still be turning, with the menu locked; the result
        // then has 1.2 seconds to appear.
        game.Click("UpgradeTalent").Wait(1.9f);
        Assert.True(CvsMainMenu.inst!.isLock);
        Assert.False(game.Shows<PopupTalentUpgrade>());
        game.Until<PopupTalentUpgrade>(seconds: 1.2f);

        var after = game.Stored.Talents;
        // Single also fails when no talent or more than one changed. Talent types count from 1,
        // hence the added 1 below.
        var raised = Enumerable.Range(0, after.Length).Single(i => after[i] != before[i]);
        var announced = game.Find<PopupTalentUpgrade>().GameObject.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(TalentLook.GetConvertName((eTalentType)(raised + 1)), announced);
        Assert.Contains($"LV {after[raised]}", announced);
        Assert.Equal(5000 - price, game.Stored.Wallet.Powder);
        Assert.False(CvsMainMenu.inst.isLock);
    }

    [Fact]
    public void FreeUpgradesReachTheHeroAndSurviveARestart()
    {
        using var game = Talents(total: 1, level: 30, powder: 0);
        var (attack, hp) = (game.Hero.GetDamage(0), game.Hero.GetMaxHp());

        while (game.ShowsText("Free"))
            game.Wait(5).Click("PopupTalent_Free").WatchAd().Until<PopupTalentUpgrade>().Wait(0.4f).Press(Key.Escape).UntilGone<PopupTalentUpgrade>();

        var levels = game.Stored.Talents;
        // One starting level plus ten free upgrades.
        Assert.Equal(11, levels.Sum());
        // The first talent gives 6 attack per level and already stood at 1; the second gives 60
        // health per level from 0. Levels of 3 and 2 would add 12 and 120.
        var expected = (attack + (levels[0] - 1) * 6, hp + levels[1] * 60);
        // Guards against a run in which neither of these two talents was raised, where the next
        // check would prove nothing.
        Assert.NotEqual((attack, hp), expected);
        Assert.Equal(expected, (game.Hero.GetDamage(0), game.Hero.GetMaxHp()));
        game.Restart(kill: true).UntilLobby();
        Assert.Equal(expected, (game.Hero.GetDamage(0), game.Hero.GetMaxHp()));
    }

    [Fact]
    public void TooLittlePowderLeadsToTheShop()
    {
        // 49 is one below the price of 50, and the request must not even be sent.
        using var game = Talents(total: 1, level: 5, powder: 49).Click("UpgradeTalent").Settled();
        Assert.Equal(eMenuType.Shop, CvsMainMenu.GetMenuType());
        Assert.Empty(game.Requests.All("users/set_passive"));
    }

    [Fact]
    public void TheAccountLevelLimitsTheUpgrades()
    {
        // Ample powder leaves the account level as the reason for the refusal.
        using var game = Talents(total: 5, level: 5, powder: 9999);
        Assert.False(game.Find<PopupTalent>().goUpgradeBtn.ActiveSelf);
        Assert.False(game.Find<PopupTalent>().CanTalentAlert());
        Assert.True(game.ShowsText("raise your account level"));
    }

    [Fact]
    public void ALostConnectionHoldsTheRouletteUntilTheRetryIsAnswered()
    {
        using var game = Talents(total: 1, level: 5, powder: 500);
        // Every request now goes unanswered, so even 25 seconds later no result may be shown.
        Http.Current.Intercept = _ => HttpResponse.None("down");
        game.Click("UpgradeTalent").Until<CvsNetworkCheck>().Wait(25);
        Assert.False(game.Shows<PopupTalentUpgrade>());

        Http.Current.Intercept = null;
        game.Do(CvsNetworkCheck.instance!.OnClickRetryNetwork).Until<PopupTalentUpgrade>();
        // One level and one price of 50, although the request was sent again.
        Assert.Equal((2, 450), (game.Stored.Talents.Sum(), game.Stored.Wallet.Powder));
    }

    private static Scenario Talents(int total, int level, int powder) =>
        Gearing.On(eMenuType.Talent, (account, _) => (account.Talents[0], account.Level, account.Wallet.Powder) = (total, level, powder));
}
