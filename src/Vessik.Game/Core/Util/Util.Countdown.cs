namespace Vessik.Game;

public static partial class Util
{
    /// <summary>A countdown such as "1:01:01:01". Days and hours are each left out while they are 0; "00:00" when nothing is left.</summary>
    public static string GetReplaceTime3(long second)
    {
        var left = Math.Max(0, second);
        var (days, hours) = (left / 86400, left / 3600 % 24);
        return $"{(days > 0 ? $"{days}:" : "")}{(hours > 0 ? $"{hours:00}:" : "")}{left % 3600 / 60:00}:{left % 60:00}";
    }
}
