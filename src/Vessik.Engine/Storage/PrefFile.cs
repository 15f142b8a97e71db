using System.Buffers;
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
        Converters = { new TextInPieces() },
    };

    private static readonly JsonWriterOptions Writing = new() { Indented = Format.WriteIndented, Encoder = Format.Encoder };

    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Texts { get; init; }

    /// <summary>
    /// A damaged file is set aside, never overwritten. In its place, or when it is missing, the previous one is read: each save
    /// keeps the file that it replaces. With neither, the preferences are empty.
    /// </summary>
    public static Dictionary<string, object> Load(string path)
    {
        if (Directory.Exists(path))
        {
            Log.Warning($"The preferences are a folder, not a file; it is kept as {SetAside(path)}.");
        }
        else if (File.Exists(path))
        {
            try
            {
                return Read(path);
            }
            catch (Exception error) when (error is JsonException || AtomicFile.IsFailure(error))
            {
                Log.Warning($"The preferences can't be read ({error.Message}); the file is kept as {SetAside(path)}.");
            }
        }

        var previous = PreviousOf(path);
        if (!File.Exists(previous))
            return [];
        try
        {
            var entries = Read(previous);
            Log.Warning($"The preferences are read from their previous copy, {previous}.");
            return entries;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFailure(error))
        {
            Log.Warning($"The previous copy of the preferences can't be read either ({error.Message}).");
            return [];
        }
    }

    /// <summary>Keeps the file that it replaces as the previous copy; mirrored, it writes that copy anew as well.</summary>
    public static void Save(string path, KeyValuePair<string, object>[] entries, bool mirrored = false)
    {
        var file = new PrefFile { Ints = Section<int>(entries), Floats = Section<float>(entries), Texts = Section<string>(entries) };
        // Into a buffer of its own: the serializer's would come from the shared pool, which keeps one as large as the file for
        // every thread that has saved.
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, Writing))
            JsonSerializer.Serialize(writer, file, Format);
        AtomicFile.Write(path, bytes.WrittenSpan, previous: PreviousOf(path));
        if (mirrored)
            AtomicFile.Write(PreviousOf(path), bytes.WrittenSpan);
    }

    /// <summary>The file that the last save replaced.</summary>
    public static string PreviousOf(string path) => path + ".previous";

    private static Dictionary<string, object> Read(string path)
    {
        var entries = new Dictionary<string, object>();
        var file = JsonSerializer.Deserialize<PrefFile>(File.ReadAllBytes(path), Format) ?? throw new JsonException("It holds nothing.");
        Copy(file.Ints, entries);
        Copy(file.Floats, entries);
        Copy(file.Texts, entries);
        return entries;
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
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Escapes a long text a piece at a time. The cached design document is one such; escaped whole, it would take a shared
    /// buffer six times its length, which the pool then keeps for the thread.
    /// </summary>
    private sealed class TextInPieces : JsonConverter<string>
    {
        private const int PieceLength = 4096;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString()!;

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            if (value.Length <= PieceLength)
            {
                writer.WriteStringValue(value);
                return;
            }
            for (var start = 0; start < value.Length; start += PieceLength)
            {
                var end = Math.Min(start + PieceLength, value.Length);
                writer.WriteStringValueSegment(value.AsSpan(start..end), isFinalSegment: end == value.Length);
            }
        }

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);
    }
}
