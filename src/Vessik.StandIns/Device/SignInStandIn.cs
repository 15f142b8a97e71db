namespace Vessik.StandIns;

/// <summary>Signs in as the identity of the settings, and answers "not signed in" when they name none.</summary>
public sealed class SignInStandIn(StandInSettings settings) : ISignInService
{
    public string UserId { get; private set; } = "";
    public string Email { get; private set; } = "";
    public string IdToken { get; private set; } = "";

    public void Authenticate(Action<bool> completed) => World.Current.Post(() =>
    {
        SignOut();
        if (settings.SignInId != "")
            (UserId, Email, IdToken) = (settings.SignInId, settings.SignInEmail, Guid.NewGuid().ToString("N"));
        completed(UserId != "");
    });

    public void SignOut() => UserId = Email = IdToken = "";
}
