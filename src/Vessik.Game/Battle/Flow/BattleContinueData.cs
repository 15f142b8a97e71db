/*
 * Carries a battle's progress as plain fields; LoadData returns null, so its callers must cope
 * with having no snapshot.
 */
namespace Vessik.Game;

// PENDING(#5)
public sealed partial class BattleContinueData : object
{
    public int _selectStage, _stageNo, _infiStageNo, _hp, _dailyStageIndex, _dailyStageBgIdx, _getCurrencyCnt, _infiStartWave;

    public bool isHardMode;

    public List<string> _infiBossList = [], _infiMonsterList = [];

    public static BattleContinueData? LoadData() => null;
}
