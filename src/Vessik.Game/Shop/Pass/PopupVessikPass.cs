/*
 * Shows the season held in UserData and rebuilds its cells on each Refresh. OnShown hooks Refresh
 * into the lobby and then calls it; Refresh runs Clear and Init, and Init writes the header, has
 * ShowList make a cell for each row and sets the progress bar. A purchase or a cell's RefreshPass
 * event leads back to Refresh. The timer runs apart from this, through SecondsLeft and ShowTime.
 */
namespace Vessik.Game;

/// <summary>The season's reward track: a free and a paid reward for each of a row of waves.</summary>
public sealed partial class PopupVessikPass : UICommon
{
    private readonly List<CellPass> listCell = [];
    private Label textTitle = null!;
    private Label textWaveTarget = null!;
    private Label textWave = null!;
    private Label textRemainTime = null!;
    private Label textUserWave = null!;
    private Label textPrice = null!;
    private GameObject rtCellParent = null!;
    private Slider scrollBarWave = null!;
    private ScrollView scrollPass = null!;
    private GameObject goPurchaseBtn = null!;
    private GameObject goPurchaseDec = null!;

    private static ResponseSeansonPassData vessikPassData => UserData.Instance._seasonPass.season_pass;

    private static bool HasEnded => vessikPassData.season_endtime <= 0;

    private static ZvLocalized Texts => ZvLocalized.instance;

    public void Refresh()
    {
        // The old cells have to go first, because ShowList only adds and would otherwise show each
        // row twice.
        Clear();
        Init();
    }

    public static Offer PassOffer => new(Util.VESSIK_PASS, done => GameServerConnector.Instance.ReqSeasonPassProduct(done), _ =>
    {
        CvsNewLobby.instance?.RefreshVessikPassTimer();
        Toast.Show("SeasonPass_Buy");
    });

    public void OnClickPurchase() => OfferPurchase.Buy(PassOffer, Refresh);

    protected override void OnShown()
    {
        base.OnShown();
        scrollPass.ScrollToStart();
        CvsNewLobby.instance?.UpdateVessikPass = Refresh;
        Refresh();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Clear();
        // With the hook left in place, the lobby could still call Refresh and fill the hidden
        // popup with cells.
        CvsNewLobby.instance?.UpdateVessikPass = null;
    }

    /// <summary>
    /// The end time counts while it is positive, then the stay time takes over. Without a lobby the
    /// result is null.
    /// </summary>
    private static long? SecondsLeft() =>
        CvsNewLobby.instance is { } tab ? (tab.VessikPassEndTime > 0 ? tab.VessikPassEndTime : tab.VessikPassStayTime) : null;

    private void Init()
    {
        var pass = vessikPassData;
        var rows = VessikSpecData.Instance.GetSeasonPassList(pass.pass_type);
        // UpdateWaveScrollBar needs at least one row: with none, its index would be -1.
        if (rows.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }

        textTitle.Text = HasEnded
            ? $"<color=red>{Texts.GetText("SeasonPass_SeasonEnd")} :</color>"
            : $"{pass.season}{Texts.GetText("SeasonPass_Season")} :";
        textWave.Text = string.Format(HasEnded ? "<color=red>{0}</color>" : "{0}", Texts.GetText("SeasonPass_Arrival"));
        textUserWave.Text = $"{pass.wave}wave";
        textPrice.Text = Checkout.PriceOf(Util.VESSIK_PASS, "$ 4.99");
        goPurchaseBtn.SetActive(pass.pass_state == 0);
        goPurchaseDec.SetActive(pass.pass_state == 0);
        ShowList(rows, pass);
        UpdateWaveScrollBar(rows, pass.wave);
    }

    private void ShowList(List<SpecSeasonPass> rows, ResponseSeansonPassData pass)
    {
        // Rows and server arrays are matched by index alone, so both reward arrays need at least
        // as many entries as there are rows. The states are written into a row before its cell
        // gets it.
        for (var i = 0; i < rows.Count; i++)
        {
            (rows[i].rewardFreeState, rows[i].rewardPassState) = (pass.reward_free[i], pass.reward_pass[i]);
            var cell = CellPass.Template();
            cell.Show(rows[i], pass.wave >= rows[i].Wave, pass.pass_state);
            cell.RefreshPass += Refresh;
            rtCellParent.With(cell);
            listCell.Add(cell);
        }
    }

    /// <summary>The bar runs from the last reached row to the next; past the last row it stays full.</summary>
    private void UpdateWaveScrollBar(List<SpecSeasonPass> rows, int wave)
    {
        // The number of reached rows serves as the index of the next one, which needs rows in
        // ascending order of Wave. With rows at 5, 10 and 15, wave 7 gives index 1, so the bar
        // runs from 5 to 10 and stands at 2 / 5 = 0.4. Wave 20 gives 3, held to 2, and (20 - 10) /
        // 5 = 2 is cut to 1.
        var next = Math.Min(rows.Count(row => row.Wave <= wave), rows.Count - 1);
        var (previous, target) = (next == 0 ? 0 : rows[next - 1].Wave, rows[next].Wave);
        textWaveTarget.Text = target.ToString();
        scrollBarWave.Value = Math.Min((float)(wave - previous) / (target - previous), 1);
    }

    private void ShowTime(long seconds)
    {
        // Splits the total into parts: 90061 seconds become 1 day, 1 hour, 1 minute and 1 second.
        var left = TimeSpan.FromSeconds(seconds);
        var time = Texts.Format("SeasonPass_TimeRemaining", left.Days, left.Hours, left.Minutes, left.Seconds);
        textRemainTime.Text = Texts.Format("SeasonPass_TimeLine", Texts.GetText(HasEnded ? "SeasonPass_Next" : "SeasonPass_End"), time);
    }

    private void Clear()
    {
        // Switched off at once, or the old cells would take up room in the row for one more frame.
        foreach (var cell in listCell)
            cell.GameObject.SetActive(false).Destroy();
        listCell.Clear();
    }
}
