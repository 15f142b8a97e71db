namespace Vessik.Game;

// From the lobby's battle button to the first offer.
public sealed partial class CvsBattle
{
    private const float ShadowInSeconds = 1;
    private const float ShadowOutSeconds = 0.5f;
    private const float BackdropChangeSeconds = 1.15f;
    private const float ZoomSeconds = 1;
    private const float TutorialToastExtraSeconds = 1.5f;

    /// <summary>Over the offer's own "choose a skill", which it says again: lower down it would hide the cards' pictures or names.</summary>
    private const float TutorialToastY = 226;
    private const int DailyBackdrops = 3;
    private const int InfiniteBackdrops = 5;

    /// <summary>The hero drops into each new scene from here.</summary>
    private static readonly Vector2 DropPoint = new(0, 1);

    /// <summary>The daily dungeon's start.</summary>
    /// <param name="index">The position of its row, from 1.</param>
    public void OnClickDailyStageTest(int index)
    {
        Battle.SetDailyStageIndex(index);
        CvsNewLobby.instance!.OnClickBattle();
    }

    /// <summary>Starts a try-out of a hero.</summary>
    public void OnClickHeroTest(int heroType)
    {
        _goSlowBtn.SetActive(true);
        Manager.instance._heroTestMode = heroType;
        Battle.SetHeroSetting();
        ZvEquipment.instance.StatsApply(null);
        CvsNewLobby.instance!.OnClickBattle();
    }

    /// <summary>Darkens the scene, changes the backdrop behind the shadow, and calls back as it lifts.</summary>
    public void ShowBgChange(Action? endCallBack)
    {
        UnloadState();
        _joystick2.ResetDirection();
        if (Battle._stageNo >= ZvBattle.WavesPerBoss && ZvData.instance._bossMode == ZvData.NoBossMode)
        {
            ZwSound.instance?.PlaySingleEff("NextStage");
        }

        _txtBossName.GameObject.SetActive(false);
        var backdrop = _goBg[ChooseBackdrop()];
        backdrop.Require<StageBackdrop>().Prepare();

        // Coming from the lobby there is no scene to darken: it stays black until the arena is there.
        if (!Battle._goArena.ActiveSelf)
        {
            _sprBgShadow.Color = _sprBgShadow.Color.WithAlpha(1);
        }

        _sprBgShadow.TweenAlpha(1, ShadowInSeconds).InRealTime().OnComplete(() => EnterScene(backdrop));
        After(BackdropChangeSeconds, () =>
        {
            _goUiRoot.SetActive(true);
            _sprBgShadow.TweenAlpha(0, ShadowOutSeconds).InRealTime();
            endCallBack?.Invoke();
        }).InRealTime();
    }

    /// <summary>Stages and the daily dungeon first tell the server, unless they are resumed.</summary>
    public void StartGame()
    {
        _goTutoIngame.SetActive(false);
        CvsMainMenu.Hide();
        if (Battle._isBattleContinue || BattleTables.IsTryOut || Mode is eBattleMode.BossMode or eBattleMode.InfiStage)
        {
            ResStageStartCallback(true);
        }
        else if (Mode == eBattleMode.DailyStage)
        {
            ZvNetwork.instance.ReqDailyStageStart(ResStageStartCallback);
        }
        else
        {
            ShowBusy(true);
            ZvNetwork.instance.ReqStageStart(ZvData.instance.GetStageInfo()!.Index, ResStageStartCallback);
        }
    }

    public void ResStageStartCallback(bool result)
    {
        ShowBusy(false);
        if (result)
        {
            StartGame2();
        }
    }

    public void StartGame2()
    {
        var flags = Manager.instance;
        flags._isDailyTab |= Mode is eBattleMode.BossMode or eBattleMode.DailyStage or eBattleMode.InfiStage;
        SkillCoolTimeSetting();
        Hero.SetHeroStatsData();
        Battle.SetGameStarted(true);
        (flags._damageFontCnt, flags._infiFirstBossKillJewelCnt, flags._infiWaveClearPwdCnt) = (0, 0, 0);
        (flags._infiBestWaveTemp, flags._isNewBestScore) = (BestWaves._infiStage, false);
        ZvAppEvent.instance?.GAME_STARTED_APP_EVENT(false, 1);
        _skillSelectCnt = 0;
        ZvData.instance.SetLastStage();
        if (Mode == eBattleMode.InfiStage)
        {
            Battle._stageNo = ZvBattle.NoWave;
        }
        else
        {
            Battle._infiStageNo = Battle._infiStageNoTemp = ZvBattle.NoWave;
        }

        ShowHud();
        var camera = Camera.Main!;
        Tween.To(() => camera.HalfHeight, size => camera.HalfHeight = size, Util.MAX_CAM_SIZE, ZoomSeconds).Targeting(this)
            .OnComplete(BeginFight);
    }

    /// <summary>The shadow hides the pause that this takes.</summary>
    public void UnloadState() => GC.Collect();

    private int ChooseBackdrop()
    {
        if (BattleTables.IsTryOut)
        {
            return 0;
        }

        switch (Mode)
        {
            case eBattleMode.DailyStage:
                if (!Battle._isBattleContinue)
                {
                    Battle.SetDailyStageBgIndex(Rand.Range(0, DailyBackdrops));
                }

                return Battle.GetDailyStageBgIndex();
            case eBattleMode.BossMode:
                return _goBg.Length - 1;
            case eBattleMode.InfiStage:
                // The home of the next boss.
                Battle.RefreshInfiBossList();
                return Enumerable.Range(0, InfiniteBackdrops)
                    .FirstOrDefault(index => Manager.instance.BossesOf(index + 1).Contains(Battle._infiBossList[0]));
            default:
                return ZvData.instance._selectStage;
        }
    }

    private void EnterScene(GameObject backdrop)
    {
        foreach (var other in _goBg)
        {
            other.SetActive(other == backdrop);
        }

        Battle._goArena.SetActive(true);
        Battle._goBossFx.SetActive(false);
        Battle._goBossHardFx.SetActive(false);
        Hero.SetPosition(DropPoint);
        Hero._rig.Wake();
        _goUiRoot.SetActive(false);
    }

    private void BeginFight()
    {
        // The scene's next load brings the lobby back.
        _goPopupRoot.Destroy();
        _goCvsMainScreen.Destroy();
        if (BattleTables.IsTryOut)
        {
            Battle.StartHeroTestMode();
            return;
        }

        if (Mode is not (eBattleMode.BossMode or eBattleMode.InfiStage))
        {
            ZvAppEvent.instance?.LAUNCH_FUNNEL(-1);
        }

        if (Manager.instance._isTutorial)
        {
            ZvRes.instance.ShowSimpleAleart(Text("tutorial_skill_desc"), TutorialToastY, TutorialToastExtraSeconds);
        }

        if (Battle._isBattleContinue)
        {
            Battle.LoadBattleContinueData();
            return;
        }

        Battle.ShowSkill(isGoblin: false, null, addSKill: false);
        Battle.SaveBattleContinueData();
    }
}
