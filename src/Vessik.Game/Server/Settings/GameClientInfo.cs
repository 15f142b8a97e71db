using System.Text.Json.Serialization;

namespace Vessik.Game;

/// <summary>What this build says of itself, and what the server's "version" answer said back.</summary>
public sealed class GameClientInfo
{
    private const string _assetName = "GameClientInfo";
    private const string FirstLoginKey = "ClientInfo_FirstLogin";

    public int _versionCode;

    /// <summary>The page that the intro's update button opens.</summary>
    public string _storeUrl = "";

    /// <summary>Sent as the e-mail address of a guest, who has none.</summary>
    public string _guestEmail = "";

    [JsonIgnore] public int SpecVersion = 1;

    /// <summary>0 while the service is open.</summary>
    [JsonIgnore] public int VersionState = 1;

    [JsonIgnore] public int MaxVersion;

    /// <summary>The advertising id, on a platform that has one.</summary>
    [JsonIgnore] public string? ADID;

    private static GameClientInfo? _instance;

    public static GameClientInfo Instance => _instance ??= Util.LoadAsset<GameClientInfo>(_assetName)!.Init();

    public int VersionCode => _versionCode;
    public bool IsFirstLaunch { get; private set; }

    /// <summary>The platform word that the server knows this client by.</summary>
    public string Platform => "android";

    /// <summary>The guest account's key: it is sent only to sign in, and never stored or reported by the game.</summary>
    public string GetDeviceID() => World.Current.Require<IDevice>().Id;

    /// <summary>Stands for the device wherever it is only compared or reported. The id can't be worked out from it.</summary>
    public string GetDeviceTag() => DeviceTag.Of(GetDeviceID());

    private GameClientInfo Init()
    {
        IsFirstLaunch = true;
        Prefs.SetInt(FirstLoginKey, 1);
        return this;
    }
}
