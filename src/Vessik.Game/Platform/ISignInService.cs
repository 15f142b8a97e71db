namespace Vessik.Game;

/// <summary>The platform's player account. Its texts are empty while nobody is signed in.</summary>
public interface ISignInService
{
    string UserId { get; }
    string Email { get; }
    string IdToken { get; }

    /// <summary>Answers in a later frame, never inside the call.</summary>
    void Authenticate(Action<bool> completed);

    void SignOut();
}
