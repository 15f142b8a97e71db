namespace Vessik.Game;

public static class Toast
{
    /// <summary>Shows the text of a key for a moment, its placeholders filled in.</summary>
    public static void Show(string key, params ReadOnlySpan<object?> parts) =>
        ZvRes.instance.ShowSimpleAleart(parts.IsEmpty ? ZvLocalized.instance.GetText(key) : ZvLocalized.instance.Format(key, parts));
}
