namespace Vessik.Engine.Tests;

public sealed class LimiterTests
{
    [Fact]
    public void APeakIsHeldDownWhileItSoundsAndLetGoOnceItHasPassed()
    {
        var limiter = new Limiter();
        var loudest = 0f;
        var gains = new List<float>();
        for (var i = 0; i < AudioClip.SampleRate; i++)
        {
            // A burst of a tenth of a second at three times full scale, twice, then quiet.
            var loud = i % (AudioClip.SampleRate / 4) < AudioClip.SampleRate / 10 && i < AudioClip.SampleRate / 2;
            var (left, right) = loud ? (3f, -3f) : (0.1f, 0.1f);
            gains.Add(limiter.Run(ref left, ref right));
            loudest = Math.Max(loudest, Math.Max(Math.Abs(left), Math.Abs(right)));
        }

        Assert.InRange(loudest, 0.9f, 0.95f);
        Assert.InRange(gains[AudioClip.SampleRate / 20], 0.3f, 0.33f);
        Assert.True(gains[AudioClip.SampleRate / 5] > gains[AudioClip.SampleRate / 8], "the gain climbs back between the bursts");
        Assert.InRange(gains[^1], 0.8f, 1);
    }
}
