using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>The physics step. Bodies move by game time; overlaps are tested every frame, so a blow lands in slow motion too.</summary>
internal sealed class PhysicsWorld : IStepper
{
    public const int LayerCount = 32;

    private readonly int[] _ignoredLayers = new int[LayerCount];
    private readonly List<BoxCollider> _solids = [];
    private readonly List<Entry> _byLeftEdge = [];
    private readonly Touches _touches = new();
    private int _lastStay;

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
                if (LayersMeet(collider, solid) && Blocking.WayOut(collider.Settled, collider.Bounds, solid.Bounds) is { } push)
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
            var bounds = collider.Bounds;
            collider.Settled = bounds;
            _byLeftEdge.Add(new Entry(collider.IsFixedSolid ? bounds.Grow(Blocking.Skin) : bounds, collider));
        }
        var entries = CollectionsMarshal.AsSpan(_byLeftEdge);
        entries.Sort();

        // A crowd compares every pair of its members, so the inner loop reads only the entries.
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var a = ref entries[i];
            var meets = ~_ignoredLayers[a.Layer];
            for (var j = i + 1; j < entries.Length && entries[j].Bounds.Min.X <= a.Bounds.Max.X; j++)
            {
                ref readonly var b = ref entries[j];
                if ((a.HasListener || b.HasListener) && (a.IsTrigger || b.IsTrigger || a.IsFixedSolid != b.IsFixedSolid)
                    && (meets & 1 << b.Layer) != 0 && a.Bounds.Overlaps(b.Bounds) && a.Owner != b.Owner && a.Collider.Meets(b.Collider))
                    _touches.Add(a.Collider, b.Collider);
            }
        }
    }

    /// <summary>A collider as the sweep sees it, with what decides whether two can touch copied out of it.</summary>
    private readonly struct Entry(Box bounds, BoxCollider collider) : IComparable<Entry>
    {
        public readonly Box Bounds = bounds;
        public readonly BoxCollider Collider = collider;
        public readonly GameObject Owner = collider.GameObject;
        public readonly int Layer = collider.GameObject.Layer;
        public readonly int Stay = collider.Stay;
        public readonly bool HasListener = collider.HasListener;
        public readonly bool IsTrigger = collider.IsTrigger;
        public readonly bool IsFixedSolid = collider.IsFixedSolid;

        public int CompareTo(Entry other) => Bounds.Min.X.CompareTo(other.Bounds.Min.X) is var order and not 0 ? order : Stay - other.Stay;
    }
}
