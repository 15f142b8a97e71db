/*
 * Works out which wave the player may jump to and what it costs, and starts the run. RefreshUI
 * derives wave and prices from the best wave, and OnClickBattle either starts at once or opens the
 * choice. The free start and the paid Jump each set the start values in ZvBattle and then meet in
 * StartRun, which enters the battle.
 */
namespace Vessik.Game;

/// <summary>The entry to the infinite waves: from wave 1 for free, or from a later wave for powder or jewels.</summary>
public sealed partial class CvsInfiStage : UICommon
{
    private Label _txtBestWave = null!;
    private Label _txtTopRank = null!;
    private Label _txtSelectWave = null!;
    private Label _txtTokenCnt = null!;
    private Label _txtPwdCnt = null!;
    private Label _txtPopupBestWave = null!;
    private Label _txtPopupBestWaveDesc = null!;
    private Label _txt1Wave = null!;
    private Label _txtContinueWave = null!;
    private GameObject _goContinuePopup = null!;
    /// <summary>
    /// Prices of the jump offered at the moment; RefreshUI sets them together with _wave, so they
    /// belong to the same offer.
    /// </summary>
    private int _jewelCnt;
    private int _pwdCnt;
    private int _wave;

    private static UserData Account => Singleton<UserData>.Instance;

    public override void RefreshUI()
    {
        var texts = ZvLocalized.instance;
        var best = ZvNetwork.instance._item2._userStageData._infiStage;
        (_wave, _pwdCnt, _jewelCnt) = InfiniteRules.Jump(best);
        // Jump does not set this number itself, so it relies on this refresh having put the
        // offered wave here.
        ZvBattle.instance._infiStageNo = _wave;
        _goContinuePopup.SetActive(false);

        var (waveWord, bestWord) = (texts.GetText("CvsBattle_Wave"), texts.GetText("CvsLobby_txtBaseStage"));
        _txtTopRank.Text = $"{texts.GetText("CvsInfi_TopRank")} : <color=#FDA91A>{InfiniteRules.TopRank(best)}%</color>";
        _txtBestWave.Text = $"{bestWord} : <color=#FDA91A>{best}</color>";
        _txtPopupBestWaveDesc.Text = bestWord + " :";
        _txtPopupBestWave.Text = $"{best} {waveWord}";
        _txtSelectWave.Text = texts.Format("CvsInfi_InfiStartWave_Desc", $"<color=#FDA91A>{_wave}</color>");
        _txtContinueWave.Text = _wave + waveWord;
        _txt1Wave.Text = "1" + waveWord;
        _txtPwdCnt.ShowPrice(_pwdCnt, Account._powder, "x");
        _txtTokenCnt.ShowPrice(_jewelCnt, Account._token, "x");
    }

    public void OnClickBattle()
    {
        // At wave 1 there is nothing to jump to, so the choice is skipped.
        if (_wave <= 1)
        {
            OnClickWave1Start();
            return;
        }

        // Must come before the panel is shown, because RefreshUI hides it.
        RefreshUI();
        _goContinuePopup.SetActive(true);
    }

    /// <summary>
    /// A start wave of 0 makes the result screen count every cleared wave as part of this run.
    /// </summary>
    public void OnClickWave1Start()
    {
        var battle = ZvBattle.instance;
        (battle._infiStageNo, battle._infiStartWave, battle._infiStageNoTemp) = (1, 0, -1);
        StartRun();
    }

    public void OnClickPwdStart()
    {
        // A balance equal to the price is enough; with less powder the press does nothing.
        if (Account._powder >= _pwdCnt)
            Jump(() => ZvData.instance.UsePowder(_pwdCnt, false, ePowderSynk.InfiWaveJump));
    }

    public void OnClickTokenStart()
    {
        if (Account._token >= _jewelCnt)
            Jump(() => ZvData.instance.UseJewel(_jewelCnt, false, eTokenSynk.InfiWaveJump));
    }

    public void OnClickClose() => _goContinuePopup.SetActive(false);

    /// <summary>
    /// Back closes the start choice first, and only a second press leaves the dialog.
    /// </summary>
    public override void OnClickBackKey()
    {
        if (_goContinuePopup.ActiveSelf)
            OnClickClose();
        else
            base.OnClickBackKey();
    }

    protected override void OnShown()
    {
        base.OnShown();
        RefreshUI();
    }

    /// <summary>
    /// Takes the payment as an action, so that both currencies share one order: select the mode,
    /// pay, save, set the start wave, start. The callers check the balance beforehand, as nothing
    /// here does.
    /// </summary>
    private void Jump(Action pay)
    {
        // Selected first, because the payment is reported with the mode.
        ZvData.instance._selectStage = ZvData.InfiniteStage;
        pay();
        ZvData.instance.SaveData(false);
        (ZvBattle.instance._infiStageNoTemp, ZvBattle.instance._infiStartWave) = (1, _wave);
        StartRun();
        ZvNetwork.instance.ReqSaveCurrency();
    }

    private void StartRun()
    {
        // Jump has already set this, but the free start reaches the battle only through here.
        ZvData.instance._selectStage = ZvData.InfiniteStage;
        ZvAppEvent.instance?._isFunnelEnd = true;
        // Group A enters the battle directly and hides this dialog at once; everyone else gets the
        // fade and the lobby's effect instead.
        if (Account._abTestInfo.type == "A")
        {
            CvsNewLobby.instance!.OnClickBattle();
            GameObject.SetActive(false);
        }
        else
        {
            GameObject.Require<UIFadeFx>().FadeOut();
            CvsLobby.instance?.FxPotalEnter();
        }
    }
}
