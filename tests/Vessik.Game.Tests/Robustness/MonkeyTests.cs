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
}
