/*
 * Raises the stored best waves when a battle clears a wave, and marks the news in the shared flags
 * of Manager. A normal stage battle then goes on to the progress check, which turns certain waves
 * into step numbers for the event service; hard and infinite battles stop at the records. The
 * check reads the new-best flag, so the flag must be set before it runs.
 */
namespace Vessik.Game;

// Best waves, and the steps that a new player's first two stages report to the event service.
public sealed partial class ZvData
{
    private const int WavesPerReportStep = 5;
    private const int Stage2BegunStep = 11;
    private const int Stage2ClearedStep = 12;

    private static UserStageData BestWaves => Blocks._item2._userStageData;

    /// <summary>The number of the highest cleared stage; 0 when there is none.</summary>
    public int GetStageClearIdx() => BestWaves.GetBestList().FindLastIndex(wave => wave >= UserStageData.ClearWave) + 1;

    /// <summary>Records a cleared wave of a stage battle.</summary>
    public void SetStageData(int stageNo)
    {
        if (_selectStage < 0 || _bossMode != NoBossMode)
            return;

        var flags = Manager.instance;
        var isHard = ZvBattle.IsHardMode();
        var isNewBest = BestWaves.GetBestStage(_selectStage, isHard) < stageNo;
        // Or-assignment keeps a best raised by an earlier wave; a plain assignment would drop it
        // at the next wave that is no best.
        flags._isNewBestScore |= isNewBest;
        if (isHard)
        {
            if (isNewBest)
                BestWaves.SetBestHardStage(_selectStage, stageNo);
            // Hard mode leaves here, so it touches neither the stage-clear flags nor the reported
            // steps.
            return;
        }

        if (isNewBest)
            BestWaves.SetBestStage(_selectStage, stageNo);
        // Clearing a stage again without beating its best raises no clear flag.
        if (isNewBest && stageNo >= UserStageData.ClearWave)
        {
            flags._isNewStage1Clear |= _selectStage == 0;
            flags._isNewStage2Clear |= _selectStage == 1;
            flags._isNewStage3Clear |= _selectStage == 2;
        }
        ReportProgressCheck(stageNo);
    }

    /// <summary>Records a cleared wave of the infinite mode. Its powder is paid when the run ends.</summary>
    public void SetInfiStageWaveData(int infiStageNo, bool addPwd)
    {
        if (GetBattleMode() != eBattleMode.InfiStage)
            return;
        if (BestWaves._infiStage < infiStageNo)
        {
            BestWaves._infiStage = infiStageNo;
            Manager.instance._isNewBestScore = true;
        }
        // Powder builds up for each wave recorded with addPwd, whether or not it is a new best.
        if (addPwd)
            Manager.instance._infiWaveClearPwdCnt += InfiniteWavePowder(Tables.InfiReward[0], infiStageNo);
    }

    public void ReportProgressCheck(int stageNo)
    {
        if (Etc._titleLoadProgress == 0 || !Manager.instance._isNewBestScore)
            return;
        // In the first stage wave 15 gives step 3 and wave 16 gives none. The lower bound keeps
        // out wave 0, which would also divide evenly.
        int? step = (GetBattleMode(), stageNo) switch
        {
            (eBattleMode.Stage1, > 0 and <= UserStageData.ClearWave) when stageNo % WavesPerReportStep == 0 => stageNo / WavesPerReportStep,
            (eBattleMode.Stage2, 1) => Stage2BegunStep,
            (eBattleMode.Stage2, UserStageData.ClearWave) => Stage2ClearedStep,
            _ => null,
        };
        if (step != null)
            PushReportProgress(step.Value);
    }

    public void PushReportProgress(int step) => AppEventManager.Instance.XQReportProgress(step, null);

    private static int InfiniteWavePowder(InfiReward row, float wave)
    {
        // The wave is a float, so the quotient keeps its fraction until Truncate drops it: wave 25
        // with values 10 and 3 gives 2 * 3 + 1 = 7.
        var basic = MathF.Round(MathF.Truncate(wave / row.PRwdValue1) * row.PRwdValue2 + 1, MidpointRounding.ToEven);
        var growth = MathF.Round(MathF.Truncate(wave / row.PRwdValue3) * row.PRwdValue4, MidpointRounding.ToEven);
        var milestone = wave % row.PRwdValue5 == 0 ? (int)(row.PRwdValue6 * wave) : 0;
        return (int)basic + (int)growth + milestone;
    }
}
