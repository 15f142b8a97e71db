using System.CommandLine;

namespace Vessik.Playtest;

/// <summary>Lets scenarios that were written in English run in any of the game's languages.</summary>
public static class Languages
{
    /// <summary>The system language that selects each column of the text table.</summary>
    public static IReadOnlyDictionary<string, eLanguage> ByTag { get; } = new OrderedDictionary<string, eLanguage>
    {
        ["en"] = eLanguage.US,
        ["ko"] = eLanguage.KR,
        ["zh-Hant"] = eLanguage.CN_T,
        ["zh-Hans"] = eLanguage.CN_S,
        ["ja"] = eLanguage.JP,
        ["ru"] = eLanguage.RU,
    };

    /// <summary>The language of every scenario that names none.</summary>
    public static string Default { get; set; } = "en";

    /// <summary>
    /// Which characters the fonts of the played machine have. Runs play one with every font, so that they read the same
    /// everywhere; pictures use this machine's own, so that they show what a player here would see.
    /// </summary>
    public static Func<int, bool> Drawable { get; set; } = static _ => true;

    private static ILookup<string, Localized> RowsByEnglish =>
        field ??= LocalizedList.Load()._localList.Concat(StartUpRows()).ToLookup(row => Markup.Strip(row.In(eLanguage.US)));

    /// <summary>The text itself, and what the table makes of it in the default language.</summary>
    public static string[] WordingsOf(string english) => ByTag[Default] is var language and not eLanguage.US
        ? [english, .. RowsByEnglish[english].Select(row => Markup.Strip(row.In(language)))]
        : [english];

    /// <summary>The title screen's own texts, with English wherever they have no column.</summary>
    private static IEnumerable<Localized> StartUpRows() =>
        BuiltinLocalization.Instance?._localizedRows?.Select(row => new Localized(row._key, row._eng, row._kor, null, row._zho, null, null)) ?? [];

    internal static Option<string> Option(string description) =>
        new Option<string>("--language") { Description = description }.AcceptOnlyFromAmong([.. ByTag.Keys]);
}
