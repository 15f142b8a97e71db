namespace Vessik.Engine;

/// <summary>The places in a frame where a service can run, in order. See <see cref="World.Step"/>.</summary>
public enum Phase
{
    /// <summary>Answers from other threads: HTTP, the platform's services.</summary>
    Arrivals,
    Input,
    /// <summary>After routines, updates and tweens: skeletons and particles.</summary>
    Animation,
    Physics,
    /// <summary>After the late updates.</summary>
    Layout,
    DrawWorld,
    DrawInterface,
    EndOfFrame,
}

/// <summary>A service that runs once in each frame.</summary>
public interface IStepper
{
    Phase Phase { get; }

    void Step();
}

/// <summary>A service with unsaved state, written out on minimising and on quitting.</summary>
public interface IFlushable
{
    void Flush();
}
