namespace Vessik.Playtest;

/// <summary>
/// Short-term loudness in LUFS: both channels weighted as the ear hears them (a shelf that lifts the top by 4 dB and a cut
/// below 38 Hz), their mean squares summed, over windows of 3 s that move on by a tenth of a second.
/// </summary>
public sealed class ShortTermLoudness
{
    public const float WindowSeconds = 3;
    public const float BlockSeconds = 0.1f;

    /// <summary>Quieter windows count as silence, as in the broadcast measure.</summary>
    public const double Silence = -70;

    private const int BlockFrames = (int)(AudioClip.SampleRate * BlockSeconds);
    private const int BlocksPerWindow = (int)(WindowSeconds / BlockSeconds);

    private readonly Weighting _left = new(), _right = new();
    private readonly Queue<double> _window = new();
    private double _block, _windowSum;
    private int _framesInBlock;

    /// <summary>One value for each tenth of a second, once a whole window has passed; <see cref="Silence"/> at the least.</summary>
    public List<double> Windows { get; } = [];

    public static double ToLufs(double meanSquare) => meanSquare <= 0 ? Silence : Math.Max(Silence, -0.691 + 10 * Math.Log10(meanSquare));

    public void Add(float left, float right)
    {
        var (l, r) = (_left.Run(left), _right.Run(right));
        _block += l * l + r * r;
        if (++_framesInBlock < BlockFrames)
            return;

        _window.Enqueue(_block / BlockFrames);
        _windowSum += _block / BlockFrames;
        (_block, _framesInBlock) = (0, 0);
        if (_window.Count > BlocksPerWindow)
            _windowSum -= _window.Dequeue();
        if (_window.Count == BlocksPerWindow)
            Windows.Add(ToLufs(Math.Max(0, _windowSum) / BlocksPerWindow));
    }

    /// <summary>Two filters in a row, designed for this sample rate from the analogue prototypes.</summary>
    private sealed class Weighting
    {
        private readonly Biquad _shelf, _cut;

        public Weighting()
        {
            var k = Math.Tan(Math.PI * 1681.974450955533 / AudioClip.SampleRate);
            const double q = 0.7071752369554196;
            var vh = Math.Pow(10, 3.999843853973347 / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            _shelf = new Biquad(
                (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

            k = Math.Tan(Math.PI * 38.13547087602444 / AudioClip.SampleRate);
            const double cutQ = 0.5003270373238773;
            a0 = 1 + k / cutQ + k * k;
            _cut = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / cutQ + k * k) / a0);
        }

        public double Run(double sample) => _cut.Run(_shelf.Run(sample));
    }

    internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Run(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}

/// <summary>The share of the energy above 12 kHz, where a crowd of clicks shows and little music lives.</summary>
public sealed class TopBand
{
    private const double Corner = 12000;

    private readonly ShortTermLoudness.Biquad _first = HighPass(), _second = HighPass();
    private double _top, _all;

    public double ShareDb => _all <= 0 || _top <= 0 ? -120 : 10 * Math.Log10(_top / _all);

    public void Add(float left, float right)
    {
        var mono = 0.5 * (left + right);
        var top = _second.Run(_first.Run(mono));
        (_top, _all) = (_top + top * top, _all + mono * mono);
    }

    private static ShortTermLoudness.Biquad HighPass()
    {
        var w = 2 * Math.PI * Corner / AudioClip.SampleRate;
        var alpha = Math.Sin(w) / (2 * Math.Sqrt(0.5));
        var a0 = 1 + alpha;
        var c = Math.Cos(w);
        return new ShortTermLoudness.Biquad((1 + c) / 2 / a0, -(1 + c) / a0, (1 + c) / 2 / a0, -2 * c / a0, (1 - alpha) / a0);
    }
}
