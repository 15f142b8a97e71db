/*
 * Counts a number from one value to another and writes each step into a label. The typed entry
 * points differ in how they blend two values; Count then builds the tween, turns the value into
 * text and ties the tween to the label.
 */
namespace Vessik.Game;

/// <summary>Numbers that count inside a text. Each tween targets its label, so <c>Tween.Kill(label)</c> ends it.</summary>
public static class TweenerEx
{
    /// <summary>
    /// Rounds to the nearest whole number, and a half to the even one: from 0 to 10, a quarter of
    /// the way gives 2.5, which shows as 2.
    /// </summary>
    public static Tween DOTextInt(this Label text, int initialValue, int finalValue, float duration, Func<int, string>? convertor = null) =>
        Count(text, initialValue, finalValue, duration, convertor, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween DOTextLong(this Label text, long initialValue, long finalValue, float duration, Func<long, string>? convertor = null) =>
        Count(text, initialValue, finalValue, duration, convertor, static (from, to, t) => (long)Math.Round(double.Lerp(from, to, t)));

    public static Tween DOTextFloat(
        this Label text, float initialValue, float finalValue, float duration, Func<float, string>? convertor = null) =>
        Count(text, initialValue, finalValue, duration, convertor, float.Lerp);

    public static Tween DOTextDouble(
        this Label text, double initialValue, double finalValue, float duration, Func<double, string>? convertor = null) =>
        Count(text, initialValue, finalValue, duration, convertor, static (from, to, t) => double.Lerp(from, to, t));

    /// <summary>
    /// Without a convertor, or when it returns null, the value's own ToString supplies the text.
    /// </summary>
    private static Tween Count<T>(Label text, T from, T to, float duration, Func<T, string>? convertor, Func<T, T, float, T> blend)
        where T : struct =>
        Tween.To(() => from, value => text.Text = convertor?.Invoke(value) ?? value.ToString()!, to, duration, blend).Targeting(text);
}
