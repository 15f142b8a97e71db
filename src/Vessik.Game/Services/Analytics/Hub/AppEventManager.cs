namespace Vessik.Game;

// PENDING(#7)
public sealed partial class AppEventManager : ComponentSingleton<AppEventManager>
{
    public void XQReportProgress(int step, Action<bool, string>? callback) { }

    public bool IsInitialized => true;

    public void Init(Action<bool>? initCallback) => initCallback?.Invoke(true);

    public void SendAppEvent(AppEventData data, bool sendSingularEvent) { }

    public void AFEventRetetion(int uid, int registUnixTime) { }

    public void AFEventIDPLogin() { }
}
