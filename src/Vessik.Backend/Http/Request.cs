using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Vessik.Backend;

/// <summary>A request as it arrived.</summary>
/// <param name="Route">The path without outer slashes and without the user id.</param>
/// <param name="PathUid">The user id at the end of the path, if there is one.</param>
/// <param name="Origin">The address under which the caller reached the backend.</param>
internal sealed record Request(
    string Method, string Path, string Route, int? PathUid, IQueryCollection Query, string Body, string Token, string RetryKey, string Origin)
{
    private const string BearerPrefix = "Bearer ";

    public static async Task<Request> Read(HttpContext context)
    {
        HttpRequest http = context.Request;
        using var reader = new StreamReader(http.Body);
        string body = await reader.ReadToEndAsync(context.RequestAborted);

        string path = http.Path.Value ?? "";
        string route = path.Trim('/');
        int lastSlash = route.LastIndexOf('/');
        int? pathUid = null;
        if (lastSlash > 0 && int.TryParse(route.AsSpan(lastSlash + 1), CultureInfo.InvariantCulture, out int uid))
        {
            (route, pathUid) = (route[..lastSlash], uid);
        }

        string authorization = http.Headers.Authorization.ToString();
        string token = authorization.StartsWith(BearerPrefix, StringComparison.Ordinal) ? authorization[BearerPrefix.Length..] : "";
        string origin = $"http://{context.Connection.LocalIpAddress}:{context.Connection.LocalPort}";
        return new Request(http.Method, path, route, pathUid, http.Query, body, token, http.Headers["Idempotency-Key"].ToString(), origin);
    }

    // The generated text would hold the token.
    public override string ToString() => $"{Method} {Path}";
}
