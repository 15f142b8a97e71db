using System.Security.Cryptography;
using System.Text;

namespace Vessik.Game;

// The cipher of the old local save, which is only read once, to convert it.
public static partial class Util
{
    /// <summary>Both key and initialisation vector.</summary>
    public static byte[] Skey => Encoding.ASCII.GetBytes(LoadAsset<LegacySaveInfo>(nameof(LegacySaveInfo))?.Skey
        ?? throw new InvalidOperationException($"The setting {nameof(LegacySaveInfo)} is missing."));

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.Key));
    }

    public static string Decrypt(string text)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), cipher.Key));
    }

    private static DES CreateCipher()
    {
        var cipher = DES.Create();
        cipher.Key = Skey;
        return cipher;
    }

    private sealed class LegacySaveInfo
    {
        public string Skey = "";
    }
}
