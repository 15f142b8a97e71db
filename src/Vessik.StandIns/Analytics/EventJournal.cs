/*
 * Keeps analytics events twice: the latest 2000 in memory, and lines of JSON in a file. Append
 * builds an entry, then queues, formats and writes it under _lock, so both records keep the same
 * order. Write trims the file once it passes LargestSize. A failed write costs the line on disk,
 * while the entry stays in memory.
 */
using System.Globalization;

namespace Vessik.StandIns;

public sealed record JournalEntry(string Service, string Name, float? Value, EventParameters Parameters);

/// <summary>Where the three analytics services end: one JSON object a line, in the data folder. Any thread may append.</summary>
public sealed class EventJournal(DataFolder folder)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>At this size the older half of the file is dropped.</summary>
    public const int LargestSize = 1024 * 1024;

    private const int RecentCount = 2000;

    private readonly string _path = folder.PathOf(FileName);
    private readonly TimeProvider _calendar = Time.Calendar;
    private readonly Queue<JournalEntry> _recent = new();
    private readonly Lock _lock = new();
    /// <summary>
    /// Set by the first failure and not reset, so a disk that stays full gives one warning and not
    /// one for each event.
    /// </summary>
    private bool _hasWarned;

    /// <summary>The latest entries of this run, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Recent
    {
        get
        {
            // Copied under the lock, so a caller can walk the result while other threads append.
            lock (_lock)
                return [.. _recent];
        }
    }

    public void Append(string service, string name, EventParameters? parameters = null, float? value = null)
    {
        // A copy of the dictionary, so a caller that goes on to change its own doesn't alter the
        // recorded entry.
        var entry = new JournalEntry(service, name, value, parameters == null ? [] : new(parameters));
        lock (_lock)
        {
            _recent.Enqueue(entry);
            if (_recent.Count > RecentCount)
                _recent.Dequeue();
            Write(LineOf(entry));
        }
    }

    private string LineOf(JournalEntry entry)
    {
        var parameters = new JsonBody();
        foreach (var (name, value) in entry.Parameters)
            parameters.Add(name, value);
        var line = new JsonBody()
            .Add("time", _calendar.GetUtcNow().ToString("u", CultureInfo.InvariantCulture))
            .Add("service", entry.Service)
            .Add("event", entry.Name);
        if (entry.Value is { } sum)
            line.Add("value", sum);
        return line.Add("parameters", parameters) + "\n";
    }

    private void Write(string line)
    {
        try
        {
            PrivateFiles.Append(_path, line);
            if (new FileInfo(_path).Length > LargestSize)
                DropOlderHalf();
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            if (!_hasWarned)
                Log.Warning($"{FileName} can't be written: {error.Message}");
            _hasWarned = true;
        }
    }

    private void DropOlderHalf()
    {
        // Takes the last 524288 bytes, which exist because the file has just passed twice that
        // size. The cut may fall inside a line, so what is kept starts after the first newline.
        var kept = File.ReadAllBytes(_path).AsSpan(^(LargestSize / 2));
        AtomicFile.Write(_path, kept[(kept.IndexOf((byte)'\n') + 1)..]);
    }
}
