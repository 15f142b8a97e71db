namespace Vessik.Game;

/// <summary>The order of the battle's frame steps. The hero keeps the default, 0.</summary>
public static class BattleOrder
{
    public const int Screen = -10;
    public const int Enemies = 10;
    public const int Shots = 20;
}

/// <summary>One frame callback in place of one for each of many entries, which may come and go during the walk.</summary>
public abstract class FrameRegistry<T> : Component where T : Component
{
    protected List<T> Entries { get; } = [];

    protected abstract void Step(T entry);

    protected void Push(T entry)
    {
        if (!Entries.Contains(entry))
        {
            Entries.Add(entry);
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].IsDestroyed)
            {
                Entries.RemoveAt(i--);
                continue;
            }

            // One entry's fault must not freeze all those behind it.
            try
            {
                Step(Entries[i]);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}

/// <summary>Steps every enemy that is on the field.</summary>
public sealed class ZvEnemyUpdate : FrameRegistry<UnitEnemy>
{
    public static ZvEnemyUpdate? instance { get => field.OrNull(); private set; }

    public List<UnitEnemy> _enemyList => Entries;

    protected override int UpdateOrder => BattleOrder.Enemies;

    public void PushUnitEnemy(UnitEnemy enemy) => Push(enemy);

    public void RemoveUnitEnemy(UnitEnemy enemy) => Entries.Remove(enemy);

    protected override void OnCreated() => instance = this;

    protected override void Step(UnitEnemy entry) => entry.UpdateEnemy();
}

/// <summary>Steps every shot in flight.</summary>
public sealed class ZvProjectile : FrameRegistry<Projectile>
{
    public static ZvProjectile? instance { get => field.OrNull(); private set; }

    public List<Projectile> _prjList => Entries;

    protected override int UpdateOrder => BattleOrder.Shots;

    public void PushProjectile(Projectile shot) => Push(shot);

    public void RemoveProjectile(Projectile shot) => Entries.Remove(shot);

    protected override void OnCreated() => instance = this;

    protected override void Step(Projectile entry) => entry.UpdateProtjectile();
}
