/*
 * Runs the game on the calling thread. Each frame waits until a step is due, polls input so that
 * the coming steps see it, advances the world, then draws and presents.
 */
using System.Diagnostics;

namespace Vessik.Desktop;

/// <summary>Input, fixed steps, picture; until the window closes or the game asks to quit.</summary>
internal sealed class GameLoop(Session session, GameWindow window, BatchRenderer renderer, Speaker? speaker)
{
    private const int MinimisedPollMilliseconds = 50;

    private readonly World _world = session.World;
    private readonly InputReader _input = new(session.World.Service<InputState>());
    private readonly StepPacer _pacer = new();

    public void Run()
    {
        // The first scene is loaded at the end of a step.
        _world.Step();
        RunFrame();
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");

        while (!window.IsClosing && !_world.QuitRequested)
            RunFrame();
        _world.Quit();
    }

    private void RunFrame()
    {
        if (session.BackendFailure is { } failure)
            throw new LaunchException(failure.Message);

        var steps = _pacer.WaitForSteps();
        _input.Poll(window);
        if (window.IsMinimised != _world.IsInBackground)
        {
            _world.SetBackground(window.IsMinimised);
            speaker?.SetPaused(window.IsMinimised);
        }
        // The pacer is still asked on each pass, and its steps are dropped here, so time spent
        // minimised is not made up afterwards.
        if (_world.IsInBackground)
        {
            Thread.Sleep(MinimisedPollMilliseconds);
            return;
        }

        // Only the last step prepares a picture: of three steps due, the first two pass draw as
        // false.
        for (var step = 1; step <= steps; step++)
            _world.Step(draw: step == steps);
        renderer.Draw(_world.DrawList, window.View);
        window.Present();
    }
}
