namespace Vessik.Engine;

/// <summary>
/// The stored preferences. An entry is an int, a float or a text; read as another type it gives the fallback. Changes
/// reach the disk by themselves: a few seconds later, on minimising and on quitting.
/// </summary>
public static class Prefs
{
    public static IReadOnlyCollection<string> Keys => Store.Keys;

    private static PrefStore Store => World.Current.Service<PrefStore>();

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Why the last write of the preferences failed; <see cref="StorageFault.None"/> once one has succeeded.</summary>
    public static StorageFault WriteFault => World.Current.Find<PrefStore>()?.Fault ?? StorageFault.None;

    /// <summary>How many writes of the preferences have failed in this run.</summary>
    public static int WriteFailures => World.Current.Find<PrefStore>()?.Failures ?? 0;

    /// <summary>Starts writing now, on a worker, without holding up the frame.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// Writes now and waits for the disk: true once every entry is stored. False when the disk refused; the entries are kept
    /// and tried again later.
    /// </summary>
    public static bool SaveNow() => Store.SaveNow();
}
