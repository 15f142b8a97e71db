using System.Globalization;

namespace Vessik.Game;

/// <summary>
/// Counts, prices and remaining times, with the separators and words of the language that the texts are shown in. Russian
/// groups digits with a no-break space, writes decimals with a comma and has its own time words; the other languages group
/// with a comma and write a decimal point.
/// </summary>
public sealed partial class ZvLocalized
{
    private static readonly NumberFormatInfo PointDecimals = new() { NumberGroupSeparator = ",", NumberDecimalSeparator = ".", NegativeSign = "-" };
    private static readonly NumberFormatInfo CommaDecimals = new() { NumberGroupSeparator = "\u00A0", NumberDecimalSeparator = ",", NegativeSign = "-" };

    /// <summary>Numbers written as the language on screen writes them.</summary>
    private static NumberFormatInfo Separators => Shown == eLanguage.RU ? CommaDecimals : PointDecimals;

    /// <summary>The language of the texts on screen; English before the table is up.</summary>
    private static eLanguage Shown => Table?._textLangType ?? eLanguage.US;

    private static ZvLocalized? Table => instance;

    /// <summary>A number with its thousands grouped: "1,234,567", in Russian "1 234 567".</summary>
    public static string Amount(long value) => value.ToString("#,0", Separators);

    /// <summary>
    /// A number with a fraction, thousands grouped: "1,234.5", in Russian "1 234,5". The pattern says how many decimals show:
    /// "0.##" at most two, "0.00" always two, "0" none.
    /// </summary>
    public static string Decimal(double value, string pattern = "0.##") => value.ToString("#,0" + pattern[1..], Separators);

    /// <summary>
    /// A number as a pattern writes it, with no thousands grouped and the language's decimal point or comma: "#.##" writes 0.76
    /// as ".76" and 0 as nothing, "G7" up to seven significant digits.
    /// </summary>
    public static string Plain(double value, string pattern) => value.ToString(pattern, Separators);

    /// <summary>How many of a thing: "x2,400".</summary>
    public static string Count(long value) => "x" + Amount(value);

    /// <summary>A whole number of days with the short day word: "9d", in Russian "9 д".</summary>
    public string DaysText(long days) => Format("Common_CountUnit", Amount(days), GetText("Package_day"));

    /// <summary>A count before the words that name it: "12 done so far", in Korean "12회 강화함".</summary>
    public string CountWordsText(long count, string wordsKey) => Format("Common_CountWords", Amount(count), GetText(wordsKey));

    /// <summary>A caption and its value, joined alike in every language: "Time left: 03:46".</summary>
    public string CaptionedText(string captionKey, object value) => $"{GetText(captionKey)}: {value}";
}
