namespace Vessik.Game;

/// <summary>The store that takes real money. It answers in later frames, on the main thread, never inside a call.</summary>
public interface IStore
{
    /// <summary>The registered products, once the store is up.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Always answered. Purchases left unconfirmed by an earlier run are reported again right after it.</summary>
    void Initialize(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener);

    void Purchase(string productId);

    /// <summary>Ends a pending purchase, which until now would be reported again at each start and restore.</summary>
    void Confirm(StoreProduct purchased);

    /// <summary>Reports the unconfirmed purchases again, then answers.</summary>
    void RestoreTransactions(Action<bool> completed);
}

public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(StoreProduct purchased);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);

    void OnInitialized(IStore store);
}

/// <param name="ListPrice">In dollars. The store decides what it really asks.</param>
public sealed record StoreProductDefinition(string Id, ProductType Type, float ListPrice);

/// <summary>
/// A product as the store knows it. Only a purchased one has a transaction id and a receipt, which is read by
/// <see cref="SubscriptionReader"/>.
/// </summary>
public sealed record StoreProduct(string Id, ProductType Type, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode)
{
    public string LocalizedDescription { get; init; } = "";
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    PaymentDeclined,
    UserCancelled,
}
