/*
 * Adds an Init that takes a flag and does nothing.
 */
namespace Vessik.Game;

// PENDING(#10)
public sealed partial class PopupSoulStorageUp : UICommon
{
    public void Init(bool showMaxDesc) { }
}
