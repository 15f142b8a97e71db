using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vessik.Backend;

/// <summary>
/// Lets only the game that started this server talk to it. Anything on this computer can find a loopback port, a web page in
/// the browser included, so a request must carry the launch's secret and none of the headers that browsers add to what a page
/// sends. Only the pages and pictures that the game opens in the browser are open to everyone: they change nothing.
/// </summary>
internal sealed class CallerGate(string launchSecret)
{
    private readonly byte[] _secret = Encoding.UTF8.GetBytes(launchSecret);

    /// <summary>Null when the caller may go on.</summary>
    public Reply? Refusal(HttpRequest http)
    {
        if (http.Method == HttpMethods.Get && SideServices.IsForBrowsers(http.Path.Value ?? ""))
        {
            return null;
        }
        if (http.Headers.ContainsKey("Origin") || http.Headers.Keys.Any(name => name.StartsWith("Sec-Fetch-", StringComparison.OrdinalIgnoreCase)))
        {
            return Reply.Error(StatusCodes.Status403Forbidden, "This server answers only the game that started it, not a web page.");
        }
        // An empty secret opens nothing: a caller that sends none would otherwise match it.
        return _secret.Length > 0 && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(http.Headers[LaunchSecret.Header].ToString()), _secret)
            ? null
            : Reply.Error(StatusCodes.Status403Forbidden, "This server answers only the game that started it.");
    }
}
