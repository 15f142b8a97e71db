namespace Vessik.Game;

public static partial class Util
{
    /// <summary>A countdown such as "03:46:35", or "1d 03:46:35" from a day on; "00:00" when nothing is left.</summary>
    public static string GetReplaceTime3(long second) => ZvLocalized.TimeLeft(second);
}
