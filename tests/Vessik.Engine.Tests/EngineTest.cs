namespace Vessik.Engine.Tests;

/// <summary>Gives each test a fresh world, and fails it on any logged error that it has not taken out of <see cref="Errors"/>.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly World _world = new();

    protected EngineTest() => Log.Written += Note;

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        _world.Dispose();
        Assert.Empty(Errors);
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            _world.Step();
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
