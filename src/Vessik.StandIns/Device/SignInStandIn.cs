namespace Vessik.StandIns;

/// <summary>
/// Signs in as the identity of the settings, and answers "not signed in" when they name none. Its token is a proof of that
/// identity, made fresh at each reading with the data folder's key, as a platform renews its tokens unasked.
/// </summary>
public sealed class SignInStandIn(DataFolder folder, StandInSettings settings) : ISignInService
{
    private byte[]? _key;

    public string UserId { get; private set; } = "";
    public string Email { get; private set; } = "";

    public string IdToken => UserId == ""
        ? ""
        : SignInProof.Issue(_key ??= SignInProof.LoadOrCreateKey(folder.Root), IDPType.google.ToString(), UserId,
            Time.Calendar.GetUtcNow().ToUnixTimeSeconds());

    public void Authenticate(Action<bool> completed) => World.Current.Post(() =>
    {
        SignOut();
        if (settings.SignInId != "")
            (UserId, Email) = (settings.SignInId, settings.SignInEmail);
        completed(UserId != "");
    });

    public void SignOut() => UserId = Email = "";
}
