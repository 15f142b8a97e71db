namespace Vessik.Game;

// Which battle is chosen, and at which difficulty. Kept on the device.
public sealed partial class ZvData
{
    public const int NoBossMode = -1;
    public const int InfiniteStage = -1;
    public const int DailyDungeonStage = -2;

    private const string LastStageKey = "_lastStageIdx";
    private const string ReviewKey = "_reviewCheck";

    private static readonly string[] DiffKeys =
        ["_stage1Diff", "_stage2Diff", "_stage3Diff", "_stage4Diff", "_stage5Diff", "_stage6Diff", "_stage7Diff"];

    /// <summary>The grade of the chosen boss battle, or <see cref="NoBossMode"/>.</summary>
    public int _bossMode = NoBossMode;

    /// <summary>A stage from 0 to 6, <see cref="InfiniteStage"/> or <see cref="DailyDungeonStage"/>.</summary>
    public int _selectStage;

    public int _lastStageIdx;

    // 0 is normal, 1 is hard.
    public int _stage1Diff;
    public int _stage2Diff;
    public int _stage3Diff;
    public int _stage4Diff;
    public int _stage5Diff;
    public int _stage6Diff;
    public int _stage7Diff;

    /// <summary>1 once the review prompt has been dealt with.</summary>
    public int _reviewCheck;

    private bool IsStageSelected => _selectStage is >= 0 and < UserStageData.StageCount;

    /// <summary>The difficulty flag of a stage from 0 to 6.</summary>
    public ref int StageDiff(int stage)
    {
        switch (stage)
        {
            case 0: return ref _stage1Diff;
            case 1: return ref _stage2Diff;
            case 2: return ref _stage3Diff;
            case 3: return ref _stage4Diff;
            case 4: return ref _stage5Diff;
            case 5: return ref _stage6Diff;
            case 6: return ref _stage7Diff;
            default: throw new ArgumentOutOfRangeException(nameof(stage));
        }
    }

    public eBattleMode GetBattleMode()
    {
        if (_selectStage == DailyDungeonStage)
            return eBattleMode.DailyStage;
        if (_bossMode != NoBossMode)
            return eBattleMode.BossMode;
        if (_selectStage == InfiniteStage)
            return eBattleMode.InfiStage;
        return IsStageSelected ? eBattleMode.Stage1 + _selectStage : eBattleMode.None;
    }

    /// <summary>The row of the chosen stage and difficulty; null for the modes that have none.</summary>
    public SpecStage? GetStageInfo()
    {
        var mode = ZvBattle.IsHardMode() ? 1 : 0;
        return Tables.Stage.Find(row => row.Stage == _selectStage + 1 && row.Mode == mode);
    }

    /// <summary>Switches the chosen stage between normal and hard.</summary>
    public void SetHardMode()
    {
        if (IsStageSelected)
            StageDiff(_selectStage) = StageDiff(_selectStage) == 1 ? 0 : 1;
        SetDiff();
    }

    public void SetDiff()
    {
        for (var stage = 0; stage < DiffKeys.Length; stage++)
            PlayerPrefEx.setInt(DiffKeys[stage], StageDiff(stage));
    }

    public void SetLastStage()
    {
        if (Manager.instance.IsHeroTrial || _selectStage < 0)
            return;
        _lastStageIdx = _selectStage;
        PlayerPrefEx.setInt(LastStageKey, _lastStageIdx);
    }

    public void SetReviewCheck()
    {
        _reviewCheck = 1;
        PlayerPrefEx.setInt(ReviewKey, _reviewCheck);
    }

    /// <summary>Restores the selection. Only a cleared stage keeps its stored difficulty.</summary>
    public void ItemDataLoad()
    {
        _reviewCheck = PlayerPrefEx.getInt(ReviewKey, 0);
        for (var stage = 0; stage < UserStageData.StageCount; stage++)
        {
            if (BestWaves.GetBestStage(stage, hard: false) >= UserStageData.ClearWave)
                StageDiff(stage) = PlayerPrefEx.getInt(DiffKeys[stage], 0);

            // Whoever has played a stage hard must have cleared it.
            if (BestWaves.GetBestStage(stage, hard: true) > 0)
                BestWaves.SetBestStage(stage, UserStageData.ClearWave);
        }
        _lastStageIdx = PlayerPrefEx.getInt(LastStageKey, 0);
        _selectStage = DailyDungeonStage;
        FirstUserDataSetting();
    }
}
