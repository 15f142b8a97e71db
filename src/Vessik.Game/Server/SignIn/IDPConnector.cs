namespace Vessik.Game;

/// <summary>Signs the player in through one identity provider: the platform's, or the guest's once that has been forced.</summary>
public sealed class IDPConnector : ComponentSingleton<IDPConnector>
{
    /// <summary>Seconds that a successful sign-in may take to produce its user id.</summary>
    private const float ID_RECEIVE_TIME_MAX = 5;

    private Action<bool>? _signInCompleteCallback;
    private bool _isSignByIDP;

    public IIdProvider IDP { get; private set; } = null!;

    private bool HasUserId => IDP.GetUserID().Length > 0;

    public bool IsSignIn() => _isSignByIDP;

    /// <param name="signInCompleteCallback">Gets true when a user id is available.</param>
    public void SignIn(Action<bool>? signInCompleteCallback)
    {
        _signInCompleteCallback = signInCompleteCallback;
        IDP.SignIn(OnResultLogin);
    }

    /// <summary>Switches to the guest for the rest of the run. The callback comes inside this call.</summary>
    public void FroceSignInGuest(Action<bool>? signInCompleteCallback)
    {
        IDP.SignOut();
        IDP = new Guest();
        SignIn(signInCompleteCallback);
    }

    public void SignOut()
    {
        IDP.SignOut();
        _isSignByIDP = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IDP = new GPGS(World.Current.Require<ISignInService>());
    }

    private void OnResultLogin(bool success)
    {
        if (!success)
        {
            Log.Warning("IDP login fail.");
            Complete(false);
            return;
        }
        StartRoutine(WaitForIDPToken());
        AppEventManager.Instance.AFEventIDPLogin();
    }

    private IEnumerator<Wait> WaitForIDPToken()
    {
        for (var elapsed = 0f; elapsed < ID_RECEIVE_TIME_MAX && !HasUserId; elapsed += Time.Delta)
            yield return Wait.EndOfFrame;
        Complete(HasUserId);
    }

    private void Complete(bool signedIn)
    {
        // Forgotten before it runs, since a failure's callback starts the next sign-in.
        var callback = _signInCompleteCallback;
        _signInCompleteCallback = null;
        _isSignByIDP = signedIn;
        callback?.Invoke(signedIn);
    }
}
