namespace Vessik.Game.Tests;

/// <summary>The process killed at the moments that matter: what the player has seen happen must still be there.</summary>
public sealed class HardKillTests
{
    private static List<Item> StoredGems => ZvNetwork.instance._gemData._myItemSlotList;

    [Fact]
    public void ABattleResultSurvivesAKillWhileItShows()
    {
        using var game = Scenario.InBattle();
        game.ClearWave().Wait(2);
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);

        // Won in the battle and not uploaded yet, as the result's own save would find them.
        var gem = new Item { _rate = 4, _color = 3, _noti = true };
        game.Do(() =>
        {
            ZvData.instance.AddItem(gem);
            game.Battle._stageGetItem.Add(gem);
        });
        game.Press(Key.Escape).Click("PopupOption_txtGiveUp").Until<PopupStageEnd>().UntilAnswered().Wait(0.5f);

        game.Restart(kill: true).UntilLobby();
        Assert.True(game.ShowsText("Best wave : 1/50"));
        Assert.Single(StoredGems, stored => (stored._rate, stored._color) == (4, 3));
    }
}
