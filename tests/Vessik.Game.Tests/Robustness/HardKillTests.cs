using Vessik.Backend;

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

    /// <summary>The battle's scrolls go up in a grant of their own, which the next launch pays if the server refused it.</summary>
    [Fact]
    public void ABattlesScrollsThatTheServerRefusedArePaidOnceAfterAKill()
    {
        using var game = Scenario.InBattle();
        var rings = UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing);
        game.ClearWave().Wait(2);
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.Do(() => game.Battle._stageGetScroll.Add(new DropScrollItem { type = ePostItemType.EnhanceRing, cnt = 3 }));
        game.Requests.Rule = request => request.Is("PUT users") && request.Has("enhance_ring") ? Fault.Refuse : null;
        game.Press(Key.Escape).Click("PopupOption_txtGiveUp").Until<PopupStageEnd>().Until<CvsNetworkCheck>().Wait(1);
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilLobby().UntilAnswered();
        Assert.Equal(rings + 3, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
        game.Restart(kill: true).UntilLobby().UntilAnswered();
        Assert.Equal(rings + 3, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
    }

    /// <summary>The scrolls' grant uploads the account's totals, so it must go up after the result has paid the powder.</summary>
    [Fact]
    public void ABattlesScrollsGoUpWithThePowderItsResultPaid()
    {
        using var game = Scenario.InBattle();
        var (powder, rings) = (UserData.Instance._powder, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing));
        game.ClearWave().Wait(2);
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.Do(() => game.Battle._stageGetScroll.Add(new DropScrollItem { type = ePostItemType.EnhanceRing, cnt = 3 }));
        game.Press(Key.Escape).Click("PopupOption_txtGiveUp").Until<PopupStageEnd>().UntilAnswered().Wait(4).UntilAnswered();
        var paid = UserData.Instance._stageEndData.stage_reward.add_powder;
        Assert.True(paid > 0, "the battle paid no powder");
        Assert.Equal(powder + paid, UserData.Instance._powder);

        game.Restart().UntilLobby().UntilAnswered();
        Assert.Equal((powder + paid, rings + 3), (UserData.Instance._powder, UserData.Instance.GetEnhanceScrollCnt(ePostItemType.EnhanceRing)));
    }

    /// <summary>
    /// The result's powder paid again for an ad: shown doubled once stored, and paid once though the game is killed before the
    /// server answered, whether the server stored it or refused it.
    /// </summary>
    [Theory]
    [InlineData("answered")]
    [InlineData("answer lost")]
    [InlineData("refused")]
    public void TheResultsDoubledPowderIsPaidOnceThoughTheGameIsKilledAsItGoesUp(string upload)
    {
        var fault = upload switch { "answer lost" => Fault.LoseAnswer, "refused" => Fault.Refuse, _ => null };
        using var game = Scenario.InBattle();
        game.ClearWave().Wait(2);
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.Press(Key.Escape).Click("PopupOption_txtGiveUp").Until<PopupStageEnd>().UntilAnswered().Wait(4).UntilAnswered();
        var (powder, won) = (UserData.Instance._powder, UserData.Instance._stageEndData.stage_reward.add_powder);
        Assert.True(won > 0, "the battle paid no powder");

        // The powder's own upload, not the ad's count that goes up as it starts.
        var isSpoiled = false;
        game.Requests.Rule = request => !isSpoiled && request.Is("PUT users") && request.Has("powder") && (isSpoiled = true) ? fault : null;
        game.Click("PopupStageEnd_Double").WatchAd();
        if (fault == null)
        {
            game.UntilAnswered().Wait(3);
            Assert.True(game.ShowsText($"x{won * 2}"));
        }
        else
        {
            game.Until<CvsNetworkCheck>();
        }

        game.Restart(kill: true).UntilLobby().UntilAnswered();
        Assert.Equal(powder + won, UserData.Instance._powder);
        game.Restart(kill: true).UntilLobby().UntilAnswered();
        Assert.Equal((powder + won, 0), (UserData.Instance._powder, GrantLedger.Pending.Count));
        Assert.Equal(powder + won, game.Backend.ReadAccount().Wallet.Powder);
    }

    [Fact]
    public void ABossesGemsThatTheServerRefusedAreKeptThroughAKillAndAResume()
    {
        using var game = Scenario.InBattle(wave: 10);
        game.Requests.Rule = request => request.Method == "PUT" ? Fault.Refuse : null;
        game.Until(() =>
        {
            game.StrikeEnemies();
            return game.Battle._stageGetItem.Count > 0;
        }).Until<CvsNetworkCheck>().Wait(5);
        var won = game.Battle._stageGetItem.Count;
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilSignedIn().Click("Resume").Until(() => game.Battle._isGameStarted).UntilAnswered();
        Assert.Equal(won, StoredGems.Count(gem => !gem.IsNull()));
        game.Restart(kill: true).UntilSignedIn();
        Assert.Equal(won, StoredGems.Count(gem => !gem.IsNull()));
    }

    /// <summary>
    /// The kill lands after the grant's record is on disk and before the stored battle's mark that the boss has paid: the
    /// preferences that reach the disk are those from before the mark.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABossPaysItsGemsOnceThoughTheKillCameBeforeItsMarkWasWritten(bool isStored)
    {
        using var game = Scenario.InBattle(wave: 10);
        var beforeTheMark = BattleContinueData.LoadLocalData(Util.BATTLE_CONTINUE_SAVE_KEY);
        Assert.Equal((10, 0), Json.TryRead<BattleContinueData>(beforeTheMark) is { } stored ? (stored._stageNo, stored._bossPaidWave) : default);
        game.Requests.Rule = request => request.Method == "PUT" ? isStored ? Fault.LoseAnswer : Fault.Refuse : null;
        game.Until(() =>
        {
            game.StrikeEnemies();
            return game.Battle._stageGetItem.Count > 0;
        }).Until(() => game.Requests.All("PUT users").Any(request => request.Has("grant")));
        var won = game.Battle._stageGetItem.Count;
        game.Do(() =>
        {
            BattleContinueData.SaveLocalData(beforeTheMark, Util.BATTLE_CONTINUE_SAVE_KEY);
            Prefs.Save();
        });
        game.Requests.Rule = null;

        game.Restart(kill: true).UntilSignedIn().Click("Resume").Until(() => game.Battle._isGameStarted).UntilOffer();
        while (game.Offer.Count > 0 || game.ShowsText("Watch ad"))
            (game.Offer.Count > 0 ? game.PickCard() : game.Click("Skip")).Wait(1.5f);
        game.UntilWave().ClearWave().Wait(2).UntilAnswered();
        Assert.Equal(won, StoredGems.Count(gem => !gem.IsNull()));
        game.Restart(kill: true).UntilSignedIn();
        Assert.Equal(won, StoredGems.Count(gem => !gem.IsNull()));
    }

    [Fact]
    public void ABossPaysItsGemsOnceThoughTheBattleIsResumedAfterIt()
    {
        using var game = Scenario.InBattle(wave: 10);
        game.Until(() =>
        {
            game.StrikeEnemies();
            return game.Battle._stageGetItem.Count > 0;
        }).UntilAnswered();
        var won = StoredGems.Count(gem => !gem.IsNull());
        Assert.True(won > 0);

        game.Restart(kill: true).UntilSignedIn().Click("Resume").Until(() => game.Battle._isGameStarted).UntilOffer();
        while (game.Offer.Count > 0)
            game.PickCard().Wait(1.5f);
        game.UntilWave().ClearWave().Wait(2).UntilAnswered();
        Assert.Equal(won, StoredGems.Count(gem => !gem.IsNull()));
    }
}
