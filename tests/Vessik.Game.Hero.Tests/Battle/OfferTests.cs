/*
 * Checks how skill cards are offered, picked, skipped and rerolled, from the battle's pool up to
 * the reported event. Two tests start at the first offer and work through the screen or the
 * battle's own calls; another starts in a battle whose offer has been skipped. The boss test plays
 * a whole series of offers until its wave begins.
 */
namespace Vessik.Game.Tests;

public sealed class OfferTests
{
    [Fact]
    public void SkippingClearsTheScreenAndThePendingOffer()
    {
        using var game = Scenario.InBattle();
        Assert.False(CvsBattle.instance._goSkillBlind.ActiveSelf || CvsBattle.instance._skillReroll.ActiveSelf);
        Assert.Empty(game.Battle._battleContinueShowSkillData.showSkillList);
        // Steering by pointer shows that nothing left over from the offer covers the joystick. The
        // pointer stays down while it moves left, so the hero turns within one hold.
        game.PointerDown(game.PointOf(game.Find<Joystick2>()._rtRight)).Wait(0.3f);
        Assert.True(game.Hero.GameObject.X > 0.5f);
        game.MovePointer(game.PointOf(game.Find<Joystick2>()._rtLeft)).Wait(1).PointerUp();
        Assert.True(game.Hero.GameObject.X < 0);
    }

    [Fact]
    public void APickUsesUpItsFamilyAndASpentPoolOffersWhatIsLeft()
    {
        using var game = Scenario.AtFirstOffer(new());
        var (battle, pool) = (game.Battle, game.Battle._showSkillList);
        Assert.DoesNotContain(pool, card => card.stage > 1 || card.rate == 0);
        pool.RemoveAll(card => (eSkill)card.index is not (eSkill.Attack1 or eSkill.Attack2 or eSkill.Blood));
        // With a limit of 1, a single pick spends a card.
        pool.ForEach(card => card.maxLv = 1);
        // The pool was cut by hand, so the sum of rates has to be brought into line before a pick
        // subtracts from it.
        battle._skillRateSum = pool.Sum(card => card.rate);

        battle.OnClickSkill((int)eSkill.Attack1);
        // Picking Attack1 takes Attack2 out of the pool as well, so only Blood's rate is left.
        Assert.Equal(BattleTables.Card(eSkill.Blood).rate, battle._skillRateSum);
        battle.ShowSkill(false, null, false);
        // One card is left in the pool, and the heal joins it; once Blood is spent too, the heal
        // stands alone.
        Assert.Equal([(int)eSkill.Blood, (int)eSkill.HpHeal], game.Offer);

        // The goblin may still bring the spent card.
        var damage = game.Hero._damage;
        battle.OnClickSkill((int)eSkill.Attack1);
        Assert.True(game.Hero._damage > damage);
        battle.OnClickSkill((int)eSkill.Blood);
        battle.ShowSkill(false, null, false);
        Assert.Equal([(int)eSkill.HpHeal], game.Offer);
    }

    [Fact]
    public void AnOfferIsRerolledOnceAndItsPickIsReported()
    {
        using var game = Scenario.AtFirstOffer(new());
        // The reroll needs an ad to be watched before the new cards come, and the button is dead
        // afterwards.
        game.Click("Reroll").WatchAd().UntilOffer();
        Assert.False(game.CanClick("Reroll"));
        var pick = game.Offer[1];
        game.PickCard(1);
        Assert.EndsWith($"SELECTED_SKILL_INDEX={pick}; SELECTED_SKILL_COUNT=1", game.Events("firebase", "SKILL_SELECT").Single().Own());
    }

    [Fact]
    public void ABossBattleDealsSevenOffersAndRerollsOnlyTheFirst()
    {
        using var game = Scenario.AtFirstOffer(new() { Mode = BattleKind.Boss, BossGrade = 3 });
        var rosters = Manager.instance;
        // All rosters hold the same boss, so the one that appears doesn't depend on which roster
        // is used.
        rosters._bossStage1 = rosters._bossStage2 = rosters._bossStage3 = rosters._bossStage4 = rosters._bossStage5 = ["Boss_Archer"];
        for (var pick = 0; pick < 7; pick++)
        {
            Assert.Equal(pick == 0, game.UntilOffer().CanClick("Reroll"));
            game.PickCard();
        }

        Assert.Equal(37_500, game.UntilWave().Battle._enemyList.Single()._maxHp);
        // A boss battle leaves no mark that there is something to resume.
        Assert.Equal(0, Prefs.GetInt(Util.BATTLE_CONTINUE_FILE_NAME));
    }
}
