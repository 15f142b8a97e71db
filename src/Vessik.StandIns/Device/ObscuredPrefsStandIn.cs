/*
 * Stores each string as the Base64 of its UTF-8 bytes under a prefixed key; the country code comes
 * from the settings until one has been saved.
 */
using System.Text;

namespace Vessik.StandIns;

/// <summary>Ordinary preferences with Base64 values. That only discourages editing; nothing secret is kept here.</summary>
public sealed class ObscuredPrefsStandIn(StandInSettings settings) : IObscuredPrefs
{
    private const string Prefix = "obscured.";
    private const string CountryCodeKey = "CountryCode";

    public string GetString(string key)
    {
        if (key == CountryCodeKey && !Prefs.HasKey(Prefix + key))
            return settings.CountryCode;
        var stored = Prefs.GetString(Prefix + key);
        // Base64 never decodes to more bytes than it has characters, so the decoding can fail on
        // malformed text but not for lack of room.
        var bytes = new byte[stored.Length];
        return Convert.TryFromBase64String(stored, bytes, out var length) ? Encoding.UTF8.GetString(bytes, 0, length) : "";
    }

    public void SetString(string key, string value) => Prefs.SetString(Prefix + key, Convert.ToBase64String(Encoding.UTF8.GetBytes(value)));
}
