/*
 * Makes the raw wave of one note, a sample for each call of Next, which LayerVoice then filters
 * and scales. Next advances the phase and shapes it by waveform. Noise and crackle draw from the
 * caller's Random instead, so the order of calls decides the samples.
 */
namespace Vessik.Engine;

internal sealed class Oscillator(Waveform waveform, Random random, float startPhase)
{
    private static readonly float[] BellPartials = [1, 2.01f, 2.76f, 4.07f, 5.4f];

    private double _phase = startPhase;
    private float _click;

    /// <param name="step">Cycles to each sample.</param>
    /// <param name="fmRatio">The modulator's frequency over the wave's own.</param>
    /// <param name="progress">From 0 to 1 over the note.</param>
    public float Next(float step, float fmRatio, float fmDepth, float progress)
    {
        _phase += step;
        // The phase is never wrapped, since a ratio such as 2.01 would jump at the wrap. The depth
        // is in radians, hence the division.
        var phase = fmDepth == 0 ? _phase : _phase + fmDepth * Sine(_phase * fmRatio) / MathF.Tau;
        var cycle = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Sine => Sine(cycle),
            Waveform.Triangle => 4 * Math.Abs(cycle - 0.5f) - 1,
            Waveform.Saw or Waveform.Voice => Saw(cycle, step),
            Waveform.Square => 0.7f * (Saw(cycle, step) - Saw((cycle + 0.5f) % 1, step)),
            Waveform.Noise => random.Between(-1.7f, 1.7f),
            Waveform.Crackle => Crackle(step),
            _ => Bell(phase, step, progress),
        };
    }

    private static float Sine(double phase) => MathF.Sin(MathF.Tau * (float)(phase - Math.Floor(phase)));

    /// <summary>The jump is rounded over two samples; a sharp one would alias into a harsh whine.</summary>
    private static float Saw(float cycle, float step)
    {
        var saw = 2 * cycle - 1;
        // At cycle 0 this adds 1 to -1, and just before 1 the other branch takes 1 off, so both
        // ends meet at 0.
        if (cycle < step)
            return saw + MathF.Pow(1 - cycle / step, 2);
        return cycle > 1 - step ? saw - MathF.Pow(1 + (cycle - 1) / step, 2) : saw;
    }

    private static float Bell(double phase, float step, float progress)
    {
        var (sum, strength) = (0f, 0.7f);
        var falloff = 0.62f * MathF.Exp(-1.6f * progress);
        foreach (var partial in BellPartials)
        {
            // Leaves out partials that would near half the sample rate and alias: 5.4 goes from a
            // step of about 0.056.
            if (partial * step < 0.3f)
                sum += strength * Sine(phase * partial);
            strength *= falloff;
        }
        return sum;
    }

    private float Crackle(float step)
    {
        // The step is the chance of a new click, so 100 Hz gives about 100 a second.
        _click = random.NextSingle() < step ? random.Between(1.5f, 5) : _click * 0.985f;
        return _click < 0.001f ? 0 : _click * random.Between(-1, 1);
    }
}
