namespace Vessik.Game;

/// <summary>The scene's pools of monsters, each under the monster's name. Bosses are made afresh instead.</summary>
public sealed class ZvMonsterPool : ZvPool
{
    public static ZvMonsterPool instance { get => field.OrNull()!; private set; }

    public static ZvMonsterPool Template()
    {
        var pools = new GameObject(nameof(ZvMonsterPool)).Add<ZvMonsterPool>();
        pools.ObjectPool.AddRange(Monsters.Pools);
        return pools;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}
