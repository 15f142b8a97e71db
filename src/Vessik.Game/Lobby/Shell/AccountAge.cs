using System.Globalization;

namespace Vessik.Game;

/// <summary>A few things are kept for the accounts that existed before they changed.</summary>
public static class AccountAge
{
    public static bool WasCreatedBy(DateTime moment) =>
        DateTime.TryParse(Singleton<UserData>.Instance._created, CultureInfo.InvariantCulture, out var created) && created <= moment;
}
