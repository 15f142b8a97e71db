/*
 * Drives the lobby, battles and dialogs into awkward moments, chiefly by minimising the game in
 * the middle of a transition, a request or an ad, and checks that the player can still get on. A
 * scenario that would be stuck fails at the step that waits for the next screen, so several tests
 * need no assertion.
 */
namespace Vessik.Game.Tests;

/// <summary>Traps that random play has walked into, and their neighbours.</summary>
public sealed class WayOutTests
{
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(2);

    [Fact]
    public void MinimisingOnTheWayIntoABattleDoesNotHoldItUp()
    {
        using var game = Scenario.InLobby();
        game.Click("StartBattle").Wait(0.5f).Minimise(Moment).UntilOffer();
    }

    [Fact]
    public void MinimisingOnTheWayBackToTheLobbyDoesNotHoldItUp()
    {
        using var game = Scenario.InBattle();
        game.Press(Key.Escape).Click("PopupOption_txtGiveUp").Until<PopupStageEnd>().Click("PopupStageEnd_Lobby");
        game.Minimise(Moment).UntilLobby();
    }

    [Theory]
    [InlineData(BattleKind.Stage)]
    [InlineData(BattleKind.Infinite)]
    public void ABattleThatWasGivenUpCannotBePausedAndGivenUpAgain(BattleKind mode)
    {
        using var game = Scenario.InBattle(new BattleSetup { Mode = mode });
        // The slow answer keeps the battle's end pending while the game is minimised, which is
        // when a pause dialog could open over it.
        Http.Current.Latency = _ => World.StepsPerSecond;
        game.Press(Key.Escape).Click("PopupOption_txtGiveUp").Minimise(Moment);
        Assert.False(game.Shows<PopupBattleExit>());
    }

    [Fact]
    public void MinimisingWhileNoAdComesKeepsThePauseDialogWithinReach()
    {
        using var game = Scenario.AtFirstOffer(new());
        game.Do(() => CvsBattle.instance.ShowSkill(isGoblin: true, game.Offer, addSKill: true));
        game.StandIns.AdsNoFill = true;
        // The first ad is closed early; the second request finds none and leaves the loading
        // screen up.
        game.Do(CvsBattle.instance.OnClickGoblinAds).CloseAdEarly().UntilAnswered().Do(CvsBattle.instance.OnClickGoblinAds);
        Assert.True(CvsLoading.IsBusy);

        game.Minimise(Moment).Until<PopupBattleExit>().Wait(Util.REWARD_AD_TIMEOUT);
        game.Click("Continue").UntilGone<PopupBattleExit>();
    }

    [Fact]
    public void ARetryDoesNotStartTheBattleUnderThePauseDialog()
    {
        using var game = Scenario.InBattle();
        game.Do(() => CvsNetworkCheck.instance!.SetActiveForce(true)).Minimise(Moment).Do(CvsNetworkCheck.instance!.OnClickRetryNetwork);
        // Retry must leave time stopped, since a scale above 0 would run the battle behind the
        // dialog.
        Assert.Equal((true, 0), (game.Shows<PopupBattleExit>(), Time.Scale));
    }
}
