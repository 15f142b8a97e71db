namespace Vessik.Game;

/// <summary>One pool: switched-off copies of a template, handed out oldest first. It grows when it runs dry and never shrinks.</summary>
/// <param name="template">Builds a dormant copy. Without one, the resource at the path <paramref name="poolItemName"/> is used.</param>
/// <param name="poolCount">The copies made while the scene loads.</param>
public sealed class PooledObject(string poolItemName, Func<GameObject>? template = null, int poolCount = 0)
{
    public readonly string poolItemName = poolItemName;
    public readonly int poolCount = poolCount;

    /// <summary>The free copies, oldest first.</summary>
    public readonly List<GameObject> poolList = [];

    public void Initialize(GameObject? parent)
    {
        for (var i = 0; i < poolCount; i++)
            poolList.Add(CreateItem(parent));
    }

    /// <summary>The copy is created but not shown: callers use it before they switch it on.</summary>
    public GameObject CreateItem(GameObject? parent)
    {
        var copy = template?.Invoke() ?? Resources.Build(poolItemName)
            ?? throw new InvalidOperationException($"The pool \"{poolItemName}\" has no template.");
        copy.Name = poolItemName;
        copy.SetActive(false);
        Scene.Add(copy).SetParent(parent);
        copy.CreateWhileInactive();
        return copy;
    }

    public GameObject PopFromPool(GameObject? parent)
    {
        // A copy that was returned under another object dies with that object.
        while (poolList.Count > 0 && !poolList[0].Exists())
            poolList.RemoveAt(0);
        if (poolList.Count == 0)
            return CreateItem(parent);

        var item = poolList[0];
        poolList.RemoveAt(0);
        item.SetParent(parent);
        return item;
    }

    public void PushToPool(GameObject item, GameObject? parent)
    {
        if (poolList.Contains(item))
            return;
        item.SetParent(parent);
        item.SetActive(false);

        // Hiding may have made the object return itself.
        if (!poolList.Contains(item))
            poolList.Add(item);
    }
}
