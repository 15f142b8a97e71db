/*
 * Shows the rewards of one stage and difficulty as a row of cells, which Template builds once and
 * Init refills. Init reads the best wave, gives each cell its spec row and scrolls towards the
 * furthest milestone reached. The cells run the claims themselves and share _receiving with this
 * popup: it lets one claim run at a time and holds the back key meanwhile.
 */
namespace Vessik.Game;

/// <summary>The track of one stage and difficulty: a reward for each of five best waves.</summary>
public sealed class PopupStageRwd : UICommon
{
    public const int Normal = 1;
    public const int Hard = 2;

    private const int Milestones = 5;
    private const float ScrollSeconds = 0.35f;

    /// <summary>A claim is running.</summary>
    public bool _receiving;

    private Label _txtStage = null!;
    private Label _txtMode = null!;
    private Label _txtWave = null!;
    private Slider _sldStage = null!;
    private ScrollView _scrollRect = null!;
    private CellStageRwd[] _cellStageRwdList = [];

    public static PopupStageRwd Template() => Dialog.Frame<PopupStageRwd>(1160, 570, null, popup =>
    {
        popup._cellStageRwdList = [.. Enumerable.Range(0, Milestones).Select(_ => CellStageRwd.Template(popup))];
        return
        [
            Ui.Paper(340, 52).At(-350, 193).With(Ui.Prose(null, 310, 40, 24).Bind(out popup._txtMode)),
            Ui.Icon("menu/trophy", 60).At(-128, 193),
            Ui.Bar(Tone.Violet, 600, 40).At(214, 193).Bind(out popup._sldStage).With(Ui.Text(null, 22, 560).At(0, 1).Bind(out popup._txtWave)),
            Ui.Scroll(1104, 400, Ui.Row(10, [.. popup._cellStageRwdList]).Padded(6, 0), horizontal: true).At(0, -48).Bind(out popup._scrollRect),
        ];
    }, wire: (popup, parts) => popup._txtStage = parts.Title);

    public static List<StageRwdSpecData> RowsOf(int stage, int diff) =>
        VessikSpecData.Instance.StageClearReward.FindAll(row => row.stage == stage && row.difficulty == diff);

    /// <summary>
    /// Stages count from 1 here, but GetBestStage is given an index from 0: stage 3 asks for 2.
    /// </summary>
    public static int BestWaveOf(int stage, int diff) => ZvNetwork.instance._item2._userStageData.GetBestStage(stage - 1, diff == Hard);

    /// <param name="stageIdx">From 1.</param>
    public void Init(int stageIdx, int diff)
    {
        GameObject.SetActive(true);
        var (texts, best) = (ZvLocalized.instance, BestWaveOf(stageIdx, diff));
        var (colorTag, mode) = diff == Hard ? ("<color=#BA2441>", "CvsLobby_txtDiff_Hard") : ("<color=#1A6DB6>", "CvsLobby_txtDiff_Normal");
        _txtMode.Text = colorTag + texts.GetText(mode) + "</color> " + texts.GetText("CvsStageRwd_clearReward");
        _txtWave.Text = $"{texts.GetText("CvsLobby_txtBaseStage")}: <color=#6FD80A>{best}</color>";
        _txtStage.Text = $"{texts.GetText("CvsBattle_NextStage")} {stageIdx}";
        _sldStage.Value = (float)best / ZvBattle.LastStageWave;

        var (reached, rows) = (0, RowsOf(stageIdx, diff));
        foreach (var (index, cell) in _cellStageRwdList.Index())
        {
            // A shorter track leaves the cells after its last milestone empty, not showing another track's.
            cell.GameObject.SetActive(index < rows.Count);
            // Init of a cell returns true while its milestone is out of reach, so reached ends as
            // the place of the last one within reach, claimed or not: waves 10, 20 and 30 with a
            // best of 25 give 2.
            if (index < rows.Count && !cell.Init(rows[index], best))
                reached = index + 1;
        }
        StartRoutine(ScrollTo(reached));
    }

    public void OnClose() => base.OnClickBackKey();

    /// <summary>
    /// Does nothing while a claim runs, since its reward dialogs and upload still lead back to a
    /// cell of this popup; EndClaim clears the flag.
    /// </summary>
    public override void OnClickBackKey()
    {
        if (!_receiving)
            OnClose();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        CvsLobby.instance?.ShowStageRewardNoti();
    }

    private IEnumerator<Wait> ScrollTo(int _scrollIdx)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        _scrollRect.ScrollToStart();
        // A reached of 3 ends at 3/5 of MaxOffset; 0 or 1 stays at the start.
        if (_scrollIdx > 1)
            Tween.Progress(ScrollSeconds, progress => _scrollRect.Offset = progress * _scrollRect.MaxOffset * _scrollIdx / Milestones).Targeting(this);
    }
}
