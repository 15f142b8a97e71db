/*
 * Puts probes into a live scene, drives frames with Step and compares the diary's text with the
 * callbacks that should have come, in order. Reading the diary also empties it, so an expected
 * string covers just what happened since the last reading, and a bare Read throws away the noise
 * of the setup. Hiding and showing act inside the call, while first frames, destruction and scene
 * loads wait for a step.
 */
namespace Vessik.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly Diary _diary = new();

    [Fact]
    public void CreationWaitsForTheFirstActivationAndReuseRepeatsOnlyShown()
    {
        var a = Scene.Add(_diary.Probe("a").GameObject.SetActive(false));
        Step();
        Assert.Equal("", _diary.Read());

        // The second call changes nothing, so the callbacks come once, and inside the call rather
        // than in the next step.
        a.SetActive(true).SetActive(true);
        Assert.Equal("a.created a.shown", _diary.Read());
        Step(2);
        Assert.Equal("a.first", _diary.Read());

        a.SetActive(false).SetActive(false).SetActive(true);
        Step();
        Assert.Equal("a.hidden a.shown", _diary.Read());
    }

    [Fact]
    public void HidingReachesOnlyTheActiveDescendants()
    {
        // The probe "off" is switched off before it joins, so it was never shown and must not hear
        // of the hiding.
        var parent = Scene.Add(new GameObject().With(_diary.Probe("on"), _diary.Probe("off").GameObject.SetActive(false)));
        _diary.Read();
        parent.SetActive(false);
        Assert.Equal("on.hidden", _diary.Read());
    }

    [Theory]
    [InlineData("created", "a.created")]
    [InlineData("shown", "a.created a.shown a.hidden")]
    public void AnObjectMayHideItselfWhileWaking(string when, string expected)
    {
        // The reaction runs for the hidden callback too. Testing ActiveSelf keeps the object off
        // there; without it, being hidden would switch the object on again.
        var a = _diary.Probe("a", (probe, callback) => probe.GameObject.SetActive(probe.GameObject.ActiveSelf && callback != when));
        Scene.Add(a);
        Step();
        Assert.Equal(expected, _diary.Read());
        Assert.Equal(0, a.Updates);
    }

    [Fact]
    public void ADialogThatHidesItselfAtOnceStillCreatesItsChildrenBeforeTheyShow()
    {
        // Hides on "created" and asks to be active on any later callback. The child is thus still
        // uncreated when the dialog is shown for the first time, and must get its own created
        // before its shown.
        var dialog = _diary.Probe("dialog", (probe, callback) => probe.GameObject.SetActive(callback != "created")).GameObject;
        Scene.Add(dialog.With(_diary.Probe("child")));
        dialog.SetActive(true);
        Assert.Equal("dialog.created dialog.shown child.created child.shown", _diary.Read());
    }

    [Fact]
    public void APoolCopyIsCreatedButNotShown()
    {
        var copy = Scene.Add(_diary.Probe("a").GameObject.SetActive(false));
        copy.CreateWhileInactive();
        Step();
        Assert.Equal("a.created", _diary.Read());
        copy.SetActive(true);
        Assert.Equal("a.shown", _diary.Read());
    }

    [Fact]
    public void DestructionComesAtTheFramesEndAndThenCountsAsAbsence()
    {
        var (parent, child) = (_diary.Probe("a"), _diary.Probe("b"));
        // The inactive child was never created, so it must be missing from the hidden and
        // destroyed entries below.
        Scene.Add(parent.GameObject.With(child, _diary.Probe("never").GameObject.SetActive(false)));
        Step();
        _diary.Read();

        parent.GameObject.Destroy();
        // A second request in the same frame must not double the callbacks.
        parent.GameObject.Destroy();
        Assert.True(child.Exists());
        Step();
        // The whole tree is hidden before any of it is destroyed, parent before child in both
        // passes.
        Assert.Equal("a.hidden b.hidden a.destroyed b.destroyed", _diary.Read());
        Assert.Null(child.OrNull());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ASceneLoadsAfterTheFrameAndCreatesEverythingBeforeAnyFirstFrame()
    {
        var (old, kept) = (Scene.Add(new GameObject()), _diary.Probe("kept"));
        Scene.KeepAcrossLoads(kept);
        Scene.Register("next", () => [_diary.Probe("a"), _diary.Probe("b")]);
        Step();
        _diary.Read();

        Scene.Load("next");
        Assert.True(old.Exists());
        // The load comes at the end of the first of these frames, and the first-frame callbacks in
        // the second.
        Step(2);
        Assert.Equal("a.created a.shown b.created b.shown a.first b.first", _diary.Read());
        Assert.False(old.Exists());
        // One step before the load was asked for and two after it: the kept object misses no
        // frame.
        Assert.Equal(3, kept.Updates);
    }

    [Fact]
    public void AChildMovedAwayWhileItsParentIsBeingDestroyedSurvives()
    {
        var pool = Scene.Add(new GameObject("pool"));
        var effect = _diary.Probe("effect");
        // Moves the effect to the pool while the unit hears its destruction; for other callbacks
        // it sets the parent that the effect already has.
        var unit = _diary.Probe("unit", (_, callback) => effect.GameObject.SetParent(callback == "destroyed" ? pool : effect.GameObject.Parent));
        Scene.Add(unit.GameObject.With(effect)).DestroyNow();
        Assert.True(effect.Exists());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPositionUnderAMirror()
    {
        var mirror = Scene.Add(new GameObject { LocalPosition = new Vector2(3, 1), LocalScale = new Vector2(-2, 2) });
        var item = Scene.Add(new GameObject { LocalPosition = new Vector2(5, 5) });
        item.SetParent(mirror);
        // World (5, 5) under a parent at (3, 1) scaled by (-2, 2) is local ((5 - 3) / -2, (5 - 1)
        // / 2) = (-1, 2).
        Assert.Equal((new Vector2(5, 5), new Vector2(-1, 2)), (item.Position, item.LocalPosition));
        mirror.X += 1;
        Assert.Equal(6, item.X);
    }

    [Fact]
    public void AFaultyCallbackIsLoggedAndTheFrameGoesOnEvenWhenPaused()
    {
        // The failed assertion throws out of the first-frame callback. A single error after three
        // frames shows that the callback is not tried again.
        Scene.Add(_diary.Probe("bad", (_, callback) => Assert.NotEqual("first", callback)));
        var good = Scene.Add(_diary.Probe("good")).Require<Probe>();
        Time.Scale = 0;
        Step(3);
        Assert.Equal(3, good.Updates);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void BackgroundReturnAndQuitReachTheActiveComponents()
    {
        Scene.Add(new GameObject().With(_diary.Probe("a"), _diary.Probe("off").GameObject.SetActive(false)));
        _diary.Read();
        World.Current.SetBackground(true);
        // Going to the background twice is reported once.
        World.Current.SetBackground(true);
        World.Current.SetBackground(false);
        World.Current.Quit();
        Assert.Equal("a.background a.return a.quit", _diary.Read());
    }
}
