using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vessik.Game;

/// <summary>The game's shared constants and small routines, a file a subject.</summary>
public static partial class Util
{
    private const string LaunchCountKey = "app_launch_count";

    private static int _appLaunchCount;

    public static SystemLanguage DeviceLanguage => World.Current.Find<IDevice>()?.Language ?? SystemLanguage.English;

    /// <summary>The device's language for texts that pick their own: English where no font on the system can show it.</summary>
    public static SystemLanguage ShownLanguage =>
        Scripts.Readable(ZvLocalized.LanguageFor(DeviceLanguage)) == eLanguage.US ? SystemLanguage.English : DeviceLanguage;

    public static void IncreaseAppLaunchCount() => StoreAppLaunchCount(Prefs.GetInt(LaunchCountKey, 0) + 1);

    public static int GetAppLaunchCount() => _appLaunchCount;

    public static void CleastAppLaunchCount() => StoreAppLaunchCount(0);

    /// <summary>Halves go away from zero.</summary>
    public static int RoundToInt(float value) => (int)Round(value, 0);

    /// <summary>Rounds the float's seven-digit decimal form, so 1.005 gives 1.01 although the float lies just below it.</summary>
    public static float Round(float value, int digits) => (float)Math.Round((decimal)value, digits, MidpointRounding.AwayFromZero);

    public static int ToInt(float value) => (int)value;

    public static string WithColorTag(string text, Color color)
    {
        return string.Format("<color=#{0}>{1}</color>", Hex(color.R) + Hex(color.G) + Hex(color.B) + Hex(color.A), text);

        static string Hex(float channel) => RoundToInt(Maths.Clamp01(channel) * 255).ToString("X2");
    }

    public static bool IsSafeRange([NotNullWhen(true)] ICollection? container, int index) =>
        container != null && index >= 0 && index < container.Count;

    /// <summary>The settings file of that name in <c>content/settings</c>; null when there is none.</summary>
    public static T? LoadAsset<T>(string assetName) where T : class
    {
        var path = $"settings/{assetName}.json";
        return Content.Exists(path) ? Content.Parse(path, Json.Read<T>) : null;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rand.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>The value with its thousands grouped as the language of the texts does it; "0" for 0.</summary>
    public static string GetThousandCommaText(int value) => ZvLocalized.Amount(value);

    /// <summary>Whether a local time lies on an earlier day than today.</summary>
    public static bool IsDifferentDay(DateTime oldDateTime) => oldDateTime.Date < Time.LocalNow.Date;

    private static void StoreAppLaunchCount(int count)
    {
        _appLaunchCount = count;
        Prefs.SetInt(LaunchCountKey, count);
        Prefs.Save();
    }
}
