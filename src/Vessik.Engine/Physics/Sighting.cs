namespace Vessik.Engine;

/// <summary>What one physics step saw of a collider: where its box stood, on which layer, and the sides of <see cref="ITouchSides"/>.</summary>
internal readonly struct Sighting(BoxCollider collider)
{
    /// <summary>The upright box around it in the world.</summary>
    public readonly Box Bounds = collider.Bounds;
    public readonly Box Local = Box.Around(collider.Offset, collider.Size);
    public readonly Matrix3x2 Matrix = collider.GameObject.Matrix;
    public readonly int Layer = collider.GameObject.Layer;
    public readonly int Sides = collider.Sorting?.Sides ?? 0;
    public readonly int IgnoredSides = collider.Sorting?.IgnoredSides ?? 0;

    private bool IsTurned => Matrix is { M12: not 0 } or { M21: not 0 };

    /// <summary>Tests the true, turned boxes of two sightings whose upright bounds overlap.</summary>
    public bool Meets(in Sighting other) => !(IsTurned || other.IsTurned) || !(Separates(other) || other.Separates(this));

    private bool Separates(in Sighting other) =>
        Matrix3x2.Invert(Matrix, out var toLocal) && !other.Local.Transformed(other.Matrix * toLocal).Overlaps(Local);
}
