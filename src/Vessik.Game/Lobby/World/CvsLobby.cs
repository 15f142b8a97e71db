namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsLobby : UICommon
{
    public static CvsLobby? instance { get => field.OrNull(); set; }

    public void Init() { }

    public void UpdateTalentAlet() { }

    public void SetActivePostNoti(bool active) { }

    public static GameObject Template() => Ui.Group(
        Ui.TileButton("menu/mail", "Lobby_Mail", PopupPost.Open).At(CvsNewLobby.TileSlot(0, 0).X, CvsNewLobby.TileSlot(0, 0).Y));

    public void ShowStageRewardNoti()
    {
    }

    public void OnClickStageRwd()
    {
    }

    public void FxPotalEnter()
    {
    }
}
