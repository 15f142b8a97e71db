using Vessik.StandIns;

namespace Vessik.Playtest;

internal static class Screens
{
    /// <summary>Overlays and tutorials stay out of the back key's list, and are known only by their names.</summary>
    public static bool IsOne(Component part) => part is UICommon or SystemScreen
        || part.GetType().Name.StartsWith("Cvs", StringComparison.Ordinal)
        || part.GetType().Name.StartsWith("Popup", StringComparison.Ordinal);
}
