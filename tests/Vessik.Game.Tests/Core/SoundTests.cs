/*
 * Checks the sound player inside a running core scene: which voice of the effect ring a new effect
 * takes, how timed loops fade, and how one piece of music gives way to the next. Each test starts
 * its own scene, drives ZwSound.instance and then reads volume, loop and playing state straight
 * from the sources after simulated waits.
 */
namespace Vessik.Game.Tests;

public class SoundTests
{
    private const string Clip = "click";
    private const string OtherClip = "gemDrop";

    [Fact]
    public void ALoopingVoiceIsSkippedAndAFullRingPlaysNothing()
    {
        using var game = CoreScene.Start();
        var sound = ZwSound.instance;
        var voices = sound._effSource.Voices;
        // One looping effect per voice, at volume 1, leaves the ring without a voice to reuse.
        foreach (var _ in voices)
            sound.playEff(Clip, 1, loopCheck: true);
        Assert.Null(sound.playEff(OtherClip, 0.25f));
        Assert.All(voices, voice => Assert.Equal(1, voice.mySource.Volume));

        // The result is null here too, so the volume of 0.25 on voice 3 is what shows that the
        // effect took the freed voice.
        voices[3].mySource.Loop = false;
        Assert.Null(sound.playEff(OtherClip, 0.25f));
        Assert.Equal(0.25f, voices[3].mySource.Volume);
    }

    [Fact]
    public void TimedLoopsOfTheHeroWrapTheGeneralRingAndFadeInAndOut()
    {
        using var game = CoreScene.Start();
        var ring = ZwSound.instance._effSource;
        // One play more than there are voices takes the position once round the ring, so it ends
        // at 1.
        for (var i = 0; i <= ring.Voices.Length; i++)
            ZwSound.instance.playHeroAttackEff(Clip, 0.8f, loopCheck: true, loopTime: 10);
        Assert.Equal(1, ring.Position);

        var source = ring.Current.mySource;
        game.Wait(0.45f);
        // The fade-in is half done after 0.45 s: 0.4 of 0.8.
        Assert.Equal(0.4f, source.Volume, 0.01f);
        game.Wait(5);
        Assert.Equal((0.8f, true), (source.Volume, source.IsPlaying));
        game.Wait(5);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MusicCrossFadesAndTheSwitchesSilenceEverything()
    {
        using var game = CoreScene.Start();
        var sound = ZwSound.instance;
        sound.playBgm("bgm", true);
        game.Wait(2).Do(() => sound.playBgm("bgm", true));

        // The old music drops to its half at once; the mixer's slew keeps that from clicking.
        Assert.InRange(sound._bgmSource[1].Volume, 0.45f, 0.5f);
        game.Wait(0.5f);
        // Over the same half second the new music climbs from 0 to 0.5 while the old one sinks
        // from 0.5 to 0.25.
        Assert.Equal(0.5f, sound._bgmSource[0].Volume, 0.05f);
        Assert.Equal(0.25f, sound._bgmSource[1].Volume, 0.05f);

        // A stored 1 means off for both switches, so BgmActive(true) must not bring the music
        // back.
        Prefs.SetInt("BGM", 1);
        Prefs.SetInt("SOUND", 1);
        sound.stopBgm();
        sound.BgmActive(true);
        Assert.False(sound._bgmSource[0].IsPlaying);
        Assert.Null(sound.playEff(Clip));
    }
}
