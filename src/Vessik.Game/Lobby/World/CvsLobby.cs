namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsLobby : UICommon
{
    public static CvsLobby? instance { get => field.OrNull(); set; }

    public void Init() { }

    public void UpdateTalentAlet() { }

    public void SetActivePostNoti(bool active) { }
}
