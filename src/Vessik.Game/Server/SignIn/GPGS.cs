namespace Vessik.Game;

/// <summary>The player's account with the platform's game service. What the service has once told is remembered.</summary>
public sealed class GPGS(ISignInService service) : IIdProvider
{
    private string _token = "";
    private string _userId = "";
    private string _userEmail = "";

    public void SignIn(Action<bool>? callback) => service.Authenticate(success =>
    {
        // Having no platform account is an ordinary way to play, so this is a warning and not an error.
        if (success)
            _token = service.IdToken;
        else
            Log.Warning("Fail login.");
        callback?.Invoke(success);
    });

    public void SignOut() => service.SignOut();

    /// <summary>The platform's proof of the player, which it renews: the latest, or the last one it gave.</summary>
    public string GetToken() => service.IdToken is { Length: > 0 } current ? _token = current : _token;

    public string GetUserID() => Remember(ref _userId, service.UserId);

    public string GetUserEmail() => Remember(ref _userEmail, service.Email);

    public IDPType GetIDPType() => IDPType.google;

    private static string Remember(ref string known, string current) => known.Length > 0 ? known : known = current;
}
