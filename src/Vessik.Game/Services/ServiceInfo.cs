namespace Vessik.Game;

/// <summary>The addresses and ids of the outside services, from <c>content/settings/ServiceInfo.json</c>.</summary>
public sealed class ServiceInfo
{
    public string _eventServiceHost = "";
    public string _eventServiceToken = "";
    public string _promotionHost = "";
    public string _facebookAppId = "";
    public string _shareLink = "";

    public static ServiceInfo Instance => field ??= Util.LoadAsset<ServiceInfo>(nameof(ServiceInfo)) ?? new();

    public string ShareLink => BuiltInBackend.Resolve(_shareLink);
}
