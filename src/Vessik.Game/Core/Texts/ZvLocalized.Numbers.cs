using System.Globalization;

namespace Vessik.Game;

/// <summary>
/// Counts, prices, levels and remaining times, each written one way on every screen, with the separators and words of the
/// language that the texts are shown in. Russian groups digits with a no-break space and writes its own level and time words.
/// </summary>
public sealed partial class ZvLocalized
{
    private static readonly NumberFormatInfo CommaGroups = new() { NumberGroupSeparator = ",", NegativeSign = "-" };
    private static readonly NumberFormatInfo SpaceGroups = new() { NumberGroupSeparator = "\u00A0", NegativeSign = "-" };

    /// <summary>The language of the texts on screen; English before the table is up.</summary>
    private static eLanguage Shown => Table?._textLangType ?? eLanguage.US;

    private static ZvLocalized? Table => instance;

    /// <summary>A number with its thousands grouped: "1,234,567", in Russian "1 234 567".</summary>
    public static string Amount(long value) => value.ToString("#,0", Shown == eLanguage.RU ? SpaceGroups : CommaGroups);

    /// <summary>How many of a thing: "x2,400".</summary>
    public static string Count(long value) => "x" + Amount(value);

    /// <summary>A gem's, soul's or skill's level: "Lv.3".</summary>
    public string LevelText(object level) => Format("Common_Lv", level);

    /// <summary>A hero's, a piece's or the battle's level: "LV 3".</summary>
    public string LevelCapsText(object level) => Format("Common_LV", level);

    /// <summary>A level out of its highest: "Lv 3/10".</summary>
    public string LevelOfText(object level, int max) => Format("Common_LvOf", level, max);

    /// <summary>The highest level that can be reached: "MaxLv.40".</summary>
    public string MaxLevelText(int level) => Format("Common_MaxLv", level);

    /// <summary>Seconds with their unit: "1.30s".</summary>
    public string SecondsText(string seconds) => Format("Common_Seconds", seconds);

    /// <summary>
    /// A remaining time as a clock, "01:23:15" or "23:15" while less than an hour is left; a day or more leads with the days
    /// in words, "1d 03:46:35", rather than as a fourth group of digits.
    /// </summary>
    public static string TimeLeft(long seconds)
    {
        var left = Math.Max(0, seconds);
        var (days, hours, minutes, rest) = (left / 86400, left / 3600 % 24, left / 60 % 60, left % 60);
        var clock = days > 0 || hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{rest:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
        return days == 0 || Table is not { } texts ? clock : texts.Format("Common_DaysClock", days, clock);
    }
}
