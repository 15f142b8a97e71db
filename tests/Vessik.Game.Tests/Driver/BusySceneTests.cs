/*
 * Runs the benchmark's crowded battle for two simulated seconds, fills up its crowd, and checks
 * the numbers of monsters, the weapon levels and the amount drawn.
 */
using Vessik.Playtest;

namespace Vessik.Game.Tests;

public sealed class BusySceneTests
{
    [Fact]
    public void TheBenchmarksBusySceneKeepsItsCrowdAndDrawsWithoutErrors()
    {
        using var busy = new BusyScene();
        for (var step = 0; step < 2 * World.StepsPerSecond; step++)
            busy.Step();
        busy.Fill(BusyScene.Crowd);

        Assert.Equal((BusyScene.Crowd, 1), (busy.Monsters, busy.Bosses));
        Assert.Equal((2, 3, 1), (busy.Battle._multiLv, busy.Battle._spearLv, busy.Battle._loopProjectileLv));
        // Guards against a scene that has its monsters but draws hardly any of them.
        Assert.True(busy.World.DrawList.Quads.Length > 1000);
    }
}
