namespace Vessik.Game;

/// <summary>
/// The stored form of a record or a list: Base64 of a zero-padded buffer that holds the type's name and then the fields.
/// The name is only compared with the type asked for; stored bytes never decide what gets built.
/// </summary>
internal static class StoredValue
{
    public static string Encode<T>(T value)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write(typeof(T).ToString());
        writer.Write(value == null ? "" : Json.Write(value));

        // The whole buffer, which a memory stream grows to 256 bytes and then by doubling.
        return Convert.ToBase64String(buffer.GetBuffer());
    }

    /// <exception cref="InvalidCastException">A value of another type is stored.</exception>
    public static T? Decode<T>(string text) where T : class
    {
        using var reader = new BinaryReader(new MemoryStream(Convert.FromBase64String(text)));
        var (typeName, fields) = (reader.ReadString(), reader.ReadString());
        if (typeName != typeof(T).ToString())
            throw new InvalidCastException($"The stored value is not a {typeof(T)}.");
        return fields.Length == 0 ? null : Json.Read<T>(fields);
    }
}
