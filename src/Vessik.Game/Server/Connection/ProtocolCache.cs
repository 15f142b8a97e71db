namespace Vessik.Game;

/// <summary>The completion of a server request. It only ever gets true: a failure goes to the connector's error event instead.</summary>
public delegate void RequestCallback(bool result);

public enum RESTfulAPI
{
    Get = 0,
    Post = 1,
    Put = 2,
    Delete = 3,
}

/// <summary>One request to the game server, held from the call that made it until it has succeeded.</summary>
internal sealed class ProtocolCache(RESTfulAPI protocolType, string protocol, string? paramsJson, RequestCallback? callback, string[] data)
{
    /// <summary>These are asked again by their timers, so a failed one is dropped instead of being retried.</summary>
    private static readonly string[] NeverKept = ["users/check_energy", "time", "users/resume"];

    public RESTfulAPI _protocolType { get; } = protocolType;
    public string _protocol { get; } = protocol;
    public string? _paramsJson { get; } = paramsJson;
    public RequestCallback? _callback { get; } = callback;

    /// <summary>The query of a GET: key, value, key, value.</summary>
    public string[] _data { get; } = data;

    /// <summary>
    /// The same on every attempt, so the server can tell a retry from a second tap. It does not come from the seeded
    /// generator, since two launches with one seed must not share keys.
    /// </summary>
    public string? IdempotencyKey { get; } = protocolType == RESTfulAPI.Post ? Guid.NewGuid().ToString("N") : null;

    public bool IsKept => !NeverKept.Contains(_protocol);
}
