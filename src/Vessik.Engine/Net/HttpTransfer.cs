using System.Text;

namespace Vessik.Engine;

/// <summary>
/// One request over a real socket. It never throws: whatever goes wrong becomes a response without an answer. What the network
/// does is the network's; anything else is a fault of the request as it was built, and the log says so.
/// </summary>
internal static class HttpTransfer
{
    private const int LargestAnswer = 32 * 1024 * 1024;

    // A proxy named in the environment can't reach this machine's loopback, and has no business seeing that traffic.
    private static readonly Lazy<HttpClient> Direct = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => NewClient(useProxy: true));

    public static async Task<HttpResponse> Run(HttpRequest request, TimeSpan timeout, CancellationToken ending)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(ending);
        limit.CancelAfter(timeout);
        try
        {
            using var message = ToMessage(request);
            var client = message.RequestUri!.IsLoopback ? Direct : Proxied;
            using var answer = await client.Value.SendAsync(message, limit.Token).ConfigureAwait(false);
            return new HttpResponse((int)answer.StatusCode, await answer.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            return HttpResponse.None("The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            return HttpResponse.None(error.Message);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return HttpResponse.None(error.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    };

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Verb), new Uri(request.Url));
        if (request.Body != null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            // Content headers are refused on the message; they need a body to ride on, if only an empty one.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
