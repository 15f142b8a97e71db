namespace Vessik.Engine;

/// <summary>The entries behind <see cref="Prefs"/> and when they are written. Without a data folder they live in memory only.</summary>
internal sealed class PrefStore : IStepper, IFlushable, IDisposable
{
    private const int SaveDelaySteps = 3 * World.StepsPerSecond;

    private readonly string? _path = World.Current.Find<DataFolder>()?.PathOf(PrefFile.Name);
    private readonly Dictionary<string, object> _entries;
    private Task _writing = Task.CompletedTask;
    private volatile bool _unsaved;
    private volatile StorageFault _fault;
    private volatile int _failures;
    private bool _failing;
    private int _stepsUnsaved;

    public PrefStore() => _entries = _path == null ? [] : PrefFile.Load(_path);

    public Phase Phase => Phase.EndOfFrame;
    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>Why the last write failed; <see cref="StorageFault.None"/> once one has succeeded.</summary>
    public StorageFault Fault => _fault;

    /// <summary>How many writes have failed in this run.</summary>
    public int Failures => _failures;

    public object? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value.Equals(Get(key)))
            return;
        _entries[key] = value;
        _unsaved = true;
    }

    public void Delete(string key)
    {
        if (_entries.Remove(key))
            _unsaved = true;
    }

    public void Clear()
    {
        _entries.Clear();
        _unsaved = true;
    }

    public void Step()
    {
        if (_unsaved && ++_stepsUnsaved >= SaveDelaySteps)
            Save(mirrored: false);
    }

    /// <summary>
    /// Writes now. The previous copy is made the same, so that what was asked to reach the disk at once, often something that
    /// the server has already counted as given, outlives damage to either file.
    /// </summary>
    public void Save() => Save(mirrored: true);

    private void Save(bool mirrored)
    {
        if (!_unsaved)
            return;
        _unsaved = false;
        _stepsUnsaved = 0;
        if (_path != null)
            _writing = WriteAfter(_writing, _path, [.. _entries], mirrored);
    }

    /// <summary>
    /// Writes on the caller's thread, after any write under way, and tells whether every entry is on disk when it returns: for
    /// what must be stored before anything else may say that it is done. Refused, the entries stay and are tried again later.
    /// </summary>
    public bool SaveNow()
    {
        _writing.Wait();
        if (!_unsaved)
            return true;
        _unsaved = false;
        _stepsUnsaved = 0;
        return _path == null || Write(_path, [.. _entries], mirrored: true);
    }

    public void Flush()
    {
        _writing.Wait();
        Save();
        _writing.Wait();
    }

    public void Dispose() => _writing.Wait();

    private async Task WriteAfter(Task earlier, string path, KeyValuePair<string, object>[] entries, bool mirrored)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        Write(path, entries, mirrored);
    }

    private bool Write(string path, KeyValuePair<string, object>[] entries, bool mirrored)
    {
        try
        {
            PrefFile.Save(path, entries, mirrored);
        }
        catch (Exception error) when (AtomicFile.IsFailure(error))
        {
            // Kept in memory and tried again after the usual delay: the disk may have room by then. One line says so.
            _unsaved = true;
            _fault = StorageFaults.Of(error, Path.GetDirectoryName(path)!);
            _failures++;
            if (!_failing)
                Log.Warning($"The preferences could not be written, and will be tried again: {error.Message}");
            _failing = true;
            return false;
        }
        if (_failing)
            Log.Info("The preferences are written again.");
        _failing = false;
        _fault = StorageFault.None;
        return true;
    }
}
