namespace Vessik.Game;

/// <summary>
/// The facade through which the lobby, the battle and the shop read and change what the player owns and has chosen.
/// It outlives the scene; each new scene's copy only hands it that scene's objects. It must be a root of its own.
/// </summary>
public sealed partial class ZvData : Component
{
    // Bound by the scene.
    public Label? _txtPowder;
    public Label? _txtJewel;
    public GameObject? _cvsBattle;
    public PopupDailyPack? _popupDailyPack;
    public PopupStagePack? _popupStagePack;
    public GameObject? _goCanvasRoot;
    public CvsLoginFadeInOut? _cvsLoginFadeInOut;

    public static ZvData instance { get => field.OrNull()!; private set; }

    private static UserData Account => Singleton<UserData>.Instance;
    private static VessikSpecData Tables => VessikSpecData.Instance;
    private static GameServerConnector Server => GameServerConnector.Instance;
    private static ZvNetwork Blocks => ZvNetwork.instance!;
    private static UserEtcData Etc => Blocks._item1._userEtcData;

    public static ZvData Template() => new GameObject(nameof(ZvData)).Add<ZvData>();

    /// <summary>Refreshes the account, the season pass, the heroes and the packages in turn, then lifts the cover.</summary>
    public void ReqUserInfo()
    {
        CvsLoading.instance.SetActive(true, false);
        Server.ReqUserInfo(OnCompleteLogin);
    }

    public void OnCompleteLogin(bool rst) => Server.ReqSeasonPassInfo(_ => Server.ReqCharacter(OnCompleteCharacterInfo));

    public void OnCompleteCharacterInfo(bool _isSuccess)
    {
        if (!_isSuccess)
            return;
        Util.SetHeroTypeIdx(Account._characterData!.character_info.equip_idx - 1);
        Server.ReqPackageInfo(_ =>
        {
            _cvsLoginFadeInOut.OrNull()?.FadeOut(1);
            CvsLoading.instance.SetActive(false, false);
            StartRoutine(StartData());
        });
    }

    /// <summary>Makes the lobby ready.</summary>
    public void InitData()
    {
        _isDataReady = true;
        GrantLedger.Resume();
        _goCanvasRoot?.SetActive(true);
        CvsLobby.instance?.Init();
        _bossMode = NoBossMode;
        ZwSound.instance.playBgm("bgm", true);
        RefreshCurrencyUI();
    }

    /// <param name="saveProtocol">Also stores everything on the server.</param>
    public void SaveData(bool saveProtocol)
    {
        const string key = "saveVersion";
        PlayerPrefEx.setInt(key, PlayerPrefEx.getInt(key, 0) + 1);
        PopupShop.instance?.RefreshPriceText();
        if (saveProtocol)
            Blocks.SaveAllData();
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            instance.MoveInto(this);
            GameObject.Destroy();
            return;
        }
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
        ItemDataLoad();

        var store = IAPManager.Instance;
        store._restoreCallback ??= RestoreCallBack;
        if (!store.IsInitialized)
            StartRoutine(IapShopDataLoad());
        Tables.SoulExpDataLoad();
    }

    protected override void OnFirstFrame()
    {
        if (this == instance)
            ReqUserInfo();
    }

    private void MoveInto(ZvData newScene)
    {
        _txtPowder = newScene._txtPowder;
        _txtJewel = newScene._txtJewel;
        _cvsBattle = newScene._cvsBattle;
        _popupDailyPack = newScene._popupDailyPack;
        _popupStagePack = newScene._popupStagePack;
        _goCanvasRoot = newScene._goCanvasRoot;
        _cvsLoginFadeInOut = newScene._cvsLoginFadeInOut;
        StartRoutine(RefreshOnFirstFrame());
    }

    // Requests keep their order, so the answer already holds what the last battle saved.
    private IEnumerator<Wait> RefreshOnFirstFrame()
    {
        yield return Wait.Frame;
        ReqUserInfo();
    }

    private IEnumerator<Wait> StartData()
    {
        while (!ZvBattle.instance.Exists())
            yield return Wait.Frame;

        if (!Account._isNewUser || Etc._titleLoadProgress != 0)
        {
            InitData();
            yield break;
        }
        PushReportProgress(0);
        Etc._titleLoadProgress = 1;
        Blocks.SaveItem(false, _ => InitData());
    }
}
