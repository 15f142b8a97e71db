/*
 * Signs in at once, calling back inside SignIn, and uses the device id as user id, so nobody has
 * to wait for one.
 */
namespace Vessik.Game;

/// <summary>The player as this device.</summary>
public sealed class Guest : IIdProvider
{
    public void SignIn(Action<bool>? callback) => callback?.Invoke(true);

    public void SignOut()
    {
    }

    public string GetToken() => "";

    public string GetUserID() => GameClientInfo.Instance.GetDeviceID();

    public string GetUserEmail() => GameClientInfo.Instance._guestEmail;

    public IDPType GetIDPType() => IDPType.guest;
}
