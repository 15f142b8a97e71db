using System.Reflection;

namespace Vessik.Game;

/// <summary>The scene's pools of effects, shots, pickups and toasts. Features add theirs with <see cref="ObjectPoolsAttribute"/>.</summary>
public sealed class ZvObjectPool : ZvPool
{
    private static readonly MethodInfo[] Sources = Declarations.MarkedWith<ObjectPoolsAttribute>();

    public static ZvObjectPool instance { get => field.OrNull()!; private set; }

    /// <summary>The set with every pool that the game declares.</summary>
    public static ZvObjectPool Template()
    {
        var pools = new GameObject(nameof(ZvObjectPool)).Add<ZvObjectPool>();
        foreach (var source in Sources)
            pools.ObjectPool.AddRange((IEnumerable<PooledObject>)source.Call());
        return pools;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}

/// <summary>Marks a <c>static IEnumerable&lt;PooledObject&gt; Pools()</c> whose pools belong in <see cref="ZvObjectPool"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ObjectPoolsAttribute : Attribute;
