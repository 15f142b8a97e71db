using System.Diagnostics;

namespace Vessik.Desktop;

/// <summary>What a frame costs in the real window, against a bare loop that draws the same triangles in the same window.</summary>
public static class WindowBench
{
    /// <summary>Enough for every sprite of a busy scene to be painted at its size.</summary>
    private const int WarmFrames = 240;

    private const int Rounds = 8;
    private const int FramesPerRound = 60;

    /// <param name="Batches">Draw calls in the measured frames, at most.</param>
    /// <param name="FrameMs">A whole frame: input, its step and draw list, the renderer and the swap; the median of the rounds.</param>
    /// <param name="FloorMs">The bare loop's frame, likewise.</param>
    /// <param name="PartsMs">The frame's mean input, step, renderer and swap.</param>
    public sealed record Figures(int Batches, double FrameMs, double FloorMs, double[] PartsMs, double ResidentMb);

    /// <param name="step">Advances the world by one step with its draw list.</param>
    /// <param name="onFailure">Told why there can be no window. It must end the process.</param>
    public static Figures Measure(World world, Action step, Action<string> onFailure)
    {
        using var window = new GameWindow("Vessik bench", null, onFailure);
        using var renderer = new BatchRenderer(window.View.PixelScale);
        world.Provide(renderer.Warmer);
        var input = new InputReader(world.Service<InputState>());
        var parts = new double[4];
        var batches = 0;
        for (var i = 0; i < WarmFrames; i++)
            Frame();

        (batches, parts) = (0, new double[4]);
        List<double> frames = [], floors = [];
        for (var round = 0; round < Rounds; round++)
        {
            frames.Add(Timed(Frame));
            var floor = new BareLoop(renderer, window);
            floors.Add(Timed(floor.Frame));
        }
        var partsMs = parts.Select(total => total / (Rounds * FramesPerRound)).ToArray();
        return new Figures(batches, Median(frames), Median(floors), partsMs, Environment.WorkingSet / (1024.0 * 1024));

        void Frame()
        {
            var start = Stopwatch.GetTimestamp();
            input.Poll(window);
            Lap(0);
            step();
            Lap(1);
            renderer.Draw(world.DrawList, window.View);
            Lap(2);
            window.Present();
            Lap(3);
            batches = Math.Max(batches, renderer.Batches);

            void Lap(int part)
            {
                var now = Stopwatch.GetTimestamp();
                parts[part] += Stopwatch.GetElapsedTime(start, now).TotalMilliseconds;
                start = now;
            }
        }
    }

    private static double Timed(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < FramesPerRound; i++)
            frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
