namespace Vessik.Game;

/// <summary>The open screens, and the back key that closes the topmost. It must wake before the screens of its scene.</summary>
public sealed class ZvUi : Component
{
    private const string BattleScreenName = "CvsBattle";

    /// <summary>In the order they were opened.</summary>
    public readonly List<UICommon> _uiList = [];

    // Bound by the scene.
    public PopupSoulStorageUp? _popupSoulStorage;
    public GameObject? _goExitPopup;
    public GameObject? _goOptionPopup;

    private int _openings;

    public static ZvUi instance { get => field.OrNull()!; private set; }

    /// <summary>
    /// Also while the battle scene's black cover is up: the lobby's pages are there already, but a dialog opened now would be
    /// hidden by the cover, and a lesson that begins as it lifts would lock the screen around it.
    /// </summary>
    private static bool IsBackKeyBarred =>
        CvsLoading.IsBusy || IsOn(CvsNetworkCheck.instance?.GameObject) || Manager.instance is { _isTutorial: true }
        || IsOn(ZvData.instance?._cvsLoginFadeInOut.OrNull()?.GameObject);

    public static ZvUi Template() => new GameObject(nameof(ZvUi)).Add<ZvUi>();

    public void PushUI(UICommon uiCommon)
    {
        if (_uiList.Contains(uiCommon))
            return;
        uiCommon.OpeningNumber = NextOpeningNumber();
        _uiList.Add(uiCommon);
    }

    public void PopUI(UICommon uiCommon) => _uiList.Remove(uiCommon);

    /// <summary>The battle screen alone is open.</summary>
    public bool IsTopCvsBattl() => _uiList is [{ GameObject.Name: BattleScreenName }];

    /// <summary>Closes every screen but the battle screen and the one whose object has this name.</summary>
    public void PopAllUI(string exceptUI)
    {
        foreach (var screen in _uiList.ToArray())
        {
            if (screen.GameObject.Name != exceptUI && screen.GameObject.Name != BattleScreenName)
                screen.GameObject.SetActive(false);
        }
    }

    public void ShowSoulStorageUpgradePopup(bool showMaxDesc) => _popupSoulStorage?.Init(showMaxDesc);

    internal int NextOpeningNumber() => ++_openings;

    protected override void OnCreated() => instance = this;

    protected override void Update()
    {
        if (_uiList is not [.., var top] || !Input.WasPressed(Key.Escape) || IsBackKeyBarred)
            return;
        Input.Consume(Key.Escape);

        // The tabs of the tab lobby do not close: there the key asks whether to quit.
        if (Singleton<UserData>.Instance._abTestInfo?.type == "A" && IsMainScreen(top))
            (CvsNewLobby.instance is { GameObject.IsActive: true } ? _goExitPopup : _goOptionPopup)?.SetActive(true);
        else
            top.OnClickBackKey();
    }

    protected override void OnBackground()
    {
        CvsBattle.instance?.ResetJoystick();
        ZvLocalPush.instance?.LunchPushRewardCheck();
        Tween.Kill("ContinueCount");
        Tween.Kill("Continue");
        if (CvsBattle.instance is { } battle && IsFighting(battle))
            battle._goExitPopuop.SetActive(true);
    }

    protected override void OnReturn() => CvsBattle.instance?.ResetJoystick();

    private static bool IsMainScreen(UICommon screen) =>
        screen.GameObject.Name is BattleScreenName or "PopupItem" or "PopupShop" or "CvsNewLobby" or "CvsSoul" or "PopupTalent";

    private static bool IsFighting(CvsBattle battle) =>
        battle.CanPause && !IsOn(battle._cgLobby?.GameObject) && !IsOn(battle._continuePopup) && !IsOn(battle._popupStageEnd?.GameObject)
        && !IsOn(battle._goAdSkillLock) && !IsOn(battle._skillReroll);

    private static bool IsOn(GameObject? target) => target is { ActiveSelf: true };
}
