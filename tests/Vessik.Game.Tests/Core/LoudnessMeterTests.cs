/*
 * Feeds generated samples to ShortTermLoudness and compares its windows with levels known from the
 * signal.
 */
namespace Vessik.Game.Tests;

public class LoudnessMeterTests
{
    /// <summary>
    /// A tenth of the amplitude is 20 dB less, and one silent channel halves the power, which is 3
    /// dB less. The other rows change only the pitch, so they test the frequency weighting.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1, 0)]
    [InlineData(1000, 0.1, 1, -20)]
    [InlineData(1000, 1, 0, -3)]
    [InlineData(100, 1, 1, -1.8)]
    [InlineData(10000, 1, 1, 3.3)]
    [InlineData(20, 1, 1, -14)]
    public void ASteadyToneReadsAsTheEarWeighsIt(float hertz, float amplitude, float right, double lufs)
    {
        var meter = new ShortTermLoudness();
        for (var i = 0; i < 4 * AudioClip.SampleRate; i++)
        {
            var sample = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / AudioClip.SampleRate);
            meter.Add(sample, sample * right);
        }
        // Three-second windows that start a tenth of a second apart fit into four seconds 11
        // times.
        Assert.Equal(11, meter.Windows.Count);
        Assert.All(meter.Windows, window => Assert.Equal(lufs, window, 0.5));
    }

    [Fact]
    public void SilenceHasAFloorAndOneSoundInAWindowCountsForItsShare()
    {
        var meter = new ShortTermLoudness();
        for (var i = 0; i < 3 * AudioClip.SampleRate; i++)
        {
            var sample = i < AudioClip.SampleRate * 0.3 ? MathF.Sin(2 * MathF.PI * 1000 * i / AudioClip.SampleRate) : 0;
            meter.Add(sample, sample);
        }
        for (var i = 0; i < 4 * AudioClip.SampleRate; i++)
            meter.Add(0, 0);

        // The tone fills 0.3 of the window's 3 seconds, a tenth of the power, hence 10 dB below a
        // steady tone. The four silent seconds after it push the tone out of the last window.
        Assert.Equal(-10, meter.Windows[0], 0.3);
        Assert.Equal(ShortTermLoudness.Silence, meter.Windows[^1]);
    }
}
