/*
 * Plays a store from price list to receipt. Initialize prices the products and keeps the listener.
 * Purchase opens a PurchaseSheet, and on acceptance Pay stores the purchase in PendingPurchases
 * before Report offers it to the listener. It stays pending until the listener returns Complete or
 * Confirm is called. Whatever is pending is offered again after Initialize and by
 * RestoreTransactions, so a listener must expect the same transaction more than once.
 */
using System.Globalization;
using System.Text.Json;

namespace Vessik.StandIns;

/// <summary>A store that asks the list price and charges nothing.</summary>
public sealed class StoreStandIn(DataFolder folder, StandInSettings settings) : IStore
{
    /// <summary>Asked for a product that has no list price, such as an event's package.</summary>
    private const decimal UnlistedPrice = 9.99m;

    /// <summary>Every subscription runs a week, without a free trial.</summary>
    private const string SubscriptionPeriod = "P1W";

    private readonly PendingPurchases _pending = new(folder);
    private IStoreListener? _listener;
    /// <summary>
    /// True while a PurchaseSheet waits for its answer; a second Purchase in that time fails as
    /// ExistingPurchasePending.
    /// </summary>
    private bool _isAsking;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];
    public int UnconfirmedCount => _pending.All.Count;

    public void Initialize(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener) => World.Current.Post(() =>
    {
        // When both conditions hold, the setting decides which reason is given.
        if (settings.StoreUnavailable || products.Count == 0)
        {
            listener.OnInitializeFailed(settings.StoreUnavailable
                ? InitializationFailureReason.PurchasingUnavailable
                : InitializationFailureReason.NoProductsAvailable);
            return;
        }
        // The listener and Products must both be set before ReportUnconfirmed, since Report looks
        // up the product and then calls the listener. OnInitialized goes between, so the game has
        // its store before old purchases arrive.
        _listener = listener;
        // Of definitions that share an id, the first is kept.
        Products = [.. products.DistinctBy(product => product.Id).Select(Priced)];
        listener.OnInitialized(this);
        ReportUnconfirmed();
    });

    public void Purchase(string productId) => World.Current.Post(() =>
    {
        if (_isAsking)
            Fail(productId, PurchaseFailureReason.ExistingPurchasePending);
        else if (settings.StoreUnavailable)
            Fail(productId, PurchaseFailureReason.PurchasingUnavailable);
        else if (Find(productId) is { } product)
            Ask(product);
        else
            Fail(productId, PurchaseFailureReason.ProductUnavailable);
    });

    /// <summary>
    /// Needs the copy that Report handed out: Remove matches by TransactionId, which Priced does
    /// not set.
    /// </summary>
    public void Confirm(StoreProduct purchased) => _pending.Remove(purchased.TransactionId);

    public void RestoreTransactions(Action<bool> completed) => World.Current.Post(() =>
    {
        // False until an Initialize has succeeded, and whenever the setting makes the store
        // unavailable. Otherwise the pending purchases are offered before completed hears true.
        var isUp = _listener != null && !settings.StoreUnavailable;
        if (isUp)
            ReportUnconfirmed();
        completed(isUp);
    });

    private static StoreProduct Priced(StoreProductDefinition definition)
    {
        // A list price of zero or less counts as none: 4.99 is shown as $4.99, but 0 as $9.99.
        var price = definition.ListPrice > 0 ? Math.Round((decimal)definition.ListPrice, 2) : UnlistedPrice;
        return new StoreProduct(definition.Id, definition.Type, price, price.ToString("$0.00", CultureInfo.InvariantCulture), "USD")
        {
            LocalizedDescription = TitleOf(definition.Id),
        };
    }

    /// <summary>A real store keeps its own titles; here they are texts of the game, and a product without one shows its id.</summary>
    private static string TitleOf(string productId) =>
        ZvLocalized.instance is { } texts && texts.HasText($"Store_{productId}") ? texts.GetText($"Store_{productId}") : productId;

    private StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    private void Ask(StoreProduct product)
    {
        _isAsking = true;
        PurchaseSheet.Open(product, accepted =>
        {
            // Cleared before the outcome is reported, so a purchase that the listener asks for in
            // response is not refused as pending.
            _isAsking = false;
            if (accepted)
                Pay(product);
            else
                Fail(product.Id, PurchaseFailureReason.UserCancelled);
        });
    }

    private void Pay(StoreProduct product)
    {
        var purchase = new Purchase
        {
            transactionId = $"stand-in.{Guid.NewGuid():N}",
            productId = product.Id,
            unixTime = Time.Calendar.GetUtcNow().ToUnixTimeSeconds(),
        };
        // The setting is checked first, so a declined purchase never reaches the disk. One that
        // can't be stored is also reported as declined, and the game gets no product for it.
        if (!settings.StoreDeclines && _pending.TryAdd(purchase))
            Report(purchase);
        else
            Fail(product.Id, PurchaseFailureReason.PaymentDeclined);
    }

    /// <summary>
    /// Until an Initialize has succeeded there is no listener, and the failure goes to nobody.
    /// </summary>
    private void Fail(string productId, PurchaseFailureReason reason) => _listener?.OnPurchaseFailed(productId, reason);

    private void ReportUnconfirmed()
    {
        foreach (var purchase in _pending.All)
            Report(purchase);
    }

    private void Report(Purchase purchase)
    {
        // A purchase whose product isn't in the current list is passed over but stays pending, so
        // it can be offered once a list includes it.
        if (Find(purchase.productId) is not { } product)
            return;
        // A copy, so the entry in Products stays free of this transaction and its receipt.
        var purchased = product with { TransactionId = purchase.transactionId, Receipt = ReceiptOf(purchase, product.Type) };
        if (_listener?.ProcessPurchase(purchased) == PurchaseProcessingResult.Complete)
            Confirm(purchased);
    }

    /// <summary>A receipt as the game's subscription reader reads it: the store's name, and its payload as text within text.</summary>
    private static string ReceiptOf(Purchase purchase, ProductType type)
    {
        // The time is turned from seconds into milliseconds: 1700000000 becomes 1700000000000.
        var order = new Dictionary<string, object>
        {
            ["orderId"] = purchase.transactionId,
            ["productId"] = purchase.productId,
            ["purchaseTime"] = purchase.unixTime * 1000,
            ["developerPayload"] = JsonSerializer.Serialize(new Dictionary<string, bool> { ["is_free_trial"] = false, ["has_introductory_price_trial"] = false }),
        };
        if (type == ProductType.Subscription)
            order["subscriptionPeriod"] = SubscriptionPeriod;
        // Each level is serialized to text before it goes into the next: the order into the
        // payload's "json", the payload into the receipt's "Payload". A reader has to parse them
        // one after another, and developerPayload once more.
        var payload = JsonSerializer.Serialize(new Dictionary<string, string> { ["json"] = JsonSerializer.Serialize(order), ["signature"] = "" });
        return JsonSerializer.Serialize(new Dictionary<string, string> { ["Store"] = SubscriptionReader.GooglePlay, ["TransactionID"] = purchase.transactionId, ["Payload"] = payload });
    }
}
