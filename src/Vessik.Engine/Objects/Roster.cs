namespace Vessik.Engine;

/// <summary>
/// An ordered list that members join and leave in constant time, even while it is being walked: leaving only empties a
/// seat, and the owner closes the gaps with <see cref="Compact"/> between walks.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<Seat?> _seats = [];
    private bool _hasGaps;

    /// <summary>The number of seats, empty ones included.</summary>
    public int Count => _seats.Count;

    public T? this[int index] => _seats[index]?.Member;

    public void Add(Seat seat)
    {
        seat.Leave();
        (seat.Roster, seat.Index) = (this, _seats.Count);
        _seats.Add(seat);
    }

    public void Compact()
    {
        if (!_hasGaps)
            return;
        var kept = 0;
        for (var i = 0; i < _seats.Count; i++)
        {
            if (_seats[i] is not { } seat)
                continue;
            seat.Index = kept;
            _seats[kept++] = seat;
        }
        _seats.RemoveRange(kept, _seats.Count - kept);
        _hasGaps = false;
    }

    /// <summary>A member's ticket, made once and reused for every stay.</summary>
    public sealed class Seat(T member)
    {
        public T Member { get; } = member;

        internal Roster<T>? Roster { get; set; }
        internal int Index { get; set; }

        public void Leave()
        {
            if (Roster == null)
                return;
            Roster._seats[Index] = null;
            Roster._hasGaps = true;
            Roster = null;
        }
    }
}
