/*
 * Builds the events for a battle's start and end, its skill choices, the daily stages and the sum
 * of best waves. DescribeBattle turns the current mode into a stage code, a best record and a
 * wave, which the start and end events share; AppendGems adds the equipped gems. The finished
 * event goes to the hub through Send. Much of the data is read from the live game singletons at
 * the moment of the call, so a report has to be made while they still describe the battle in
 * question.
 */
namespace Vessik.Game;

// The start and end of a battle and its skill choices. A hero try-out reports nothing.
public sealed partial class ZvAppEvent
{
    private const int StageWaves = 50;
    /// <summary>
    /// Keeps hard stages apart from normal ones: with _selectStage 2, the code is 3 in normal mode
    /// and 13 in hard mode.
    /// </summary>
    private const int HardStageOffset = 10;
    private const int InfiniteStageCode = -10;
    private const int BossModeStageCode = -20;
    private const int ReportedGemSlots = 4;
    private const int ReportedChoices = 3;

    private static bool IsReportable => !IsHeroTryOut && ZvData.instance.Exists();
    private static bool IsDailyDungeon => ZvData.instance.GetBattleMode() == eBattleMode.DailyStage;
    /// <summary>
    /// The index counts from zero, the reported number from one.
    /// </summary>
    private static int HeroNumber => Util.GetHeroTypeIdx() + 1;
    private static UserStageData StageRecords => ZvNetwork.instance._item2._userStageData;

    /// <summary>
    /// The stageMaxWave argument is the wave sent as PLAYER_BEST_SCORE, unless an infinite battle
    /// supplies its own; STAGE_MAX_WAVE is the constant. Daily stages are left out here because
    /// GAME_DAILY_STAGE_START reports them.
    /// </summary>
    public void GAME_STARTED_APP_EVENT(bool isContinue, int stageMaxWave)
    {
        if (!IsReportable || IsDailyDungeon)
            return;
        var (stageCode, best, wave) = DescribeBattle(stageMaxWave);
        var appEvent = new AppEventData(AppEventName.GAME_STARTED, stageCode)
            .Append("STAGE_MAX_WAVE", StageWaves)
            .Append("PLAYER_STAGE", stageCode)
            .Append("PLAYER_BEST_SCORE", wave)
            .Append("PLAYER_BEST_SCORE_INFINITE", best);
        Send(AppendGems(appEvent).Append("PLAYER_SELECT_CHAR", HeroNumber).Append("CONTINUE_USE", YesOrNo(isContinue)));
    }

    public void GAME_ENDED_APP_EVENT(bool isContinue, int stageMaxWave, int myLevel, int skillcnt)
    {
        // Unlike the start, the end needs an existing battle object.
        if (!IsReportable || IsDailyDungeon || !ZvBattle.instance.Exists())
            return;
        var (stageCode, best, wave) = DescribeBattle(stageMaxWave);
        // The infinite and boss modes send -1 in place of the fixed wave count.
        var appEvent = new AppEventData(AppEventName.GAME_ENDED, stageCode)
            .Append("STAGE_MAX_WAVE", stageCode is InfiniteStageCode or BossModeStageCode ? -1 : StageWaves)
            .Append("PLAYER_BEST_SCORE", wave)
            .Append("PLAYER_STAGE", stageCode)
            .Append("PLAYER_BEST_SCORE_INFINITE", best);
        Send(AppendGems(appEvent)
            .Append("SELECTED_SKILL_COUNT", skillcnt)
            .Append("CHAR_LEVEL", myLevel)
            .Append("CONTINUE_USE", YesOrNo(isContinue))
            .Append("RECORD_CURRENT_WAVE", wave)
            .Append("PLAYER_SELECT_CHAR", HeroNumber));
    }

    /// <summary>Takes the indexes of the skills that were offered. Boss mode and the infinite waves report none.</summary>
    public void SKILL_SELECT(IReadOnlyList<int> skillList)
    {
        // A _bossMode other than -1 means boss mode, and a _selectStage of -1 means the infinite
        // waves.
        if (!IsReportable || skillList.Count == 0 || ZvData.instance._bossMode != -1 || ZvData.instance._selectStage == -1)
            return;
        var choicesMade = CvsBattle.instance._skillSelectCnt;
        var appEvent = new AppEventData(AppEventName.SKILL_SELECT, choicesMade).Append("PLAYER_STAGE", ZvData.instance._selectStage + 1);
        // Five offered skills send CHOICE_01 to CHOICE_03; two send just the first two, with no
        // filler for the third.
        for (var i = 0; i < Math.Min(skillList.Count, ReportedChoices); i++)
            appEvent.Append($"CHOICE_0{i + 1}_SKILL_INDEX", skillList[i]);
        Send(appEvent
            .Append("CURRENT_WAVE", ZvBattle.instance._stageNo)
            .Append("SELECTED_SKILL_INDEX", ZvBattle.instance._selectSkillIdx)
            .Append("SELECTED_SKILL_COUNT", choicesMade));
    }

    public void GAME_DAILY_STAGE_START(int type, int mode, int idx)
    {
        if (IsReportable)
            Send(NewDailyStageEvent("DailyStage_Start", type, mode, idx).Append("APP_VERSION", AppEventManager.AppVersion));
    }

    public void GAME_DAILY_STAGE_END(int type, int mode, int idx, bool isContinue, int wave, int level)
    {
        if (!IsReportable)
            return;
        Send(NewDailyStageEvent("DailyStage_ENDED", type, mode, idx)
            .Append("PLAYER_BEST_SCORE", wave)
            .Append("CONTINUE_USE", YesOrNo(isContinue))
            .Append("CHAR_LEVEL", level));
    }

    public void LastStage()
    {
        // The sum is both the event's value to add up and its only parameter.
        var sumWave = StageRecords.GetBestList().Sum();
        Send(new AppEventData("LastStage", sumWave).Append("sumWave", sumWave));
    }

    private static string YesOrNo(bool value) => value ? "YES" : "NO";

    /// <summary>
    /// The wave passed in is returned unchanged except in infinite mode, where the battle's own
    /// counter replaces it if a battle exists. For example, a counter of 37 and a record of 60 give
    /// (-10, 60, 37). Modes without a stage or infinite record get a best wave of 0.
    /// </summary>
    private static (int StageCode, int BestWave, int Wave) DescribeBattle(int wave)
    {
        // May be null, since the start event does not require a battle; the stage then counts as
        // not hard.
        var battle = ZvBattle.instance.OrNull();
        var isHard = battle != null && ZvBattle.IsHardMode();
        var stageCode = ZvData.instance._selectStage + 1 + (isHard ? HardStageOffset : 0);
        return ZvData.instance.GetBattleMode() switch
        {
            >= eBattleMode.Stage1 and <= eBattleMode.Stage7 and var mode => (stageCode, StageRecords.GetBestStage((int)mode - 1, isHard), wave),
            eBattleMode.InfiStage => (InfiniteStageCode, StageRecords._infiStage, battle?._infiStageNo ?? wave),
            eBattleMode.BossMode => (BossModeStageCode, 0, wave),
            _ => (stageCode, 0, wave),
        };
    }

    /// <summary>
    /// Sends all four slots so that the event keeps its shape. A gem is packed as colour times 100
    /// plus rate, so colour 3 with rate 5 becomes 305; an empty or missing slot becomes 0.
    /// </summary>
    private static AppEventData AppendGems(AppEventData appEvent)
    {
        var slots = ZvNetwork.instance._item4._mySlotDataList._mySlotList;
        for (var i = 0; i < ReportedGemSlots; i++)
            appEvent.Append($"PLAYER_GEM_0{i + 1}_INDEX", slots.ElementAtOrDefault(i) is { } gem ? gem._color * 100 + gem._rate : 0);
        return appEvent;
    }

    private static AppEventData NewDailyStageEvent(string name, int type, int mode, int idx) => new AppEventData(name, type)
        .Append("STAGE_TYPE", type)
        .Append("MODE_TYPE", mode)
        .Append("INDEX_TYPE", idx)
        .Append("daily_buy_key", UserData.Instance._dailyDungeon.daily_buy_key)
        .Append("PLAYER_SELECT_CHAR", HeroNumber);
}
