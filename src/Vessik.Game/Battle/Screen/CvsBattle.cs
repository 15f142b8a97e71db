namespace Vessik.Game;

/// <summary>
/// The battle screen. It is shown with every load of the scene and decides what the player sees then; it carries a battle
/// from the lobby to the first wave and back again; and in between it is the HUD and the controls.
/// </summary>
public sealed partial class CvsBattle : UICommon
{
    /// <summary>The preference that is 0 for the two move buttons, and otherwise selects the stick.</summary>
    public const string JoystickKey = "JOYSTICK";

    private const float TabSelectDelay = 0.1f;

    // The lobby's objects and the dialogs, bound by the scene. The two roots are destroyed when a battle starts.
    public CanvasGroup _cgLobby = null!;
    public GameObject _goPopupRoot = null!;
    public GameObject _goCvsMainScreen = null!;
    public PopupStageEnd _popupStageEnd = null!;
    public GameObject _continuePopup = null!;
    public CanvasGroup _cgContinue = null!;
    public GameObject _goExitPopuop = null!;
    public GameObject? _goGameQuitPopup;
    public GameObject _goBattleContinue = null!;

    /// <summary>The cards picked since this battle was started or resumed.</summary>
    public int _skillSelectCnt;

    public static CvsBattle instance { get => field.OrNull()!; private set; }

    protected override int UpdateOrder => BattleOrder.Screen;

    private static ZvBattle Battle => ZvBattle.instance;

    private static UnitHero Hero => Battle._myUnit;

    private static eBattleMode Mode => BattleTables.Mode;

    private static UserEtcData Account => ZvNetwork.instance._item1._userEtcData;

    private static UserStageData BestWaves => ZvNetwork.instance._item2._userStageData;

    public override void OnClickBackKey()
    {
        if (_cgLobby.GameObject.ActiveSelf)
        {
            _goGameQuitPopup?.SetActive(true);
        }
        else if (CanPause)
        {
            _goExitPopuop.SetActive(true);
        }
    }

    /// <summary>A new player's first battle starts by itself, with pulsing controls and no way to pause.</summary>
    public void BeginFirstPlay()
    {
        Manager.instance._isTutorial = true;
        _goTutoIngame.SetActive(true);
        CvsNewLobby.instance!.OnClickBattle();
        JoystickBtnScaleTween();
        _goPauseBtn.SetActive(false);
    }

    /// <summary>Shows the move buttons or the stick, as the player prefers.</summary>
    public void RefreshControls()
    {
        var usesStick = PlayerPrefEx.getInt(JoystickKey) != 0;
        _goJoyStick1.SetActive(usesStick);
        _joystick2.GameObject.SetActive(!usesStick);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    /// <summary>The arrival, after each load of the scene.</summary>
    protected override void OnShown()
    {
        Battle.SetHeroSetting();
        base.OnShown();
        _txtLv.Text = "LV " + Battle._lv;
        var flags = Manager.instance;
        var triedHero = flags._heroTestMode;
        flags._heroTestMode = Manager.NoHeroTrial;
        ReturnToTab(triedHero);
        RefreshGemNoti();
        flags._isFirstPlayUser = false;
        SpinTimeCheck();

        var isSameDevice = ClaimDevice();
        var canResume = isSameDevice && !flags._isTutorial && PlayerPrefEx.getInt(Util.BATTLE_CONTINUE_FILE_NAME) == 1;
        ChooseTutorial(canResume);
        _goSlowBtn.SetActive(BestWaves._bestStage2 >= UserStageData.ClearWave);
        RefreshControls();
        ZvData.instance._bossMode = ZvData.NoBossMode;
        Prefs.Save();
        Time.Scale = 1;
        if (canResume && triedHero == Manager.NoHeroTrial)
        {
            _goBattleContinue.SetActive(true);
        }
        else
        {
            NotiCheck();
        }
    }

    protected override void Update()
    {
        UpdateSlow();
        UpdateDashCoolTimeUI();
        UpdateMoveBtnPush();
        UpdateHudBehindOffer();
    }

    private static string Text(string key) => ZvLocalized.instance.GetText(key);

    private static void ShowBusy(bool busy) => CvsLoading.instance.SetActive(busy);

    /// <summary>Notes this device as the one that played last, and tells whether it was already.</summary>
    private static bool ClaimDevice()
    {
        var client = GameClientInfo.Instance;
        if (DeviceTag.Matches(Account._deviceID, client.GetDeviceID()))
        {
            // A save of an earlier version holds the id itself, which the next upload replaces with the tag.
            Account._deviceID = client.GetDeviceTag();
            return true;
        }

        Account._deviceID = client.GetDeviceTag();
        ZvNetwork.instance.SaveItem();
        return false;
    }

    /// <summary>The lobby opens where the last battle was started from.</summary>
    private void ReturnToTab(int triedHero)
    {
        if (triedHero != Manager.NoHeroTrial)
        {
            After(TabSelectDelay, static () => CvsMainMenu.Select(eMenuType.Soul));
            After(2 * TabSelectDelay, () =>
            {
                ZvPopup.Show(ePopupType.HeroInfo);
                ZvPopup.GetPopup<PopupVessikSelect>(ePopupType.HeroInfo)?.SelectCharacter(triedHero + 1);
            });
        }
        else if (Manager.instance._isDailyTab)
        {
            Manager.instance._isDailyTab = false;
            After(TabSelectDelay, static () => CvsMainMenu.Select(eMenuType.Dungeon));
        }
    }

    private Tween After(float seconds, Action action) => Tween.After(seconds, action).Targeting(this);
}
