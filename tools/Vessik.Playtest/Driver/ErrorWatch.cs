using System.Collections.Concurrent;

namespace Vessik.Playtest;

/// <summary>Collects logged errors from every thread, and turns the unexpected ones into an exception on the driver's.</summary>
internal sealed class ErrorWatch : IDisposable
{
    private static ErrorWatch? _active;

    private readonly ConcurrentQueue<string> _errors = new();
    private readonly List<string> _expected = [];
    private readonly HashSet<string> _awaited = [];

    public ErrorWatch()
    {
        // A scenario that failed while it was being set up is never disposed by its test.
        _active?.Dispose();
        _active = this;
        Log.Written += Note;
    }

    /// <summary>The errors of this process that a scenario was prepared for.</summary>
    public static int ToleratedCount { get; private set; }

    /// <summary>Once set, the end is quiet, so that it does not hide the exception on its way out.</summary>
    public bool HasFailed { get; set; }

    public void Expect(string text)
    {
        _expected.Add(text);
        _awaited.Add(text);
    }

    public void Tolerate(string text) => _expected.Add(text);

    public void Check()
    {
        if (!_errors.IsEmpty && TakeUnexpected() is { Count: > 0 } errors)
            Fail($"The game logged an error:\n{string.Join('\n', errors.Distinct())}");
    }

    public void CheckAtEnd()
    {
        if (HasFailed)
            return;
        Check();
        if (_awaited.Count > 0)
            Fail($"An expected error never came: {string.Join(", ", _awaited)}");
    }

    public void Dispose() => Log.Written -= Note;

    private List<string> TakeUnexpected()
    {
        List<string> unexpected = [];
        while (_errors.TryDequeue(out var error))
        {
            _awaited.RemoveWhere(error.Contains);
            if (_expected.Exists(error.Contains))
                ToleratedCount++;
            else
                unexpected.Add(error);
        }
        return unexpected;
    }

    private void Fail(string message)
    {
        HasFailed = true;
        throw new ScenarioException(message);
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Enqueue(message);
    }
}
