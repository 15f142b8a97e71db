namespace Vessik.Engine;

/// <summary>
/// The HTTP client. Requests to one server go out one after the other, so they reach it in sending order. A completion
/// always comes: on the main thread, in a later frame, whatever the time scale and the scene.
/// </summary>
public sealed class Http : IStepper, IDisposable
{
    private readonly List<Exchange> _open = [];
    private readonly Dictionary<string, Task<HttpResponse>> _lastByServer = [];
    private readonly CancellationTokenSource _ending = new();

    /// <summary>Raised inside <see cref="Send"/>, for tests and tools that record the traffic.</summary>
    public event Action<HttpRequest>? Sent;

    public static Http Current => World.Current.Service<Http>();

    /// <summary>Counted from the moment a request's turn comes.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Lets a test answer in the server's place, or fail a request. Null lets the request through.</summary>
    public Func<HttpRequest, HttpResponse?>? Intercept { get; set; }

    /// <summary>Lets a test play a slow network: the number of steps for which a request's completion is held back.</summary>
    public Func<HttpRequest, int>? Latency { get; set; }

    /// <summary>The requests whose completions have not run yet.</summary>
    public int OpenRequests => _open.Count;

    Phase IStepper.Phase => Phase.Arrivals;

    public static void Send(HttpRequest request, Action<HttpResponse>? completed) => Current.Start(request, completed);

    /// <summary>Blocks until every open request has its outcome. Called before each step, it makes a headless run repeatable.</summary>
    public void WaitForAnswers()
    {
        foreach (var exchange in _open)
            exchange.Answer.Wait();
    }

    public void Dispose() => _ending.Cancel();

    void IStepper.Step()
    {
        for (var i = 0; i < _open.Count; i++)
        {
            var exchange = _open[i];
            if (Time.Frame <= exchange.HeldThrough || !exchange.Answer.IsCompleted || HasEarlierToSameServer(i))
                continue;
            _open.RemoveAt(i--);
            Guard.Run(exchange.Completed, exchange.Answer.Result);
        }
    }

    private void Start(HttpRequest request, Action<HttpResponse>? completed)
    {
        Sent?.Invoke(request);
        var server = Uri.TryCreate(request.Url, UriKind.Absolute, out var address) ? address.Authority : "";
        var answer = TransferAfter(_lastByServer.GetValueOrDefault(server) ?? Task.CompletedTask, request, Intercept?.Invoke(request));
        _lastByServer[server] = answer;
        _open.Add(new Exchange(server, Time.Frame + (Latency?.Invoke(request) ?? 0), answer, completed));
    }

    private async Task<HttpResponse> TransferAfter(Task earlier, HttpRequest request, HttpResponse? intercepted)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        return intercepted ?? await HttpTransfer.Run(request, Timeout, _ending.Token).ConfigureAwait(false);
    }

    private bool HasEarlierToSameServer(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (_open[i].Server == _open[index].Server)
                return true;
        }
        return false;
    }

    private sealed record Exchange(string Server, long HeldThrough, Task<HttpResponse> Answer, Action<HttpResponse>? Completed);
}
