namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsNewLobby : UICommon
{
    public static CvsNewLobby? instance { get => field.OrNull(); set; }
}
