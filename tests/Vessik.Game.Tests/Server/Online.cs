using Vessik.Backend;
using Vessik.StandIns;

namespace Vessik.Game.Tests;

/// <summary>Runs the real start-up into an empty battle scene, so that no screen sends requests of its own.</summary>
internal static class Online
{
    public static GameServerConnector Server => GameServerConnector.Instance;
    public static UserData User => UserData.Instance;
    public static ZvNetwork Blocks => ZvNetwork.instance;
    public static StandInSettings Phone => World.Current.Require<StandInSettings>();

    public static Scenario Start(Action<Account>? prepare = null, Action<Scenario>? beforeLaunch = null) =>
        Scenario.AtIntro(new() { PrepareAccount = (account, _) => prepare?.Invoke(account), BeforeLaunch = beforeLaunch }).UntilOnline();

    /// <summary>Signed in, with nothing recorded yet.</summary>
    public static Scenario Idle(Action<Account>? prepare = null)
    {
        var game = Start(prepare).Do(() => Server.ReqUserInfo(null)).UntilAnswered();
        game.Requests.Clear();
        return game;
    }

    public static Scenario UntilOnline(this Scenario game)
    {
        Scene.Register(Util.SCENE_BATTLE2, () => [ZvLocalized.Template(), ZvSaveProtocol.Template(), .. GameScenes.Overlays()]);
        return game.UntilSignedIn();
    }

    public static Scenario Retry(this Scenario game) => game.Until<CvsNetworkCheck>().Click("Retry");

    /// <summary>The requests to the game server, without those of the analytics and the promotion.</summary>
    public static string[] Sent(this Scenario game) =>
        [.. game.Requests.Requests.Select(request => $"{request.Method} {request.Route}").Where(name => !name.Contains(".php") && !name.Contains("xpm"))];

    /// <summary>Answers the next request whose address contains a text, in the server's place.</summary>
    public static void AnswerOnce(string address, HttpResponse answer, string? method = null) => Http.Current.Intercept = request =>
    {
        if (!request.Url.Contains(address) || request.Verb != (method ?? request.Verb))
            return null;
        Http.Current.Intercept = null;
        return answer;
    };
}
