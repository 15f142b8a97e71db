/*
 * Checks two promises of the stepped world: a run is decided by its seed and inputs alone, and
 * idle steps leave no garbage. The first compares where a randomly wandering object ends in
 * separate worlds, the second measures allocation around steps that draw, tween and wake a
 * routine.
 */
namespace Vessik.Engine.Tests;

public sealed class WorldTests : EngineTest
{
    [Fact]
    public void TheSameSeedAndInputsGiveTheSameRun()
    {
        Assert.Equal(Run(seed: 5, pressAt: 20), Run(seed: 5, pressAt: 20));
        Assert.NotEqual(Run(seed: 5, pressAt: 20), Run(seed: 6, pressAt: 20));
        Assert.NotEqual(Run(seed: 5, pressAt: 20), Run(seed: 5, pressAt: 21));

        static Vector2 Run(int seed, int pressAt)
        {
            // Made before the wanderer, since Scene.Add works on the current world.
            using var world = new World(seed);
            var wanderer = Scene.Add(new GameObject().Add<Wanderer>());
            for (var step = 0; step < 200; step++)
            {
                world.Service<InputState>().SetKey(Key.Space, step == pressAt);
                world.Step();
            }
            return wanderer.Position;
        }
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        var world = World.Current;
        var thing = Scene.Add(new GameObject().Add(new SpriteRenderer { Sprite = Sprites.White }));
        thing.Add<Sleeper>();
        thing.TweenX(1, 0.1f).Looped(kind: LoopKind.Yoyo);
        Scene.Add(new GameObject().Add<Canvas>().GameObject.With(
            new GameObject().Add(new Image { Sprite = Sprites.White }),
            new GameObject().Add(new Label { Text = "Idle" })));

        // The first hundred steps pay for what is allocated only once, such as growing buffers,
        // and their result is dropped.
        AllocatedIn(steps: 100);
        Assert.Equal(0, AllocatedIn(steps: 100));

        long AllocatedIn(int steps)
        {
            // Counted for this thread only, so tests running beside this one do not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < steps; i++)
                world.Step(draw: true);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private sealed class Wanderer : Component
    {
        protected override void Update()
        {
            GameObject.X += Rand.Range(-1f, 1f);
            // The press draws one more random number, which shifts the later sideways moves too.
            if (Input.WasPressed(Key.Space))
                GameObject.TweenY(Rand.Value, 0.3f);
        }
    }

    private sealed class Sleeper : Component
    {
        protected override void OnShown() => StartRoutine(Sleep());

        private static IEnumerator<Wait> Sleep()
        {
            while (!Input.IsHeld(Key.Space))
                yield return Wait.Seconds(0.05f);
        }
    }
}
