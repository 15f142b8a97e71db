using System.Text;
using System.Text.Json;

namespace Vessik.Protocol;

/// <summary>
/// Reads and writes plain records: public fields under their exact names, base fields first, free of any culture.
/// A field marked <see cref="System.Text.Json.Serialization.JsonIgnoreAttribute"/> takes no part.
/// </summary>
public static class Json
{
    /// <summary>Unknown keys are ignored; an absent or null text, record, list or array becomes an empty one.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not have the shape of <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text)
    {
        using JsonDocument document = JsonDocument.Parse(text);
        return Read<T>(document.RootElement);
    }

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Null)
        {
            throw new JsonException($"Expected {typeof(T).Name}, found null.");
        }
        return (T)RecordReader.Read(element, typeof(T));
    }

    /// <summary>As <see cref="Read{T}(string)"/>, but gives null for a text that cannot be read.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Compact JSON that escapes nothing it does not have to.</summary>
    public static string Write(object? value)
    {
        var text = new StringBuilder();
        RecordWriter.Write(text, value);
        return text.ToString();
    }
}
