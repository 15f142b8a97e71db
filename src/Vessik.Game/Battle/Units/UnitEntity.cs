namespace Vessik.Game;

// PENDING(#5)
public partial class UnitEntity : Component
{
    public void SetHeroStatsData() { }

    public int GetDamage(float attackPer) => 0;

    public float GetAttackSpeed() => 0;

    public float GetMoveSpeed() => 0;

    public int GetMaxHp() => 0;
}
