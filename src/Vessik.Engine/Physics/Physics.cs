namespace Vessik.Engine;

/// <summary>Gravity, the layer matrix and the ground.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    private static readonly Vector2 GroundSize = new(1024, 64);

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
}
