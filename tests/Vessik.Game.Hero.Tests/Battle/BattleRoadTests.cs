/*
 * Plays the whole loop through the scenario's own steps: pick a card, win a wave, die in the
 * second, see the result, return to the lobby and start over.
 */
namespace Vessik.Game.Tests;

/// <summary>From the lobby into a battle and back.</summary>
public sealed class BattleRoadTests
{
    [Fact]
    public void APlayerFightsDiesSeesTheResultAndFightsAgain()
    {
        using var game = Scenario.AtFirstOffer(new());
        Assert.Equal(1, game.Requests.Last("stage/start").Int("index"));
        game.PickCard().UntilWave().Until(() => game.Offer.Count > 0, seconds: 60).UntilOffer();
        Assert.Equal((2, 2), (game.Battle._stageNo, game.Battle._lv));

        game.PickCard().UntilWave().KillHero().Until<PopupContinue>().Until<PopupStageEnd>(seconds: 20);
        // Dying in the second wave reports 1, the wave that was cleared.
        Assert.Equal(1, game.Requests.Last("stage/end").Int("wave"));

        game.Wait(5).Press(Key.Escape).UntilLobby().StartBattle(new()).UntilOffer();
        // Nothing of the lost run may remain: stage, level, time scale and skills start afresh.
        Assert.Equal((1, 1, 1f), (game.Battle._stageNo, game.Battle._lv, Time.Scale));
        Assert.Empty(game.Battle._getSkillList);
        game.PickCard().UntilWave().ClearWave().UntilOffer();
    }
}
