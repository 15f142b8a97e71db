/*
 * Tests the HTTP client against a small socket server that runs inside the test. Http.Send queues
 * a request, WaitForAnswers blocks until the answers are in, and only the next Step runs the
 * callbacks; Fetch wraps these three for a single request. The path tells the server how to
 * behave: /slow and /silent delay the answer, /missing gives a 404. The server notes each request
 * head in Handled for the test to inspect.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vessik.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    [Fact]
    public void RequestsReachTheServerAndCompleteInSendingOrderInALaterFrame()
    {
        using var server = new Server();
        var completed = new List<string>();
        // Callbacks add their thread id to the answer, which shows that they run on the thread
        // that steps the world.
        var mainThread = Environment.CurrentManagedThreadId;
        Time.Scale = 0;
        string[] paths = ["/slow", "/second", "/third"];
        foreach (var path in paths)
            Http.Send(HttpRequest.Get(server.Address + path), answer => completed.Add($"{answer.Text} {Environment.CurrentManagedThreadId}"));

        Http.Current.WaitForAnswers();
        Assert.Empty(completed);
        // A request counts as open until its callback has run, even when its answer is already in.
        Assert.Equal(3, Http.Current.OpenRequests);
        Step();

        // The server works side by side and notes a request after its delay, so /slow would come
        // last if the client had sent all three at once.
        Assert.Equal(paths, server.Handled.Select(head => head.Split(' ')[1]));
        Assert.Equal(paths.Select(path => $"{path} {mainThread}"), completed);
        Assert.Equal(0, Http.Current.OpenRequests);
    }

    [Fact]
    public void TheAddressAndTheHeadersGoOutAsBuilt()
    {
        using var server = new Server();
        // The double slash, the trailing slash and the empty token are deliberate: the client must
        // not tidy them away.
        Fetch(new HttpRequest("GET", server.Address + "//users/x/") { Headers = { ["Content-Type"] = "application/json", ["Authorization"] = "Bearer " } });

        var head = Assert.Single(server.Handled);
        Assert.StartsWith("GET //users/x/ ", head);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Contains("Authorization: Bearer", head);
    }

    [Fact]
    public void FailuresCompleteTooAndHoldUpNoLaterRequest()
    {
        using var server = new Server();
        // Nothing is expected to listen on port 1. Such a network failure completes the request
        // but logs no error.
        Assert.False(Fetch(HttpRequest.Get("http://127.0.0.1:1/")).WasAnswered);
        Assert.Empty(Errors);

        // A request that was built wrong is a fault of its maker's, not the network's: it completes, and the log says why.
        Assert.False(Fetch(HttpRequest.Get("/no/host")).WasAnswered);
        Assert.False(Fetch(new HttpRequest("GET", server.Address + "/") { Headers = { ["X-Note"] = "one\r\ntwo" } }).WasAnswered);
        Assert.Collection(
            Errors,
            error => Assert.Contains("The 'file' scheme is not supported", error),
            error => Assert.Contains("The header X-Note holds a line break.", error));
        Errors.Clear();

        var usual = Http.Current.Timeout;
        // The server keeps /silent waiting for 30 s, so 50 ms is sure to run out first. The usual
        // limit is put back for the request after it.
        Http.Current.Timeout = TimeSpan.FromMilliseconds(50);
        Assert.Equal("The request timed out.", Fetch(HttpRequest.Get(server.Address + "/silent")).Failure);
        Http.Current.Timeout = usual;

        // A 404 is still an answer: it is no success, but it is not a failure of the network
        // either.
        Assert.True(Fetch(HttpRequest.Get(server.Address + "/missing")) is { WasAnswered: true, IsSuccess: false, Status: 404 });
    }

    [Fact]
    public void ASilentServerDoesNotHoldUpAnother()
    {
        using Server silent = new(), lively = new();
        var answered = false;
        Http.Send(HttpRequest.Get(silent.Address + "/silent"), null);
        Http.Send(HttpRequest.Get(lively.Address + "/"), _ => answered = true);

        // Steps the world while waiting, since callbacks run only in a step. WaitForAnswers would
        // also wait for the silent server.
        SpinWait.SpinUntil(() =>
        {
            Step();
            return answered;
        }, TimeSpan.FromSeconds(10));
        // The one request still open is the one to the silent server.
        Assert.Equal((true, 1), (answered, Http.Current.OpenRequests));
    }

    private HttpResponse Fetch(HttpRequest request)
    {
        HttpResponse? response = null;
        Http.Send(request, answer => response = answer);
        Http.Current.WaitForAnswers();
        Step();
        // Relies on every request completing, even a failed one; otherwise this would be null.
        return response!;
    }

    /// <summary>Serves its connections side by side, and answers with the path that was asked for.</summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so several servers can run at once.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public Server()
        {
            _listener.Start();
            // Accepts until Dispose closes the listener, which makes the pending accept throw and
            // so ends the loop.
            Task.Run(async () =>
            {
                while (true)
                    _ = Serve(await _listener.AcceptTcpClientAsync());
            });
        }

        public ConcurrentQueue<string> Handled { get; } = new();
        public string Address => $"http://{_listener.LocalEndpoint}";

        public void Dispose() => _listener.Dispose();

        private async Task Serve(TcpClient client)
        {
            using var reader = new StreamReader(client.GetStream());
            var head = "";
            // The head ends at the first empty line; the pattern also stops at null, when the
            // client has closed the connection.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head += line + "\n";
            var path = head.Split(' ')[1];
            await Task.Delay(path switch { "/slow" => 150, "/silent" => 30_000, _ => 0 });
            // Noted after the delay, so Handled shows the order in which requests were finished.
            Handled.Enqueue(head);
            var status = path == "/missing" ? "404 Not Found" : "200 OK";
            // The paths are ASCII, so their length in characters is also the length in bytes that
            // the header promises.
            await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {path.Length}\r\nConnection: close\r\n\r\n{path}"));
        }
    }
}
