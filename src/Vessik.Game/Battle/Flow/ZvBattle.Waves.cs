namespace Vessik.Game;

// From one wave's last kill to the start of the next.
public sealed partial class ZvBattle
{
    public const int LastStageWave = 50;
    public const int LastDailyWave = 20;

    /// <summary>Every so many waves come a boss and then a new backdrop. The daily dungeon has its own pace.</summary>
    public const int WavesPerBoss = 10;
    public const int DailyWavesPerBoss = 5;

    private const string NextWaveTween = "NEXTWAVE";
    private const int WavesPerGoblin = 5;
    private const int RunsPerTokenCheck = 5;
    private const float WaveEndDelay = 0.15f;
    private const float SpawnDelay = 0.5f;
    private const float DailySpawnDelayAfterBoss = 2;
    private const float BackdropChangeDelay = 1.15f;

    /// <summary>The waves whose start and end are steps of the launch funnel, from step 2 on.</summary>
    private static readonly int[] FunnelWaves = [1, 2, 3, 5, 10, 15, 20, 30, 40, 50];

    /// <summary>The wave of a stage or of the dungeon; in boss mode 50 plus ten times the grade.</summary>
    public int _stageNo = 1;
    public int _infiStageNo;

    /// <summary>The wave that an infinite run jumped to; 0 for a run from wave 1.</summary>
    public int _infiStartWave;

    /// <summary>The runs of <see cref="NextWave"/>, which follows every burst of removals.</summary>
    public int _waveCnt;

    /// <summary>The wave that is being fought, or that comes next.</summary>
    public int Wave => Mode == eBattleMode.InfiStage ? _infiStageNo : _stageNo;

    private static int BossInterval => Mode == eBattleMode.DailyStage ? DailyWavesPerBoss : WavesPerBoss;

    private bool IsBossWave => Wave > 0 && Wave % BossInterval == 0;

    private bool FollowsBossWave => Wave > 1 && Wave % BossInterval == 1;

    public void PushEnemy(UnitEntity unit)
    {
        if (!_enemyList.Contains(unit))
        {
            _enemyList.Add(unit);
        }
    }

    public void RemoveEnemy(UnitEntity unit)
    {
        _enemyList.Remove(unit);
        Tween.Kill(NextWaveTween);
        After(WaveEndDelay, NextWave).WithId(NextWaveTween);
    }

    /// <summary>Starts the coming wave, after whatever has to come before it.</summary>
    public void CreateEnemy()
    {
        _myUnit.WaveStart();
        _isAdsView = false;
        if (IsCatchingUp)
        {
            InfiContinueLevelUp();
            return;
        }

        _nextObjCheck = !_nextObjCheck && IsReelDue;
        if (_nextObjCheck)
        {
            RandObj();
            return;
        }

        if (_enemyList.Count > 0)
        {
            return;
        }

        RefreshInfiBossList();
        if (!FollowsBossWave)
        {
            AnnounceWave(SpawnDelay);
        }
        else if (Mode == eBattleMode.DailyStage)
        {
            AnnounceWave(DailySpawnDelayAfterBoss);
        }
        else
        {
            After(BackdropChangeDelay, () => Hud.ShowBgChange(() => AnnounceWave(SpawnDelay)));
        }
    }

    public void StageStartAppEvent() => ReportFunnelStep(2);

    public void StageEndAppEvent() => ReportFunnelStep(3);

    private void AnnounceWave(float spawnDelay)
    {
        if (!_isBattleContinue)
        {
            Hud.RefreshStage(Wave, waveAleart: true);
        }

        After(spawnDelay, SummonMonsters);
    }

    private void NextWave()
    {
        if (!ZvData.instance.Exists())
        {
            return;
        }

        var isCleared = _enemyList.Count == 0;
        if (isCleared && BattleTables.IsTryOut)
        {
            Hud.GoLobby();
            return;
        }

        if (++_waveCnt % RunsPerTokenCheck == 0)
        {
            GameServerConnector.Instance.ReqTokenCheck(null);
        }

        // A boss battle ends through the boss's own rewards.
        if (isCleared && Mode == eBattleMode.InfiStage)
        {
            ClearInfiniteWave();
        }
        else if (isCleared && ZvData.instance._bossMode == ZvData.NoBossMode)
        {
            RecordClearedWave();
            if (_stageNo >= (Mode == eBattleMode.DailyStage ? LastDailyWave : LastStageWave))
            {
                Hud.GameEnd(giveUp: false);
                return;
            }

            AdvanceToNextWave();
        }

        SaveBattleContinueData();
    }

    private void ClearInfiniteWave()
    {
        ResetSlimeHpBar();
        ZvData.instance.SetInfiStageWaveData(_infiStageNo, addPwd: true);

        // As in the daily dungeon: a snapshot from the middle of a boss fight must still name that boss.
        if (IsBossWave && _infiBossList.Count > 0)
        {
            _infiBossList.RemoveAt(0);
        }

        _infiStageNo++;
        if (!GetExp())
        {
            CreateEnemy();
        }

        Hud.RefreshExp();
        DrawNextGimmick();
    }

    private void RecordClearedWave()
    {
        Log.Info($"Wave {_stageNo} of {Mode}{(IsHardMode() ? " on hard" : "")} is cleared.");
        ResetSlimeHpBar();
        PayWavePowder();
        DropCurrencyGoingToHero();
        StageEndAppEvent();
        ZvData.instance.SetStageData(_stageNo);

        // Only now, so that a snapshot from the middle of the fight still names this boss.
        if (Mode == eBattleMode.DailyStage && IsBossWave)
        {
            _continueSaveData._dailyStageBossList.RemoveAt(0);
        }
    }

    private void AdvanceToNextWave()
    {
        if (++_stageNo % WavesPerGoblin == 0)
        {
            ShowGoblinOffer();
            return;
        }

        if (_lv > LevelCap || !GetExp())
        {
            CreateEnemy();
        }

        Hud.RefreshExp();
    }

    private void ReportFunnelStep(int firstStep)
    {
        if (ZvData.instance._bossMode == ZvData.NoBossMode && Array.IndexOf(FunnelWaves, _stageNo) is >= 0 and var place)
        {
            ZvAppEvent.instance?.LAUNCH_FUNNEL(firstStep + 2 * place);
        }
    }
}
