namespace Vessik.Backend;

public sealed class BackendOptions
{
    /// <summary>Where the account database lives.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Made anew at each launch and given to the game's own client, which sends it in the <see cref="LaunchSecret.Header"/>
    /// header. A request without it, or with a browser's headers, is refused, but for the pages and pictures that the game
    /// opens in the browser. Never logged or stored.
    /// </summary>
    public required string LaunchSecret { get; init; }

    /// <summary>The folder that holds <c>tables</c>.</summary>
    public required string ContentFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes box and talent draws repeatable. Login tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Gives the PNG bytes of a served picture by its name without extension, or null. Called on worker threads.</summary>
    public Func<string, byte[]?>? Pictures { get; init; }

    /// <summary>Told of faults of the backend itself. Called on worker threads.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>What a start does when the account database is damaged. Unless told, it leaves the file alone and throws.</summary>
    public Recovery Recovery { get; init; }

    /// <summary>
    /// Whether the device's own records say that it has signed in here before. Then a missing account database is taken for a
    /// lost one, and the start stops as for a damaged one, rather than beginning anew.
    /// </summary>
    public bool HasPlayedHere { get; init; }

    /// <summary>Told what the log should say of the data folder's files: what was damaged, where it is kept. Called on any thread.</summary>
    public Action<string>? OnNotice { get; init; }

    /// <summary>For tests: records the requests and makes chosen ones fail.</summary>
    public Traffic? Traffic { get; init; }

    /// <summary>For tests: changes each new account before its first login is answered.</summary>
    public Action<Account, DesignDocument>? PrepareAccount { get; init; }
}
