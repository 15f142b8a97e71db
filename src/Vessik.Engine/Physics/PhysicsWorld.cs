using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>The physics step. Bodies move by game time; overlaps are tested every frame, so a blow lands in slow motion too.</summary>
internal sealed class PhysicsWorld : IStepper
{
    public const int LayerCount = 32;

    private readonly int[] _ignoredLayers = new int[LayerCount];
    private readonly List<BoxCollider> _solids = [];
    private readonly List<Entry> _byLeftEdge = [];
    private readonly Touches _touches;
    private int _lastStay;

    public PhysicsWorld() => _touches = new Touches(GoesOnUnheeded);

    public static PhysicsWorld Current => World.Current.Service<PhysicsWorld>();

    public Phase Phase => Phase.Physics;
    public Roster<BoxCollider> Colliders { get; } = new();
    public Roster<Body> Bodies { get; } = new();

    public int Join(BoxCollider collider)
    {
        Colliders.Add(collider.Seat);
        return ++_lastStay;
    }

    public void SetLayersMeet(int first, int second, bool meet)
    {
        _ignoredLayers[first] = meet ? _ignoredLayers[first] & ~(1 << second) : _ignoredLayers[first] | 1 << second;
        _ignoredLayers[second] = meet ? _ignoredLayers[second] & ~(1 << first) : _ignoredLayers[second] | 1 << first;
    }

    public void Step()
    {
        Colliders.Compact();
        Bodies.Compact();
        for (var i = 0; i < Bodies.Count; i++)
            Bodies[i]!.Integrate(Time.Delta);
        BlockBodies();
        FindTouches();
        _touches.Report();
    }

    private bool LayersMeet(BoxCollider a, BoxCollider b) => (_ignoredLayers[a.GameObject.Layer] & 1 << b.GameObject.Layer) == 0;

    private void BlockBodies()
    {
        _solids.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i]!;
            if (collider.Settled == null)
                collider.Introduce();
            if (collider.IsFixedSolid)
                _solids.Add(collider);
        }
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is not { IsTrigger: false, Body: { IsShown: true, IsSleeping: false } body } collider)
                continue;
            foreach (var solid in _solids)
            {
                if (LayersMeet(collider, solid) && Blocking.WayOut(collider.Settled?.Bounds, collider.Bounds, solid.Bounds) is { } push)
                    body.PushOut(push);
            }
        }
    }

    /// <summary>Sweeps from left to right, so that only boxes that share some x are compared.</summary>
    private void FindTouches()
    {
        _byLeftEdge.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i]!;
            collider.Seen = new Sighting(collider);
            _byLeftEdge.Add(new Entry(collider.Seen, collider));
        }
        var entries = CollectionsMarshal.AsSpan(_byLeftEdge);
        entries.Sort();

        // A crowd compares every pair of its members, so the inner loop reads only the entries.
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var a = ref entries[i];
            for (var j = i + 1; j < entries.Length && entries[j].Bounds.Min.X <= a.Bounds.Max.X; j++)
            {
                ref readonly var b = ref entries[j];
                if (Heeded(a, b) && Touching(a, b, a.Collider.Seen, b.Collider.Seen))
                    _touches.Add(a.Collider, b.Collider, goesOn: (a.IsReheeded || b.IsReheeded) && TouchedUnheeded(a.Collider, b.Collider));
            }
        }
        foreach (ref readonly var entry in entries)
            entry.Collider.Settled = entry.Collider.Seen;
    }

    /// <summary>Whether either of two colliders has a listener that would act on the other.</summary>
    private static bool Heeded(in Entry a, in Entry b) =>
        (a.HasListener && (b.Sides == 0 || (b.Sides & ~a.IgnoredSides) != 0)) || (b.HasListener && (a.Sides == 0 || (a.Sides & ~b.IgnoredSides) != 0));

    private bool Touching(in Entry a, in Entry b, in Sighting aSeen, in Sighting bSeen) =>
        (a.IsTrigger || b.IsTrigger || a.IsFixedSolid != b.IsFixedSolid) && (_ignoredLayers[a.Layer] & 1 << b.Layer) == 0
        && a.Bounds.Overlaps(b.Bounds) && a.Owner != b.Owner && aSeen.Meets(bSeen);

    /// <summary>
    /// Whether two colliders touched unheeded in the last step. Their touch began then or before, and its enter changed nothing,
    /// so when one of them changes sides the touch goes on without a fresh enter, as it would have if it had been followed.
    /// </summary>
    private bool TouchedUnheeded(BoxCollider a, BoxCollider b)
    {
        if (a.Settled is not { } aBefore || b.Settled is not { } bBefore)
            return false;
        var (aEntry, bEntry) = (new Entry(aBefore, a), new Entry(bBefore, b));
        return !Heeded(aEntry, bEntry) && Touching(aEntry, bEntry, aBefore, bBefore);
    }

    /// <summary>A reported touch that neither side heeds any more goes on for as long as the two touch.</summary>
    private bool GoesOnUnheeded(BoxCollider a, BoxCollider b)
    {
        var (aEntry, bEntry) = (new Entry(a.Seen, a), new Entry(b.Seen, b));
        return Touching(aEntry, bEntry, a.Seen, b.Seen);
    }

    /// <summary>A collider as the sweep sees it, with what decides whether two can touch copied out of it.</summary>
    private readonly struct Entry(in Sighting seen, BoxCollider collider) : IComparable<Entry>
    {
        public readonly Box Bounds = collider.IsFixedSolid ? seen.Bounds.Grow(Blocking.Skin) : seen.Bounds;
        public readonly BoxCollider Collider = collider;
        public readonly GameObject Owner = collider.GameObject;
        public readonly int Layer = seen.Layer;
        public readonly int Stay = collider.Stay;
        public readonly int Sides = seen.Sides;
        public readonly int IgnoredSides = seen.IgnoredSides;
        public readonly bool HasListener = collider.HasListener;
        public readonly bool IsTrigger = collider.IsTrigger;
        public readonly bool IsFixedSolid = collider.IsFixedSolid;

        /// <summary>Its sides or the sides that it ignores changed since the last step.</summary>
        public readonly bool IsReheeded = collider.Settled is { } before && (before.Sides != seen.Sides || before.IgnoredSides != seen.IgnoredSides);

        public int CompareTo(Entry other) => Bounds.Min.X.CompareTo(other.Bounds.Min.X) is var order and not 0 ? order : Stay - other.Stay;
    }
}
