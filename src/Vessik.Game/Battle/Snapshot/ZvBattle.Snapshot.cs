namespace Vessik.Game;

public sealed partial class ZvBattle
{
    public BattleContinueData _continueSaveData = new();

    /// <summary>From the player's choice to resume until the snapshot has been restored.</summary>
    public bool _isBattleContinue;

    public List<DropEqItemData> GetDropEqItemData() => _continueSaveData._dailyStageDropEqItems;

    public int GetDailyStageBgIndex() => _continueSaveData._dailyStageBgIdx;

    public void SetDailyStageBgIndex(int index) => _continueSaveData._dailyStageBgIdx = index;

    private bool CanStore => !BattleTables.IsTryOut && Mode != eBattleMode.BossMode && !Manager.instance._isTutorial;

    public void SaveBattleContinueData()
    {
        if (!CanStore)
        {
            return;
        }

        PlayerPrefEx.setInt(Util.BATTLE_CONTINUE_FILE_NAME, 1);
        _continueSaveData.SaveData(this);
    }

    /// <summary>The key of the grant of this wave's boss's gems, the same whenever the battle is taken up again.</summary>
    public string BossGrantKey => $"{PendingGrant.Boss}.{_continueSaveData._battleId}.{_stageNo}";

    /// <summary>The key of the grant of the battle's scrolls, one for each battle, taken up again or settled.</summary>
    public string LootGrantKey => $"{PendingGrant.Loot}.{_continueSaveData._battleId}";

    /// <summary>The key of the grant of the result's powder paid again for an ad, which a battle's result offers once.</summary>
    public string DoublingGrantKey => $"{PendingGrant.Doubling}.{_continueSaveData._battleId}";

    /// <summary>
    /// Whether this wave's boss has paid its gems already, before the battle was taken up again: by the stored mark, or by the
    /// grant's record or the server's holding its key when a kill came before the mark reached the disk.
    /// </summary>
    public bool HasBossPaid => _continueSaveData._bossPaidWave == _stageNo || GrantLedger.IsKnown(BossGrantKey);

    /// <summary>
    /// A boss's gems are stored on the server at once, so the stored battle learns of them at once too: resumed at this wave,
    /// it must neither forget them nor pay them again.
    /// </summary>
    /// <param name="wave">The boss's wave.</param>
    public void KeepBossLoot(int wave)
    {
        _continueSaveData._bossPaidWave = wave;
        if (!CanStore || BattleContinueData.LoadData() is not { } stored)
        {
            return;
        }

        (stored._stageGetItem, stored._bossPaidWave) = (_stageGetItem, wave);
        BattleContinueData.SaveLocalData(Json.Write(stored), Util.BATTLE_CONTINUE_SAVE_KEY);
        Prefs.Save();
    }

    /// <param name="dataOnly">Restores just what is needed to settle a battle whose hero was dead.</param>
    public void LoadBattleContinueData(bool dataOnly = false)
    {
        _continueSaveData = BattleContinueData.LoadData() ?? throw new InvalidOperationException("No battle is stored.");
        _continueSaveData.RestoreTo(this);

        // The stored wave is the one that was being fought, not one that was cleared.
        if (Mode == eBattleMode.InfiStage)
        {
            ZvData.instance.SetInfiStageWaveData(_infiStageNo - 1, addPwd: false);
        }
        else
        {
            ZvData.instance.SetStageData(_stageNo - 1);
        }

        Hud.RefreshStage(Wave, waveAleart: true);
        if (!dataOnly)
        {
            Resume(_continueSaveData);
        }
    }

    private void Resume(BattleContinueData saved)
    {
        Hud.CloseOffer();
        _popupContinue.cnt = saved._continuPopupCnt;
        _txtGetCurrency.Text = Util.GetThousandCommaText(_getCurrencyCnt);
        if (Mode == eBattleMode.InfiStage && _selectObjIdx != NoGimmick)
        {
            ArmGimmick(_selectObjIdx, (float)Math.Max(0, _objTimer));
            _sldInfiObj.GameObject.SetActive(true);
        }

        _showSkillList.Clear();
        PushSkills();
        Hud.RefreshExp();
        LoadBattleContinueSkill();
        _myUnit._hp = saved._hp;
        _myUnit.RefreshHp();
        if (saved._battleContinueShowSkillData is { showSkillList.Count: > 0 } offer)
        {
            ShowSkill(offer.isGoblin, offer.showSkillList, offer.addSKill);
        }
        else
        {
            CreateEnemy();
        }

        _isBattleContinue = false;
    }
}
