/*
 * Crosses the moments of a step with the kinds of timer and a range of lengths, and checks the
 * frame at which each timer comes due. Cases builds the table, and the theory puts a Maker into
 * the scene that calls Make at frame 5. Make writes made@ into the diary and hands its timer a
 * callback that writes due@, so one string shows both frames. A second test checks that rounding
 * does not pile up over many loops.
 */
namespace Vessik.Engine.Tests;

/// <summary>
/// A delay of t is due at the first step at or past t, counted from the moment that made it, whichever phase of a step that
/// is, and however many steps have been summed on the way.
/// </summary>
public sealed class DelayTests : EngineTest
{
    /// <summary>
    /// The test takes this many steps before it makes a timer between steps, so that case starts
    /// from the same frame as those a Maker starts from within a step.
    /// </summary>
    private const long MadeAt = 5;

    private readonly Diary _diary = new();

    public enum Moment
    {
        Update,
        Routine,
        LateUpdate,
        TweenCallback,
        BetweenSteps,
    }

    public enum Timer
    {
        After,
        SequenceAt,
        SequenceWait,
        TweenEnd,
        DelayedStart,
        RoutineWait,
    }

    public static TheoryData<Moment, Timer, float> Cases()
    {
        var cases = new TheoryData<Moment, Timer, float>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            foreach (var timer in Enum.GetValues<Timer>())
            {
                // Five moments, six timers and these eight lengths make 240 cases.
                foreach (var seconds in new[] { 0, 0.15f, 0.3f, 0.55f, 1, 1.25f, 12, 30 })
                    cases.Add(moment, timer, seconds);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADelayIsDueAtTheFirstStepAtOrPastIt(Moment moment, Timer timer, float seconds)
    {
        Maker? maker = null;
        // The lambda reads maker when a later step runs it, by which time Add has returned and the
        // variable is set.
        maker = Scene.Add(new GameObject()).Add(new Maker(moment, () => Make(maker!, timer, seconds)));
        Step((int)MadeAt);
        if (moment == Moment.BetweenSteps)
            Make(maker, timer, seconds);
        // Taking off a thousandth of a step before rounding up keeps a product a hair above a
        // whole number from costing a step more. At 60 steps a second 0.55 s gives 33, and 0 s
        // gives 0.
        var steps = (long)Math.Ceiling(seconds * World.StepsPerSecond - 1e-3);

        // What is made after this step's tweens have moved, and any routine, waits for the next step even for no time.
        var nextStepAtSoonest = timer == Timer.RoutineWait || moment is Moment.LateUpdate or Moment.BetweenSteps or Moment.TweenCallback;
        // A zero delay made in Update is due at 5, one made in LateUpdate at 6.
        var due = MadeAt + Math.Max(steps, nextStepAtSoonest ? 1 : 0);
        // Runs past the longest delay, 30 s, so a callback that came twice would show in the diary
        // too.
        Step(World.StepsPerSecond * 31);
        Assert.Equal($"made@{MadeAt} due@{due}", _diary.Read());
    }

    [Fact]
    public void ALoopKeepsItsRhythmOverAMinuteAndATimeScale()
    {
        Time.Scale = 0.5f;
        // At half speed 0.25 s lasts 30 steps, so lap 240 falls at frame 7200, within the 121 s
        // stepped below.
        Tween.After(0.25f, () => _diary.Note($"{Time.Frame}")).Looped(240);
        Step(World.StepsPerSecond * 121);
        var frames = _diary.Read().Split(' ').Select(long.Parse).ToList();
        Assert.Equal(240, frames.Count);
        Assert.Equal(Enumerable.Range(1, 240).Select(lap => lap * 30L), frames);
    }

    private void Make(Maker maker, Timer timer, float seconds)
    {
        _diary.Note($"made@{Time.Frame}");
        Action due = () => _diary.Note($"due@{Time.Frame}");
        var thing = maker.GameObject;
        switch (timer)
        {
            case Timer.After:
                Tween.After(seconds, due);
                break;
            case Timer.SequenceAt:
                Tween.Sequence().At(seconds, due);
                break;
            case Timer.SequenceWait:
                Tween.Sequence().Wait(seconds).Then(due);
                break;
            case Timer.TweenEnd:
                thing.TweenX(3, seconds).OnComplete(due);
                break;
            case Timer.DelayedStart:
                thing.TweenX(3, 1).Delayed(seconds).OnStart(due);
                break;
            case Timer.RoutineWait:
                maker.StartRoutine(Waits(seconds, due));
                break;
        }
    }

    private static IEnumerator<Wait> Waits(float seconds, Action due)
    {
        yield return Wait.Seconds(seconds);
        due();
    }

    private sealed class Maker(Moment moment, Action make) : Component
    {
        protected override void Update()
        {
            if (Time.Frame != MadeAt)
                return;
            if (moment == Moment.Update)
                make();
            if (moment == Moment.Routine)
                StartRoutine(Once());
            // The zero delay runs make in the tween phase of this same step, so the diary still
            // reads made@5.
            if (moment == Moment.TweenCallback)
                Tween.After(0, make);
        }

        protected override void LateUpdate()
        {
            if (Time.Frame == MadeAt && moment == Moment.LateUpdate)
                make();
        }

        private IEnumerator<Wait> Once()
        {
            make();
            yield break;
        }
    }
}
