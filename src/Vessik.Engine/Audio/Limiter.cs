namespace Vessik.Engine;

/// <summary>
/// Keeps the mix under full scale. It hears each sample 2 ms before it lets it out, so that it can turn down ahead of a peak
/// in a smooth ramp: a gain that jumped at the peak itself would tick across the whole spectrum.
/// </summary>
internal sealed class Limiter
{
    public const int Lookahead = AudioClip.SampleRate / 500;

    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly float[] _delayed = new float[2 * Lookahead];
    private readonly float[] _needed = new float[Lookahead + 1];
    private readonly float[] _held = new float[Lookahead];
    private double _heldSum = Lookahead;
    private float _gain = 1;
    private float _least = 1;
    private int _at;

    public Limiter()
    {
        Array.Fill(_held, 1f);
        Array.Fill(_needed, 1f);
    }

    /// <summary>Lets out the sample pair of 2 ms ago, turned down as far as the loudest of the coming ones needs; returns that gain.</summary>
    public float Run(ref float left, ref float right)
    {
        var peak = Math.Max(Math.Abs(left), Math.Abs(right));
        var coming = peak > Ceiling ? Ceiling / peak : 1;
        ref var replaced = ref _needed[_at % _needed.Length];
        var wasLeast = replaced <= _least;
        replaced = coming;

        // The least of the coming gains, looked for again only when the one that leaves the window was it.
        if (coming <= _least)
            _least = coming;
        else if (wasLeast)
            _least = Least(_needed);
        _gain = Math.Min(_least, _gain + (1 - _gain) * Recovery);

        // The mean of the last few held gains: it reaches the needed gain over the lookahead, and never passes above it.
        var slot = _at % Lookahead;
        _heldSum += _gain - _held[slot];
        _held[slot] = _gain;
        var smooth = (float)Math.Min(1, _heldSum / Lookahead);

        (left, _delayed[2 * slot]) = (_delayed[2 * slot] * smooth, left);
        (right, _delayed[2 * slot + 1]) = (_delayed[2 * slot + 1] * smooth, right);
        _at = (_at + 1) % (Lookahead * _needed.Length);
        return smooth;
    }

    private static float Least(float[] gains)
    {
        var least = 1f;
        foreach (var gain in gains)
            least = Math.Min(least, gain);
        return least;
    }
}
