using System.Globalization;

namespace Vessik.Game;

/// <summary>The names are what the event service receives.</summary>
public enum AdImpressionType
{
    rewarded,
    interstitial,
}

/// <summary>
/// The client of our own event service: one JSON document for each event. Nothing is retried or queued, and it stays clear
/// of the game-server client, so a failure shows no dialog.
/// </summary>
public static class TAppEvent
{
    private static string? _token;
    private static string _uid = "";

    private static string baseURL => BuiltInBackend.Resolve(ServiceInfo.Instance._eventServiceHost) + "/index.php";
    private static IDevice Device => World.Current.Require<IDevice>();

    public static void Initialize(string token, string uid)
    {
        (_token, _uid) = (token, uid);
        Report("user_engagement", "");
    }

    /// <summary>The callback gets true and the answer, or false and the status code.</summary>
    public static void ReportProgress(int step, Action<bool, string>? callback) => Report("progress", new JsonBody().Add("step", step), callback);

    public static void ReportAdImpression(AdImpressionType type) => Report("ad_impression", new JsonBody().Add("type", type.ToString()));

    public static void ReportInAppPurchase(string? orderId, string? productId, string? currencyCode, string? currencyPrice, string? receipt) =>
        Report("inapp_purchase", new JsonBody()
            .Add("order_id", orderId ?? "")
            .Add("product_id", productId ?? "")
            .Add("currency_code", currencyCode ?? "")
            .Add("currency_price", currencyPrice ?? "")
            .Add("receipt", receipt ?? ""));

    public static bool CheckUsable()
    {
        if (_token == null)
            Log.Error("Initialize 를 먼저 수행하세요.");
        return _token != null;
    }

    private static void Report(string eventName, object parameters, Action<bool, string>? callback = null)
    {
        if (!CheckUsable())
            return;
        var body = new JsonBody()
            .Add("token", _token)
            .Add("device_id", Device.Id)
            .Add("custom_user_id", _uid)
            .Add("event_name", eventName)
            .Add("event_params", parameters);
        Post(baseURL, body.ToString(), callback);
    }

    private static void Post(string url, string paramsJson, Action<bool, string>? callback)
    {
        if (!Device.IsReachable)
        {
            callback?.Invoke(false, "NetworkReachability is not reachable");
            return;
        }
        Http.Send(BuiltInBackend.Signed(HttpRequest.PostJson(url, paramsJson)), response =>
            callback?.Invoke(response.IsSuccess, response.IsSuccess ? response.Text : response.Status.ToString(CultureInfo.InvariantCulture)));
    }
}
