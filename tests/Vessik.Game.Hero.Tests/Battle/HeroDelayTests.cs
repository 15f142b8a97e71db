namespace Vessik.Game.Tests;

/// <summary>The hero's own timers end at the first step at or past their seconds, however many steps they have summed.</summary>
public sealed class HeroDelayTests : IDisposable
{
    private readonly Arena _arena = new();

    private Scenario Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    /// <param name="seconds">The thunder's interval, or the shake's length.</param>
    [Theory]
    [InlineData("thunder", 1)]
    [InlineData("shake", 0.1f)]
    [InlineData("shake", 0.25f)]
    public void ATimerOfTheHerosEndsAtTheFirstStepAtOrPastItsSeconds(string timer, float seconds)
    {
        var steps = 0;
        if (timer == "thunder")
        {
            var dummy = _arena.HoldFire().AddDummy(3);
            _arena.Battle._aroundThunder = 1;
            Game.Until(() => dummy.Hits.Count == 1, 3);
            for (steps = 0; dummy.Hits.Count == 1 && steps < 3 * World.StepsPerSecond; steps++)
                Game.Step();
        }
        else
        {
            Util.NewEarthQuake(seconds, 0, 0.1f);
            for (steps = 0; Util.IsNewEarthQuakeRunning && steps < World.StepsPerSecond; steps++)
                Game.Step();
        }
        Assert.Equal((int)Math.Ceiling(seconds * World.StepsPerSecond - 1e-3), steps);
    }
}
