/*
 * Checks a battle's waves from the first card offer to the end request: enemy stats, experience,
 * bosses, infinite jumps and the try-out. The stat and entrance tests call pure functions on
 * EnemyStats and ZvBattle, while the others drive a Scenario that runs the game through chained
 * steps. Such a chain has to answer or skip an open card offer before it waits for the next wave.
 * Tables, boss lists and exp entries are changed on the live objects before the step that reads
 * them.
 */
namespace Vessik.Game.Tests;

public sealed class WaveTests
{
    /// <summary>
    /// The caps sit on both sides of the results: 270 melee damage fits under 400 but not under the
    /// ranged 100.
    /// </summary>
    private static readonly GameBalance Caps = new() { rangeMaxDmg = 100, meleeMaxDmg = 400, infiMeleeMaxDmg = 999, infiMaxMobCnt = 9 };

    /// <summary>
    /// Health is 75 times damage at grade 3 but 115 times at the other three grades, so no row can
    /// be worked out from another by one ratio.
    /// </summary>
    [Theory]
    [InlineData(3, 37_500, 500)]
    [InlineData(8, 207_000, 1800)]
    [InlineData(10, 598_000, 5200)]
    [InlineData(12, 851_000, 7400)]
    public void ABossBattleScalesWithItsGrade(int grade, int hp, int damage) => Assert.Equal(new(hp, damage), EnemyStats.OfBossGrade(grade));

    [Fact]
    public void MonstersGrowByTheFormulasUpToTheirCaps()
    {
        var row = new SpecMonster { hp = 200, damage = 60, addHp = 50, addDamage = 4, attackType = "melee" };

        // 2 × (1.5 × 100 + 15 × 50 + 200) and 1.5 × (1.5 × 40 + 4 × 15 + 60).
        Assert.Equal(new(2200, 270), EnemyStats.OfMonster(row, 15, 100, new(2, 1.5f), Caps));
        // Wave 25 tells whole from fractional division: cutting 12.5 to 12 would give 138 damage
        // instead of 140.
        var curve = new InfiMobBalance
        {
            Value1 = 4, Value2 = 5, HPValue1 = 10, HPValue2 = 0.5f, HPValue3 = 5, HPValue4 = 2, HPValue5 = 10, HPValue6 = 1,
            AtkValue1 = 1, AtkValue2 = 10, AtkValue3 = 0.25f, AtkValue4 = 2,
        };

        // (5 + 2) × 50 × (2 + 1) + 2 × 0.5 × 200 and (2 × 0.25 + 1) × 60 + 12.5 × 4.
        Assert.Equal(new(1250, 140), EnemyStats.OfInfiniteMonster(row, 25, curve, Caps));
        // Wave 24 agrees with 4 + 24 / 5 cut to 8; wave 99 would give 23 that way and stops at
        // infiMaxMobCnt, 9.
        Assert.Equal((8, 9), (EnemyStats.InfiniteCount(24, curve, Caps), EnemyStats.InfiniteCount(99, curve, Caps)));
        // The row is shared by the checks above, so its type changes only after them; the same 270
        // damage now meets the ranged cap.
        row.attackType = "range";
        Assert.Equal(100, EnemyStats.OfMonster(row, 15, 100, new(2, 1.5f), Caps).Damage);
    }

    [Fact]
    public void ExperienceUsesTheComingWaveAndTheGoblinGivesNone()
    {
        using var game = Scenario.InBattle(wave: 3);
        // An absurd 99 in the first entry would show at once if the wave's experience were read
        // from there.
        game.Battle._expList[0] = 99;
        Assert.Equal(3, game.ClearWave().Battle._myExp);
        // This second clear leaves experience at 3, and its offer has two cards with the heal
        // first.
        game.UntilWave().ClearWave().UntilOffer();
        Assert.Equal((5, 3, 2, (int)eSkill.HpHeal), (game.Battle._stageNo, game.Battle._myExp, game.Offer.Count, game.Offer[0]));
        // The next clear adds 4 to the 3 that was left.
        Assert.Equal(7, game.PickCard().UntilWave().ClearWave().Battle._myExp);
        Assert.Equal(5, ZvNetwork.instance._item2._userStageData._bestStage);
    }

    [Fact]
    public void ABossHaltsTheBattleAndItsLevelUpComesBeforeTheAdOffer()
    {
        using var game = Scenario.AtFirstOffer(new() { Wave = 10 });
        var camera = Camera.Main!.GameObject;
        // Taken while the first offer is still open, before the boss's entrance moves the camera.
        var home = camera.X;
        // The extra second lands the check inside the halt, when time runs at half speed and the
        // hero is protected.
        game.Click("Skip").Until(() => game.Battle._stop).Wait(1);
        Assert.Equal((0.5f, true), (Time.Scale, game.Hero._isProtect));

        // The camera turns on the boss, wherever it stands, for the field's ends do not hold it while the battle is halted; then
        // it goes back to where it was.
        var (boss, nearest) = (game.Battle._enemyList.OfType<UnitBoss>().Single(), float.MaxValue);
        // The condition also measures: each poll keeps the smallest distance so far, since the
        // camera is near the boss only for part of the halt.
        game.Until(() =>
        {
            nearest = MathF.Min(nearest, MathF.Abs(camera.X - boss.GameObject.X));
            return !game.Battle._stop;
        });
        Assert.True(nearest < 0.01f && MathF.Abs(camera.X - home) < 0.01f, $"{nearest} from the boss at {boss.GameObject.X}, back at {camera.X} for {home}");
        game.UntilWave();
        Assert.Equal((1f, false, game.Hero.GameObject), (Time.Scale, game.Hero._isProtect, game.Battle._camFollower.playerObject));

        // The level-up card must be picked first; only after it does the ad button appear, and the
        // ad then brings a second offer without a reroll.
        game.ClearWave().UntilOffer().PickCard().Wait(1);
        Assert.Empty(game.Offer);
        game.Click("Watch ad").WatchAd().UntilOffer();
        Assert.False(game.CanClick("Reroll"));
        game.PickCard().UntilWave();
        // The skipped first offer adds no skill, so the two come from the level-up and the ad.
        Assert.Equal((11, 2), (game.Battle._stageNo, game.Battle._getSkillList.Count));
    }

    [Theory]
    [InlineData(BattleKind.Stage, 50, "stage/end")]
    [InlineData(BattleKind.Daily, 20, "stage/daily_end")]
    public void TheLastWaveEndsTheBattle(BattleKind mode, int wave, string request)
    {
        // Starting one wave early lets the last wave begin in the usual way, by a clear and a
        // picked card.
        using var game = Scenario.InBattle(new BattleSetup { Mode = mode, Wave = wave - 1 });
        // Both lists name the same boss, so either mode can run on one known body.
        Manager.instance._bossStage1[4] = game.Battle._continueSaveData._dailyStageBossList[0] = "Boss_Archer";
        game.ClearWave().UntilOffer().PickCard().UntilWave().ClearWave().Until<PopupStageEnd>();
        // The request and the battle both stay on the last wave's number and do not run on to wave
        // + 1.
        Assert.Equal((wave, wave), (game.Requests.Last(request).Int("wave"), game.Battle._stageNo));
    }

    [Fact]
    public void AWaveOfNoMonstersGetsOneAndAScrollDropIsVisible()
    {
        using var game = Scenario.AtFirstOffer(new());
        // Zeroed while the first offer is open, because skipping it lets the wave spawn from this
        // row.
        VessikSpecData.Instance.GetStageValue(1).stage1Cnt = 0;
        Assert.Single(game.Click("Skip").UntilWave().Battle._enemyList);

        var scroll = Util.TakeFromPool<DropCurrency>(DropCurrency.PoolName, Vector2.Zero)!;
        scroll.Init(ePostItemType.EnhanceShoes, 2);
        scroll.GameObject.SetActive(true);
        Assert.Equal([false, true], scroll._goIconList.Select(icon => icon.IsActive));
        // The two scrolls are already counted here, before the clear below collects the drop.
        Assert.Equal(2, game.Battle._stageGetScroll.Single().cnt);
        Assert.Empty(game.Wait(0.6f).ClearWave().Wait(1.5f).Battle._dropCurrencyList);
    }

    [Fact]
    public void AnInfiniteJumpGrantsTheSkippedWavesLevelsFirst()
    {
        using var game = Scenario.InLobby(clearedStages: 4);
        // The jump starts from wave 1, so waves 2 to 23 are the ones whose experience is owed.
        game.Battle._infiStageNoTemp = 1;
        game.StartBattle(new() { Mode = BattleKind.Infinite, Wave = 23 }).UntilOffer();
        // Each owed level asks for its own card, and no enemy may stand on the field until the
        // last one is picked.
        while (game.Offer.Count > 0)
        {
            Assert.Empty(game.Battle._enemyList);
            game.PickCard().Wait(0.5f);
        }

        // Waves 2 to 23 give 3 × 3 + 5 × (4 + 5 + 6) + 4 × 7.
        var (level, spent) = (game.UntilWave().Battle._lv, 0);
        // GetNeedExp takes no argument and goes by _lv, so the field itself counts up from 1; the
        // loop ends with it back at the reached level.
        for (game.Battle._lv = 1; game.Battle._lv < level; game.Battle._lv++)
        {
            spent += game.Battle.GetNeedExp();
        }

        // Experience spent on levels plus the remainder must make the full 112. The card count
        // equals the level, which is one more than the levels gained from 1.
        Assert.Equal((23, 112, level), (game.Battle._infiStageNo, spent + game.Battle._myExp, game.Battle._getSkillList.Count));
    }

    [Fact]
    public void TheTowerKeepsItsPlaceInTheInfiniteModeToo()
    {
        using var game = Scenario.AtFirstOffer(new() { Mode = BattleKind.Infinite, Wave = 10 });
        var restingX = Resources.Build("Boss_Archer")!.X;
        // The tower's name gets the archer's body, so a different resting place could only come
        // from the name.
        Resources.Register("Boss_Tower", () => Resources.Build("Boss_Archer")!);
        game.Battle._infiBossList[0] = "Boss_Tower";
        // With the hero at 5, a boss with an offset of 4.5 would enter at 0.5, as the theory below
        // shows, so a tower treated like the others would be moved.
        game.Hero.GameObject.X = 5;
        game.Click("Skip").Until(() => game.Battle._enemyList.Count > 0);
        Assert.Equal(restingX, game.Battle._enemyList[0].GameObject.X, 0.1f);
    }

    /// <summary>
    /// The offset is added to the hero's place unless that leaves the field, and is then taken the
    /// other way: 5 + 4.5 = 9.5 is beyond, so 5 - 4.5 = 0.5. The last row does the same on the
    /// left, where -12.5 turns into -3.5.
    /// </summary>
    [Theory]
    [InlineData(0, 4.5f, 4.5f)]
    [InlineData(-8, 4.5f, -3.5f)]
    [InlineData(5, 4.5f, 0.5f)]
    [InlineData(8.5f, 4.5f, 4)]
    [InlineData(-8, -4.5f, -3.5f)]
    public void ABossEntersOnTheHerosOtherSideWhereItsPlaceIsBeyondTheField(float heroX, float offset, float x) =>
        Assert.Equal(x, ZvBattle.EntranceX(heroX, offset), 3);

    [Fact]
    public void ATryOutIsOneWaveThatSavesNothing()
    {
        using var game = Scenario.InLobby();
        game.Do(() => CvsBattle.instance.OnClickHeroTest((int)HeroKind.Feles)).UntilWave();
        // Kept in a variable because the test later waits for this very battle to be destroyed.
        var battle = game.Battle;
        Assert.Equal((HeroKind.Feles, 6, 230), (game.Hero.Kind, battle._enemyList.Count, battle._enemyList[0]._maxHp));
        game.ClearWave().Until(() => battle.IsDestroyed).UntilSignedIn();
        // The trial flag must be down again and no battle left to continue, or the try-out would
        // leak into the next session.
        Assert.Equal((false, 0), (Manager.instance.IsHeroTrial, Prefs.GetInt(Util.BATTLE_CONTINUE_FILE_NAME)));
    }
}
