/*
 * Closes an infinite run. Init takes the wave being fought, shows the result, credits the rewards
 * and reports the run to the server; it pays at every call, so it must be called once per run.
 * Both the home button and the back key go through OnClickClose, which leaves for the lobby.
 */
namespace Vessik.Game;

/// <summary>The end of an infinite run: it pays the run's powder and jewels, reports it, and leads back to the lobby.</summary>
public sealed class CvsInfiResult : UICommon
{
    /// <summary>
    /// Slot 0 is powder and slot 1 is jewels, matching the types given to the cells in Template.
    /// </summary>
    private readonly CellInfiReward[] _cellRewards = new CellInfiReward[2];
    private Image _topBar = null!;
    private Label _txtTopBar = null!;
    private Label _txtCurWave = null!;
    private Label _txtCurWaveDesc = null!;
    private Label _txtTopRankPer = null!;
    private Label _txtTopRankPerDesc = null!;

    /// <summary>
    /// The frame gets no title, because Init picks it by whether the run is a record; the callback
    /// near the end keeps the ribbon and title for that. Without a close button, the dialog is left
    /// through OnClickClose.
    /// </summary>
    public static CvsInfiResult Template() => Dialog.Frame<CvsInfiResult>(640, 580, null, popup =>
    [
        Ui.Inset(570, 210).At(0, 126).With(
            Ui.Group(Ui.Sunburst(380, Theme.Gold.WithAlpha(0.6f)).At(-160, 0)).Stretched(5).Masked(),
            Ui.Icon("menu/trophy", 160).At(-160, 0).Plus(new IdleMotion { Bob = 4, Period = 2.2f }),
            Ui.Row(14, Ui.Text(null, 30).Bind(out popup._txtCurWaveDesc), Ui.Text(null, 80).Bind(out popup._txtCurWave)).At(110, 30),
            Ui.Row(8,
                Ui.Icon("menu/crown", 40),
                Ui.Text().Tinted(Theme.Lilac).Bind(out popup._txtTopRankPerDesc),
                Ui.Heading().Tinted(Theme.Gold).Bind(out popup._txtTopRankPer)).At(110, -52)),
        Ui.Column(6,
            popup._cellRewards[0] = CellInfiReward.Template(0, "currency/powder", null),
            popup._cellRewards[1] = CellInfiReward.Template(1, "currency/jewel", "CvsInfi_FirstBossKill")).At(0, -72),
        Ui.IconButton(Tone.Gold, "menu/home", "PopupStageEnd_Lobby", popup.OnClickClose, out _, 340, 82).At(0, -216),
    ], (popup, parts) => (popup._topBar, popup._txtTopBar) = (parts.Ribbon, parts.Title), DialogStyle.NoCloseButton);

    /// <param name="curWave">The wave that was being fought, and so not cleared.</param>
    public void Init(int curWave)
    {
        BattleContinueData.Forget();
        ZwSound.instance.PlaySingleEff("LevelUp");
        GameObject.SetActive(true);

        // Falling in wave 8 counts as 7 cleared, and falling in wave 1 as 0. Display, rank and
        // report all use the cleared number.
        var (run, cleared) = (Manager.instance, curWave - 1);
        _txtCurWave.Text = cleared.ToString();
        _txtCurWave.Color = run._isNewBestScore ? Color.Yellow : Color.White;
        _txtTopRankPer.Text = InfiniteRules.TopRank(cleared) + "%";
        _topBar.Sprite = Theme.Toned("ribbon", run._isNewBestScore ? Tone.Gold : Tone.Violet);
        _txtTopBar.Text = ZvLocalized.instance.GetText(run._isNewBestScore ? "CvsInfi_NewRecod" : "CvsInfi_Recod");
        _cellRewards[0].Init(cleared, run._infiWaveClearPwdCnt);
        // Hidden first, since it may still show from an earlier run; Init switches it on again
        // only when there are jewels to show.
        _cellRewards[1].GameObject.SetActive(false);
        if (run._infiFirstBossKillJewelCnt != 0)
            _cellRewards[1].Init(cleared, run._infiFirstBossKillJewelCnt);

        // The battle saves the new balances as it returns to the lobby.
        ZvData.instance.AddJewel(run._infiFirstBossKillJewelCnt, false, eTokenSynk.InfiReward);
        ZvData.instance.AddPowder(run._infiWaveClearPwdCnt, false, ePowderSynk.InfiReward);
        // Reports only waves cleared in this run: a free start stores 0, so 7 cleared counts as 7,
        // while a jump to wave 20 with 25 cleared counts as 5.
        ZvNetwork.instance.ReqInfiEnd(cleared - ZvBattle.instance._infiStartWave, null);
    }

    public void OnClickClose()
    {
        PopupContinue.StopCountdown();
        CvsLoading.instance.SetActive(true);
        GameObject.SetActive(false);
        // Set back to normal speed before leaving, so that the lobby does not inherit a scale set
        // during the battle.
        Time.Scale = 1;
        CvsBattle.instance.GoLobby();
    }

    /// <summary>Merely hiding would return to a run that has been paid, and could be paid again.</summary>
    public override void OnClickBackKey() => OnClickClose();

    /// <summary>
    /// These two captions do not depend on the run, so they are written once here, and Init fills
    /// in only the values beside them.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        _txtCurWaveDesc.Text = ZvLocalized.instance.GetText("CvsBattle_Wave") + " :";
        _txtTopRankPerDesc.Text = ZvLocalized.instance.GetText("CvsInfi_TopRank") + " :";
    }
}
