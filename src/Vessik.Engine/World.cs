using System.Collections.Concurrent;

namespace Vessik.Engine;

/// <summary>
/// One run of the engine: its objects, clocks and services. The static facades (<see cref="Time"/>, <see cref="Tween"/>,
/// <see cref="Scene"/> and so on) all read <see cref="Current"/>, so a new world starts with nothing of the last one.
/// </summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<IStepper>[] _steppers = [.. Enum.GetValues<Phase>().Select(_ => new List<IStepper>())];
    private readonly ConcurrentQueue<Action> _posted = new();

    public World(int seed = 0, TimeProvider? calendar = null)
    {
        Current = this;
        // The only generators of a run: Rand draws from these, so the seed alone decides every roll. And the only way in of the
        // system's clock, for a world that is given no calendar of its own.
#pragma warning disable RS0030
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        Clock = new Clock(calendar ?? TimeProvider.System);
#pragma warning restore RS0030
    }

    public static World Current { get; private set; } = null!;

    /// <summary>What the last <see cref="Step"/> with drawing produced.</summary>
    public DrawList DrawList { get; } = new();

    public bool QuitRequested { get; private set; }
    public bool IsInBackground { get; private set; }

    internal Clock Clock { get; }
    internal Random Random { get; }
    internal Random CosmeticRandom { get; }
    internal SceneGraph Graph { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>This world's one instance of a service, made on first use.</summary>
    public T Service<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>A service that the host provided, or that has been used already.</summary>
    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>A service that the host must have provided.</summary>
    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Installs a service. An <see cref="IStepper"/> joins the frame; a disposable one ends with the world.</summary>
    public T Provide<T>(T service) where T : class
    {
        _services.Add(typeof(T), service);
        if (service is IStepper stepper && !_steppers[(int)stepper.Phase].Contains(stepper))
            _steppers[(int)stepper.Phase].Add(stepper);
        return service;
    }

    /// <summary>Runs an action on the main thread at the start of the next step. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Advances by one fixed step. Steps that nobody will see skip the draw list.</summary>
    public void Step(bool draw = false)
    {
        Clock.Advance();
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            Guard.Run(action);
        Run(Phase.Arrivals);
        Graph.RunFirstFrames();
        Run(Phase.Input);
        Routines.ResumeWaiting();
        Graph.RunUpdates();
        Tweens.Advance();
        Run(Phase.Animation);
        Run(Phase.Physics);
        Graph.RunFirstFrames();
        Graph.RunLateUpdates();
        Run(Phase.Layout);
        if (draw)
            Draw();
        Routines.ResumeEndOfFrame();
        Graph.EndFrame();
        Run(Phase.EndOfFrame);
    }

    /// <summary>Rebuilds <see cref="DrawList"/> from the objects as they stand, without advancing time.</summary>
    public DrawList Draw()
    {
        DrawList.Clear();
        Run(Phase.DrawWorld);
        Run(Phase.DrawInterface);
        return DrawList;
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetBackground(bool inBackground)
    {
        if (inBackground == IsInBackground)
            return;
        IsInBackground = inBackground;
        Graph.Broadcast(inBackground ? Callback.Background : Callback.Return);
        if (inBackground)
            FlushServices();
    }

    /// <summary>Asks the host to close the window.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>An orderly end: components hear of it and stores are flushed. Disposing without it acts like a kill.</summary>
    public void Quit()
    {
        Graph.Broadcast(Callback.Quit);
        FlushServices();
    }

    public void Dispose()
    {
        foreach (var service in _services.Values.Distinct().OfType<IDisposable>().Reverse().ToList())
            service.Dispose();
    }

    private void FlushServices()
    {
        foreach (var service in _services.Values.OfType<IFlushable>().ToList())
            Guard.Run(service.Flush);
    }

    private void Run(Phase phase)
    {
        var steppers = _steppers[(int)phase];
        for (var i = 0; i < steppers.Count; i++)
        {
            try
            {
                steppers[i].Step();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
