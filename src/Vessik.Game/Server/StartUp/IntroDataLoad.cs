namespace Vessik.Game;

/// <summary>
/// The start-up chain, from the first frame to a loaded account. Each link runs in the completion of the one before, so a failed
/// request holds the chain at the network overlay and its retry carries on from there.
/// </summary>
public sealed class IntroDataLoad : Component
{
    private const string DEVICEID_KEY_ = "DEVICEID_KEY_";
    private const string UID_KEY_ = "UID_KEY_";
    private const string PlatformSignedInKey = "AccountLoginState";
    private const int SupersededLoginCode = 9999;
    private const int BadTokenCode = 401;
    private const float LastLinkDelay = 0.5f;

    /// <summary>When not empty, stands in for the device's id, to try out a change of device.</summary>
    public string testDeviceId = "";

    private FamilyPolicyChecker _ageChecker = null!;

    private static GameServerConnector Server => GameServerConnector.Instance;
    private static UserData Account => UserData.Instance;
    private static CvsIntro Intro => CvsIntro.instance!;
    private string CurrentDeviceId => testDeviceId.Length > 0 ? testDeviceId : GameClientInfo.Instance.GetDeviceID();

    public static IntroDataLoad Template()
    {
        var root = new GameObject(nameof(IntroDataLoad));
        return root.Add(new IntroDataLoad { _ageChecker = root.Add<FamilyPolicyChecker>() });
    }

    protected override void OnCreated()
    {
        Server.OnResponseErrorDelegate += ResponseError;
        _ageChecker.OnResponseErrorDelegate += () => Server.ReportFailure(_ageChecker.RequestCheckPopup);
        PlayerPrefEx.init();
    }

    protected override void OnFirstFrame()
    {
        SpecData.Instance = new SpecDataLoad();
        UserData.Instance = new VessikUserData();
        UserDataInfo.Instance = new UserDataInfo();
        AppEventManager.Instance.Init(_ => CheckFamily());
        QvxCrossPromotion.Instance.LoadData();
    }

    /// <summary>Serves every request of the run, long after this loader is gone, so it reaches the dialogs through their instances.</summary>
    private static void ResponseError(ResponseError? errorData)
    {
        if (errorData?.error.code is SupersededLoginCode or BadTokenCode)
            CvsAccountLinking.Show(eAccountLinkType.DoubleLogin, null);
        else if (GameServerConnector.StorageFaultOf(errorData) is not StorageFault.None and var fault)
            CvsNetworkCheck.instance?.SetActiveForce(true, fault);
        else
            NetworkCallBackError();
    }

    private static void NetworkCallBackError()
    {
        Log.Info("연결에러");
        CvsNetworkCheck.instance?.SetActiveForce(true);
    }

    private void CheckFamily()
    {
        if (BuiltInBackend.TroubleOfGameServer is { } trouble)
        {
            FaceBackendTrouble(trouble);
            return;
        }
        Log.Info("CheckFamily");
        _ageChecker.StartCheckUserAge(OnCompleteFamilPolicy);
    }

    /// <summary>The server on this machine did not start: the disk is full, or the saved game is damaged.</summary>
    private void FaceBackendTrouble(BackendTrouble trouble)
    {
        var backend = World.Current.Require<BuiltInBackend>();
        void StartAgain(BackendRestart how)
        {
            backend.StartAgain(how);
            CheckFamily();
        }

        if (trouble.DiskIsFull)
        {
            Server.KeepForRetry(() => StartAgain(BackendRestart.AsBefore));
            CvsNetworkCheck.instance?.SetActiveForce(true, StorageFault.DiskFull);
        }
        else
        {
            CvsSavedGame.Show(trouble.CopyTime, trouble.KeptCopyPath, StartAgain);
        }
    }

    // A gate whose service answered with an error must not keep players out.
    private void OnCompleteFamilPolicy(bool result, int userAge)
    {
        Intro.NextStep();
        CheckVersion();
    }

    private void CheckVersion() => Server.ReqCheckVersion(OnCompleteVersionChecking);

    private void OnCompleteVersionChecking(bool success)
    {
        Intro.NextStep();
        var client = GameClientInfo.Instance;
        if (client.MaxVersion == 0)
            Server.ReportFailure(CheckVersion);
        else if (client.VersionState != 0)
            Intro.ShowServiceUnavailable();
        else if (client.VersionCode < client.MaxVersion)
            Intro.ShowUpdateButton();
        else
            Server.ReqNotice(OnCompleteNotice, ZvLocalized.instance.GetLanguage().ToString());
    }

    private void OnCompleteNotice(bool result)
    {
        Intro.NextStep();
        DataDownloader.Instance.BeginDownloadSpecData(SpecData.Instance, OnCompleteSpecData);
    }

    private void OnCompleteSpecData(bool result)
    {
        Intro.NextStep();
        IDPConnector.Instance.SignIn(OnPlatformSignIn);
    }

    private void OnPlatformSignIn(bool isSuccess)
    {
        Log.Info($"Google Play Login :: IDPConnector result  :: {isSuccess}");
        if (isSuccess)
        {
            Prefs.SetInt(PlatformSignedInKey, 1);
            OnCompleteSign(true);
        }
        else if (Prefs.GetInt(PlatformSignedInKey, 0) > 0)
        {
            // The player has an account on the platform, and would not expect to find another one here.
            CvsAccountLinking.ForceGuestLogin = SignInAsGuest;
            CvsAccountLinking.Show(eAccountLinkType.ForceGuest, OnCompleteSign);
        }
        else
        {
            SignInAsGuest();
        }
    }

    private void SignInAsGuest() => IDPConnector.Instance.FroceSignInGuest(OnCompleteSign);

    private void OnCompleteSign(bool success)
    {
        Intro.NextStep();
        var stored = PlayerPrefEx.getString(DEVICEID_KEY_);
        if (stored.Length == 0 || DeviceTag.Matches(stored, CurrentDeviceId))
        {
            Server.ReqAuth(Account, OnCompelteAuthByGameServer);
            return;
        }

        // The ids and the tag stay out of the log: each opens a guest account.
        Log.Warning("This device's id has changed since the last start.");
        Server.ReqAuth(Account, OnCompelteAuthByGameServer, stored, CurrentDeviceId);
    }

    /// <summary>Runs again after the link dialog.</summary>
    private void OnCompelteAuthByGameServer(bool success)
    {
        if (success)
        {
            Log.Info("AdManager - init start");
            AdManager.Instance.Init(MediationType.MAx, OnAdsStarted);
        }
        else
        {
            Log.Error("Failed authentication from Game Server.");
        }
        if (Account.IsNewUser)
            ZvAppEvent.instance?.LAUNCH_FUNNEL(0);
    }

    private void OnAdsStarted()
    {
        Log.Info("AdManager - init end");
        if (!Account._platformLink)
        {
            CvsAccountLinking.Show(eAccountLinkType.Link, OnCompelteAuthByGameServer);
            return;
        }

        Account.BuildData();
        Intro.NextStep();
        RememberPlayer();
        ZvNetwork.instance._notLoadingView = true;
        Server.ReqEventShop(_ => Tween.After(LastLinkDelay, Intro.CompleteLogin));
    }

    private void RememberPlayer()
    {
        PlayerPrefEx.setString(DEVICEID_KEY_, DeviceTag.ForSignIn(CurrentDeviceId));

        // A saved battle belongs to the account that fought it.
        if (Account.UID != PlayerPrefEx.getInt(UID_KEY_))
            PlayerPrefEx.setInt(Util.BATTLE_CONTINUE_FILE_NAME, 0);
        PlayerPrefEx.setInt(UID_KEY_, Account.UID);
    }
}
