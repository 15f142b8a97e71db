namespace Vessik.Game;

public static class WebAddress
{
    /// <summary>Whether an address is http or https. A system's opener would also run programs and open local files.</summary>
    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
