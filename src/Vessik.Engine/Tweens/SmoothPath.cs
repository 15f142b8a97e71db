/*
 * Turns points into a curve that At walks by length rather than by curve parameter. The
 * constructor samples each stretch between knots and sums the distances along the samples. At
 * searches those sums and blends the two neighbouring samples.
 */
namespace Vessik.Engine;

/// <summary>A Catmull-Rom curve, sampled so that it can be walked at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int SamplesPerStretch = 16;

    private readonly Vector2[] _samples;
    private readonly float[] _distances;

    public SmoothPath(Vector2 start, IReadOnlyList<Vector2> points, bool closed)
    {
        // A start repeated in the points would make a stretch of no length; so would a closing
        // point, as Knot wraps round.
        List<Vector2> knots = points.Count > 0 && points[0] == start ? [.. points] : [start, .. points];
        if (closed && knots.Count > 1 && knots[^1] == knots[0])
            knots.RemoveAt(knots.Count - 1);

        // Closing adds the stretch back to the start: 3 knots give 3 stretches and 49 samples,
        // against 33 when open.
        var stretches = closed ? knots.Count : knots.Count - 1;
        _samples = new Vector2[stretches * SamplesPerStretch + 1];
        _distances = new float[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            var (k, step) = Math.DivRem(i, SamplesPerStretch);
            _samples[i] = Maths.CatmullRom(Knot(k - 1), Knot(k), Knot(k + 1), Knot(k + 2), (float)step / SamplesPerStretch);
            _distances[i] = i == 0 ? 0 : _distances[i - 1] + Vector2.Distance(_samples[i - 1], _samples[i]);
        }

        Vector2 Knot(int index) => knots[closed ? (index + knots.Count) % knots.Count : Math.Clamp(index, 0, knots.Count - 1)];
    }

    public Vector2 At(float progress)
    {
        var distance = Maths.Clamp01(progress) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];
        // With sums 0, 2 and 5, progress 0.6 seeks 3, so next is 2 and the blend a third.
        var next = ~found;
        return Vector2.Lerp(_samples[next - 1], _samples[next], Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
    }
}
