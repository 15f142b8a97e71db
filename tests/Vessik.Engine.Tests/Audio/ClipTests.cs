/*
 * Synthesises the game's clips and measures their samples, then checks the recipe reader that
 * clips are written for. Samples are interleaved stereo, left before right, which is why lengths
 * are halved and channels are picked by even and odd index. The recipe tests pass text straight to
 * SoundRecipe.ReadAll and look at the resulting clip or at the error.
 */
namespace Vessik.Engine.Tests;

public class ClipTests
{
    [Fact]
    public async Task EveryClipIsAudibleEvenAndUnclipped()
    {
        // Guards the loop below, which would pass without checking anything if the list came back
        // empty.
        Assert.True(AudioClips.All.Count > 50);
        foreach (var clip in AudioClips.All)
        {
            var samples = await clip.Samples;
            var loudness = Loudness.Measure(samples);
            Assert.True(samples.All(sample => Math.Abs(sample) < 0.96f), $"{clip} clips.");
            // The music is a bed under the battle, so that the hero's own blows stand above it.
            var (quietest, loudest) = AudioClips.IsMusic(clip) ? (-14, -3) : (-7, 3);
            Assert.True(loudness > Loudness.Target + quietest && loudness < Loudness.Target + loudest, $"{clip} is at {loudness} dB.");
            Assert.True(Math.Abs(samples.Average()) < 0.01f, $"{clip} is off centre.");
            Assert.Equal(clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 0.001f);
            // The looping music is exempt, since it need not start or end at zero; its seam has a
            // test of its own.
            if (clip.Name != "bgm")
                Assert.True(Math.Abs(samples[0]) < 0.01f && Math.Abs(samples[^1]) < 0.01f, $"{clip} starts or ends with a click.");
        }
    }

    [Fact]
    public async Task TheMusicIsLongNeverSilentAndLoopsWithoutASeam()
    {
        var music = AudioClips.Get("bgm")!;
        var samples = await music.Samples;

        Assert.True(music.Seconds >= 60);
        // A chunk of SampleRate values holds half that many stereo frames, hence half a second.
        Assert.All(samples.Chunk(AudioClip.SampleRate), halfSecond => Assert.InRange(Loudness.Measure(halfSecond), -36, -18));
        // Compares the first left sample with the last left one; the next line does the same for
        // the right.
        Assert.InRange(samples[0] - samples[^2], -0.03f, 0.03f);
        Assert.InRange(samples[1] - samples[^1], -0.03f, 0.03f);
    }

    [Fact]
    public async Task ANoteSoundsAtItsPitch()
    {
        var samples = await SoundRecipe.ReadAll("sound tone\n sine pitch=Bb3 length=1 sustain=1")[0].Samples;
        var left = samples.Where((_, index) => index % 2 == 0).ToArray();
        // Counts the upward zero crossings in one second, one per cycle. B flat 3 is about 233.1
        // Hz, so 233 are expected, give or take one at the ends.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 232, 234);
    }

    [Theory]
    [InlineData("sound a\n sine pich=440", "Line 2: Unknown setting \"pich\".")]
    [InlineData("sound a\n\n kazoo", "Line 3: Unknown wave \"kazoo\".")]
    [InlineData("sound a\n sine pitch=H4", "Line 2: \"H4\" is neither a number nor a note.")]
    [InlineData("sound a", "Line 1: The sound has no layers.")]
    [InlineData("sound a voices=cue\n sine", "Line 1: \"cue\" is not one of callers, cues, cries for \"voices\".")]
    [InlineData("sound a copies=2\n sine", "Line 1: Unknown setting \"copies\".")]
    [InlineData("sound a ring=cues\n sine", "Line 1: Unknown setting \"ring\".")]
    public void AFaultyRecipeNamesItsLine(string recipe, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => SoundRecipe.ReadAll(recipe)).Message);

    [Fact]
    public void ARecipeNamesItsVoices()
    {
        var (plain, cue) = (SoundRecipe.ReadAll("sound a\n sine")[0].Use, SoundRecipe.ReadAll("sound b voices=cries\n sine")[0].Use);
        Assert.Equal(new ClipUse(), plain);
        Assert.Equal(new ClipUse(VoiceGroup.Cries), cue);
    }
}
