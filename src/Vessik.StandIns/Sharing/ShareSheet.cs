namespace Vessik.StandIns;

public sealed class ShareSheet
{
    public static void Open(string subject, string text, string? picturePath) { } // PENDING(#7)
}
