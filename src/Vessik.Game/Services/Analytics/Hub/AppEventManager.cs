namespace Vessik.Game;

// PENDING(#7)
public sealed partial class AppEventManager : ComponentSingleton<AppEventManager>
{
    public void XQReportProgress(int step, Action<bool, string>? callback) { }
}
