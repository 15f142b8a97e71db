using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vessik.Playtest;

// Seconds here are counted in steps, 60 to a second, so they also pass while the game is paused.
public sealed partial class Scenario
{
    private const float DefaultPatience = 10;

    /// <summary>Whether each step builds its draw list, as in the window.</summary>
    public bool Draws { get; set; }

    /// <summary>The longest step in wall-clock milliseconds, what came between steps not included. Can be reset.</summary>
    public double LongestStepMs { get; set; }

    /// <summary>Runs after every step.</summary>
    public event Action? Stepped;

    public Scenario Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Find<Http>()?.WaitForAnswers();
            Calendar.Step();
            var start = Stopwatch.GetTimestamp();
            World.Step(Draws);
            LongestStepMs = Math.Max(LongestStepMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Stepped?.Invoke();
            _errors.Check();
        }
        return this;
    }

    public Scenario Wait(float seconds) => Step(StepsIn(seconds));

    /// <summary>Steps until a condition holds; fails if it doesn't in time.</summary>
    public Scenario Until(Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    /// <summary>Steps until a component of a class is active.</summary>
    public Scenario Until<T>(float seconds = DefaultPatience) where T : class => Until(Shows<T>, seconds, typeof(T).Name);

    public Scenario UntilGone<T>(float seconds = DefaultPatience) where T : class => Until(() => !Shows<T>(), seconds, $"{typeof(T).Name} to go");

    public Scenario UntilText(string text, float seconds = DefaultPatience) => Until(() => ShowsText(text), seconds, $"the text \"{text}\"");

    /// <summary>Steps until every request has been answered, those that the answers cause included.</summary>
    public Scenario UntilAnswered(float seconds = DefaultPatience) => Until(() => Http.Current.OpenRequests == 0, seconds, "the open requests");

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var left = StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs an action between two steps, to keep a chain of calls going.</summary>
    public Scenario Do(Action action)
    {
        action();
        return Step();
    }

    /// <summary>Minimises the window, lets time pass without a frame, and restores it.</summary>
    public Scenario Minimise(TimeSpan away)
    {
        World.SetBackground(true);
        Calendar.Advance(away);
        World.SetBackground(false);
        return Step();
    }

    private static int StepsIn(float seconds) => (int)MathF.Round(seconds * World.StepsPerSecond);
}
