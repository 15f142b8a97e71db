/*
 * Assembles the lobby layer and keeps its badges in step with the player's data. Template creates
 * the component first and then builds the portals and side buttons, which bind their parts into
 * its fields. OnCreated publishes the instance and sets the wheel's tile; OnFirstFrame refreshes
 * the badges and shows or hides the portals. The reward badge is built separately by
 * StageRewardBadge, which has to run before ShowStageRewardNoti writes a count.
 */
namespace Vessik.Game;

/// <summary>The layer over the battle tab: its side buttons and badges, and the portals for accounts that choose stages by walking.</summary>
public sealed partial class CvsLobby : UICommon
{
    // Bound by the scene.
    public PopupStageRwd _popupStageRwd = null!;
    public PopupTalent _popupTalent = null!;
    public GameObject _goTalentAlert = null!;

    private GameObject _goNotiRedIcon = null!;
    private GameObject _goNotiIcon = null!;
    private Label _txtStageRwdNotiCnt = null!;

    public static CvsLobby? instance { get => field.OrNull(); private set; }

    private static ZvData Data => ZvData.instance;

    private static ZvLocalized Texts => ZvLocalized.instance;

    /// <summary>
    /// Follows the battle's current mode, not the difficulty stored for a stage.
    /// </summary>
    private static int Difficulty => ZvBattle.IsHardMode() ? PopupStageRwd.Hard : PopupStageRwd.Normal;

    public static CvsLobby Template(GameObject wheel)
    {
        // The component must exist before its content, because the builders below bind to its
        // fields and handlers.
        var lobby = Ui.Group().Named(nameof(CvsLobby)).GameObject.Add(new CvsLobby { _isNotPush = true });
        return lobby.With(
            lobby.Portals(),
            Ui.Group(
                InSlot(0, 0, Ui.TileButton("menu/mail", "Lobby_Mail", PopupPost.Open).With(Ui.Badge().Hidden().Bind(out lobby._goNotiRedIcon))),
                InSlot(1, 2, lobby.SpinTile(wheel)),
                InSlot(0, 3, Ui.TileButton("menu/share", "Lobby_Share", lobby.OnClickShare)),
                InSlot(1, 3, QvxCrossPromotionImage.Template(QvxXPMSource.Icon, 88, 88))).Bind(out lobby._goInterface));

        static UiRect InSlot(int column, int row, GameObject tile) =>
            Ui.Area(0, 0, tile).At(CvsNewLobby.TileSlot(column, row).X, CvsNewLobby.TileSlot(column, row).Y);
    }

    /// <summary>The count of rewards to claim, for the button that opens the track.</summary>
    public Image StageRewardBadge() => Ui.Badge(out _txtStageRwdNotiCnt).Hidden().Bind(out _goNotiIcon);

    public void Init()
    {
        // Both must hold: a new user whose tutorial value is still 0 starts from the first stage
        // index.
        if (Manager.instance._isNewUser && ZvNetwork.instance._item1._userEtcData._tutorial == 0)
            Data._lastStageIdx = 0;
    }

    public void SetActivePostNoti(bool active) => _goNotiRedIcon.SetActive(active);

    public void UpdateTalentAlet() => _goTalentAlert.SetActive(_popupTalent.CanTalentAlert());

    public void ShowStageRewardNoti()
    {
        // A negative choice names no stage, so the badge is left as it was.
        if (Data._selectStage < 0)
            return;
        var best = PopupStageRwd.BestWaveOf(Data._selectStage + 1, Difficulty);
        // Counts rows that are reached but unclaimed: with rows at waves 10, 20 and 30, a best
        // wave of 25 and the first claimed, the count is 1.
        var count = PopupStageRwd.RowsOf(Data._selectStage + 1, Difficulty).Count(row => row.wave <= best && !CellStageRwd.IsClaimed(row));
        _txtStageRwdNotiCnt.Text = count.ToString();
        _goNotiIcon.SetActive(count != 0);
    }

    public void OnClickStageRwd()
    {
        if (Data._selectStage >= 0)
            _popupStageRwd.Init(Data._selectStage + 1, Difficulty);
    }

    public void OnClickShare() => GameSharer.Instance.ShareText(Texts.GetText("Share_Desc"), ServiceInfo.Instance.ShareLink);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        LoadLastDailyPackAds();
        // Touches the two marks on the wheel's tile, so the tile has to be built by now.
        SetActiveSpin(0);
    }

    protected override void OnFirstFrame()
    {
        // Needs the talent popup and its alert, which Template doesn't set.
        UpdateTalentAlet();
        ShowStageRewardNoti();
        // Comes last because, for portal accounts, it resets the chosen stage that the badge above
        // was counted for.
        SetActiveStage(UsesPortals);
    }
}
