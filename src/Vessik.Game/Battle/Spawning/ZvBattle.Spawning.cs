/*
 * Fills the field for one wave of the running battle mode. SummonMonsters sends the wave to the
 * creator for its mode; that draws names from the stage rosters, looks up their table rows, works
 * out stats and ends in SpawnBoss, SpawnWave or SpawnMonster. Stage and dungeon waves also leave
 * their factors in _difficulty, which BossStatsOf reads later. The boss and monster lists of the
 * infinite and daily modes have to be filled before the waves that use them, since those waves
 * read the lists without filling them.
 */
namespace Vessik.Game;

// Who enters in a wave of each mode.
public sealed partial class ZvBattle
{
    /// <summary>The factors of the stage or dungeon wave that was spawned last.</summary>
    private Difficulty _difficulty;

    /// <summary>The attack type of the monsters that shoot.</summary>
    public const string RangedAttack = "range";

    private const float NearestSpawnX = 8;
    private const float FarthestSpawnX = 9;
    private const float TrialSpacing = 0.3f;
    private const int AdTestDamage = 9999;

    // Each mode draws on the rosters of the stages up to this one.
    private const int InfiniteRosterStages = 4;
    private const int DailyRosterStages = 3;
    private const int BossModeRosterStages = 5;

    /// <summary>
    /// Neighbours share a name because StartHeroTestMode puts even places on one side and odd ones
    /// on the other, so each kind comes from both ends.
    /// </summary>
    private static readonly string[] TrialMonsters = ["TrollArcher", "TrollArcher", "Reaper", "Reaper", "OrcWarrior", "OrcWarrior"];
    private static readonly EnemyStats TrialStats = new(Hp: 230, Damage: 55);

    /// <summary>The infinite mode's bosses still to come, and its monsters.</summary>
    public List<string> _infiBossList = [];
    public List<string> _infiMonsterList = [];

    private static Manager Rosters => Manager.instance;

    public void SummonMonsters()
    {
        // Both effects are set on every wave, so an ordinary wave also switches off what a boss
        // wave switched on.
        _goBossFx.SetActive(IsBossWave);
        _goBossHardFx.SetActive(IsBossWave);
        switch (Mode)
        {
            case eBattleMode.InfiStage:
                CreateEnemyInfi();
                break;
            case eBattleMode.DailyStage:
                CreateEnemyDailyStage();
                break;
            // Boss mode lands here too; CreateEnemyStage branches on it first.
            default:
                CreateEnemyStage();
                break;
        }
    }

    /// <summary>The one wave of a hero's try-out.</summary>
    public void StartHeroTestMode() => After(SpawnDelay, () =>
    {
        for (var k = 0; k < TrialMonsters.Length; k++)
        {
            // Each step lies 0.3 further out and changes sides: 8, -8.3, 8.6, -8.9, 9.2, -9.5.
            var x = (NearestSpawnX + TrialSpacing * k) * (k % 2 == 0 ? 1 : -1);
            // The bonuses can be cleared only afterwards, because SpawnMonster copies them from
            // the row.
            if (SpawnMonster(StageRow(TrialMonsters[k]), TrialStats, x) is { } monster)
            {
                (monster._addDamage, monster._addHp) = (0, 0);
            }
        }
    });

    /// <summary>Takes a monster from its pool and sets it on the hero, from either end of the field unless given a place.</summary>
    public UnitEnemy? SpawnMonster(SpecMonster row, EnemyStats stats, float? x = null)
    {
        // The pool is keyed by the row's indexName. When it yields nothing, the caller gets null
        // and no enemy is registered.
        if (ZvMonsterPool.instance.PopFromPool<UnitEnemy>(row.indexName) is not { } monster)
        {
            return null;
        }

        monster._name = row.indexName;
        monster.GameObject.SetActive(true);
        x ??= (Rand.Range(0, 2) == 1 ? 1 : -1) * Rand.Range(NearestSpawnX, FarthestSpawnX);
        monster.SetPosition(new Vector2(x.Value, Util.GROUND_POS_Y));
        monster.ResetObject();
        (monster._addDamage, monster._addHp, monster._targetEntity) = (row.addDamage, row.addHp, _myUnit);
        stats.ApplyTo(monster, row);
        PushEnemy(monster);
        return monster;
    }

    /// <summary>
    /// Appends without clearing, so a second call would add the rosters again.
    /// </summary>
    public void InfiMonsterSetting()
    {
        if (Rosters.Exists())
        {
            _infiMonsterList.AddRange(Enumerable.Range(1, InfiniteRosterStages).SelectMany(Rosters.EnemiesOf));
            _infiMonsterList.Shuffle();
        }
    }

    public void RefreshInfiBossList()
    {
        // Refills only an empty list, so bosses still waiting keep their order.
        if (Mode == eBattleMode.InfiStage && _infiBossList.Count == 0)
        {
            _infiBossList.AddRange(Enumerable.Range(1, InfiniteRosterStages).SelectMany(Rosters.BossesOf));
            _infiBossList.Shuffle();
        }
    }

    /// <summary>The dungeon's n-th boss is the n-th boss of a random early stage.</summary>
    public void RefershDailyBossList()
    {
        var bosses = _continueSaveData._dailyStageBossList;
        // A list already in the save data is kept, so a continued run meets the same bosses.
        // Without a loaded roster the list stays as it is, and a later call can fill it.
        if (bosses.Count > 0 || Rosters is not { _bossStage1.Count: > 0 })
        {
            return;
        }

        for (var place = 0; place < LastDailyWave / DailyWavesPerBoss; place++)
        {
            // The stage is drawn anew for each place, so every roster it can draw from needs a
            // boss at each place.
            bosses.Add(Rosters.BossesOf(1 + Rand.Range(0, DailyRosterStages))[place]);
        }
    }

    private static SpecMonster StageRow(string name) => Tables.GetSpecStageMonster(name) ?? throw NoRow(name);

    private static SpecMonster InfiniteRow(string name) => Tables.GetSpecInfiMonster(name) ?? throw NoRow(name);

    private static InvalidDataException NoRow(string name) => new($"The tables lack the monster \"{name}\".");

    /// <summary>
    /// Stages count from 1. Any other number yields (0, 0), which SpawnWave still turns into one
    /// monster.
    /// </summary>
    private static (int Value, int Count) ColumnsOf(StageValue row, int stage) => stage switch
    {
        1 => (row.stage1Value, row.stage1Cnt),
        2 => (row.stage2Value, row.stage2Cnt),
        3 => (row.stage3Value, row.stage3Cnt),
        4 => (row.stage4Value, row.stage4Cnt),
        5 => (row.stage5Value, row.stage5Cnt),
        6 => (row.stage6Value, row.stage6Cnt),
        7 => (row.stage7Value, row.stage7Cnt),
        _ => (0, 0),
    };

    /// <summary>What a boss of this row would get in the running stage or dungeon wave.</summary>
    public EnemyStats BossStatsOf(SpecMonster row) => EnemyStats.OfBoss(row, _difficulty);

    private void CreateEnemyStage()
    {
        // Boss mode returns before _difficulty is touched; its stats come from a grade that rises
        // by one every WavesPerBoss waves past LastStageWave.
        if (Mode == eBattleMode.BossMode)
        {
            var roster = Rosters.BossesOf(1 + Rand.Range(0, BossModeRosterStages));
            var name = roster[Rand.Range(0, Rosters._bossStage1.Count)];
            SpawnBoss(StageRow(name), EnemyStats.OfBossGrade((_stageNo - LastStageWave) / WavesPerBoss));
            return;
        }

        StageStartAppEvent();
        // _selectStage counts from 0, while the rosters and ColumnsOf count from 1; the balance
        // table is again indexed from 0.
        var (stage, isHard) = (ZvData.instance._selectStage + 1, IsHardMode());
        var balance = Tables.StageBalance[stage - 1];
        // The reductions below change only the local copy, so BossStatsOf keeps working with the
        // full factors.
        var difficulty = _difficulty = new Difficulty(balance.GetHpPer(isHard), balance.GetAttackPer(isHard));
        if (IsBossWave)
        {
            // Wave WavesPerBoss gives index 0, the stage's first boss, and twice that wave gives
            // index 1.
            var boss = StageRow(Rosters.BossesOf(stage)[_stageNo / WavesPerBoss - 1]);
            SpawnBoss(boss, EnemyStats.OfBoss(boss, difficulty));
            return;
        }

        // Newcomers get an easier start.
        if (stage == 1 && !isHard && _stageNo < 2 * WavesPerBoss)
        {
            difficulty *= _stageNo < WavesPerBoss ? Tables.Balance.stage10wave : Tables.Balance.stage20wave;
        }

        // Multiplies on top of the newcomer factor, so a first-time player early in stage 1 gets
        // both.
        if (Rosters._isFirstPlayUser)
        {
            difficulty *= Tables.Balance.stageFirstUser;
        }

        if (Rosters._testAds)
        {
            SpawnAdTestWave();
            return;
        }

        var (value, count) = ColumnsOf(Tables.GetStageValue(_stageNo), stage);
        SpawnWave(count, Rosters.EnemiesOf(stage), StageRow, row => EnemyStats.OfMonster(row, _stageNo, value, difficulty, Tables.Balance));
    }

    private void CreateEnemyInfi()
    {
        var (wave, curve) = (_infiStageNo, Tables.InfiMobBalance[0]);
        if (IsBossWave)
        {
            // Names come from the stage rosters but are looked up in the infinite table, so each
            // needs a row there too. The boss is read, not removed.
            var boss = InfiniteRow(_infiBossList[0]);
            SpawnBoss(boss, EnemyStats.OfInfiniteBoss(boss, wave, curve));
            return;
        }

        var count = EnemyStats.InfiniteCount(wave, curve, Tables.Balance);
        SpawnWave(count, _infiMonsterList, InfiniteRow, row => EnemyStats.OfInfiniteMonster(row, wave, curve, Tables.Balance));
    }

    private void CreateEnemyDailyStage()
    {
        var (kind, mode) = (_specDailyStage!.Stage, _specDailyStage.Mode);
        // The first block of waves keeps the row it started with. After that, waves
        // DailyWavesPerBoss + 1 to 2 * DailyWavesPerBoss give bossNum 2, and the next wave gives
        // 3.
        if (_stageNo > DailyWavesPerBoss)
        {
            _specDailyStage = Tables.GetDailyStageData(kind, mode, bossNum: (_stageNo - 1) / DailyWavesPerBoss + 1);
        }

        var balance = Tables.GetDailyStageBalanceData(mode);
        var difficulty = _difficulty = new Difficulty(balance.GetHpPer(), balance.GetAttackPer());
        if (IsBossWave)
        {
            var boss = StageRow(_continueSaveData._dailyStageBossList[0]);
            SpawnBoss(boss, EnemyStats.OfBoss(boss, difficulty));
            return;
        }

        var wave = Tables.GetDailyStageValueData(_stageNo);
        SpawnWave(wave.GetEnemyCnt(mode), Rosters._enemyDailyStage, StageRow,
            row => EnemyStats.OfMonster(row, _stageNo, wave.GetHpValue(mode), difficulty, Tables.Balance));
    }

    /// <summary>Never empty, because only an enemy's removal ends a wave.</summary>
    private void SpawnWave(int count, List<string> roster, Func<string, SpecMonster> rowOf, Func<SpecMonster, EnemyStats> statsOf)
    {
        for (var i = 0; i < Math.Max(1, count); i++)
        {
            // Drawn anew for each monster, so one wave can mix kinds and repeat them.
            var row = rowOf(Rand.Pick(roster));
            SpawnMonster(row, statsOf(row));
        }
    }

    /// <summary>A development switch: a long, even file of one monster.</summary>
    private void SpawnAdTestWave()
    {
        var (row, stats) = (StageRow(Rosters._testAdsEnemyName), new EnemyStats(Rosters._testAdsEnemyHp, AdTestDamage));
        // With both sides on, each slot holds two monsters, so the wave is twice _testAdsEnemyCnt.
        int[] sides = Rosters._testSummonType ? [1, -1] : [1];
        for (var slot = 0; slot < Rosters._testAdsEnemyCnt; slot++)
        {
            foreach (var side in sides)
            {
                // The speed is set after SpawnMonster has applied the stats, so the test value
                // wins; a null from the pool skips it.
                SpawnMonster(row, stats, side * (NearestSpawnX + Rosters._testAdsEnemyPos * slot))?._moveSpeed = Rosters._testAdsEnemyMoveSpd;
            }
        }
    }
}
