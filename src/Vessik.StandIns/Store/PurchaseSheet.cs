namespace Vessik.StandIns;

public sealed class PurchaseSheet
{
    public static void Open(StoreProduct product, Action<bool> answered) => answered(false); // PENDING(#7)
}
