/*
 * Tests the scenario driver that the other tests rely on: clicks obey what covers a button, logged
 * errors fail a run, and a restart acts like a new process on the same stored files. Each test
 * builds a bare scene with only what it needs.
 */
using Vessik.Engine;
using Vessik.Playtest;

namespace Vessik.Game.Tests;

public sealed class ScenarioTests
{
    [Fact]
    public void AClickReachesOnlyWhatThePointerCan()
    {
        // The builder assigns the cover while making the scene, so it can be removed later.
        var (clicks, cover) = (0, (Image)null!);
        using var game = Scenario.Bare(() =>
            [Ui.Screen("Test", 0).With(Ui.Button(Tone.Green, () => clicks++, 200, 70, Ui.Literal("<color=#ff0000>Go</color>")), cover = Ui.Blocker())]);
        Assert.False(game.CanClick("Go"));
        Tween.After(1, () => cover.GameObject.SetActive(false));
        // The cover goes away only after a second, so the click has to wait for the button to
        // become reachable.
        game.Click("Go");
        Assert.Equal(1, clicks);
        Assert.Throws<ScenarioException>(() => game.Click("Stop"));
    }

    [Fact]
    public void ALoggedErrorFailsTheRunUnlessExpected()
    {
        using var game = Scenario.Bare(() => []);
        game.ExpectError("no/such").Do(() => Sprites.Get("no/such"));
        // The earlier expectation matches only "no/such", so this error still fails the run, and
        // the message names it.
        Assert.Contains("other", Assert.Throws<ScenarioException>(() => game.Do(() => Sprites.Get("other"))).Message);
    }

    [Fact]
    public void ARestartKeepsTheFolderAndTheDateButNoStaticState()
    {
        using var game = Scenario.Bare(() => []);
        var start = Time.UtcNow;
        Scene.Add(ZvLocalized.Template());
        Assert.NotNull(ZvLocalized.instance);
        Prefs.SetInt("kept", 1);

        // Minimising saves the preferences and moves the clock on by a day. "lost" is set after
        // that save, so the kill discards it.
        game.Minimise(TimeSpan.FromDays(1)).Do(() => Prefs.SetInt("lost", 1)).Restart(kill: true);
        Assert.Null(ZvLocalized.instance);
        Assert.Equal((true, false), (Prefs.HasKey("kept"), Prefs.HasKey("lost")));
        Assert.Equal(1, (Time.UtcNow - start).Days);
    }
}
