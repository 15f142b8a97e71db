/*
 * Init starts the SDKs; SendAppEvent then completes an event, splits it into two parameter sets
 * and passes them on. Attribution gets texts at once, Facebook gets typed values at the end of the
 * frame, and Firebase gets typed values plus the sum. Two flags steer this: IsInitialized, set
 * when Facebook's start is finished, gates both Facebook and Firebase there, and _firebaseInit,
 * set from Firebase's answer, gates Firebase further. Progress, ad impression and in-app purchase
 * reports bypass this and go straight to TAppEvent.
 */
namespace Vessik.Game;

/// <summary>The analytics hub: it starts the four services and fans each game event out to them.</summary>
public sealed partial class AppEventManager : ComponentSingleton<AppEventManager>
{
    /// <summary>Marks a parameter that only attribution gets.</summary>
    private const string AttributionOnly = "_AppsFlyer";

    private Action<bool>? _initCallback;

    /// <summary>Set from a worker thread.</summary>
    private volatile bool _firebaseInit;

    /// <summary>Facebook has started. Until then events reach attribution at most; they are not queued.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The device as analytics know it: its tag, never the id that opens its guest account.</summary>
    private static string DeviceId => GameClientInfo.Instance.GetDeviceTag();
    private static IFirebaseAnalytics Firebase => World.Current.Require<IFirebaseAnalytics>();
    private static IFacebookSdk Facebook => World.Current.Require<IFacebookSdk>();
    private static ISingularSdk Singular => World.Current.Require<ISingularSdk>();

    /// <summary>The callback gets the outcome of Facebook's start.</summary>
    public void Init(Action<bool>? initCallback)
    {
        // Stored first, because InitFacebook invokes it before returning if the SDK is already
        // running.
        _initCallback = initCallback;
        TAppEvent.Initialize(ServiceInfo.Instance._eventServiceToken, "");
        InitSingular();
        InitFacebook();
        InitFirebase();
    }

    public void SendAppEvent(AppEventData eventData, bool sendSingularEvent)
    {
        // Must come before the loop and the reads of _valueToSume: it appends elements and may
        // replace that value.
        AppendEssentialAttibute(eventData);
        var name = eventData._eventName;
        var typed = new EventParameters();
        var texts = new EventParameters();
        for (var i = 0; i < eventData.Count; i++)
        {
            var element = eventData[i];
            if (element.Value == null || element.Text == "")
                continue;
            if (!element.Name.Contains(AttributionOnly))
                typed.Add(element.Name, element.Value);
            texts.Add(element.Name, element.Text);
        }
        if (sendSingularEvent)
            SendSingularEvent(name, texts);
        // This stops Firebase too, even when its own start has succeeded.
        if (!IsInitialized)
            return;
        // The routine holds typed until the end of the frame, so Firebase's extra valueToSume goes
        // into a new set; added to typed itself, it would reach Facebook as a parameter as well.
        StartRoutine(FBAppEventSend(name, eventData._valueToSume, typed));
        if (_firebaseInit)
            Firebase.LogEvent(name, new EventParameters(typed) { ["valueToSume"] = eventData._valueToSume });
    }

    public void XQReportProgress(int step, Action<bool, string>? callback) => TAppEvent.ReportProgress(step, callback);

    public void XQReportAdImpression(AdImpressionType type) => TAppEvent.ReportAdImpression(type);

    public void XQReportIAPPurchase(string orderId, string productId, string currencyCode, string currencyPrice, string? receipt) =>
        TAppEvent.ReportInAppPurchase(orderId, productId, currencyCode, currencyPrice, receipt);

    public void PurchaseFirebaseLogEvent(float price, string orderId, string productId)
    {
        // Facebook's state does not matter here; before Firebase is ready the purchase is dropped,
        // not kept for later.
        if (_firebaseInit)
            Firebase.LogEvent("purchase", new() { ["price"] = price, ["order_id"] = orderId, ["product_id"] = productId });
    }

    private static IEnumerator<Wait> FBAppEventSend(string name, float valueToSume, EventParameters parameters)
    {
        yield return Wait.EndOfFrame;
        Facebook.LogAppEvent(name, valueToSume, parameters);
    }

    private static void InitSingular()
    {
        Singular.SetCustomUserId(DeviceId);
        Singular.Initialize();
    }

    private void InitFacebook()
    {
        if (Facebook.IsInitialized)
            FinishFacebookStart();
        else
            Facebook.Init(null, FBInitCallback);
    }

    private void FBInitCallback()
    {
        if (Facebook.IsInitialized)
            Log.Info("Success to Initialize the Facebook SDK");
        else
            Log.Error("Failed to Initialize the Facebook SDK");
        FinishFacebookStart();
    }

    /// <summary>
    /// Reached from both start paths, and on failure too: the callback then gets false, and
    /// IsInitialized stays false, so that SendAppEvent stops after attribution.
    /// </summary>
    private void FinishFacebookStart()
    {
        IsInitialized = Facebook.IsInitialized;
        if (IsInitialized)
            Facebook.ActivateApp();
        _initCallback?.Invoke(IsInitialized);
    }

    private void InitFirebase()
    {
        // The answer comes on a worker, which must not touch the world.
        var (firebase, deviceId) = (Firebase, DeviceId);
        firebase.CheckDependencies(status =>
        {
            // Any status but 0 ends here with _firebaseInit still false, so Firebase gets no
            // events from SendAppEvent.
            if (status != 0)
            {
                Log.Info("FirebaseApp Init Fail!!");
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
                return;
            }
            firebase.LogEvent("login", []);
            Log.Info("FirebaseApp Init Success!!");
            _firebaseInit = true;
            firebase.SetUserId(deviceId);
        });
    }
}
