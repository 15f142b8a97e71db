namespace Vessik.Game;

/// <summary>The game's small stored values. Writes reach the disk when the preferences are flushed.</summary>
public static class PlayerPrefEx
{
    private const string SchemaKey = "_playerPrefEx";

    private static string _playerPrefEx = "0.0.10";

    /// <summary>Wipes every preference that was stored under another schema version.</summary>
    public static void init()
    {
        if (getString(SchemaKey) == _playerPrefEx)
            return;
        Prefs.DeleteAll();
        setString(SchemaKey, _playerPrefEx);
    }

    public static void setPrefVersion(string ver) => _playerPrefEx = ver;

    public static string getPrefVersion() => _playerPrefEx;

    public static void setInt(string key, int value) => Prefs.SetInt(key, value);

    public static int getInt(string key, int defaultInt = 0) => Prefs.GetInt(key, defaultInt);

    public static void setString(string key, string value) => Prefs.SetString(key, value);

    public static string getString(string key) => Prefs.GetString(key, "");

    public static void setClass<T>(string key, T value) => ObjectToStr(key, value);

    public static T? getClass<T>(string key, T? defaultValue = null) where T : class =>
        getString(key) is { Length: > 0 } stored ? StoredValue.Decode<T>(stored) : defaultValue;

    public static void setList<T>(string key, List<T> list) => ObjectToStr(key, list);

    /// <summary>Null when nothing is stored.</summary>
    public static List<T>? getList<T>(string key) => getClass<List<T>>(key);

    public static void setDic<K, V>(string key, Dictionary<K, V> dictionary) where K : notnull =>
        setList(key, dictionary.Select(pair => new Entry<K, V> { key = pair.Key, value = pair.Value }).ToList());

    /// <summary>Empty when nothing is stored.</summary>
    public static Dictionary<K, V> getDic<K, V>(string key) where K : notnull =>
        (getList<Entry<K, V>>(key) ?? []).ToDictionary(entry => entry.key, entry => entry.value);

    /// <summary>Stores the value and returns the stored text.</summary>
    public static string ObjectToStr<T>(string key, T value)
    {
        var text = StoredValue.Encode(value);
        setString(key, text);
        return text;
    }

    /// <summary>As <see cref="getClass"/>, but a value of another type reads as null.</summary>
    public static T? StrToObject<T>(string key) where T : class
    {
        try
        {
            return getClass<T>(key);
        }
        catch (InvalidCastException)
        {
            return null;
        }
    }

    private sealed class Entry<K, V>
    {
        public K key = default!;
        public V value = default!;
    }
}
