namespace Vessik.Game;

// PENDING(#10)
public sealed partial class PopupVessikSelect : UICommon
{
    public Action? RefreshData;

    public void SelectCharacter(int idx) { }

    public void RefreshPrice() { }
}
