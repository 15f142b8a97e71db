namespace Vessik.Engine;

/// <summary>Hears of what overlaps a collider of its own object, when either of the two is a trigger. Called in the physics step only.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    /// <summary>Also after either side was switched off, so <paramref name="other"/> may be inactive or destroyed by now.</summary>
    void OnTriggerExit(BoxCollider other);
}

/// <summary>Hears when a body and a fixed solid, one of them on its own object, begin to touch.</summary>
public interface IContactListener
{
    void OnContact(BoxCollider other);
}

/// <summary>
/// Sorts the colliders of its object into sides, and tells which sides the object's listeners would leave alone, as things
/// stand in this step. A touch that neither side heeds is not reported; one that was reported goes on until the two part, and
/// one that began unheeded gets no enter when it comes to be heeded, only its exit: so the reports are those of every touch,
/// less the ones that would have changed nothing.
/// </summary>
public interface ITouchSides
{
    /// <summary>A bit for each side that the object is on; with none, every listener heeds it.</summary>
    int Sides { get; }

    /// <summary>The sides whose enters and exits would change nothing for any listener of this object now.</summary>
    int IgnoredSides { get; }
}

/// <summary>
/// A box that follows its object's position, scale, mirroring and rotation, on the object's <see cref="GameObject.Layer"/>.
/// One that is no trigger and has no <see cref="Engine.Body"/> at or above it is a fixed solid: the ground, a wall.
/// </summary>
public sealed class BoxCollider : Component
{
    public BoxCollider() => Seat = new(this);

    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>The upright box around it in the world, as it stands now.</summary>
    public Box Bounds => Box.Around(Offset, Size).Transformed(GameObject.Matrix);

    internal Roster<BoxCollider>.Seat Seat { get; }
    internal Body? Body { get; private set; }
    internal bool HasListener { get; private set; }
    internal ITouchSides? Sorting { get; private set; }

    /// <summary>New for every showing, so that off and on within one frame still gives an exit and a fresh enter.</summary>
    internal int Stay { get; private set; }

    /// <summary>What the last physics step saw; none since being shown.</summary>
    internal Sighting? Settled { get; set; }

    /// <summary>What this physics step sees, once it has looked for touches.</summary>
    internal Sighting Seen { get; set; }

    internal bool IsFixedSolid => !IsTrigger && Body == null;

    /// <summary>Looks for the body and the listeners at the first step of a stay, when the object is complete.</summary>
    internal void Introduce()
    {
        Body = GameObject.GetInParents<Body>();
        HasListener = GameObject.Get<ITriggerListener>() != null || GameObject.Get<IContactListener>() != null;
        Sorting = GameObject.Get<ITouchSides>();
    }

    protected override void OnShown()
    {
        Settled = null;
        Stay = PhysicsWorld.Current.Join(this);
    }

    protected override void OnHidden()
    {
        Stay = 0;
        Seat.Leave();
    }
}
