using System.Text;
using System.Text.Json;

namespace Vessik.Backend.Tests;

/// <summary>Speaks the game's side of the protocol over real HTTP. Bodies are given as anonymous objects.</summary>
internal sealed class Player(Func<string> address)
{
    /// <summary>
    /// Shared by all players; a system proxy is bypassed, so requests go straight to the test
    /// server.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public int Uid;
    public string Token = "";

    /// <summary>
    /// Each access is a new request, so a record kept in a variable is a snapshot to compare with
    /// later.
    /// </summary>
    public ResponseUserInfo Info => Get<ResponseUserInfo>("users");

    public ResponseUser User => Info.user;

    /// <param name="proof">The platform's proof of a platform identity, as "auth_token".</param>
    public ResponseAuth Login(string provider, string id, string device, string route = "auth/login", string? proof = null)
    {
        var auth = Post<ResponseAuth>(
            route, new { auth_id = id, auth_type = provider, auth_token = proof, device_id = device, adid = (string?)null });
        (Uid, Token) = (auth.uid, auth.token);
        return auth;
    }

    public T Get<T>(string route) => Succeeded<T>(Send("GET", $"{route}/{Uid}"));

    public void Put(string route, object body) => Succeeded<ResponseError>(Send("PUT", $"{route}/{Uid}", JsonSerializer.Serialize(body)));

    /// <summary>
    /// The account number goes into the body here, but at the end of the path in Get and Put.
    /// </summary>
    public T Post<T>(string route, object? body = null, string? retryKey = null) =>
        Succeeded<T>(Send("POST", route, WithUid(body), retryKey));

    /// <summary>Posts and gives the user record of the answer.</summary>
    public ResponseUser Post(string route, object? body = null) => Post<ResponseUserInfo>(route, body).user;

    /// <summary>
    /// Sends path and body exactly as given and does not insist on success; 0 means no error.
    /// </summary>
    public int CodeOf(string method, string path, string? body = null) => Json.Read<ResponseError>(Send(method, path, body)).error.code;

    public string Send(string method, string path, string? body = null, string? retryKey = null)
    {
        // A path that begins with "http" is taken as a full address.
        using var request = new HttpRequestMessage(new HttpMethod(method), path.StartsWith("http") ? path : $"{address()}/{path}");
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Token);
        request.Headers.Add(LaunchSecret.Header, Server.Secret);
        if (retryKey is not null)
        {
            request.Headers.Add("Idempotency-Key", retryKey);
        }
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        using HttpResponseMessage response = Http.Send(request);
        // The body is returned whatever the HTTP status, because callers read the error code from
        // it.
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }

    private string WithUid(object? body)
    {
        // The plain serializer is needed for anonymous objects, whose members are properties,
        // which Json.Write leaves out. A uid in the given body is overwritten.
        var members = JsonSerializer.SerializeToNode(body ?? new { })!;
        members["uid"] = Uid;
        return members.ToJsonString();
    }

    private static T Succeeded<T>(string answer)
    {
        // The answer is read first for its error code alone, and its full text becomes the failure
        // message.
        Assert.True(Json.Read<ResponseError>(answer).error.code == 0, answer);
        return Json.Read<T>(answer);
    }
}
