namespace Vessik.Game;

// PENDING(#4)
public sealed partial class ZvSaveProtocol : Component
{
    public static ZvSaveProtocol instance { get => field.OrNull()!; set; }

    public void SavePost(ePostItemType type) { }
}
