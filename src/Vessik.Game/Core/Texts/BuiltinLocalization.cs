namespace Vessik.Game;

/// <summary>The few texts of the screens before the game table exists. Other languages see the key, so keys are readable English.</summary>
public sealed class BuiltinLocalization
{
    private const string _assetName = "BuiltinLocalization";

    public List<LocalizedObject> _localizedRows = [];

    private readonly Dictionary<string, LocalizedObject> _localizedTable = [];

    /// <summary>Null when the asset is missing.</summary>
    public static BuiltinLocalization? Instance
    {
        get
        {
            if (field == null)
            {
                field = Util.LoadAsset<BuiltinLocalization>(_assetName);
                field?.Init();
            }
            return field;
        }
    }

    public void Init()
    {
        foreach (var row in _localizedRows)
            _localizedTable.Add(row._key, row);
    }

    public string GetValue(string key) => !_localizedTable.TryGetValue(key, out var row) ? key : Util.DeviceLanguage switch
    {
        SystemLanguage.Korean => row._kor,
        SystemLanguage.English => row._eng,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row._zho,
        _ => key,
    };

    public sealed class LocalizedObject
    {
        public string _key = "";
        public string _eng = "";
        public string _kor = "";
        public string _zho = "";
    }
}
