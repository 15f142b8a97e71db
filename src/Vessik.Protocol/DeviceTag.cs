using System.Security.Cryptography;
using System.Text;

namespace Vessik.Protocol;

/// <summary>One-way stand-ins for a device id, so that the id itself stays where it is needed.</summary>
public static class DeviceTag
{
    private const string Prefix = "tag-";
    private const int Digits = 32;

    /// <summary>What the analytics and the save blocks carry of the device. It opens nothing.</summary>
    public static string Of(string deviceId) => Tag("vessik device", deviceId);

    /// <summary>
    /// What the game keeps of the device that it last started on, to name that device to the server once the id has changed.
    /// The server leads it to that device's guest account, so it goes nowhere else.
    /// </summary>
    public static string ForSignIn(string deviceId) => Tag("vessik sign-in device", deviceId);

    /// <summary>Earlier versions stored the id itself where a tag is now.</summary>
    public static bool IsTag(string stored) => stored.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Whether a stored tag, or an id stored by an earlier version, stands for this device.</summary>
    public static bool Matches(string stored, string deviceId) => stored == ForSignIn(deviceId) || stored == Of(deviceId) || stored == deviceId;

    private static string Tag(string purpose, string deviceId) =>
        Prefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose} {deviceId}")))[..Digits];
}
