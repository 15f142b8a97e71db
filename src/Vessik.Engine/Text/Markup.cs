/*
 * Turns tagged text into a flat list of characters that carry their complete style. ParseUntil
 * walks the text and calls itself for an opening tag; the text is passed by reference, so the
 * outer call goes on where the inner one stopped. Apply derives the inner style from the outer
 * one, and returning is all it takes to restore the outer style.
 */
using System.Globalization;
using System.Text;

namespace Vessik.Engine;

/// <summary>One character of a text, with the tags that cover it.</summary>
/// <param name="Size">In pixels; 0 where no tag sets it.</param>
internal readonly record struct StyledChar(int CodePoint, Color? Color, float Size, bool Italic);

/// <summary>Reads the tags color, size, i and b. Anything else in angle brackets is plain text.</summary>
public static class Markup
{
    // The names are tuned to the game's palette: pure red or blue is hard to read on violet.
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> Named = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0xa4a2b8),
        ["gray"] = Color.Hex(0xa4a2b8),
        ["silver"] = Color.Hex(0xc5cbdc),
        ["red"] = Color.Hex(0xff5a52),
        ["orange"] = Color.Hex(0xffa030),
        ["yellow"] = Color.Hex(0xffe066),
        ["lime"] = Color.Hex(0x9cf05a),
        ["green"] = Color.Hex(0x5fd84a),
        ["cyan"] = Color.Hex(0x5fe8ff),
        ["aqua"] = Color.Hex(0x5fe8ff),
        ["lightblue"] = Color.Hex(0x94e2ff),
        ["blue"] = Color.Hex(0x4fa8ff),
        ["purple"] = Color.Hex(0xc07aff),
        ["magenta"] = Color.Hex(0xff6fe0),
        ["brown"] = Color.Hex(0xa8653a),
    }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        var characters = new List<StyledChar>();
        Parse(text, characters);
        return string.Concat(characters.Select(character => char.ConvertFromUtf32(character.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<StyledChar> output) => ParseUntil("", ref text, default, output);

    private static void ParseUntil(ReadOnlySpan<char> closer, ref ReadOnlySpan<char> text, StyledChar style, List<StyledChar> output)
    {
        while (!text.IsEmpty)
        {
            // A bracket that is not closed, or a pair with nothing between, stays plain text.
            if (text[0] == '<' && text.IndexOf('>') is var end and > 1)
            {
                var tag = text[1..end];
                // For color="red" the name is color, and Apply gets red once the equals sign and
                // the quotes are trimmed.
                var name = tag.Contains('=') ? tag[..tag.IndexOf('=')] : tag;
                if (name is "/color" or "/size" or "/i" or "/b")
                {
                    text = text[(end + 1)..];
                    if (name[1..].SequenceEqual(closer))
                        return;
                    // A closing tag that doesn't match the innermost open one is swallowed. With b
                    // opened and then i, a closing b changes nothing and the text stays italic
                    // until i is closed.
                    continue;
                }
                if (Apply(name, tag[name.Length..].Trim("=\"' "), style) is { } inner)
                {
                    text = text[(end + 1)..];
                    ParseUntil(name, ref text, inner, output);
                    continue;
                }
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still advances and Strip can convert the result back. Dropping the carriage return
            // leaves a Windows line end as one newline.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                output.Add(style with { CodePoint = rune.Value == '\t' ? ' ' : rune.Value });
        }
    }

    /// <summary>
    /// Null means that the name is unknown or the value can't be read; the tag then stays visible
    /// as text, as a size of "big" does. The b tag leaves the style alone, but is still consumed.
    /// </summary>
    private static StyledChar? Apply(ReadOnlySpan<char> name, ReadOnlySpan<char> value, StyledChar style) => name switch
    {
        "color" when Named.TryGetValue(value, out var color) || Color.TryParse(value, out color) => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        "i" => style with { Italic = true },
        "b" => style,
        _ => null,
    };
}
