namespace Vessik.Game;

/// <summary>A set of named pools. The first pool of a name wins.</summary>
public class ZvPool : Component
{
    /// <summary>The pools to fill when the set is created.</summary>
    public readonly List<PooledObject> ObjectPool = [];

    private readonly Dictionary<string, PooledObject> dicObjPool = [];

    public IEnumerable<string> Names => dicObjPool.Keys;

    public bool Has(string itemName) => dicObjPool.ContainsKey(itemName);

    /// <summary>Adds a pool to a set that has been created already, and fills it.</summary>
    public void Register(PooledObject pool)
    {
        dicObjPool.TryAdd(pool.poolItemName, pool);
        pool.Initialize(GameObject);
    }

    /// <summary>A copy under the parent (none: the scene), still switched off. An unknown name is an error and gives null.</summary>
    public GameObject? PopFromPool(string itemName, GameObject? parent = null)
    {
        if (GetPoolItem(itemName) is { } pool)
            return pool.PopFromPool(parent);
        Log.Error($"Unknown pool \"{itemName}\".");
        return null;
    }

    /// <summary>The same, for a caller that wants the copy's component.</summary>
    public T? PopFromPool<T>(string itemName, GameObject? parent = null) where T : class => PopFromPool(itemName, parent)?.Get<T>();

    /// <summary>Switches the object off and keeps it; twice is harmless. False, with the object untouched, for an unknown name.</summary>
    public bool PushToPool(string itemName, GameObject item, GameObject? parent = null)
    {
        var pool = GetPoolItem(itemName);
        pool?.PushToPool(item, parent ?? GameObject);
        return pool != null;
    }

    protected override void OnCreated()
    {
        // One broken template must not cost the pools after it.
        foreach (var pool in ObjectPool)
            Guard.Run(Register, pool);
    }

    private PooledObject? GetPoolItem(string itemName) => dicObjPool.GetValueOrDefault(itemName);
}
