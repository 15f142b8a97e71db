using System.Security.Cryptography;
using System.Text;

namespace Vessik.Protocol;

/// <summary>
/// What a platform's sign-in hands the game to show that the player is the platform account it names, as the server receives
/// it in "auth_token": the moment of issue and a signature over the identity and that moment, made with a key that lies in the
/// data folder for the user alone. A platform id is no secret, so the server takes a platform login only with a valid proof.
/// </summary>
public static class SignInProof
{
    public const string KeyFileName = "sign-in-key";

    /// <summary>How long a proof is taken after it was issued, and how far its issue may lie ahead of the server's clock.</summary>
    public const long LifetimeSeconds = 3600;

    public const long SkewSeconds = 300;

    private const int KeyBytes = 32;

    /// <summary>
    /// The data folder's key, made on first use. Nobody but the user can read the file. A file that holds no key is replaced:
    /// proofs live for minutes, so a new key loses nothing but the proofs in flight.
    /// </summary>
    public static byte[] LoadOrCreateKey(string dataFolder)
    {
        var path = Path.Combine(dataFolder, KeyFileName);
        if (!File.Exists(path))
            Write(path, replace: false);
        if (Read(path) is { } key)
            return key;
        Write(path, replace: true);
        return Read(path) ?? throw new InvalidDataException($"{KeyFileName} can't be made.");
    }

    public static string Issue(byte[] key, string provider, string id, long unixSeconds) =>
        $"{unixSeconds}.{Signature(key, provider, id, unixSeconds)}";

    /// <summary>Whether the proof was issued with this key for this identity, and not too long before <paramref name="now"/>.</summary>
    public static bool IsValid(byte[] key, string proof, string provider, string id, long now)
    {
        var dot = proof.IndexOf('.');
        if (dot <= 0 || !long.TryParse(proof.AsSpan(0, dot), System.Globalization.NumberStyles.None, null, out var issued))
            return false;
        if (issued > now + SkewSeconds || issued < now - LifetimeSeconds)
            return false;
        var expected = Encoding.ASCII.GetBytes(Signature(key, provider, id, issued));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(proof[(dot + 1)..]));
    }

    private static string Signature(byte[] key, string provider, string id, long issued)
    {
        // Lengths first, so that no two identities sign the same text.
        var signed = Encoding.UTF8.GetBytes($"{provider.Length}:{provider}|{id.Length}:{id}|{issued}");
        return Convert.ToBase64String(HMACSHA256.HashData(key, signed)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    private static byte[]? Read(string path)
    {
        try
        {
            var key = Convert.FromBase64String(File.ReadAllText(path).Trim());
            return key.Length == KeyBytes ? key : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // Written aside and moved into place, so that a reader never meets half a key; a first key made by two at once is the
    // first one's.
    private static void Write(string path, bool replace)
    {
        var aside = $"{path}.{Guid.NewGuid():N}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(aside, options))
                file.Write(Encoding.ASCII.GetBytes(Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes))));
            File.Move(aside, path, replace);
        }
        catch (IOException) when (!replace && File.Exists(path))
        {
        }
        finally
        {
            File.Delete(aside);
        }
    }
}
