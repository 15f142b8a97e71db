/*
 * Shows particle effects, steps the world and judges them by the quads that a draw gives back,
 * turned into rounded world positions. At 60 steps a second, a life of half a second is 30 frames.
 */
namespace Vessik.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly Emitter Puff = new("fx/glow") { Burst = 3, Life = 0.5f };

    [Fact]
    public void ABurstComesWhereTheObjectIsPlacedAfterShowingAndFinishesOnce()
    {
        var effect = Show(Puff, Puff with { Local = true, Burst = 1 });
        var finishes = 0;
        effect.Finished += () => finishes++;
        // Moved after showing but before the first step: the burst must start at 2, not at 0.
        // After the next move, the three free sprites stay at 2 and the local one follows to -1.
        effect.GameObject.X = 2;
        Step();
        effect.GameObject.X = -1;
        Assert.Equal([2, 2, 2, -1], DrawnAt());

        Step(60);
        Assert.Equal((false, 1), (effect.IsAlive, finishes));
        effect.GameObject.SetActive(false).SetActive(true);
        Step();
        Assert.Equal([-1, -1, -1, -1], DrawnAt());
    }

    [Fact]
    public void StoppingEndsSteadySpritesAndLetsTheRestDieAway()
    {
        var effect = Show(Puff with { Burst = 0, Rate = 20 }, Puff with { Life = float.PositiveInfinity });
        Step(120);
        var drawn = DrawnAt().Length;
        effect.Stop();
        // The three sprites with endless life go at once, as they would never die; those of the
        // steady emitter live on for up to 30 frames.
        Assert.Equal(drawn - 3, DrawnAt().Length);
        Assert.True(effect.IsAlive);
        Step(31);
        Assert.False(effect.IsAlive);
    }

    private static ParticleSystem Show(params Emitter[] emitters) =>
        Scene.Add(new GameObject().Add(new ParticleSystem(emitters))).Require<ParticleSystem>();

    private static float[] DrawnAt() =>
        [.. World.Current.Draw().Quads.ToArray().Select(quad => MathF.Round(Camera.ScreenToWorld((quad.BottomLeft + quad.TopRight) / 2).X))];
}
