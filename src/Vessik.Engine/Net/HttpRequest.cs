using System.Text;

namespace Vessik.Engine;

/// <summary>What <see cref="Http.Send"/> sends. The verb is "GET", "POST", "PUT" or "DELETE".</summary>
public sealed class HttpRequest(string verb, string url)
{
    public string Verb { get; } = verb;
    public string Url { get; } = url;

    /// <summary>Sent as they are, "Content-Type" on a GET included.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; set; }

    public static HttpRequest Get(string url) => new("GET", url);

    public static HttpRequest PostJson(string url, string json) =>
        new("POST", url) { Body = json, Headers = { ["Content-Type"] = "application/json" } };

    public static HttpRequest PostForm(string url, params IEnumerable<(string Name, string Value)> fields) => new("POST", url)
    {
        Body = string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}")),
        Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
    };

    /// <summary>Safe to log: the headers, which hold the login token, are left out.</summary>
    public override string ToString() => $"{Verb} {Url}";
}

/// <summary>A server's answer, whatever its status, or the reason why none came.</summary>
public sealed class HttpResponse(int status, byte[] bytes)
{
    public HttpResponse(int status, string text) : this(status, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>0 when no answer came.</summary>
    public int Status { get; } = status;

    public byte[] Bytes { get; } = bytes;
    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    /// <summary>Why no answer came: a refused connection, a time-out, an unusable address.</summary>
    public string? Failure { get; private init; }

    public bool WasAnswered => Failure == null;
    public bool IsSuccess => Status is >= 200 and < 300;

    public static HttpResponse None(string failure) => new(0, []) { Failure = failure };
}
