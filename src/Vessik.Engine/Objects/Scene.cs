namespace Vessik.Engine;

/// <summary>The loaded scene. A scene is a function that returns its root objects, which wake in that order.</summary>
public static class Scene
{
    public static string Name => Graph.SceneName;
    public static IReadOnlyList<GameObject> Roots => Graph.Roots;

    private static SceneGraph Graph => World.Current.Graph;

    public static void Register(string name, Func<IEnumerable<GameObject>> build) => Graph.Scenes[name] = build;

    /// <summary>Replaces the scene once this frame has ended.</summary>
    public static void Load(string name)
    {
        if (Graph.Scenes.ContainsKey(name))
            Graph.NextScene = name;
        else
            Log.Error($"Unknown scene \"{name}\".");
    }

    /// <summary>Puts a dormant object into the scene as a root; if it is switched on, it wakes inside this call.</summary>
    public static GameObject Add(GameObject root)
    {
        root.SetParent(null);
        if (!root.IsSceneRoot && !root.IsDestroyed)
            Graph.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Makes an object a root that no scene load destroys.</summary>
    public static GameObject KeepAcrossLoads(GameObject root)
    {
        Add(root).SurvivesSceneLoads = true;
        return root;
    }

    /// <summary>Searches the whole scene; not for per-frame code.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Roots.Where(root => includeInactive || root.ActiveSelf).ToList().SelectMany(root => root.GetAllInChildren<T>(includeInactive));
}
