namespace Vessik.Game;

// PENDING(#11)
public sealed partial class IAPManager : ComponentSingleton<IAPManager>
{
    public Action<bool, string>? _restoreCallback;

    public bool IsInitialized { get; private set; }

    public void PurchaseProduct(string productId, Action<bool, string> completion)
    {
    }
}
