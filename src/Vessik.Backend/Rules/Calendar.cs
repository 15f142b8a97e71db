using System.Globalization;

namespace Vessik.Backend;

/// <summary>The server's days, which turn at midnight UTC.</summary>
internal static class Calendar
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    public static int DayOf(long moment) => (int)(moment / Day);

    public static long StartOf(int day) => (long)day * Day;

    public static string Text(long moment) =>
        DateTimeOffset.FromUnixTimeSeconds(moment).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A day as the number yyyyMMdd.</summary>
    public static int Key(int day)
    {
        DateTime date = DateTime.UnixEpoch.AddDays(day);
        return date.Year * 10000 + date.Month * 100 + date.Day;
    }

    /// <summary>When the daily allowances are next renewed.</summary>
    public static long DayEnd(this Call call) => StartOf(call.Today + 1);

    /// <summary>Seasons and events are counted from the account's first day, so that nobody starts at the tail of one.</summary>
    public static (int Number, int FirstDay) Cycle(this Call call, int lengthInDays)
    {
        int firstDay = DayOf(call.Account.CreatedAt);
        int passed = Math.Max(0, call.Account.LastDay - firstDay) / lengthInDays;
        return (passed + 1, firstDay + passed * lengthInDays);
    }
}
