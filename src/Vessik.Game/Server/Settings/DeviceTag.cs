using System.Security.Cryptography;
using System.Text;

namespace Vessik.Game;

/// <summary>A one-way stand-in for a device id, so that the id itself stays where it is needed.</summary>
public static class DeviceTag
{
    private const string Prefix = "tag-";
    private const int Digits = 32;

    public static string Of(string deviceId) =>
        Prefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"vessik device {deviceId}")))[..Digits];

    /// <summary>Earlier versions stored the id itself where a tag is now.</summary>
    public static bool IsTag(string stored) => stored.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Whether a stored tag, or an id stored by an earlier version, stands for this device.</summary>
    public static bool Matches(string stored, string deviceId) => stored == Of(deviceId) || stored == deviceId;
}
