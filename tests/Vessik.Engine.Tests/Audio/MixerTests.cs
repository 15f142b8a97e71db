namespace Vessik.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private static Mixer Mixer => World.Current.Service<Mixer>();

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void WithoutASoundCardAVoiceEndsOnTimeAndNothingIsSynthesised(float pitch, int steps)
    {
        var rendered = false;
        var clip = new AudioClip("mute", 0.49f, () =>
        {
            rendered = true;
            return [];
        });
        AudioSource once = new() { Clip = clip, Pitch = pitch }, looping = new() { Clip = clip, Loop = true };
        Time.Scale = 0;
        once.Play();
        looping.Play();

        Step(steps - 1);
        Assert.True(once.IsPlaying);
        once.Pause();
        Step(100);
        once.Play();
        Assert.True(once.IsPlaying);
        Step();

        Assert.Equal((false, true, false), (once.IsPlaying, looping.IsPlaying, rendered));
    }

    [Fact]
    public async Task OneClipPlaysOnSeveralVoicesEachAtItsOwnVolume()
    {
        var clip = await Steady(0.5f);
        AudioSource quiet = new() { Clip = clip, Volume = 0.25f, Loop = true }, loud = new() { Clip = clip, Volume = 0.5f };
        quiet.Play();
        var alone = Pull(0.1f)[^1];
        loud.Play();

        Assert.True(alone > 0.05f);
        Assert.Equal(3 * alone, Pull(0.1f)[^1], 0.001f);
        Assert.Equal(alone, Pull(2)[^1], 0.001f);

        quiet.Stop();
        var ending = Pull(0.1f);
        Assert.Equal(alone, ending[0], 0.01f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public async Task ACrowdOfVoicesNeverClips()
    {
        for (var i = 0; i < 12; i++)
            new AudioSource { Clip = await Steady(0.9f) }.Play();
        Assert.InRange(Pull(0.5f).Max(), 0.9f, 1);
    }

    [Fact]
    public void AnUnknownClipIsAnError()
    {
        Assert.Null(AudioClips.Get("clack"));
        Assert.True(Errors.Remove("Unknown sound \"clack\"."));
    }

    private static async Task<AudioClip> Steady(float level)
    {
        Mixer.Open(renderAhead: false);
        var clip = new AudioClip("steady", 1, () => [.. Enumerable.Repeat(level, 2 * AudioClip.SampleRate)]);
        await clip.Samples;
        return clip;
    }

    private static float[] Pull(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Mixer.Mix(stereo);
        return stereo;
    }
}
