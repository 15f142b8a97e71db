/*
 * Covers two services: ZvPool, which lends and takes back named copies, and LocalTimeCheckManager,
 * which counts named timers down. The pool test follows the same three copies out, back and out
 * again to pin their order. The timer tests subscribe through Listen before they add a timer, so
 * the list holds every tick and completion in the order raised.
 */
namespace Vessik.Game.Tests;

public class PoolAndTimerTests
{
    [Fact]
    public void APoolHandsOutCreatedButUnshownCopiesOldestFirstAndGrows()
    {
        using var game = Scenario.Bare(() => []);
        var pools = Scene.Add(new GameObject()).Add<ZvPool>();
        // Two copies are made for three takers, so the third pop has to create one.
        pools.Register(new PooledObject("Probe", () => new GameObject().Add<Probe>(), poolCount: 2));

        var taken = Enumerable.Range(0, 3).Select(_ => pools.PopFromPool("Probe")!).ToList();
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken, copy => Assert.Equal(("Probe", false, "created"), (copy.Name, copy.ActiveSelf, copy.Require<Probe>().Calls)));

        // Copy 2 is pushed twice: the second push still returns true but must not queue it again.
        // The pops then give 2, 0 and a new copy, as copy 1 is still out.
        foreach (var index in new[] { 2, 2, 0 })
            Assert.True(pools.PushToPool("Probe", taken[index].SetActive(true)));
        Assert.Same(taken[2], pools.PopFromPool("Probe"));
        Assert.Same(taken[0], pools.PopFromPool("Probe"));
        Assert.DoesNotContain(pools.PopFromPool("Probe"), taken);

        game.ExpectError("Unknown pool");
        Assert.Null(pools.PopFromPool("Nothing"));
        Assert.False(pools.PushToPool("Nothing", taken[1]));
    }

    /// <summary>
    /// A tick reports the whole seconds left: 2.5 leaves 1.5, then 0.5, then nothing, so 1, 0 and
    /// 0. A timer of zero completes without a tick.
    /// </summary>
    [Theory]
    [InlineData(3, "2 1 0 done")]
    [InlineData(2.5f, "1 0 0 done")]
    [InlineData(0, "done")]
    public void ARestartedCountdownTicksEachSecondAndCompletesOnce(float seconds, string expected)
    {
        using var game = CoreScene.Start();
        var heard = Listen();
        // The second call with the same name replaces this timer; if both ran, extra ticks or a
        // second "done" would be heard.
        LocalTimeCheckManager.AddTimer("X", 1);
        LocalTimeCheckManager.AddTimer("X", seconds);
        game.Wait(5);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ATimerRestartedFromItsLastTickLivesOnUntilTheWindowIsMinimised()
    {
        using var game = CoreScene.Start();
        var heard = Listen();
        LocalTimeCheckManager.OnTimeTick += (name, left) =>
        {
            if (left == 0)
                LocalTimeCheckManager.AddTimer(name, 10);
        };
        // The tick at one second reports 0 and restarts the timer with 10; the tick at two seconds
        // reports 9. No "done" may follow the first 0, because the timer is running again by then.
        LocalTimeCheckManager.AddTimer("X", 1);
        game.Wait(2.1f);
        Assert.Equal(TimeCheckState.Progress, LocalTimeCheckManager.GetTimeState("X"));

        // Twelve seconds would be enough for the rest of the countdown, so the unchanged list
        // shows that minimising ended it without a completion.
        game.Minimise(TimeSpan.FromSeconds(1)).Wait(12);
        Assert.Equal(["0", "9"], heard);
    }

    private static List<string> Listen()
    {
        var heard = new List<string>();
        LocalTimeCheckManager.OnTimeTick += (_, left) => heard.Add(left.ToString());
        LocalTimeCheckManager.OnLocalTimeComplete += _ => heard.Add("done");
        return heard;
    }

    /// <summary>
    /// Appends each lifecycle call to one string, so that an unwanted show or hide, or a repeated
    /// call, breaks the comparison with "created".
    /// </summary>
    private sealed class Probe : Component
    {
        public string Calls = "";

        protected override void OnCreated() => Calls += "created";

        protected override void OnShown() => Calls += " shown";

        protected override void OnHidden() => Calls += " hidden";
    }
}
