namespace Vessik.Game;

// PENDING(#5)
public sealed class DropCurrency : Component
{
    public void Init(ePostItemType itemType, int cnt) { }
}
