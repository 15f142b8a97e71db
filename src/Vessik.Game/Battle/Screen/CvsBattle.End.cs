namespace Vessik.Game;

// From the battle's end back to a freshly loaded lobby.
public sealed partial class CvsBattle
{
    /// <summary>The id of the tweens that outlive a battle.</summary>
    public const string SurvivingTweens = "TWEEN_DO_NOT_KILL";

    private const float ContinueFadeSeconds = 0.5f;
    private const float LeaveSeconds = 0.3f;

    private bool _isLeaving;
    private bool _hasReportedEnd;
    private bool _hasSavedWinnings;

    /// <summary>The grant of the battle's scrolls, whose record was written before its end was reported.</summary>
    private Grant? _loot;

    /// <summary>Before and after the fight, the pause dialog would hold up the change of scene, and offer to end what is not running.</summary>
    public bool CanPause => Battle is { _isGameStarted: true } && !_isLeaving && !_hasReportedEnd
        && !ZvUi.instance._uiList.Exists(static screen => screen is CvsInfiResult);

    public void ShowContinuePopup()
    {
        _continuePopup.SetActive(true);
        _cgContinue.Alpha = 0;
        _cgContinue.TweenAlpha(1, ContinueFadeSeconds).InRealTime();
    }

    /// <summary>Reports a stage or a daily dungeon to the server, whose answer opens the result.</summary>
    /// <param name="giveUp">The current wave was not cleared.</param>
    public void GameEnd(bool giveUp)
    {
        _hasReportedEnd = true;
        (Battle._stop, Time.Scale) = (true, 0);
        ShowBusy(true);

        // The battle's scrolls are on the disk before the server learns of its end, which drops the stored battle: a record
        // that can't be written holds the report until the player's Retry stores it, and a Quit leaves the battle to resume.
        PopupStageEnd.BeginLoot(loot =>
        {
            _loot = loot;
            ReportStageEnd(giveUp);
        });
    }

    private void ReportStageEnd(bool giveUp)
    {
        var stones = Battle._stageGetScroll.Find(entry => entry.type == ePostItemType.HeroEnhanceStone)?.cnt ?? 0;
        var (wave, powder) = (Battle._stageNo - (giveUp ? 1 : 0), Battle._getCurrencyCnt);
        if (Mode == eBattleMode.DailyStage)
        {
            var dungeon = Battle._specDailyStage!;
            ZvNetwork.instance.ReqDailyStageEnd(dungeon.Stage, dungeon.Mode, wave, powder, stones, ResStageEndCallback);
        }
        else
        {
            ZvNetwork.instance.ReqStageEnd(ZvData.instance.GetStageInfo()!.Index, wave, powder, stones, ResStageEndCallback);
        }
    }

    public void ResStageEndCallback(bool result)
    {
        ShowBusy(false);
        if (result)
        {
            // The server has settled the battle; its records and gems go up now, not when the player leaves the result.
            SaveWinnings();
            _popupStageEnd.Init(_loot);
        }
    }

    public void GoLobby()
    {
        if (!BattleTables.IsTryOut && Mode is eBattleMode.BossMode or eBattleMode.InfiStage)
        {
            Battle.SetGameStarted(false);
        }

        MoveLobbyScene();
    }

    /// <summary>Saves what the battle won, without waiting for the server, and reloads the scene behind the shadow.</summary>
    public void MoveLobbyScene()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        SaveWinnings();
        ReportEnd();
        Hero.SetInvi(LeaveSeconds, fx: true);
        (Battle._stop, Time.Scale) = (true, 0);
        _goUiRoot.SetActive(false);
        Tween.KillAll(SurvivingTweens);
        StopAllRoutines();
        _sprBgShadow.TweenAlpha(1, LeaveSeconds).InRealTime().OnComplete(() =>
        {
            // The pools, and everything taken from them, go with the scene.
            Tween.KillAll(SurvivingTweens);
            UnloadState();
            Scene.Load(UserData.Instance._abTestInfo.type == "A" ? Util.SCENE_BATTLE2 : Util.SCENE_BATTLE);
            Time.Scale = 1;
        });
    }

    public void OnClickRePlay() => Scene.Load(Scene.Name);

    private void SaveWinnings()
    {
        if (_hasSavedWinnings)
        {
            return;
        }

        _hasSavedWinnings = true;
        var hasGems = Battle._stageGetItem.Count > 0;
        if (Mode == eBattleMode.InfiStage)
        {
            ZvSaveProtocol.instance.SaveInfi();
        }
        else if (Mode != eBattleMode.BossMode)
        {
            ZvSaveProtocol.instance.SaveStageEnd(hasGems, Manager.instance._isNewBestScore);
        }
        else if (hasGems)
        {
            ZvNetwork.instance.SaveGemData();
        }
    }

    private void ReportEnd()
    {
        if (ZvAppEvent.instance is not { } events)
        {
            return;
        }

        if (Mode is not (eBattleMode.InfiStage or eBattleMode.BossMode))
        {
            events.LastStage();
        }

        var wasRevived = Battle._popupContinue.cnt > 0;
        if (Mode == eBattleMode.DailyStage && Battle._specDailyStage is { } dungeon)
        {
            events.GAME_DAILY_STAGE_END(dungeon.Stage, dungeon.Mode, dungeon.Index, wasRevived, Battle._stageNo, Battle._lv);
        }

        events.GAME_ENDED_APP_EVENT(wasRevived, Battle._stageNo, Battle._lv, _skillSelectCnt);
        events._isFunnelEnd = true;
    }
}
