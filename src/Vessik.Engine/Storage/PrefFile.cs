using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vessik.Engine;

/// <summary>The preferences on disk: a JSON object with a section for each type.</summary>
internal sealed class PrefFile
{
    public const string Name = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Texts { get; init; }

    /// <summary>A damaged file is set aside, never overwritten, and reads as empty.</summary>
    public static Dictionary<string, object> Load(string path)
    {
        var entries = new Dictionary<string, object>();
        if (!File.Exists(path))
            return entries;
        try
        {
            var file = JsonSerializer.Deserialize<PrefFile>(File.ReadAllBytes(path), Format) ?? throw new JsonException("It holds nothing.");
            Copy(file.Ints, entries);
            Copy(file.Floats, entries);
            Copy(file.Texts, entries);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFailure(error))
        {
            Log.Warning($"The preferences can't be read ({error.Message}); the file is kept as {SetAside(path)}.");
        }
        return entries;
    }

    public static void Save(string path, KeyValuePair<string, object>[] entries)
    {
        var file = new PrefFile { Ints = Section<int>(entries), Floats = Section<float>(entries), Texts = Section<string>(entries) };
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(file, Format));
    }

    private static void Copy<T>(Dictionary<string, T> section, Dictionary<string, object> entries)
    {
        foreach (var (key, value) in section)
        {
            if (value != null)
                entries[key] = value;
        }
    }

    private static Dictionary<string, T> Section<T>(KeyValuePair<string, object>[] entries) =>
        entries.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
