namespace Vessik.Game;

/// <summary>
/// The few texts of the title screen, in English, Korean and Chinese. They ship with the game and are read before the game's own
/// table, so that the first screen can speak even when the rest of the start-up goes wrong.
/// </summary>
public sealed class BuiltinLocalization
{
    public static readonly string _assetName = "BuiltinLocalization";
    public static readonly string _extention = "asset";

    private static BuiltinLocalization? _instance;

    /// <summary>As the settings file lists them.</summary>
    public List<LocalizedObject>? _localizedRows;

    private readonly Dictionary<string, LocalizedObject> _localizedTable = [];

    /// <summary>Read on first use and kept; null when the game ships without the file.</summary>
    public static BuiltinLocalization? Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = Util.LoadAsset<BuiltinLocalization>(_assetName);
                _instance?.Init();
            }
            return _instance;
        }
    }

    /// <summary>A key shown twice is a fault of the file: the rows before it are kept.</summary>
    public void Init()
    {
        if (_localizedRows == null)
            return;
        foreach (var row in _localizedRows)
        {
            if (!_localizedTable.TryAdd(row._key, row))
            {
                Log.Error($"The start-up texts have the key \"{row._key}\" twice.");
                return;
            }
        }
    }

    /// <summary>An unknown key shows itself. A language without a column of its own reads English, which is better than a key.</summary>
    public string GetValue(string key)
    {
        if (!_localizedTable.TryGetValue(key, out var row))
            return key;
        return Util.ShownLanguage switch
        {
            SystemLanguage.Korean => row._kor,
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row._zho,
            _ => row._eng,
        };
    }

    public sealed class LocalizedObject
    {
        public string _key = "";
        public string _eng = "";
        public string _kor = "";
        public string _zho = "";
    }
}
