/*
 * Shows a waiting welcome back gift and claims it from the server. The caller uses Init instead of
 * activating the dialog, because Init looks up the gift, builds a cell for each reward and only
 * then shows it. The rows it finds are kept for Claim, which reports them when the server agrees
 * and then hides the dialog. Hiding destroys the cells, so the next Init starts with an empty row.
 */
namespace Vessik.Game;

/// <summary>The gift for a player who has been away for long.</summary>
public sealed class PopupReturnReward : UICommon
{
    private const int Waiting = 1;

    private readonly List<CellItem> listCellRwd = [];
    private GameObject rtCellParent = null!;
    private List<SpecWelcomeBonus> _rows = [];

    public static PopupReturnReward Template() => Dialog.Frame<PopupReturnReward>(780, 540, "Return_Title", popup =>
    [
        Ui.Inset(710, 260).At(0, 78).With(
            Ui.Group(Ui.Sunburst(760, Theme.Gold.WithAlpha(0.55f))).Stretched(5).Masked(),
            Ui.Row(14).Bind(out popup.rtCellParent)),
        Ui.Paragraph("Return_Desc", 680, 80, 24).At(0, -102),
        BonusClaim.Buttons(popup.OnClickRecieve, popup.OnClickAds).Pin(Anchor.Bottom, 0, 72),
    ]);

    /// <summary>Shows the dialog if a gift is waiting, and returns whether it did.</summary>
    public bool Init()
    {
        GameObject.SetActive(false);
        // The pattern also fails when there is no gift data at all, so that case returns false as
        // well.
        if (Singleton<UserData>.Instance._welcomeBonus is not { welcomeback_state: Waiting } welcomeData)
            return false;
        _rows = VessikSpecData.Instance.GetSpecWelcomeData(welcomeData.welcomeback_type);
        foreach (var row in _rows)
        {
            var cell = CellItem.Template(size: 124);
            rtCellParent.With(cell);
            cell.Init(new ItemData { _rwdType = row.rwdType, _rwdValue = row.rwdValue, _rwdCnt = row.rwdCnt });
            listCellRwd.Add(cell);
        }
        // Activated last, when the cells are complete.
        GameObject.SetActive(true);
        return true;
    }

    public void OnClickRecieve() => Claim(eRewardAdType.None);

    public void OnClickAds() => BonusClaim.AfterAd("13. WelcomeRewardX2", Claim);

    protected override void OnHidden()
    {
        base.OnHidden();
        // The cells are made anew by Init, so they must go both from the scene and from the list,
        // or rewards would appear twice.
        listCellRwd.ForEach(cell => cell.GameObject.Destroy());
        listCellRwd.Clear();
    }

    private void Claim(eRewardAdType kind)
    {
        // Covers the screen until the answer arrives, which keeps the player from claiming again
        // meanwhile.
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqWelcomeBack((int)kind, success =>
        {
            if (!success)
                return;
            Toast.Show("CvsPost_All");
            // Runs within the answer, as Report takes the granted amounts to be in the account's
            // balance already.
            foreach (var row in _rows)
                BonusClaim.Report((ePostItemType)row.rwdType, row.rwdCnt, eTokenSynk.WelcomeBackBonus, ePowderSynk.WelcomeBackBonus, eEnergySynk.WelcomeBackBonus);
            BonusClaim.ShowNewBalances();
            GameObject.SetActive(false);
        });
    }
}
