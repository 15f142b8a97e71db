using System.Globalization;

namespace Vessik.Game;

/// <summary>Every text of the game by key, in the player's language. It must wake before any screen of its scene.</summary>
public sealed partial class ZvLocalized : Component
{
    /// <summary>Taken from the system when the table is created, unless it was preset.</summary>
    public eLanguage _langType;

    /// <summary>The column that the texts come from: the language's own, or English where no font can show it.</summary>
    private eLanguage _textLangType;

    private readonly Dictionary<string, Localized> _localDic = [];

    public static ZvLocalized instance { get => field.OrNull()!; private set; }

    public static ZvLocalized Template() => new GameObject(nameof(ZvLocalized)).Add<ZvLocalized>();

    public eLanguage GetLanguage() => _langType;

    public bool HasText(string indexName) => _localDic.ContainsKey(indexName);

    /// <summary>An unknown key is an error and shows itself.</summary>
    public string GetText(string indexName)
    {
        if (!HasText(indexName))
            Log.Error($"Unknown text key \"{indexName}\".");
        return GetTextOrKey(indexName);
    }

    /// <summary>For what may be a key or a finished text, such as the title of a mail from the server.</summary>
    public string GetTextOrKey(string indexName) => _localDic.TryGetValue(indexName, out var row) ? row.In(_textLangType) : indexName;

    /// <summary>The text with its placeholders filled.</summary>
    public string Format(string indexName, params ReadOnlySpan<object?> parts) =>
        string.Format(CultureInfo.InvariantCulture, GetText(indexName), parts);

    public string GetUnitName(eSoulUnit soulType) => GetText("Boss_" + soulType);

    protected override void OnCreated()
    {
        instance = this;
        if (_langType == eLanguage.None)
            _langType = LanguageFor(Util.DeviceLanguage);
        _textLangType = Scripts.Readable(_langType);
        foreach (var row in LocalizedList.Load()._localList)
            _localDic.TryAdd(row.idxname, row);
    }

    protected override void OnFirstFrame() => Scripts.TellOnce();

    internal static eLanguage LanguageFor(SystemLanguage system) => system switch
    {
        SystemLanguage.Korean => eLanguage.KR,
        SystemLanguage.Russian => eLanguage.RU,
        SystemLanguage.ChineseSimplified => eLanguage.CN_S,
        SystemLanguage.ChineseTraditional or SystemLanguage.Chinese => eLanguage.CN_T,
        SystemLanguage.Japanese => eLanguage.JP,
        _ => eLanguage.US,
    };
}
