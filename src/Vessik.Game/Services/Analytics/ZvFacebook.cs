/*
 * Keeps one object alive across scene loads: the first to be created starts the SDK, and a second
 * one destroys itself. Init serves both the start and the return to the foreground: it activates
 * the app if the SDK is running and otherwise starts it, and InitCallback activates the app once
 * that has succeeded.
 */
using System.Globalization;

namespace Vessik.Game;

/// <summary>Starts the Facebook SDK with the game's app id and reports each return to the foreground.</summary>
public sealed class ZvFacebook : Component
{
    private const string ValueToSumKey = "valueToSum";

    public static ZvFacebook? instance { get => field.OrNull(); private set; }

    private static string FACEBOOK_APPID => ServiceInfo.Instance._facebookAppId;
    private static IFacebookSdk Sdk => World.Current.Require<IFacebookSdk>();

    public static ZvFacebook Template() => new GameObject(nameof(ZvFacebook)).Add<ZvFacebook>();

    public void Init(string? appId)
    {
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Sdk.Init(appId, InitCallback);
    }

    /// <summary>A parameter named "valueToSum" is taken out and becomes the value that is summed.</summary>
    public void LogEvent(string eventName, EventParameters parameters)
    {
        // Events sent before the SDK has started are dropped, not queued.
        if (!Sdk.IsInitialized)
            return;
        // The entry leaves the caller's own set. A text "2.5" becomes 2.5 under the invariant
        // culture, a missing key gives a null sum, and text that is no number throws.
        float? valueToSum = parameters.Remove(ValueToSumKey, out var value) ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : null;
        Sdk.LogAppEvent(eventName, valueToSum, parameters);
    }

    public void LogEvent(string eventName, string parameterName, object parameterValue) =>
        LogEvent(eventName, new EventParameters { [parameterName] = parameterValue });

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            GameObject.Destroy();
            return;
        }
        instance = this;
        Scene.KeepAcrossLoads(GameObject);
        Init(FACEBOOK_APPID);
        Log.Warning("The Facebook SDK is being started.");
    }

    protected override void OnReturn() => Init(null);

    private static void InitCallback()
    {
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }
}
