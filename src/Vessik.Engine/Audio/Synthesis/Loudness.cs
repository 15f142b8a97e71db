namespace Vessik.Engine;

/// <summary>Brings every clip to one loudness, so that a recipe's gains only balance its own layers.</summary>
internal static class Loudness
{
    /// <summary>In dB below full scale.</summary>
    public const float Target = -17;

    private const int Window = AudioClip.SampleRate / 10;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    /// <summary>The level of the loudest tenth of a second, in dB, with the deep bass counting for less, as it does to the ear.</summary>
    public static float Measure(float[] stereo)
    {
        var bassCut = new Filter();
        bassCut.Tune(110, 0.6f);
        var squares = new float[Window];
        double sum = 0, loudest = 0;
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            var sample = bassCut.Run(0.5f * (stereo[2 * i] + stereo[2 * i + 1])).High;
            sum += sample * sample - squares[i % Window];
            squares[i % Window] = sample * sample;
            loudest = Math.Max(loudest, sum);
        }
        return 10 * (float)Math.Log10(loudest / Window + 1e-12);
    }

    /// <param name="level">In dB above <see cref="Target"/>.</param>
    public static float[] Even(float[] stereo, float level)
    {
        var gain = MathF.Pow(10, (Target + level - Measure(stereo)) / 20);
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = RoundPeak(stereo[i] * gain);
        return stereo;
    }

    private static float RoundPeak(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
}
