namespace Vessik.Game;

public enum eAccountLinkType
{
    /// <summary>A platform identity has met this device's guest account.</summary>
    Link = 0,

    /// <summary>The server no longer accepts the login.</summary>
    DoubleLogin = 1,

    /// <summary>The platform sign-in failed, though it has worked on this device before.</summary>
    ForceGuest = 2,
}

/// <summary>The account dialog, in its three forms.</summary>
public sealed partial class CvsAccountLinking : Component
{
    /// <summary>What the button of the forced-guest form runs.</summary>
    public static Action? ForceGuestLogin;

    private GameObject goAccountLink = null!;
    private GameObject goDoubleLogin = null!;
    private GameObject goForceGuestLogin = null!;
    private RequestCallback? completeCallBack;

    public static CvsAccountLinking? instance { get => field.OrNull(); private set; }

    public static void Show(eAccountLinkType type, RequestCallback? callback)
    {
        if (instance is not { } dialog)
            return;
        dialog.completeCallBack = callback;
        dialog.GameObject.SetActive(true);
        dialog.ShowAccountPopup(type);
    }

    public void ShowAccountPopup(eAccountLinkType type)
    {
        goAccountLink.SetActive(type == eAccountLinkType.Link);
        goDoubleLogin.SetActive(type == eAccountLinkType.DoubleLogin);
        goForceGuestLogin.SetActive(type == eAccountLinkType.ForceGuest);
    }

    // Each button hides the dialog first: what it starts may open the dialog again at once.
    public void OnClickNewAuth()
    {
        GameObject.SetActive(false);
        GameServerConnector.Instance.ReqAuthPlatformLink(UserData.Instance, completeCallBack);
    }

    public void OnClickContinueLogin()
    {
        GameObject.SetActive(false);
        UserData.Instance._platformLink = true;
        completeCallBack?.Invoke(true);
    }

    public void OnClickForceGuestLogin()
    {
        GameObject.SetActive(false);
        ForceGuestLogin?.Invoke();
    }

    /// <summary>The account has moved on elsewhere, so the saved battle is dropped.</summary>
    public void OnClickTokenFail()
    {
        PlayerPrefEx.setInt(Util.BATTLE_CONTINUE_FILE_NAME, 0);
        World.Current.RequestQuit();
    }

    protected override void OnCreated()
    {
        instance = this;
        GameObject.SetActive(false);
    }
}
