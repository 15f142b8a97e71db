using System.Text.RegularExpressions;

namespace Vessik.Playtest;

/// <summary>What can be wrong with the text table, whatever screen shows it. Each finding is one line.</summary>
public static partial class TextTableCheck
{
    public static IEnumerable<string> MissingCells(IEnumerable<Localized> rows) =>
        from row in rows
        from language in Languages.ByTag.Values
        where string.IsNullOrWhiteSpace(row.Cell(language))
        select $"{row.idxname} has no {language} text";

    /// <summary>A translation may put placeholders and tags in another order, but must have the same ones.</summary>
    public static IEnumerable<string> DifferingPlaceholders(IEnumerable<Localized> rows) =>
        from row in rows
        from language in Languages.ByTag.Values
        let english = MarksOf(row.In(eLanguage.US))
        let translated = MarksOf(row.In(language))
        where translated != english
        select $"{row.idxname} has \"{translated}\" in {language} but \"{english}\" in English";

    /// <summary>Depends on the fonts that this machine has.</summary>
    public static IEnumerable<string> MissingGlyphs(IEnumerable<string> texts) =>
        from character in texts.SelectMany(text => text.EnumerateRunes()).Distinct()
        where character.Value != '\n' && !Font.Heavy.CanShow(character.Value)
        select $"No font has U+{character.Value:X4} \"{character}\"";

    private static string MarksOf(string text) => string.Concat(Marks.Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}|[{}]|</?(color|size|i|b)\b[^>]*>")]
    private static partial Regex Marks { get; }
}
