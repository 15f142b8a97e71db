/*
 * Tests the mixer in two ways. While it has not been opened, voices only keep time and are driven
 * by Step. Once Open is called with renderAhead off, the test itself draws the sound with Pull and
 * judges the samples. Steady supplies clips of one constant level, so that volumes, sums and fades
 * can be read directly from single samples. The mixer is a service of the current World, so each
 * test gets its own.
 */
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
        // Voices must keep their time even while game time stands still.
        Time.Scale = 0;
        once.Play();
        looping.Play();

        // A clip of 0.49 s ends within the 30th step, or within the 15th at double pitch, so it
        // must still play one step before.
        Step(steps - 1);
        Assert.True(once.IsPlaying);
        once.Pause();
        // These steps are far longer than the clip, so a pause that used up playing time would end
        // it.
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
        // The last sample is taken because by then the voice has settled at its volume.
        var alone = Pull(0.1f)[^1];
        loud.Play();

        Assert.True(alone > 0.05f);
        // Volumes of 0.25 and 0.5 add up to three times the quiet voice. The loud one lasts a
        // second and does not loop, so two seconds later the quiet one is alone again.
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
        // Twelve voices at 0.9 would add up to 10.8. The lower bound makes sure that the crowd is
        // held just under full scale and not simply turned far down.
        Assert.InRange(Pull(0.5f).Max(), 0.9f, 1);
    }

    [Fact]
    public async Task SilenceForAnAdComesAndGoesInAFade()
    {
        var clip = await Steady(0.5f);
        new AudioSource { Clip = clip, Loop = true }.Play();
        var before = Pull(0.1f)[^1];
        Mixer.IsSuspended = true;
        var leaving = Pull(0.05f);
        var silent = Pull(0.5f);
        Mixer.IsSuspended = false;
        var back = Pull(0.05f);

        Assert.Equal(before, leaving[0], 0.001f);
        Assert.Equal((0, 0), (leaving[^1], silent.Max()));
        Assert.Equal(before, back[^1], 0.001f);
        // A jump to or from silence would click, so no step between neighbouring samples of a
        // channel may exceed 0.01.
        foreach (var samples in (float[][])[leaving, back])
            Assert.InRange(Steepest(samples), 0, 0.01f);
    }

    [Fact]
    public async Task ACrowdIsTurnedDownInAGlideThatBeginsBeforeItIsHeard()
    {
        Mixer.Open(renderAhead: false);
        // The integer division i / 2 gives both channels of a frame the same value.
        var tones = Enumerable.Range(0, 9).Select(_ => new AudioClip("tone", 1, () =>
            [.. Enumerable.Range(0, 2 * AudioClip.SampleRate).Select(i => 0.6f * MathF.Sin(MathF.Tau * 441 * (i / 2) / AudioClip.SampleRate))])).ToList();
        await Task.WhenAll(tones.Select(tone => tone.Samples));
        var gains = new GainListener();
        Mixer.Listener = gains;
        // One tone plays alone first, so the gain has a settled value from which the glide can
        // start when eight more join.
        new AudioSource { Clip = tones[0] }.Play();
        Pull(0.1f);
        foreach (var tone in tones.Skip(1))
            new AudioSource { Clip = tone }.Play();
        var crowd = Pull(0.1f);

        Assert.InRange(crowd.Max(), 0.9f, 0.95f);
        Assert.InRange(gains.Steepest, 0, 0.01f);
        // Nine peaks of 0.6 can reach 5.4, and bringing that below 0.95 takes a gain of about
        // 0.18.
        Assert.InRange(gains.Lowest, 0.1f, 0.3f);
    }

    [Fact]
    public void AnUnknownClipIsAnError()
    {
        Assert.Null(AudioClips.Get("clack"));
        // Remove is true only if the error was logged, and it takes the error out so that Dispose
        // does not fail the test.
        Assert.True(Errors.Remove("Unknown sound \"clack\"."));
    }

    private sealed class GainListener : IMixListener
    {
        /// <summary>
        /// Holds the last gain across calls, so a jump between two mixed blocks counts too. NaN
        /// means that none has been heard.
        /// </summary>
        private float _last = float.NaN;

        public float Steepest { get; private set; }
        public float Lowest { get; private set; } = 1;

        public void Started(AudioSource voice, AudioClip clip)
        {
        }

        public void Ended(AudioSource voice, AudioClip clip, double seconds, bool cut)
        {
        }

        public void Heard(AudioClip clip, ReadOnlySpan<float> stereo)
        {
        }

        public void Mixed(ReadOnlySpan<float> stereo, ReadOnlySpan<float> effectGains, ReadOnlySpan<float> musicGains)
        {
            foreach (var gain in effectGains)
            {
                Steepest = float.IsNaN(_last) ? 0 : Math.Max(Steepest, Math.Abs(gain - _last));
                (_last, Lowest) = (gain, Math.Min(Lowest, gain));
            }
        }
    }

    private static async Task<AudioClip> Steady(float level)
    {
        Mixer.Open(renderAhead: false);
        var clip = new AudioClip("steady", 1, () => [.. Enumerable.Repeat(level, 2 * AudioClip.SampleRate)]);
        // Waits for the synthesis, so that a voice has its samples from the first Pull on.
        await clip.Samples;
        return clip;
    }

    /// <summary>The largest step from one sample of a channel to the next.</summary>
    private static float Steepest(float[] stereo) => Enumerable.Range(2, stereo.Length - 2).Max(i => Math.Abs(stereo[i] - stereo[i - 2]));

    private static float[] Pull(float seconds)
    {
        // Cuts to whole frames before doubling, so both channels always have the same length.
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Mixer.Mix(stereo);
        return stereo;
    }
}
