/*
 * Declares a UICommon popup with an optional callback, null until assigned.
 */
namespace Vessik.Game;

// PENDING(#10)
public sealed partial class PopupHeroInfo : UICommon
{
    public Action? RefreshData;
}
