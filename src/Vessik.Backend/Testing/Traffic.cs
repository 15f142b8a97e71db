namespace Vessik.Backend;

/// <summary>
/// Lets a test see the requests and spoil chosen ones. A route is a path without user id ("users/localdata"), optionally after its
/// method ("PUT users"). The same object may serve several backends in turn.
/// </summary>
public sealed class Traffic
{
    private readonly Lock _gate = new();
    private readonly List<ReceivedRequest> _requests = [];
    private readonly List<(string Route, Fault Fault)> _planned = [];

    /// <summary>Asked, on a worker thread, about each request for which no fault is planned.</summary>
    public Func<ReceivedRequest, Fault?>? Rule { get; set; }

    /// <summary>The requests so far in order of arrival, spoiled ones included.</summary>
    public IReadOnlyList<ReceivedRequest> Requests
    {
        get
        {
            lock (_gate)
            {
                return [.. _requests];
            }
        }
    }

    public IReadOnlyList<ReceivedRequest> All(string route) => [.. Requests.Where(request => request.Is(route))];

    public ReceivedRequest Last(string route) =>
        Requests.LastOrDefault(request => request.Is(route)) ?? throw new InvalidOperationException($"No request to \"{route}\" came.");

    /// <summary>Spoils the next requests to a route.</summary>
    public Traffic Spoil(string route, Fault fault, int times = 1)
    {
        lock (_gate)
        {
            _planned.AddRange(Enumerable.Repeat((route, fault), times));
        }
        return this;
    }

    /// <summary>Forgets the recorded requests and the planned faults.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _requests.Clear();
            _planned.Clear();
        }
    }

    internal Fault? Receive(Request request)
    {
        var received = new ReceivedRequest(request.Method, request.Route, request.Path, request.Body, request.RetryKey);
        lock (_gate)
        {
            _requests.Add(received);
            int index = _planned.FindIndex(plan => received.Is(plan.Route));
            if (index < 0)
            {
                return Rule?.Invoke(received);
            }
            Fault fault = _planned[index].Fault;
            _planned.RemoveAt(index);
            return fault;
        }
    }
}
