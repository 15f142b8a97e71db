/*
 * Starts routines on a component and checks in which frame they go on after each kind of wait.
 * Entries in the diary read "name@frame": one is written when a routine starts and one after each
 * wait, so a string shows both the order and the timing. A routine starts inside the call, at
 * frame 0 unless steps have run.
 */
namespace Vessik.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Diary _diary = new();
    private readonly Owner _owner;

    public RoutineTests() => _owner = Scene.Add(new GameObject()).Add<Owner>();

    [Fact]
    public void ARoutineRunsToItsFirstWaitInsideTheCall()
    {
        Assert.False(Start("a").IsRunning);
        Assert.True(Start("b", Wait.Seconds(0.5f)).IsRunning);
        Assert.Equal("a@0 b@0", _diary.Read());
        // Half a second is 30 frames.
        Step(60);
        Assert.Equal("b@30", _diary.Read());
    }

    [Fact]
    public void OnlyWaitsInGameSecondsStandStillWhenPaused()
    {
        Time.Scale = 0;
        Start("frame", Wait.Frame);
        Start("end", Wait.EndOfFrame);
        Start("real", Wait.RealSeconds(0.05f));
        Start("game", Wait.Seconds(0.05f));
        _diary.Read();
        Step(10);
        Assert.Equal("frame@1 end@1 real@3", _diary.Read());
        // At half speed 0.05 game seconds take 6 frames instead of 3. Nothing was counted during
        // the ten paused frames, so the routine goes on at 10 + 6 = 16.
        Time.Scale = 0.5f;
        Step(10);
        Assert.Equal("game@16", _diary.Read());
    }

    [Fact]
    public void TheEndOfTheFrameComesInTheSameFrameAndThenOnceAFrame()
    {
        // Posted so that the routines start inside frame 1 and not before it.
        World.Current.Post(() =>
        {
            Start("a", Wait.EndOfFrame, Wait.EndOfFrame);
            Start("b", Wait.EndOfFrame);
        });
        Step(3);
        // The second wait of "a" begins during the end of frame 1 and must not be met by that same
        // end, so it lasts until frame 2.
        Assert.Equal("a@1 b@1 a@1 b@1 a@2", _diary.Read());
    }

    [Fact]
    public void DeactivationEndsARoutineEvenIfTheObjectIsBackAtOnce()
    {
        Start("a", Wait.Frame);
        // The object is active again before the next step, but the routine must stay ended.
        _owner.GameObject.SetActive(false).SetActive(true);
        Step(2);
        Assert.Equal("a@0", _diary.Read());
    }

    [Fact]
    public void ARoutineCanStopItselfAndStillReleasesWhatItHolds()
    {
        _owner.StartRoutine(Steps());
        Step(3);
        Assert.Equal("released", _diary.Read());

        IEnumerator<Wait> Steps()
        {
            try
            {
                // Stops the routine while it is running: it still gets to the yield, is not
                // resumed after it, and its finally block must run all the same.
                _owner.StopAllRoutines();
                yield return Wait.Frame;
                _diary.Note("went on");
            }
            finally
            {
                _diary.Note("released");
            }
        }
    }

    [Fact]
    public void ARoutineCanWaitForAnotherOrForACondition()
    {
        // The inner routine is started first, as an argument. The outer one goes on in the same
        // frame in which the inner one ends.
        Start("outer", Wait.For(Start("inner", Wait.Until(() => Time.Frame >= 4))));
        Step(6);
        Assert.Equal("inner@0 outer@0 inner@4 outer@4", _diary.Read());
    }

    /// <summary>
    /// Without waits the routine ends inside this call; with n waits it leaves n + 1 entries if it
    /// runs to its end.
    /// </summary>
    private Routine Start(string name, params Wait[] waits)
    {
        return _owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            _diary.Note($"{name}@{Time.Frame}");
            foreach (var wait in waits)
            {
                yield return wait;
                _diary.Note($"{name}@{Time.Frame}");
            }
        }
    }

    private sealed class Owner : Component;
}
