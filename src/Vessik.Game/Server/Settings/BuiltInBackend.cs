namespace Vessik.Game;

/// <summary>
/// Where the host's own backend listens. Its port is only known at run time, so the settings files write
/// <see cref="Placeholder"/> in its place; any other address is used as it stands.
/// </summary>
/// <param name="address">Gives scheme, host and port without a trailing "/". Asked on each use, so it may start the backend lazily.</param>
/// <param name="launchSecret">What the backend asks of every caller but a browser's page, so that only this game talks to it.</param>
public sealed class BuiltInBackend(Func<string> address, string launchSecret)
{
    public const string Placeholder = "{backend}";

    /// <summary>Why the backend did not start, for the player to decide; null once it runs. Waits for the start to be over.</summary>
    public Func<BackendTrouble?> Trouble { get; init; } = () => null;

    /// <summary>Tries the start again, after the player has made room or chosen what to do with a damaged saved game.</summary>
    public Action<BackendRestart> StartAgain { get; init; } = _ => { };

    private readonly string _launchSecret = launchSecret;

    private string Address => address();

    /// <summary>The trouble of the host's backend, when the settings name it as the game server.</summary>
    public static BackendTrouble? TroubleOfGameServer =>
        IsNamedBy(GameServerInfo.Instance._ProductServer) ? World.Current.Find<BuiltInBackend>()?.Trouble() : null;

    /// <summary>Adds the launch's secret to a request for the host's backend; a request for any other server goes without it.</summary>
    public static HttpRequest Signed(HttpRequest request)
    {
        // Only a loopback address may be the backend's; asking for its address would wait for its start.
        if (Uri.TryCreate(request.Url, UriKind.Absolute, out var url) && url.IsLoopback && World.Current.Find<BuiltInBackend>() is { } backend
            && request.Url.StartsWith(backend.Address + "/", StringComparison.Ordinal))
        {
            request.Headers[LaunchSecret.Header] = backend._launchSecret;
        }
        return request;
    }

    public static bool IsNamedBy(string setting) => setting.StartsWith(Placeholder, StringComparison.Ordinal);

    /// <summary>Turns an address from the settings into one that can be requested.</summary>
    public static string Resolve(string setting) =>
        IsNamedBy(setting) ? World.Current.Require<BuiltInBackend>().Address + setting[Placeholder.Length..] : setting;
}

/// <param name="DiskIsFull">Otherwise the saved game is damaged, and has been left as it is.</param>
/// <param name="CopyTime">When the last good copy of the saved game was taken, if there is one.</param>
/// <param name="KeptCopyPath">Where a new game keeps that copy.</param>
public sealed record BackendTrouble(bool DiskIsFull, DateTimeOffset? CopyTime = null, string? KeptCopyPath = null);

public enum BackendRestart
{
    AsBefore,
    FromLastGoodCopy,
    WithANewGame,
}
