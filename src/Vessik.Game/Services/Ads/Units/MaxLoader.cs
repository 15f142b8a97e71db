namespace Vessik.Game;

/// <summary>Keeps an ad loaded for each unit id of one kind, trying a failed load again a few times.</summary>
internal sealed class MaxLoader : IDisposable
{
    private const int RetryCount = 5;

    private readonly List<string> _ids;
    private readonly HashSet<string> _loadedTable = [];
    private readonly Dictionary<string, int> _errorTable = [];

    public MaxLoader(IFullScreenAds ads, List<string> ids)
    {
        (Ads, _ids) = (ads, ids);
        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
    }

    public IFullScreenAds Ads { get; }

    /// <summary>The first id in list order that holds an ad.</summary>
    public string? FirstLoaded => _ids.Find(_loadedTable.Contains);

    public static string NetworkName(string id) => "Max:" + id;

    public void Request()
    {
        foreach (var id in _ids)
        {
            _errorTable[id] = 0;
            if (!_loadedTable.Contains(id))
                Ads.Load(id);
        }
    }

    public void MarkUsed(string id) => _loadedTable.Remove(id);

    /// <summary>Requests loads and waits, in real time, for the first one; then runs the action either way.</summary>
    public IEnumerator<Wait> WaitForLoad(float limitSeconds, Action then)
    {
        Request();
        for (var elapsed = 0f; _loadedTable.Count == 0 && elapsed < limitSeconds; elapsed += Time.RealDelta)
            yield return Wait.EndOfFrame;
        then();
    }

    public void Dispose()
    {
        Ads.Loaded -= OnLoaded;
        Ads.LoadFailed -= OnLoadFailed;
    }

    private void OnLoaded(string id)
    {
        if (!_ids.Contains(id))
            return;
        _loadedTable.Add(id);
        _errorTable[id] = 0;
    }

    private void OnLoadFailed(string id, int code)
    {
        var failures = _errorTable[id] = _errorTable.GetValueOrDefault(id) + 1;
        var retries = failures < RetryCount && _ids.Contains(id);
        Log.Info($"The ad {id} failed to load with code {code}; {(retries ? "trying again" : "giving up")}.");
        if (retries)
            Ads.Load(id);
    }
}
