namespace Vessik.Engine;

/// <summary>A hall: eight damped delay lines that feed one another, behind two diffusers.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;

    // Primes, so that no two lines' echoes fall together.
    private readonly Delay[] _lines = [.. new[] { 1123, 1361, 1597, 1831, 2083, 2357, 2689, 3011 }.Select(length => new Delay(length))];
    private readonly Delay[] _diffusers = [new(229), new(557)];
    private Filter _rumble;

    /// <param name="seconds">How long an echo takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        _rumble.Tune(180, 0.7f);
        foreach (var line in _lines)
            line.Feedback = MathF.Pow(10, -3f * line.Length / (seconds * AudioClip.SampleRate));
    }

    public (float Left, float Right) Run(float input)
    {
        // The tiny offset keeps a dying tail out of the denormal numbers, which are very slow.
        input = _rumble.Run(input).High + 1e-12f;
        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = input + 0.6f * delayed;
            diffuser.Push(fed);
            input = delayed - 0.6f * fed;
        }

        var sum = 0f;
        foreach (var line in _lines)
        {
            line.Damped += Brightness * (line.Oldest * line.Feedback - line.Damped);
            sum += line.Damped;
        }
        foreach (var line in _lines)
            line.Push(input + line.Damped - sum * 2 / _lines.Length);
        return (0.5f * (_lines[0].Damped - _lines[2].Damped + _lines[4].Damped - _lines[6].Damped),
            0.5f * (_lines[1].Damped - _lines[3].Damped + _lines[5].Damped - _lines[7].Damped));
    }

    private sealed class Delay(int length)
    {
        public float Feedback;
        public float Damped;

        private readonly float[] _samples = new float[length];
        private int _position;

        public int Length => _samples.Length;
        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length)
                _position = 0;
        }
    }
}
