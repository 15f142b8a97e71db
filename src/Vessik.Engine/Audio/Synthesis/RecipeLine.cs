using System.Globalization;

namespace Vessik.Engine;

/// <summary>One line of a recipe or a score: plain words, and settings written <c>name=value</c>.</summary>
internal sealed class RecipeLine
{
    private readonly int _number;
    private readonly Dictionary<string, string> _settings = [];

    private RecipeLine(int number, string[] tokens)
    {
        _number = number;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            _settings[pair[0]] = pair[1];
    }

    public string[] Words { get; }
    public string Keyword => Word(0);

    /// <summary>Skips blank lines and those that begin with "#".</summary>
    public static List<RecipeLine> ReadAll(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.TrimEntries).Index()
            .Where(line => line.Item != "" && line.Item[0] != '#')
            .Select(line => new RecipeLine(line.Index + 1, line.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries))),
    ];

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("A word is missing.");

    /// <summary>Reading a setting uses it up, so that <see cref="RejectUnread"/> can find the misspelt ones.</summary>
    public string? Text(string name) => _settings.Remove(name, out var value) ? value : null;

    public float? Number(string name) => Text(name) is { } text ? Value(text) : null;

    public float[] Numbers(string name) => Text(name) is { } text ? Array.ConvertAll(text.Split(','), Value) : [];

    public Curve? Curve(string name) => Text(name) is { } text ? new Curve(Array.ConvertAll(text.Split('>'), Value)) : null;

    /// <summary>A number, or the frequency of a note such as "A4", "C#5" or "Bb2".</summary>
    public float Value(string text)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        if (text is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '9' and var octave] || accidental is not ("" or "#" or "b"))
            throw Error($"\"{text}\" is neither a number nor a note.");
        var semitone = "C D EF G A B".IndexOf(letter) + (accidental == "#" ? 1 : accidental == "b" ? -1 : 0);
        return 440 * MathF.Pow(2, octave - '4' + (semitone - 9) / 12f);
    }

    public void RejectUnread()
    {
        if (_settings.Count > 0)
            throw Error($"Unknown setting \"{_settings.Keys.First()}\".");
    }

    public FormatException Error(string message) => new($"Line {_number}: {message}");
}

/// <summary>A value that glides through evenly spaced points, written <c>900&gt;300&gt;200</c>.</summary>
internal sealed class Curve(params float[] points)
{
    /// <summary>Between positive points it moves by equal ratios, which is how the ear hears pitch.</summary>
    public float At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        var (from, to) = (points[index], points[Math.Min(index + 1, points.Length - 1)]);
        return from > 0 && to > 0 ? from * MathF.Pow(to / from, place - index) : float.Lerp(from, to, place - index);
    }
}
