namespace Vessik.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector2 Point, float Distance);

/// <summary>The layer matrix and the queries. Queries see the colliders' upright bounds as they stand at the call.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;
    public const int AllLayers = ~0;

    private static readonly Vector2 GroundSize = new(1024, 64);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Whether two layers trigger and block each other. At first all do.</summary>
    public static void SetLayersMeet(int first, int second, bool meet) => PhysicsWorld.Current.SetLayersMeet(first, second, meet);

    /// <summary>Lets a layer meet the given ones and no others.</summary>
    public static void LayerMeetsOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < PhysicsWorld.LayerCount; other++)
            SetLayersMeet(layer, other, others.Contains(other));
    }

    /// <summary>A dormant solid floor whose top is at <paramref name="y"/>, too wide and deep to miss.</summary>
    public static GameObject Ground(float y, int layer = 0)
    {
        var ground = new GameObject("Ground") { Layer = layer, LocalPosition = new Vector2(0, y) };
        return ground.Add(new BoxCollider { Size = GroundSize, Offset = new Vector2(0, -GroundSize.Y / 2) });
    }

    /// <summary>Replaces the list's contents with the colliders that overlap a box.</summary>
    public static void Overlap(in Box area, List<BoxCollider> found, int layers = AllLayers)
    {
        found.Clear();
        var colliders = PhysicsWorld.Current.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { } collider && IsOn(collider, layers) && collider.Bounds.Overlaps(area))
                found.Add(collider);
        }
    }

    /// <summary>The nearest collider along a ray; one around the origin is hit at distance 0.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, int layers = AllLayers, bool triggers = true)
    {
        RayHit? nearest = null;
        direction = direction.Normalized();
        var colliders = PhysicsWorld.Current.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { } collider || !IsOn(collider, layers) || (collider.IsTrigger && !triggers))
                continue;
            var box = collider.Bounds;
            var (enter, leave) = (0f, nearest?.Distance ?? distance);
            if (Narrow(origin.X, direction.X, box.Min.X, box.Max.X, ref enter, ref leave)
                && Narrow(origin.Y, direction.Y, box.Min.Y, box.Max.Y, ref enter, ref leave))
                nearest = new RayHit(collider, origin + direction * enter, enter);
        }
        return nearest;
    }

    private static bool IsOn(BoxCollider collider, int layers) => (layers & 1 << collider.GameObject.Layer) != 0;

    /// <summary>Cuts a stretch of the ray down to what lies between two bounds on one axis.</summary>
    private static bool Narrow(float origin, float direction, float min, float max, ref float enter, ref float leave)
    {
        if (direction == 0)
            return origin >= min && origin <= max;
        var (first, second) = ((min - origin) / direction, (max - origin) / direction);
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter <= leave;
    }
}
