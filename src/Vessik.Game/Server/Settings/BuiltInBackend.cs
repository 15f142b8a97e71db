namespace Vessik.Game;

/// <summary>
/// Where the host's own backend listens. Its port is only known at run time, so the settings files write
/// <see cref="Placeholder"/> in its place; any other address is used as it stands.
/// </summary>
/// <param name="address">Gives scheme, host and port without a trailing "/". Asked on each use, so it may start the backend lazily.</param>
public sealed class BuiltInBackend(Func<string> address)
{
    public const string Placeholder = "{backend}";

    private string Address => address();

    public static bool IsNamedBy(string setting) => setting.StartsWith(Placeholder, StringComparison.Ordinal);

    /// <summary>Turns an address from the settings into one that can be requested.</summary>
    public static string Resolve(string setting) =>
        IsNamedBy(setting) ? World.Current.Require<BuiltInBackend>().Address + setting[Placeholder.Length..] : setting;
}
