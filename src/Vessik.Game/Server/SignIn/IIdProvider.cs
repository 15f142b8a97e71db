namespace Vessik.Game;

/// <summary>The kinds of identity. The server receives the name as "auth_type".</summary>
public enum IDPType
{
    guest = 0,
    google = 1,
    gamecenter = 2,
    facebook = 3,
}

/// <summary>A source of the identity that goes with the login.</summary>
public interface IIdProvider
{
    void SignIn(Action<bool>? callback);

    void SignOut();

    string GetToken();

    /// <summary>Empty until it is known, which may be a while after the sign-in.</summary>
    string GetUserID();

    string GetUserEmail();

    IDPType GetIDPType();
}
