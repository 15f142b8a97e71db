namespace Vessik.Game;

// PENDING(#10)
public sealed partial class PopupVessikSelect : UICommon
{
    public void SelectCharacter(int idx) { }
}
