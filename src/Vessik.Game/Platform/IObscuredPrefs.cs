namespace Vessik.Game;

/// <summary>Stored texts that can't be read or changed with a plain editor.</summary>
public interface IObscuredPrefs
{
    /// <summary>The empty text when the key is absent.</summary>
    string GetString(string key);

    void SetString(string key, string value);
}
