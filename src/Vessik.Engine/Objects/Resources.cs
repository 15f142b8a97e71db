namespace Vessik.Engine;

/// <summary>Templates that are loaded by path, such as the bosses. A template is a function; copying it is calling it again.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<GameObject>> _templates = [];

    private static Dictionary<string, Func<GameObject>> Templates => World.Current.Service<Resources>()._templates;

    public static void Register(string path, Func<GameObject> template) => Templates[path] = template;

    public static bool Has(string path) => Templates.ContainsKey(path);

    /// <summary>A dormant copy, to be filled in and then put into the scene. An unknown path is an error and gives null.</summary>
    public static GameObject? Build(string path)
    {
        if (Templates.TryGetValue(path, out var template))
            return template();
        Log.Error($"Unknown resource \"{path}\".");
        return null;
    }

    /// <summary>A copy that is already in the scene.</summary>
    public static GameObject? Spawn(string path) => Build(path) is { } copy ? Scene.Add(copy) : null;
}
