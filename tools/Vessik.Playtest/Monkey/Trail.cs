namespace Vessik.Playtest;

/// <summary>The last things that happened, to explain a finding. The backend's threads write here too.</summary>
internal sealed class Trail
{
    private const int Length = 120;

    private readonly Queue<string> _entries = [];

    public void Add(string entry)
    {
        lock (_entries)
        {
            _entries.Enqueue($"{Time.Frame} {entry}");
            if (_entries.Count > Length)
                _entries.Dequeue();
        }
    }

    public override string ToString()
    {
        lock (_entries)
            return string.Join("; ", _entries);
    }
}
