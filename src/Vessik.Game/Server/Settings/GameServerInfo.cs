/*
 * Chooses one pair of game server and content server addresses by the build's game mode. The
 * choice is made once, when Instance is first read and loads the settings asset; the getters then
 * check and resolve the chosen address on each call.
 */
namespace Vessik.Game;

/// <summary>Which game server and which content server to talk to.</summary>
public sealed class GameServerInfo
{
    private const string _assetName = "GameServerInfo";

    public string _projectID = "";
    public string _ProductServer = "";
    public string _DevelopmentServer = "";
    public string _StageServer = "";
    public string _ProductCDN = "";
    public string _DevelopmentCDN = "";
    public string _StageCDN = "";

    private static GameServerInfo? _instance;

    private string _serverAddress = "";
    private string _cdnAddress = "";

    public static GameServerInfo Instance => _instance ??= Util.LoadAsset<GameServerInfo>(_assetName)!.Init();

    /// <summary>Without a trailing "/".</summary>
    public string GetServerAddress() => Checked(_serverAddress, "The target game server address is empty.");

    /// <summary>The project's folder on the content server, with a trailing "/".</summary>
    public string GetCDNAddress() => Checked(_cdnAddress, "The target CDN address is empty.");

    public string GetProjectID() => _projectID;

    private GameServerInfo Init()
    {
        var (server, content) = BuildConfig.Instance.GameMode switch
        {
            GameMode.Development => (_DevelopmentServer, _DevelopmentCDN),
            GameMode.Stage => (_StageServer, _StageCDN),
            _ => (_ProductServer, _ProductCDN),
        };
        _serverAddress = server;
        // With content "cdn" and project "p1" this gives "cdn/p1/". An empty setting stays empty,
        // since "/p1/" would slip past the check in Checked.
        _cdnAddress = content.Length == 0 ? "" : $"{content}/{_projectID}/";
        return this;
    }

    /// <summary>
    /// An empty address is logged but still returned. The backend placeholder is resolved here, not
    /// in Init, because asking for the backend's address may start it.
    /// </summary>
    private static string Checked(string address, string complaint)
    {
        if (address.Length == 0)
            Log.Error(complaint);
        return BuiltInBackend.Resolve(address);
    }
}
