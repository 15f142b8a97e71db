namespace Vessik.Engine;

/// <summary>The sounds and the music under <c>content/audio</c>, by name.</summary>
public static class AudioClips
{
    private static readonly Lazy<Dictionary<string, AudioClip>> ByName = new(Load);
    private static readonly HashSet<AudioClip> Music = [];

    public static IReadOnlyCollection<AudioClip> All => ByName.Value.Values;

    public static bool Has(string name) => ByName.Value.ContainsKey(name);

    /// <summary>Whether the clip is a piece of the score rather than an effect.</summary>
    public static bool IsMusic(AudioClip clip) => ByName.IsValueCreated && Music.Contains(clip);

    /// <summary>An unknown name is an error and gives null.</summary>
    public static AudioClip? Get(string name)
    {
        if (ByName.Value.TryGetValue(name, out var clip))
            return clip;
        Log.Error($"Unknown sound \"{name}\".");
        return null;
    }

    private static Dictionary<string, AudioClip> Load()
    {
        var effects = Content.List("audio", "*.sounds").SelectMany(path => Content.Parse(path, SoundRecipe.ReadAll));
        var music = Content.List("audio", "*.score").Select(path => Content.Parse(path, ScoreReader.Read).ToClip()).ToList();
        Music.UnionWith(music);
        return effects.Concat(music).ToDictionary(clip => clip.Name);
    }
}
