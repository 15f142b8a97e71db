namespace Vessik.Engine;

/// <summary>Plays one note of a layer, once. A detuned layer takes three of these, spread from left to right.</summary>
internal sealed class LayerVoice(SoundLayer layer, float pitchFactor, float length, Random random)
{
    /// <summary>Curves, envelopes and filter settings are worked out once for this many samples.</summary>
    private const int Block = 16;

    private readonly Oscillator _oscillator = new(layer.Waveform, random, layer.Detune > 0 ? random.NextSingle() : 0);
    private Filter _lowPass;
    private Filter _highPass;
    private Filter _bandPass;
    private VocalTract _mouth;
    private float _jitter;

    /// <summary>Renders layers together as stereo samples. The same layers always give the same samples.</summary>
    /// <param name="pitchFactor">Multiplies every pitch: an instrument's layers are written for 1 Hz.</param>
    /// <param name="variant">Another variant draws other noise.</param>
    public static float[] Render(IReadOnlyList<SoundLayer> layers, float pitchFactor, float heldSeconds, float tailSeconds = 0, int variant = 0)
    {
        var stereo = new float[2 * (Samples(layers.Max(layer => layer.EndFor(heldSeconds)) + tailSeconds) + 1)];
        // Noise of its own, seeded by the sound, so that rendering never draws from the run's rolls and gives the same samples.
#pragma warning disable RS0030
        var random = new Random(layers.Count + (int)pitchFactor + 7919 * variant);
#pragma warning restore RS0030
        foreach (var layer in layers)
        {
            int[] sides = layer.Detune > 0 ? [-1, 0, 1] : [0];
            foreach (var (index, note) in layer.Notes.Index())
            {
                var gain = layer.Gain * MathF.Pow(layer.Fade, index) / MathF.Sqrt(sides.Length);
                var target = stereo.AsSpan(2 * Samples(layer.At + index * layer.Every));
                foreach (var side in sides)
                {
                    var pitch = pitchFactor * note * MathF.Pow(2, side * layer.Detune / 1200);
                    new LayerVoice(layer, pitch, layer.LengthFor(heldSeconds), random).AddTo(target, gain, layer.Pan + 0.7f * side);
                }
            }
        }
        return stereo;
    }

    public static int Samples(double seconds) => (int)(seconds * AudioClip.SampleRate);

    private void AddTo(Span<float> stereo, float gain, float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        var (left, right) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle));
        var count = Math.Min(Samples(length), stereo.Length / 2);
        var level = 0f;
        for (var start = 0; start < count; start += Block)
        {
            var time = (float)(start + Block) / AudioClip.SampleRate;
            var progress = time / (layer.Sweep ?? length);
            var step = Tune(time, progress);
            var fmDepth = layer.FmDepth?.At(progress) ?? 0;
            var levelStep = (LevelAt(time) - level) / Block;
            for (var i = start; i < Math.Min(start + Block, count); i++)
            {
                level += levelStep;
                var sample = level * Shape(_oscillator.Next(step, layer.FmRatio, fmDepth, progress));
                stereo[2 * i] += sample * left;
                stereo[2 * i + 1] += sample * right;
            }
        }
    }

    private float LevelAt(float time) =>
        layer.EnvelopeAt(time, length) * (1 - layer.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time)));

    /// <summary>Sets the filters for this moment and gives the pitch, in cycles to each sample.</summary>
    private float Tune(float time, float progress)
    {
        if (layer.LowPass != null)
            _lowPass.Tune(layer.LowPass.At(progress), layer.Resonance);
        if (layer.HighPass != null)
            _highPass.Tune(layer.HighPass.At(progress), 0.7f);
        if (layer.BandPass != null)
            _bandPass.Tune(layer.BandPass.At(progress), layer.Resonance);
        if (layer.Waveform == Waveform.Voice)
            _mouth.Tune(layer.Vowels, progress, layer.Throat);

        _jitter = float.Lerp(_jitter, random.Between(-6, 6), 0.08f);
        var semitones = layer.Vibrato.Depth * MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time) + layer.Rough * _jitter;
        return Math.Min(pitchFactor * layer.Pitch.At(progress) * MathF.Pow(2, semitones / 12) / AudioClip.SampleRate, 0.45f);
    }

    private float Shape(float sample)
    {
        if (layer.Waveform == Waveform.Voice)
            sample = _mouth.Run(sample + random.Between(-0.12f, 0.12f) * (1 + layer.Rough));
        if (layer.Drive > 0)
            sample = MathF.Tanh(sample * (1 + layer.Drive));
        if (layer.BandPass != null)
            sample = 2 * _bandPass.Run(sample).Band;
        if (layer.HighPass != null)
            sample = _highPass.Run(sample).High;
        return layer.LowPass != null ? _lowPass.Run(sample).Low : sample;
    }
}
