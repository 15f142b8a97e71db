namespace Vessik.Backend;

/// <summary>What goes wrong with a request.</summary>
public sealed class Fault
{
    public static readonly Fault None = new();

    /// <summary>The request changes nothing and its transfer fails.</summary>
    public static readonly Fault Refuse = new() { IsRefused = true };

    /// <summary>The request is carried out, but its transfer fails.</summary>
    public static readonly Fault LoseAnswer = new() { LosesAnswer = true };

    private Fault()
    {
    }

    internal bool IsRefused { get; private init; }

    internal bool LosesAnswer { get; private init; }

    internal int ErrorCode { get; private init; }

    internal Func<CancellationToken, Task>? Wait { get; private init; }

    /// <summary>The request changes nothing and gets an error envelope with this code.</summary>
    public static Fault Error(int code) => new() { ErrorCode = code };

    /// <summary>The request is carried out after a pause in real time.</summary>
    public static Fault Delay(TimeSpan pause) => new() { Wait = aborted => Task.Delay(pause, aborted) };

    /// <summary>The request is carried out once the task has completed.</summary>
    public static Fault HoldUntil(Task release) => new() { Wait = release.WaitAsync };
}
