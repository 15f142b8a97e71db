namespace Vessik.StandIns;

internal static class AdBanner
{
    public static GameObject Template(Action clicked) => new("AdBanner"); // PENDING(#7)
}
