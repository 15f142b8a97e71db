namespace Vessik.Game;

// PENDING(#6)
public partial class UnitEnemy : UnitEntity
{
    public UnitEntity? _targetEntity;

    public void SetSlimeColor(int colorType) { }
}
