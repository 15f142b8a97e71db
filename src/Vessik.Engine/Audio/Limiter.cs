namespace Vessik.Engine;

/// <summary>
/// Keeps the mix under full scale by turning the effects down, never the music: the effects are held to the room that the
/// music leaves under the ceiling, and the music is summed after them as it is. So a burst of hits is heard a little quieter,
/// all of its sounds alike, while the music goes on steady beneath it.
/// </summary>
/// <remarks>
/// It hears each sample 2 ms before it lets it out, so that it can turn the effects down ahead of a peak in a smooth ramp: a
/// gain that jumped at the peak itself would tick across the whole spectrum. The music is delayed alike, to stay in time with
/// them. Music that alone rose above the ceiling would leave the effects no room and pass as it is.
/// </remarks>
internal sealed class Limiter
{
    public const int Lookahead = AudioClip.SampleRate / 500;

    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.25f * AudioClip.SampleRate);

    private readonly float[] _delayed = new float[2 * Lookahead];
    private readonly float[] _delayedMusic = new float[2 * Lookahead];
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

    /// <summary>
    /// Takes a pair of effect samples and the music's pair beside them; lets out the mix of 2 ms ago, its effects turned down as
    /// far as the loudest of the coming ones needs. Returns the effects' gain.
    /// </summary>
    public float Run(ref float left, ref float right, float musicLeft, float musicRight)
    {
        var coming = Math.Min(Room(left, musicLeft), Room(right, musicRight));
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
        var smooth = (float)Math.Clamp(_heldSum / Lookahead, 0, 1);

        var (l, r) = (2 * slot, 2 * slot + 1);
        (left, _delayed[l]) = (_delayedMusic[l] + _delayed[l] * smooth, left);
        (right, _delayed[r]) = (_delayedMusic[r] + _delayed[r] * smooth, right);
        (_delayedMusic[l], _delayedMusic[r]) = (musicLeft, musicRight);
        _at = (_at + 1) % (Lookahead * _needed.Length);
        return smooth;
    }

    /// <summary>The most gain an effect sample may have so that, with the music's beside it, the channel stays under the ceiling.</summary>
    private static float Room(float effect, float music)
    {
        var room = Math.Max(0, Ceiling - Math.Abs(music));
        var peak = Math.Abs(effect);
        return peak > room ? room / peak : 1;
    }

    private static float Least(float[] gains)
    {
        var least = 1f;
        foreach (var gain in gains)
            least = Math.Min(least, gain);
        return least;
    }
}
