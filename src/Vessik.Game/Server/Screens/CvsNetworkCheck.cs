/*
 * Holds one settable instance, whose getter passes the stored reference through OrNull.
 */
namespace Vessik.Game;

// PENDING(#4)
public sealed partial class CvsNetworkCheck : Component
{
    public static CvsNetworkCheck? instance { get => field.OrNull(); set; }
}
