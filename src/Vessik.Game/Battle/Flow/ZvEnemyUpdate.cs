/*
 * Offers a settable instance and two enemy calls whose empty bodies change nothing.
 */
namespace Vessik.Game;

// PENDING(#5)
public sealed class ZvEnemyUpdate : Component
{
    public static ZvEnemyUpdate instance { get => field.OrNull()!; set; }

    public void PushUnitEnemy(UnitEnemy enemy) { }

    public void RemoveUnitEnemy(UnitEnemy enemy) { }
}
