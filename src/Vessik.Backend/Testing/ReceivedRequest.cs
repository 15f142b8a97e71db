namespace Vessik.Backend;

/// <summary>A recorded request. Its token is not kept.</summary>
/// <param name="Route">The path without outer slashes and without the user id.</param>
public sealed record ReceivedRequest(string Method, string Route, string Path, string Body, string IdempotencyKey)
{
    public bool Is(string route) => route == Route || route == $"{Method} {Route}";

    public bool Has(string member) => new RequestBody(Body).Has(member);

    public int Int(string member) => Read<int>(member);

    public string Text(string member) => Read<string>(member);

    public T Read<T>(string member) => new RequestBody(Body).Read<T>(member);
}
