using Vessik.Backend;

namespace Vessik.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void AMinuteOfRandomPlayFindsNothing()
    {
        var run = new MonkeyRun(seed: 1);
        run.Play(60 * World.StepsPerSecond);
        Assert.Empty(run.Findings);
        Assert.Contains(nameof(CvsMainMenu), run.ScreensSeen);
    }

    /// <summary>Requests still on their way when the weather turns must meet the weather they were sent in, or a seed would not repeat its run.</summary>
    [Fact]
    public void ARequestMeetsTheNetworkItWasSentInto()
    {
        using var game = Scenario.InLobby();
        var trail = new Trail();
        var mischief = new Mischief(new Random(1), trail);
        mischief.Install(game);
        var release = new TaskCompletionSource();
        game.Requests.Spoil("held", Fault.HoldUntil(release.Task));
        var server = GameServerInfo.Instance.GetServerAddress();

        Http.Send(BuiltInBackend.Signed(HttpRequest.Get($"{server}/held")), null);
        mischief.IsNetworkBad = true;
        for (var i = 0; i < 40; i++)
            Http.Send(BuiltInBackend.Signed(HttpRequest.Get($"{server}/version")), null);
        mischief.IsNetworkBad = false;
        release.SetResult();
        game.UntilAnswered();

        Assert.Matches("version (refused|unanswered)", trail.ToString());
    }
}
