namespace Vessik.StandIns;

public sealed class AdCard
{
    public static bool IsOpen => false; // PENDING(#7)

    public static void Open(bool pays, Action clicked, Action<bool> closed) => World.Current.Post(() => closed(false)); // PENDING(#7)
}
