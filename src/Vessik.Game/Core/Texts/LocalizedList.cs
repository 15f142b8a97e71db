using System.Text.Json;

namespace Vessik.Game;

/// <summary>One text in every language. A null cell has not been translated and reads as English; an empty one shows nothing.</summary>
public sealed record Localized(string idxname, string? US, string? KR, string? CN_T, string? CN_S, string? JP, string? RU)
{
    public string In(eLanguage language) => Cell(language) ?? US ?? "";

    public string? Cell(eLanguage language) => language switch
    {
        eLanguage.US => US,
        eLanguage.CN_T => CN_T,
        eLanguage.CN_S => CN_S,
        eLanguage.JP => JP,
        eLanguage.RU => RU,
        _ => KR,
    };
}

/// <summary>The "LocalizedText" table: the files of <c>content/text</c>, one an area, joined in the order of their names.</summary>
public sealed class LocalizedList
{
    public readonly List<Localized> _localList = [];

    public static LocalizedList Load()
    {
        var table = new LocalizedList();
        foreach (var file in Content.List("text", "*.json"))
            table._localList.AddRange(Content.Parse(file, ReadRows));
        return table;
    }

    private static List<Localized> ReadRows(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Select(ReadRow)];
    }

    private static Localized ReadRow(JsonProperty row)
    {
        return new Localized(row.Name, Cell("US"), Cell("KR"), Cell("CN_T"), Cell("CN_S"), Cell("JP"), Cell("RU"));

        string? Cell(string column) => row.Value.TryGetProperty(column, out var cell) ? cell.GetString() : null;
    }
}
