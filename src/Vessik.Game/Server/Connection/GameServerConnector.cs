using System.Text;
using System.Text.Json;

namespace Vessik.Game;

/// <summary>
/// The one client of the game server. Uploads carry totals, so requests go out one at a time, in the order they were made;
/// one that fails holds back the rest until the player retries.
/// </summary>
public sealed partial class GameServerConnector : ComponentSingleton<GameServerConnector>
{
    public const int NoUser = int.MinValue;

    private readonly Queue<ProtocolCache> _waiting = [];
    private readonly List<Action> _otherRetries = [];
    private readonly List<Action> _whenIdle = [];
    private readonly StringBuilder _urlBuilder = new();
    private string _token = "";
    private int _uid = NoUser;
    private bool _isInFlight;
    private bool _awaitsRetry;
    private int _prefsFailuresSeen;
    private bool _prefsAwaitRetry;

    /// <summary>Every failure ends here, with the server's envelope or, when there is no readable answer, with null.</summary>
    public event Action<ResponseError?>? OnResponseErrorDelegate;

    /// <summary>No request is on its way or waiting for its turn.</summary>
    public bool IsIdle => _waiting.Count == 0;

    private bool IsOffline => OnResponseErrorDelegate != null && !World.Current.Require<IDevice>().IsReachable;

    public string GetToken() => _token;

    public int GetUID() => _uid;

    /// <param name="useToken">Refuses to send without a login. The token goes with every request either way.</param>
    /// <param name="data">The query: key, value, key, value.</param>
    public void Get(string protocol, RequestCallback? callback, bool useToken = false, params string[] data)
    {
        if (data.Length % 2 != 0)
            Log.Error($"Parameter count should be not odd. The count is {data.Length}");
        else
            Submit(new ProtocolCache(RESTfulAPI.Get, protocol, null, callback, data), useToken);
    }

    public void Post(string protocol, string paramsJson, bool useToken, RequestCallback? callback) =>
        Submit(new ProtocolCache(RESTfulAPI.Post, protocol, paramsJson, callback, []), useToken);

    public void Put(string protocol, string paramsJson, bool useToken, RequestCallback? callback) =>
        Submit(new ProtocolCache(RESTfulAPI.Put, protocol, paramsJson, callback, []), useToken);

    public void Delete(string protocol, string paramsJson, bool useToken, RequestCallback? callback) =>
        Submit(new ProtocolCache(RESTfulAPI.Delete, protocol, paramsJson, callback, []), useToken);

    /// <summary>The overlay's retry: sends what failed once more, and then whatever waited behind it.</summary>
    public void ReTryProtocol()
    {
        var others = _otherRetries.ToArray();
        _otherRetries.Clear();
        _awaitsRetry = false;
        SendNext();
        foreach (var retry in others)
            retry();
    }

    /// <summary>
    /// Runs the action once every request made so far has succeeded, with those that their completions made in turn; at once
    /// when none is waiting.
    /// </summary>
    public void WhenIdle(Action action)
    {
        if (IsIdle)
            action();
        else
            _whenIdle.Add(action);
    }

    /// <summary>Lets a step that failed outside this client (a download, the age gate) be repeated by the next retry.</summary>
    public void KeepForRetry(Action retry) => _otherRetries.Add(retry);

    /// <summary>Reports such a step as a network error.</summary>
    public void ReportFailure(Action retry)
    {
        KeepForRetry(retry);
        OnResponseErrorDelegate?.Invoke(null);
    }

    /// <summary>With a query the user id is left out, even for a user-scoped protocol.</summary>
    public string MakeURL(string protocol, params string[] data)
    {
        _urlBuilder.Clear().Append(GameServerInfo.Instance.GetServerAddress()).Append('/').Append(protocol);
        if (data.Length == 0 && IsOnlyUidProtocol(protocol))
            _urlBuilder.Append('/').Append(_uid);
        for (var i = 0; i < data.Length; i += 2)
            _urlBuilder.Append(i == 0 ? '?' : '&').Append(data[i]).Append('=').Append(data[i + 1]);
        return _urlBuilder.ToString();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Scene.KeepAcrossLoads(GameObject);
        RegisterProtocols();
        Util.IncreaseAppLaunchCount();
    }

    // The preferences are written on a worker, a few seconds after a change: a write that the device refused is shown here, the
    // same as any other refusal to store, and the overlay's Retry writes them again.
    protected override void Update()
    {
        if (_prefsAwaitRetry || Prefs.WriteFailures == _prefsFailuresSeen)
            return;
        _prefsFailuresSeen = Prefs.WriteFailures;
        if (Prefs.WriteFault is StorageFault.None)
            return;
        _prefsAwaitRetry = true;
        CvsNetworkCheck.RefuseToStore(Prefs.WriteFault, () =>
        {
            _prefsAwaitRetry = false;
            _prefsFailuresSeen = Prefs.WriteFailures;
            Prefs.Save();
        });
    }

    private void Submit(ProtocolCache request, bool useToken)
    {
        if (useToken && _token.Length == 0)
        {
            Log.Error("The token received from the game server is empty.");
            return;
        }

        if (!IsOffline)
        {
            _waiting.Enqueue(request);
            SendNext();
            return;
        }

        if (request.IsKept)
        {
            _waiting.Enqueue(request);
            _awaitsRetry = true;
        }
        OnResponseErrorDelegate?.Invoke(null);
    }

    private void SendNext()
    {
        if (_isInFlight || _awaitsRetry || !_waiting.TryPeek(out var next))
            return;
        _isInFlight = true;
        RequestHttp(next);
    }

    private void RequestHttp(ProtocolCache request)
    {
        var message = new HttpRequest(request._protocolType.ToString().ToUpperInvariant(), MakeURL(request._protocol, request._data))
        {
            Body = request._paramsJson,
            Headers = { ["Content-Type"] = "application/json", ["Authorization"] = $"Bearer {_token}" },
        };
        if (request.IdempotencyKey != null)
            message.Headers["Idempotency-Key"] = request.IdempotencyKey;

        // Only the envelope decides; the HTTP status is not consulted.
        Http.Send(BuiltInBackend.Signed(message), response => ResponseHttp(request, message.ToString(), response.WasAnswered ? response.Text : null));
    }

    private void ResponseHttp(ProtocolCache request, string description, string? text)
    {
        _isInFlight = false;
        var envelope = ReadEnvelope(text, description);
        if (StorageFaultOf(envelope) is not StorageFault.None and var fault)
        {
            // Nothing of the request was done: its retry waits until the data folder takes it, or the player quits.
            Log.Warning($"{request._protocol} was refused: {Describe(fault)}.");
            Fail(request, envelope);
        }
        else if (envelope is { error.code: not 0 })
        {
            Log.Error("Response error.");
            Log.Error(text!);
            Log.Error($"Protocol name : {request._protocol}");
            Fail(request, envelope);
        }
        else if (envelope == null || !RunHandler(request, text!))
        {
            Fail(request, null);
        }
        else
        {
            _waiting.Dequeue();
            Guard.Run(static callback => callback?.Invoke(true), request._callback);
        }
        SendNext();
        RunWhenIdle();
    }

    /// <summary>The server's refusal to store, if that is what its envelope says.</summary>
    public static StorageFault StorageFaultOf(ResponseError? envelope) => envelope?.error.code switch
    {
        ResponseErrorDetail.DiskFull => StorageFault.DiskFull,
        ResponseErrorDetail.SaveReadOnly => StorageFault.CantWrite,
        ResponseErrorDetail.SaveDamaged => StorageFault.Damaged,
        _ => StorageFault.None,
    };

    /// <summary>For the log.</summary>
    public static string Describe(StorageFault fault) => fault switch
    {
        StorageFault.DiskFull => "the disk is full",
        StorageFault.CantWrite => "the saved game can't be written",
        StorageFault.Damaged => "the saved game is damaged",
        _ => "nothing",
    };

    private void RunWhenIdle()
    {
        if (!IsIdle || _whenIdle.Count == 0)
            return;
        var actions = _whenIdle.ToArray();
        _whenIdle.Clear();
        foreach (var action in actions)
            Guard.Run(action);
    }

    private static ResponseError? ReadEnvelope(string? text, string description)
    {
        if (text == null)
            return null;
        var envelope = Json.TryRead<ResponseError>(text);
        if (envelope == null)
        {
            Log.Error(text.Length == 0 ? "Response data is empty." : "Response data is not a JSON object.");
            Log.Error(description);
        }
        return envelope;
    }

    /// <returns>False when the answer could not be taken in.</returns>
    private bool RunHandler(ProtocolCache request, string text)
    {
        if (request._protocolType == RESTfulAPI.Put || _envelopeOnly.Contains(request._protocol))
            return true;
        if (!_responseMethod.TryGetValue(request._protocol, out var handler))
        {
            // The server has done its part, but nothing here takes in what it answered.
            Log.Error($"No handler takes the answer of {request._protocol}.");
            return true;
        }
        try
        {
            handler(text);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);

            // Only an unreadable answer is worth asking for again; after any other fault the server has still done its part.
            return error is not JsonException;
        }
    }

    private void Fail(ProtocolCache request, ResponseError? envelope)
    {
        if (request.IsKept)
            _awaitsRetry = true;
        else
            _waiting.Dequeue();
        Guard.Run(OnResponseErrorDelegate, envelope);
    }
}
