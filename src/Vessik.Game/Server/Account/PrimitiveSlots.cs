/*
 * Keeps the texts of one slot family in memory; a bad slot number or a missing text is logged, not
 * thrown.
 */
namespace Vessik.Game;

/// <summary>One family of the user record's numbered text slots, counted from 1.</summary>
internal sealed class PrimitiveSlots(string kind, int count)
{
    private readonly Dictionary<int, string> _texts = [];

    public void Set(int slot, string text)
    {
        // With a count of 5, slots 1 to 5 are stored, while 0 and 6 only log an error.
        if (slot >= 1 && slot <= count)
            _texts[slot] = text;
        else
            Log.Error($"Invalid {kind.ToLowerInvariant()} data slot number. slot : {slot}");
    }

    public void SetAll(params ReadOnlySpan<string> texts)
    {
        // The first text goes to slot 1; slots beyond the last text given keep what they had.
        for (var i = 0; i < texts.Length; i++)
            Set(i + 1, texts[i]);
    }

    public string Get(int slot)
    {
        if (_texts.TryGetValue(slot, out var text))
            return text;
        Log.Error($"{kind} primitive data is not exist. slot : {slot}");
        return "";
    }
}
