namespace Vessik.Backend;

internal static class ServiceRoutes
{
    /// <summary>Games with a lower version code are asked to update.</summary>
    private const int RequiredVersionCode = 1;

    public static ResponseVersion Version(DesignTables tables) => new() { spec_version = tables.Version, max_version = RequiredVersionCode };

    public static ResponseTime Time(Call call) => new() { serverTime = Calendar.Text(call.Now) };

    /// <summary>For requests that ask nothing beyond the token check.</summary>
    public static object Accept(Call call) => Call.Done;
}
