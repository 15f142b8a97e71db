/*
 * Closes and restarts the game in the middle of a battle, and checks what comes back. A test
 * brings a battle to some point, restarts through Resume or directly, and compares the state, the
 * requests sent or the popup shown. Describe gives the state as one text, so that before and after
 * can be compared whole.
 */
namespace Vessik.Game.Tests;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(BattleKind.Stage)]
    [InlineData(BattleKind.Daily)]
    [InlineData(BattleKind.Infinite)]
    public void ClosingTheWindowInMidBattleResumesAtThatWaveWithTheSamePicks(BattleKind mode)
    {
        using var game = Scenario.AtFirstOffer(new() { Mode = mode, Stage = 2, IsHard = true, Wave = 6 });
        // Enough experience for a level brings the next offer once the wave is cleared.
        game.Battle._myExp = game.Battle.GetNeedExp();
        game.Battle.OnClickSkill((int)eSkill.HpUp2);
        game.Do(CvsBattle.instance.CloseOffer).UntilWave().ClearWave().UntilOffer();
        // An odd health value, set before the pick, shows that the hero's wounds are kept and not
        // filled up on resuming.
        game.Hero._hp = 777;
        game.PickCard().UntilWave();
        // The start requests are counted as well, because resuming must not report a second start
        // to the server.
        var (before, starts) = (Describe(game), game.Requests.Requests.Count(request => request.Path.Contains("start")));

        Resume(game).UntilWave();
        Assert.Equal(before, Describe(game));
        Assert.Equal(starts, game.Requests.Requests.Count(request => request.Path.Contains("start")));
    }

    [Theory]
    [InlineData(BattleKind.Stage)]
    [InlineData(BattleKind.Infinite)]
    public void AWaitingOfferComesBackAndTheUnclearedWaveIsNoRecord(BattleKind mode)
    {
        using var game = Scenario.AtFirstOffer(new() { Mode = mode, Wave = 50 });
        var offer = game.Offer;
        Assert.Equal(offer, Resume(game).UntilOffer().Offer);
        // Wave 50 was reached but not cleared, so the record stays at 49.
        var best = ZvNetwork.instance._item2._userStageData;
        Assert.Equal(49, mode == BattleKind.Stage ? best._bestStage : best._infiStage);
    }

    [Theory]
    [InlineData(BattleKind.Daily, 5)]
    [InlineData(BattleKind.Infinite, 10)]
    public void ABattleResumedInABossFightMeetsTheSameBoss(BattleKind mode, int wave)
    {
        using var game = Scenario.AtFirstOffer(new() { Mode = mode, Wave = wave });
        // The list is fetched anew on each call, because the restart replaces the battle. A daily
        // battle keeps it in its save data, an infinite one on the battle itself.
        List<string> BossesToCome() => mode == BattleKind.Daily ? game.Battle._continueSaveData._dailyStageBossList : game.Battle._infiBossList;
        BossesToCome().Clear();
        BossesToCome().AddRange(["Boss_Archer", "Boss_DeathHunter"]);
        // The save is made with the first boss on the field, so he must come again after the
        // restart and the second must still be waiting.
        game.Click("Skip").Until(() => game.Battle._enemyList.Count > 0).Do(game.Battle.SaveBattleContinueData);
        Assert.Equal("Boss_Archer", Resume(game).Until(() => game.Battle._enemyList.Count > 0).Battle._enemyList.Single()._name);
        game.ClearWave();
        Assert.Equal(["Boss_DeathHunter"], BossesToCome());
    }

    [Fact]
    public void ABattleSavedWithADeadHeroIsSettled()
    {
        using var game = Scenario.InBattle(wave: 7);
        // With no hero left to fight on, the restart leads to the result instead of the resume
        // popup. He fell in wave 7, so 6 is reported.
        game.KillHero().Do(game.Battle.SaveBattleContinueData).Restart().Until<PopupStageEnd>(seconds: 20);
        Assert.Equal((6, 6), (game.Requests.Last("stage/end").Int("wave"), ZvNetwork.instance._item2._userStageData._bestStage));
    }

    [Fact]
    public void AKillJustAfterTheResultOffersNoBattleToResume()
    {
        using var game = Scenario.InBattle(wave: 7);
        // A save exists before the battle is given up. The restart right after the result must not
        // find it again.
        game.Do(game.Battle.SaveBattleContinueData).Wait(4).Press(Key.Escape).Click("PopupOption_txtGiveUp").Until<PopupStageEnd>();
        game.Restart(kill: true).UntilSignedIn().Wait(2);
        Assert.False(game.Shows<PopupBattleContinue>());
    }

    private static Scenario Resume(Scenario game) => game.Restart().Until<PopupBattleContinue>(seconds: 20).Click("PopupBattleContinue_Resume");

    /// <summary>
    /// Numbers from getters, such as damage and attack speed, are included so that picks whose
    /// effect was lost show up even if the list of picks is right.
    /// </summary>
    private static string Describe(Scenario game)
    {
        var (battle, hero) = (game.Battle, game.Hero);
        return Json.Write(new object[]
        {
            (int)BattleTables.Mode, ZvBattle.IsHardMode(), battle.Wave, battle._lv, battle._myExp, battle._getSkillList, battle._getCurrencyCnt,
            battle._skillRateSum, battle._selectObjIdx, hero._hp, hero._maxHp, hero.GetDamage(), hero.GetAttackSpeed(),
        });
    }
}
