using System.Globalization;

namespace Vessik.Game;

/// <summary>The game's only door to the store. One purchase runs at a time; what arrives unasked goes to the restore receiver.</summary>
public sealed class IAPManager : ComponentSingleton<IAPManager>, IStoreListener
{
    /// <summary>The store's price text of each product; empty until the store is up.</summary>
    public readonly Dictionary<string, string> _localizedPriceNameDic = [];

    /// <summary>Gets the purchases for which no caller waits, such as those that an earlier run left unconfirmed.</summary>
    public PurchaseCompleteCallback? _restoreCallback;

    /// <summary>The transaction of the purchase being delivered; empty between deliveries.</summary>
    public string orderId = "";

    private readonly Dictionary<string, SubscriptionInfo> _subscriptions = [];
    private IStore? _controller;
    private Confirmation? _confirmation;
    private PurchaseCompleteCallback? _purchaseCallback;
    private InitCompleteCallback? _initCallback;
    private List<IAPProductInfo> _IAPProducts = [];
    private bool _isRestoreProcessing;

    /// <param name="purchase">The grant of the purchase, under its key; null when nothing was bought.</param>
    public delegate void PurchaseCompleteCallback(bool result, string productId, Grant? purchase = null);

    public delegate void InitCompleteCallback(bool result);

    public bool IsInitialized { get; private set; }

    public void Init(List<IAPProductInfo> IAPProducts, InitCompleteCallback? initCallback)
    {
        (_IAPProducts, _initCallback) = (IAPProducts, initCallback);
        var definitions = new List<StoreProductDefinition>();
        foreach (var product in IAPProducts)
        {
            if (string.IsNullOrEmpty(product._pid))
                Log.Error(product._pid + "that item doesn't have any PID.");
            else
                definitions.Add(new StoreProductDefinition(product._pid, product.GetProductType(), product._price));
        }

        World.Current.Require<IStore>().Initialize(definitions, this);
    }

    /// <summary>Never calls back while the store is not up: test <see cref="IsInitialized"/> first.</summary>
    public void PurchaseProduct(string pid, PurchaseCompleteCallback? callback)
    {
        if (_controller == null)
        {
            Log.Error("Should initialize IAPManager to purchase product.");
            return;
        }

        _controller.Purchase(pid);
        _purchaseCallback = callback;
        _isRestoreProcessing = false;
    }

    public void PurchaseSubscrption(string pid, PurchaseCompleteCallback? callback) => PurchaseProduct(pid, callback);

    public void SetPurchaseCallback(PurchaseCompleteCallback? purchaseCallback) => _purchaseCallback = purchaseCallback;

    /// <summary>
    /// For a receiver whose grant ends later than its call, such as a spin that has yet to stop: the purchase being delivered
    /// stays open until the returned action runs. Null outside a delivery.
    /// </summary>
    public Action? HoldConfirmation()
    {
        if (_confirmation is not { } confirmation)
            return null;
        confirmation.IsHeld = true;
        return confirmation.Confirm;
    }

    /// <summary>Never calls back while the store is not up.</summary>
    public void RestoreIAP(Action<bool>? callback)
    {
        if (_controller == null)
            return;

        _isRestoreProcessing = true;
        _controller.RestoreTransactions(success =>
        {
            Log.Info(success ? "Succeede restoration." : "failed restoration.");
            callback?.Invoke(success);
        });
    }

    public bool IsSubscribed(string pid) => _subscriptions.GetValueOrDefault(pid) is { IsSubscribed: true };

    public bool IsFreeTrial(string pid) => _subscriptions.GetValueOrDefault(pid) is { IsFreeTrial: true };

    public TimeSpan GetRemainingTime(string pid) => _subscriptions.GetValueOrDefault(pid)?.RemainingTime ?? TimeSpan.Zero;

    public DateTime GetExpireDate(string pid) => _subscriptions.GetValueOrDefault(pid)?.ExpireDate ?? DateTime.MinValue;

    public void OnInitialized(IStore store)
    {
        _controller = store;
        IsInitialized = true;
        LogProductDefinitions(store);
        _initCallback?.Invoke(IsInitialized);
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Error("IAPManager OnInitializeFailed : " + reason);
        ZvAppEvent.instance?.ShopNotLoad(reason.ToString());
        _initCallback?.Invoke(IsInitialized);
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchased)
    {
        if (_IAPProducts.Find(product => product._pid == purchased.Id) is { } record)
        {
            if (purchased.TransactionId.Length > 0)
                AppEventManager.Instance.PurchaseFirebaseLogEvent(record._price, purchased.TransactionId, purchased.Id);
            StartRoutine(Deliver(purchased));
        }

        return PurchaseProcessingResult.Pending;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        // A callback left in place would take the next restored purchase for its own product.
        TakePurchaseCallback()?.Invoke(false, productId);
        if (reason == PurchaseFailureReason.UserCancelled)
            return;
        Log.Error("Purchase fail the reason that " + reason);
        Toast.Show("IapFailed");
    }

    private static void ReportPurchase(StoreProduct purchased)
    {
        var price = purchased.LocalizedPrice.ToString(CultureInfo.InvariantCulture);
        AppEventManager.Instance.AFEventPurchase(purchased);
        AppEventManager.Instance.XQReportIAPPurchase(purchased.TransactionId, purchased.Id, purchased.IsoCurrencyCode, price, purchased.Receipt);
    }

    private void LogProductDefinitions(IStore store)
    {
        _localizedPriceNameDic.Clear();
        foreach (var product in store.Products)
            _localizedPriceNameDic[product.Id] = product.LocalizedPriceString;
    }

    private PurchaseCompleteCallback? TakePurchaseCallback()
    {
        var callback = _purchaseCallback;
        _purchaseCallback = null;
        return callback;
    }

    private IEnumerator<Wait> Deliver(StoreProduct purchased)
    {
        yield return Wait.EndOfFrame;

        orderId = purchased.TransactionId;
        if (purchased.Type == ProductType.Subscription && SubscriptionReader.Read(purchased.Receipt) is { } subscription)
            _subscriptions[purchased.Id] = subscription;

        // Delivered again after the server stored its grant: the store only missed the confirmation. A purchase being paid for
        // now is never one of these, so its caller goes on waiting.
        var key = GrantLedger.StoreKey(purchased.TransactionId);
        if (GrantLedger.IsHeld(key))
        {
            Log.Info($"The purchase {purchased.TransactionId} was granted before; it is only confirmed.");
            GrantLedger.Clear(key);
            _controller?.Confirm(purchased);
            EndDelivery();
            yield break;
        }

        var caller = TakePurchaseCallback();
        var isReported = IsInitialized && (caller == null || !_isRestoreProcessing);
        _isRestoreProcessing = false;
        var confirmation = new Confirmation(_controller, purchased);
        if ((caller ?? _restoreCallback) is not { } receiver)
        {
            _controller?.Confirm(purchased);
            EndDelivery();
            yield break;
        }

        // A ledger that can't be written holds the delivery, and the purchase stays open, until the player's Retry stores the
        // record and delivers it; a Quit leaves it with the store, which delivers it again at the next start.
        GrantLedger.Begin(key, PendingGrant.Purchase, null, grant => Give(purchased, receiver, grant, confirmation, isReported));
    }

    private void Give(StoreProduct purchased, PurchaseCompleteCallback receiver, Grant grant, Confirmation confirmation, bool isReported)
    {
        orderId = purchased.TransactionId;

        // A receiver that throws leaves the purchase open, to be delivered again at the next start.
        _confirmation = confirmation;
        try
        {
            receiver(true, IsInitialized ? purchased.Id : "null", grant);
        }
        finally
        {
            _confirmation = null;
            EndDelivery();
        }

        if (isReported)
            ReportPurchase(purchased);
        if (!confirmation.IsHeld)
            confirmation.Confirm();
    }

    private void EndDelivery() => orderId = "";

    /// <summary>
    /// The store forgets a purchase once it is confirmed. Until the server holds what it granted, it stays open, so that a game
    /// cut short meets it again at the next start instead of losing it.
    /// </summary>
    private sealed class Confirmation(IStore? store, StoreProduct purchased)
    {
        private bool _isDone;

        public bool IsHeld { get; set; }

        public void Confirm()
        {
            if (_isDone)
                return;
            _isDone = true;
            GameServerConnector.Instance.WhenIdle(() =>
            {
                // Goods meant for the device's mail that the disk refused: confirmed once the storage overlay's Retry has mailed
                // them. Quit before then, the next start mails them, and the store then ends it.
                var key = GrantLedger.StoreKey(purchased.TransactionId);
                if (GrantLedger.OwesMail(key))
                    Log.Warning($"The purchase {purchased.TransactionId} stays open until its mail is stored.");
                GrantLedger.WhenMailed(key, () =>
                {
                    GrantLedger.Clear(key);
                    store?.Confirm(purchased);
                });
            });
        }
    }
}
