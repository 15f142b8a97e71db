/*
 * Runs tweens, callbacks and sequences for counted steps, 60 to the second, and compares where a
 * thing ends up and what the diary holds. The callbacks mostly come from Note, which writes a name
 * and the frame at which it ran, so one string proves order, timing and absence together. The test
 * framework builds the class anew for each test, so the thing starts fresh and frames count from
 * the beginning.
 */
namespace Vessik.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Diary _diary = new();
    private readonly GameObject _thing;

    public TweenTests() => _thing = Scene.Add(new GameObject());

    [Fact]
    public void EveryEaseEndsExactlyOnTargetAndTheDefaultIsOutQuad()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            _thing.X = 7.3f;
            // 0.11 s is 6.6 steps, so the seventh step overshoots the end. The comparison has no
            // tolerance, so the last step must set the target itself.
            _thing.TweenX(0.1f, 0.11f).Eased(ease);
            Step(7);
            Assert.Equal(0.1f, _thing.X);
        }
        _thing.TweenY(1, 1);
        Step(30);
        // Halfway through, out-quad gives 1 - (1 - 0.5)² = 0.75, where a linear ease would give
        // 0.5.
        Assert.Equal(0.75f, _thing.Y, 3);
    }

    [Fact]
    public void NothingFiresDuringCreationAndZeroLengthsComplete()
    {
        Tween.After(0, Note("callback"));
        _thing.TweenX(4, 0).OnComplete(Note("done"));
        Assert.Equal("", _diary.Read());
        Step();
        Assert.Equal(("callback@1 done@1", 4), (_diary.Read(), _thing.X));
    }

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndOtherAxesAreLeftAlone()
    {
        _thing.TweenX(20, 1).Delayed(0.5f).Eased(Ease.Linear).OnStart(Note("start"));
        Step(10);
        // Moved during the delay, the thing starts from 10 at frame 30 and is at 15 halfway to 20.
        // A start value read at creation would give 10 instead.
        _thing.Position = new Vector2(10, 3);
        Step(50);
        Assert.Equal(("start@30", 3), (_diary.Read(), _thing.Y));
        Assert.Equal(15, _thing.X, 2);
    }

    [Fact]
    public void OfTwoTweensOnOneValueTheLaterWins()
    {
        _thing.TweenX(-5, 0.5f);
        _thing.TweenX(5, 0.5f);
        Step(30);
        Assert.Equal(5, _thing.X);
    }

    [Fact]
    public void KillingByIdOrTargetHitsAllOfThemAndCompletesNone()
    {
        // Concat builds a new string at run time, so ids must match by content. The callback kills
        // its own tween and the one sharing its id in the very step in which both are due, so
        // neither "own" nor "shared" is noted.
        Tween.After(0.1f, () => Tween.Kill(string.Concat("i", "d"))).WithId("id").OnComplete(Note("own"));
        Tween.After(0.1f, Note("shared")).WithId("id");
        _thing.TweenX(1, 0.1f).OnComplete(Note("target"));
        Tween.After(0.1f, Note("other"));
        Tween.Kill(_thing);
        Step(10);
        Assert.Equal("other@6", _diary.Read());

        Tween.After(0, Note("spared")).WithId("keep");
        Tween.After(0, Note("killed"));
        Tween.KillAll(exceptId: "keep");
        Step();
        // Reading the diary also empties it, so other@6 is gone by now.
        Assert.Equal("spared@11", _diary.Read());
    }

    [Fact]
    public void TweensOutliveDeactivationButNotDestructionOrTheirUse()
    {
        var doomed = Scene.Add(new GameObject());
        doomed.TweenX(1, 0.1f).OnComplete(Note("destroyed"));
        _thing.TweenX(1, 0.1f).OnComplete(Note("inactive"));
        // Switching the thing off ends this use of it and with it the callback, while the plain
        // tween on the same thing runs on to frame 6.
        Tween.After(0.1f, Note("earlier use")).DuringThisUseOf(_thing);
        doomed.Destroy();
        _thing.SetActive(false);
        Step(10);
        Assert.Equal("inactive@6", _diary.Read());
    }

    [Fact]
    public void PausingAllSparesLaterTweens()
    {
        // Even a callback on real time is held by the pause, until the resume after step 3 lets it
        // come at step 4.
        Tween.After(0, Note("earlier")).InRealTime();
        Tween.PauseAll();
        Tween.After(0, Note("later"));
        Step(3);
        Tween.ResumeAll();
        Step();
        Assert.Equal("later@1 earlier@4", _diary.Read());
    }

    [Fact]
    public void ChildrenFollowTheirSequencesClockWhichCanTweenTheTimeScale()
    {
        Time.Scale = 0;
        _thing.TweenX(1, 0.1f);
        // With the scale at 0 the plain tween stands still. The sequence waits 6 steps in real
        // time and its child needs 6 more, ending at 12; on the scaled clock that child could not
        // raise the scale it waits for.
        Tween.Sequence().InRealTime().Wait(0.1f).Then(() => Assert.Equal(0, _thing.X))
            .Then(Tween.To(() => Time.Scale, scale => Time.Scale = scale, 1f, 0.1f)).Then(Note("end"));
        Step(12);
        Assert.Equal(("end@12", 1), (_diary.Read(), Time.Scale));
    }

    [Fact]
    public void ASequenceIsNotRunningInItsOwnEndAndCanBeRestarted()
    {
        var sequence = Tween.Sequence().WithId("id").Then(_thing.TweenX(2, 0.1f)).Alongside(_thing.TweenY(3, 0.05f)).Then(Note("last"));
        sequence.OnComplete(() => _diary.Note($"running={Tween.IsRunning("id")}"));
        Step(10);
        // Put back to the origin, so the final position proves that the second run moved both axes
        // again.
        _thing.Position = default;
        sequence.Restart();
        Step(10);
        Assert.Equal("last@6 running=False last@16 running=False", _diary.Read());
        Assert.Equal(new Vector2(2, 3), _thing.Position);
    }

    [Fact]
    public void LoopsRepeatTheirCallbacksAndAYoyoComesBack()
    {
        Tween.After(0.05f, Note("tick")).Looped(3);
        // Out by step 6 and back by step 12. The rotation reads 720 in between, so whole turns are
        // kept and not wrapped to 0.
        _thing.TweenRotation(720, 0.1f).Looped(2, LoopKind.Yoyo);
        Step(6);
        Assert.Equal(720, _thing.LocalRotation, 1);
        Step(20);
        Assert.Equal(("tick@3 tick@6 tick@9", 0), (_diary.Read(), _thing.LocalRotation));
    }

    [Fact]
    public void JumpsRiseAndClosedPathsReturn()
    {
        _thing.TweenJump(new Vector2(4, 0), height: 2, hops: 1, seconds: 1);
        Step(30);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 2), _thing.Position), 2);
        Step(30);
        // The path sets out from (4, 0), where the jump landed, and its closing leg leads back
        // there from (6, 0).
        _thing.TweenPath([new(5, 1), new(6, 0)], 1, closed: true).Eased(Ease.Linear);
        Step(30);
        Assert.True(_thing.X > 5);
        Step(30);
        Assert.Equal(new Vector2(4, 0), _thing.Position);
    }

    private Action Note(string what) => () => _diary.Note($"{what}@{Time.Frame}");
}
