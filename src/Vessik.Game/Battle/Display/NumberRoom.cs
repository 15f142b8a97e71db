namespace Vessik.Game;

/// <summary>
/// Where the damage numbers of a world stand when they appear. Hits that land together would start at one bar and make one
/// smear, so each number keeps the whole way of its hop for itself: it takes the lowest free place above its bar, in the
/// column over the bar or, when that has grown to the top of the room, in the nearest one beside it; when every column is
/// full up there, the first gap up from the floor; and when there is none, no place at all.
/// </summary>
public sealed class NumberRoom
{
    /// <summary>Space kept between the ways of two numbers.</summary>
    public const float Gap = 0.08f;

    private readonly List<(object Owner, Box Box)> _taken = [];

    /// <summary>The columns of the number being placed, kept between calls so that placing one allocates nothing.</summary>
    private readonly List<float> _columns = [];
    private IReadOnlyList<Box> _clear = [];

    public static NumberRoom Current => World.Current.Service<NumberRoom>();

    /// <summary>
    /// Finds a place for a number of this size that wants to stand at <paramref name="wanted"/>, and keeps it; none when every
    /// place is taken.
    /// </summary>
    /// <param name="drift">How far the number will hop sideways; the stretch that it crosses is kept for it too.</param>
    /// <param name="rise">How high its hop takes it; that is kept for it as well.</param>
    /// <param name="room">Where the number must stay on its way; its bottom is the floor.</param>
    /// <param name="clear">What no number may cover, such as the hero and the bars of others.</param>
    public Vector2? Take(object owner, Vector2 wanted, Vector2 size, float drift, float rise, Box room, IReadOnlyList<Box>? clear = null)
    {
        Release(owner);
        _clear = clear ?? [];
        // The box of the whole way, and where the number starts within it.
        var span = new Vector2(size.X + MathF.Abs(drift), size.Y + rise);
        var lean = new Vector2(drift / 2, rise / 2);
        var (left, right) = (room.Min.X + span.X / 2, room.Max.X - span.X / 2);
        var highest = room.Max.Y - span.Y / 2;

        // Over the bar and beside it first; when that is full, in the first gap up from the floor that crosses nothing.
        FillColumns(wanted.X + drift / 2, span.X, left, right);
        foreach (var from in (ReadOnlySpan<float>)[wanted.Y + lean.Y, room.Min.Y + span.Y / 2])
        {
            foreach (var x in _columns)
            {
                var spot = Lowest(new Vector2(x, from), span);
                if (spot.Y <= highest)
                    return Keep(spot);
            }
        }

        // A number that would only cover another is better not shown.
        return null;

        Vector2 Keep(Vector2 middle)
        {
            _taken.Add((owner, Box.Around(middle, span)));
            return middle - lean;
        }
    }

    public void Release(object owner)
    {
        for (var index = _taken.Count - 1; index >= 0; index--)
        {
            if (_taken[index].Owner == owner)
                _taken.RemoveAt(index);
        }
    }

    /// <summary>The column over the bar, then those beside it, nearest first, until both edges of the room are reached.</summary>
    private void FillColumns(float middle, float width, float left, float right)
    {
        _columns.Clear();
        if (left > right)
        {
            _columns.Add((left + right) / 2);
            return;
        }

        middle = Math.Clamp(middle, left, right);
        _columns.Add(middle);
        for (var step = 1; ; step++)
        {
            var (toRight, toLeft) = (middle + step * width, middle - step * width);
            var (hasRight, hasLeft) = (toRight - width / 2 < right, toLeft + width / 2 > left);
            if (!hasRight && !hasLeft)
                return;
            if (hasRight)
                _columns.Add(MathF.Min(toRight, right));
            if (hasLeft)
                _columns.Add(MathF.Max(toLeft, left));
        }
    }

    /// <summary>The lowest place in this column, at the wanted height or above, whose box crosses no other.</summary>
    private Vector2 Lowest(Vector2 wanted, Vector2 size)
    {
        var spot = wanted;
        while (Above(spot, size) is { } higher)
            spot.Y = higher;
        return spot;
    }

    /// <summary>Where the box would stand clear above the first obstacle that it crosses; null when it crosses none.</summary>
    private float? Above(Vector2 spot, Vector2 size)
    {
        var box = Box.Around(spot, size + new Vector2(0, 2 * Gap));
        for (var i = 0; i < _clear.Count; i++)
        {
            if (Clears(_clear[i]) is { } overClear)
                return overClear;
        }
        foreach (var (_, other) in _taken)
        {
            if (Clears(other) is { } over)
                return over;
        }
        return null;

        // A box that it only touches from below is cleared already.
        float? Clears(Box other) => box.Overlaps(other) && other.Max.Y + Gap + size.Y / 2 is var over && over > spot.Y ? over : null;
    }
}
