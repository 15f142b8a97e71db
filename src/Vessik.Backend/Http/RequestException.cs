namespace Vessik.Backend;

/// <summary>
/// Ends a request with an error envelope and undoes its transaction. The game can only retry after one, so this is for requests
/// that an honest client never sends. A mere refusal (too few jewels, already claimed) answers with the unchanged state.
/// </summary>
internal sealed class RequestException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    public static RequestException Invalid(string member) => new(400, $"\"{member}\" is missing or out of range.");

    public static RequestException NotFound() => new(404, "No such resource.");

    public static RequestException BadToken() => new(401, "The token is not valid for this account.");

    public static RequestException BadProof() => new(401, "The platform's proof of the identity is missing or not valid.");

    public static RequestException Superseded() => new(9999, "The account has logged in elsewhere.");
}
