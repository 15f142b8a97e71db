using System.Globalization;

namespace Vessik.Game;

/// <summary>Dates as they are stored in save blocks and preferences, the same in every culture.</summary>
public static class DayText
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Today => Write(Time.LocalNow.Date);

    public static string Write(DateTime moment) => moment.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>An empty or unreadable text is earlier than any date.</summary>
    public static DateTime Read(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : DateTime.MinValue;

    public static bool IsBeforeToday(string text) => Util.IsDifferentDay(Read(text));
}
