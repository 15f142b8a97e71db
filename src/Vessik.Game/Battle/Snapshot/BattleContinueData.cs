namespace Vessik.Game;

/// <summary>
/// What is needed to take up a battle again at the start of its current wave. Enemies, pickups and effects are not in it.
/// The fields' names and order are the stored format.
/// </summary>
public sealed class BattleContinueData
{
    public int _selectStage;
    public int _stageNo;
    public int _infiStageNo;
    public List<Item> _stageGetItem = [];
    public List<int> _getSkillList = [];
    public List<DropScrollItem> _stageGetScroll = [];

    // The daily dungeon keeps these four here in the first place.
    public List<string> _dailyStageBossList = [];
    public List<DropEqItemData> _dailyStageDropEqItems = [];
    public int _dailyStageIndex;
    public int _dailyStageBgIdx;

    public int _myExp;
    public int _lv = 1;

    /// <summary>0: the hero was dead, and the battle is settled instead of resumed.</summary>
    public int _hp;
    public int _getCurrencyCnt;
    public BattleContinueShowSkillData _battleContinueShowSkillData = new();
    public bool isHardMode;
    public int _continuPopupCnt;
    public int _infiFirstBossKillJewelCnt;
    public int _infiWaveClearPwdCnt;
    public float _objTimer;
    public int _selectObjIdx;
    public int _infiStartWave;
    public List<string> _infiBossList = [];
    public List<string> _infiMonsterList = [];
    public int _nextRandomObj;

    /// <summary>The wave whose boss has paid its gems, which went up at once; 0 when none has in the stored wave.</summary>
    public int _bossPaidWave;

    /// <summary>
    /// Names this battle in the keys of its bosses' grants. A grant's record reaches the disk before the mark above, and the
    /// server holds the key after it, so the key tells whether a boss has paid even when the mark was lost to a kill.
    /// </summary>
    public string _battleId = Guid.NewGuid().ToString("N");

    /// <summary>Drops the stored battle from the disk at once, now that the server has its result, so that a kill can't offer it again.</summary>
    public static void Forget()
    {
        Prefs.SetInt(Util.BATTLE_CONTINUE_FILE_NAME, 0);
        Prefs.Save();
    }

    /// <summary>The id of the battle that waits to be taken up again; null when none does.</summary>
    public static string? StoredId => PlayerPrefEx.getInt(Util.BATTLE_CONTINUE_FILE_NAME) == 1 ? LoadData()?._battleId : null;

    /// <summary>Null when nothing readable is stored.</summary>
    public static BattleContinueData? LoadData() => Json.TryRead<BattleContinueData>(LoadLocalData(Util.BATTLE_CONTINUE_SAVE_KEY));

    public static string LoadLocalData(string fileName) => PlayerPrefEx.getString(fileName);

    public static void SaveLocalData(string jsonData, string fileName) => PlayerPrefEx.setString(fileName, jsonData);

    public void SaveData(ZvBattle battle)
    {
        (_selectStage, isHardMode) = (ZvData.instance._selectStage, ZvBattle.IsHardMode());
        (_stageNo, _infiStageNo, _infiStartWave) = (battle._stageNo, battle._infiStageNo, battle._infiStartWave);
        (_infiBossList, _infiMonsterList) = (battle._infiBossList, battle._infiMonsterList);
        (_nextRandomObj, _selectObjIdx, _objTimer) = (battle._nextRandomObj, battle._selectObjIdx, (float)battle._objTimer);
        (_myExp, _lv, _hp, _continuPopupCnt) = (battle._myExp, battle._lv, battle._myUnit._hp, battle._popupContinue.cnt);
        (_getSkillList, _battleContinueShowSkillData) = (battle._getSkillList, battle._battleContinueShowSkillData);
        (_stageGetItem, _stageGetScroll, _getCurrencyCnt) = (battle._stageGetItem, battle._stageGetScroll, battle._getCurrencyCnt);
        (_infiFirstBossKillJewelCnt, _infiWaveClearPwdCnt) =
            (Manager.instance._infiFirstBossKillJewelCnt, Manager.instance._infiWaveClearPwdCnt);
        SaveLocalData(Json.Write(this), Util.BATTLE_CONTINUE_SAVE_KEY);
    }

    /// <summary>Hands back the counters and the loot. The selection and the infinite rosters are the resume dialog's to restore.</summary>
    internal void RestoreTo(ZvBattle battle)
    {
        (battle._stageNo, battle._infiStageNo, battle._myExp, battle._lv) = (_stageNo, _infiStageNo, _myExp, _lv);
        (battle._nextRandomObj, battle._selectObjIdx, battle._objTimer) = (_nextRandomObj, _selectObjIdx, _objTimer);
        (battle._getSkillList, battle._battleContinueShowSkillData) = (_getSkillList, _battleContinueShowSkillData);
        (battle._stageGetItem, battle._stageGetScroll, battle._getCurrencyCnt) = (_stageGetItem, _stageGetScroll, _getCurrencyCnt);
        (Manager.instance._infiFirstBossKillJewelCnt, Manager.instance._infiWaveClearPwdCnt) =
            (_infiFirstBossKillJewelCnt, _infiWaveClearPwdCnt);
    }
}

/// <summary>The offer that waits for a pick.</summary>
public sealed class BattleContinueShowSkillData
{
    public bool isGoblin;

    /// <summary>Empty when none is waiting.</summary>
    public List<int> showSkillList = [];
    public bool addSKill;
}
