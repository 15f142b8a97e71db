/*
 * Runs the battle tab from its first frame to the start of a battle. OnFirstFrame restores the
 * last stage, sets the locks and starts the offers; OnShow and OnHide fit the shared backdrop to
 * the tab. A click on the battle button must pass AdmitToStage before the lobby is put away and
 * the battle begins behind the changing background.
 */
namespace Vessik.Game;

/// <summary>The battle tab, and the one gate through which every battle starts.</summary>
public sealed partial class CvsNewLobby : Component, IMainScreen
{
    private const float StartSoundDelay = 0.1f;

    // Bound by the scene.
    public GameObject? _goIngameRoot;
    public GameObject _goInfiPopup = null!;

    public Button _btnBattleStart = null!;

    private GameObject _goInfiModeLock = null!;
    private HeroFigure _hero = null!;

    public static CvsNewLobby? instance { get => field.OrNull(); private set; }

    private static UserData Account => Singleton<UserData>.Instance;

    private static ZvData Data => ZvData.instance;

    private static ZvLocalized Texts => ZvLocalized.instance;

    public void OnShow()
    {
        // The tutorial is played on the first stage, whatever was chosen before.
        if (Manager.instance._isTutorial)
            Data._selectStage = 0;
        // OnHide has faded the hard wash out, so normal mode needs only its fireflies, while hard
        // mode needs the whole change again.
        if (ZvBattle.IsHardMode())
            DiffModeBgChange(true);
        else
            _goBgFxNormal.SetActive(true);
        _hero.Show(Util.GetHeroTypeIdx());
    }

    /// <summary>
    /// The backdrop is shared with the other tabs, so the hard look ends here. The chosen
    /// difficulty itself is kept.
    /// </summary>
    public void OnHide() => DiffModeBgChange(false);

    /// <summary>Starts the battle of whichever mode has been chosen.</summary>
    public void OnClickBattle()
    {
        if (!AdmitToStage())
            return;

        CvsMainMenu.Hide();
        Data.SetLastStage();
        CvsTopBar.instance?.Leave();
        CvsLobby.instance?.GameObject.SetActive(false);
        // The lobby is already hidden when this callback runs. It takes down the loading screen
        // that AdmitToStage may have raised, and then starts the game.
        CvsBattle.instance.ShowBgChange(() =>
        {
            Tween.After(StartSoundDelay, () => ZwSound.instance.PlaySingleEff("kfo_sfx_lobby_start"));
            CvsLoading.instance.SetActive(false);
            CvsBattle.instance.StartGame();
        });
    }

    public void OnClickBossMode() => CvsDungeon.OpenBossMode();

    public void OnClickInfiMode()
    {
        if (Data.GetStageClearIdx() >= CvsDungeon.INFINITE_LOCK_STAGE)
            _goInfiPopup.SetActive(true);
        else
            Toast.Show("Infimode_StageLock", CvsDungeon.INFINITE_LOCK_STAGE);
    }

    protected override void OnCreated()
    {
        instance = this;
        foreach (var cell in _goStageCells)
            cell.UnSelected();
    }

    protected override void OnFirstFrame()
    {
        CvsLobby.instance?.SetActivePostNoti(Util.GetTotalPostDataList().Count > 0);
        // A negative last stage falls back to the first cell. The jump is instant, so the lobby
        // does not open with a scrolling list.
        _mscroll.ScrollTo(Math.Max(Data._lastStageIdx, 0), instantly: true);
        if (Data._lastStageIdx == ZvData.InfiniteStage)
            _goInfiPopup.SetActive(true);

        var cleared = Data.GetStageClearIdx();
        // Cell i is open when the cleared index is at least i, the same rule as in
        // OnSelectionChange.
        for (var i = 0; i < _goStageCells.Length; i++)
            _goStageCells[i].LockActive(cleared < i);
        _goInfiModeLock.SetActive(cleared < CvsDungeon.INFINITE_LOCK_STAGE);
        StartOffers();

        if (Manager.instance._isNewStage3Clear && cleared == CvsDungeon.DAILY_DUNGEON_LOCK_STAGE)
        {
            Toast.Show("Dungeon_daily_open");
            // Clearing the flag keeps the notice from appearing again on the next visit.
            Manager.instance._isNewStage3Clear = false;
        }
    }

    protected override void OnDestroyed() => StopOffers();

    /// <summary>Only a new stage battle costs energy, and it is the server that deducts it.</summary>
    public static bool AdmitToStage()
    {
        // Boss battles, continued battles, hero trials and daily stages skip the energy check and
        // the report.
        var isFree = Data._bossMode != ZvData.NoBossMode || ZvBattle.instance._isBattleContinue || Manager.instance.IsHeroTrial
            || Data.GetBattleMode() == eBattleMode.DailyStage;
        // A stage without data is let through as well, with no cost to check.
        if (isFree || Data.GetStageInfo() is not { } stage)
            return true;

        // Energy equal to the cost is enough: 5 pass for a cost of 5, and 4 open the energy shop.
        if (Account._energy < stage.UseEnergy)
        {
            CvsTopBar.instance?.OnClickEnergyShop();
            Toast.Show("EnergyEmpty");
            return false;
        }

        var sink = ZvBattle.IsHardMode() ? eEnergySynk.HardStageEnter : eEnergySynk.NormalStageEnter;
        // Only reports the spending, with the balance before it and the cost as a negative number;
        // the local energy stays as it is.
        ZvAppEvent.instance?.CURRENCY_SINK_ENERGY(Account._energy, -stage.UseEnergy, sink);
        CvsLoading.instance.SetActive(true);
        return true;
    }
}
