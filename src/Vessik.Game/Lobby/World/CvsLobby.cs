namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsLobby : UICommon
{
    public static CvsLobby? instance { get => field.OrNull(); set; }

    public void Init() { }

    public void UpdateTalentAlet() { }

    public void SetActivePostNoti(bool active) { }

    public static GameObject Template(GameObject wheel)
    {
        var lobby = Ui.Group().GameObject.Add(new CvsLobby { _isNotPush = true });
        return lobby.With(
            Ui.TileButton("menu/mail", "Lobby_Mail", PopupPost.Open).At(CvsNewLobby.TileSlot(0, 0).X, CvsNewLobby.TileSlot(0, 0).Y),
            lobby.SpinTile(wheel).At(CvsNewLobby.TileSlot(1, 2).X, CvsNewLobby.TileSlot(1, 2).Y));
    }

    protected override void OnCreated()
    {
        instance = this;
        LoadLastDailyPackAds();
        SetActiveSpin(0);
    }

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
