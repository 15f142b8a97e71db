namespace Vessik.Engine.Tests;

public sealed class LimiterTests
{
    /// <summary>Bursts of effects over steady music, or over none: the effects are held to the room the music leaves.</summary>
    [Theory]
    [InlineData(0, 0.317f)]
    [InlineData(0.5f, 0.15f)]
    [InlineData(-0.5f, 0.15f)]
    public void APeakIsHeldDownWhileItSoundsAndLetGoOnceItHasPassed(float music, float heldTo)
    {
        var limiter = new Limiter();
        var loudest = 0f;
        var gains = new List<float>();
        var quiet = new List<float>();
        for (var i = 0; i < AudioClip.SampleRate; i++)
        {
            var (left, right) = IsLoud(i) ? (3f, -3f) : (0.1f, 0.1f);
            var gain = limiter.Run(ref left, ref right, music, music);
            gains.Add(gain);
            loudest = Math.Max(loudest, Math.Max(Math.Abs(left), Math.Abs(right)));
            // What is let out is the effect of 2 ms ago at the gain, and the music beside it as it was.
            if (i >= Limiter.Lookahead && !IsLoud(i - Limiter.Lookahead))
                quiet.Add(left - 0.1f * gain);
        }

        Assert.InRange(loudest, 0.9f, 0.95f);
        Assert.Equal(heldTo, gains[AudioClip.SampleRate / 20], 0.005f);
        Assert.True(gains[AudioClip.SampleRate / 5] > gains[AudioClip.SampleRate / 8], "the gain climbs back between the bursts");
        Assert.InRange(gains[^1], 0.8f, 1);
        Assert.All(quiet, heard => Assert.Equal(music, heard, 0.0001f));
    }

    /// <summary>A burst of a tenth of a second at three times full scale, twice, then quiet.</summary>
    private static bool IsLoud(int sample) => sample % (AudioClip.SampleRate / 4) < AudioClip.SampleRate / 10 && sample < AudioClip.SampleRate / 2;
}
