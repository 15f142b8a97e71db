/*
 * Builds one quad between each pair of neighbouring points, reusing the previous pair of edge
 * points so that the strip has no gaps.
 */
namespace Vessik.Engine;

/// <summary>Lays a sprite's width along a path in the world, as one joined strip.</summary>
internal static class Ribbon
{
    /// <param name="width">At the first and at the last point.</param>
    public static void Draw(DrawList list, Sprite sprite, ReadOnlySpan<Vector2> points, (float First, float Last) width, in Matrix3x2 view,
        in Look first, Color last)
    {
        var source = sprite.Bounds;
        var (left, right) = (Vector2.Zero, Vector2.Zero);
        // Fewer than two points draw nothing, which also keeps the shares below from dividing by
        // zero.
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            // Shares go by point, not by length: with 5 points, each quad shows a quarter of the
            // sprite.
            var (before, share) = ((i - 1f) / (points.Length - 1), (float)i / (points.Length - 1));
            // An inner point takes its direction from both neighbours, so the edge halves the
            // bend; an end point has only one stretch to follow.
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            var across = new Vector2(-along.Y, along.X) * float.Lerp(width.First, width.Last, share) / 2;
            var (nextLeft, nextRight) = (Vector2.Transform(points[i] + across, view), Vector2.Transform(points[i] - across, view));
            if (i > 0)
            {
                // Each quad has one tint, taken at its middle: 0.25 and 0.75 for three points.
                var tint = Color.Lerp(first.Tint, last, (before + share) / 2);
                list.Add(new Quad
                {
                    Sprite = sprite,
                    Source = new Box(source.At(new Vector2(before, 0)), source.At(new Vector2(share, 1))),
                    BottomLeft = right,
                    BottomRight = nextRight,
                    TopRight = nextLeft,
                    TopLeft = left,
                    Look = first with { Tint = tint },
                    BottomTint = tint,
                });
            }
            (left, right) = (nextLeft, nextRight);
        }
    }
}
