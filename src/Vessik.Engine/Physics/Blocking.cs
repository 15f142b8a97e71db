namespace Vessik.Engine;

/// <summary>How a fixed solid stops a moving box.</summary>
internal static class Blocking
{
    /// <summary>Boxes this close count as touching.</summary>
    public const float Skin = 0.005f;

    /// <summary>A longer move in one step is a teleport, which no wall on the way stops.</summary>
    private const float LongestSweep = 3;

    /// <summary>The move that puts a box back on the side it came from, or else out by the shortest way; none if it is clear.</summary>
    public static Vector2? WayOut(Box? before, in Box now, in Box solid)
    {
        var from = before is { } known && Vector2.Distance(known.Center, now.Center) <= LongestSweep ? known : now;
        var swept = new Box(Vector2.Min(from.Min, now.Min), Vector2.Max(from.Max, now.Max));
        if (swept.Intersect(solid).IsEmpty)
            return null;

        var (up, down) = (solid.Max.Y - now.Min.Y, now.Max.Y - solid.Min.Y);
        var (right, left) = (solid.Max.X - now.Min.X, now.Max.X - solid.Min.X);
        if (from.Min.Y >= solid.Max.Y - Skin)
            return up > 0 && left > 0 && right > 0 ? new Vector2(0, up) : null;
        if (from.Max.X <= solid.Min.X + Skin)
            return left > 0 && up > 0 ? new Vector2(-left, 0) : null;
        if (from.Min.X >= solid.Max.X - Skin)
            return right > 0 && up > 0 ? new Vector2(right, 0) : null;
        if (from.Max.Y <= solid.Min.Y + Skin)
            return down > 0 ? new Vector2(0, -down) : null;
        if (now.Intersect(solid).IsEmpty)
            return null;

        // Never downwards: a wall that appears on top of a body must not press it into the ground.
        return up <= MathF.Min(left, right) ? new Vector2(0, up) : new Vector2(left < right ? -left : right, 0);
    }
}
