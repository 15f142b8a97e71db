/*
 * Stops the game when the hero falls and offers a revive for a limited time. OnShown picks the
 * offer from the number of revives used and starts two tweens, one for the ring and one for the
 * number; the ring's end counts as a refusal. A click on continue stops both, then pays with
 * jewels or an ad, or with nothing for an ad-free account. These ways meet in ContinueGame, which
 * revives the hero and raises the count, while refusal closes the dialog and ends the battle.
 */
namespace Vessik.Game;

/// <summary>The offer to revive: the first time for an ad, the second time for jewels, and no third time.</summary>
public sealed partial class PopupContinue : UICommon
{
    private const int OfferSeconds = 10;
    private const float BeatSeconds = 0.3f;
    private const float AfterAdDelay = 0.3f;
    private const string GaugeTweenId = "Continue";
    private const string CountTweenId = "ContinueCount";
    private const string AdPlacement = "2.Contunue";

    /// <summary>The revives used in this battle.</summary>
    public int cnt;

    // Bound by the scene.
    public CvsInfiResult _cvsInfiResult = null!;
    public PopupShop? _shopPopup;

    private Image _imgGauge = null!;
    private Image _imgHero = null!;
    private Label _txtCnt = null!;
    private Label _txtJewel = null!;
    private GameObject _goAds = null!;
    private GameObject _goAdsRoot = null!;
    private GameObject _goJewelRoot = null!;
    /// <summary>
    /// The second now on display. It is the start value of the count tween and lets ShowSecond tell
    /// a new second from a repeated one.
    /// </summary>
    private int _time;

    /// <summary>The ad has paid and the revive is a moment away.</summary>
    private bool _isReviving;

    public static PopupContinue? instance { get => field.OrNull(); private set; }

    private static bool IsAdFree => ZvNetwork.instance._item1._userEtcData._adsFree != 0;

    /// <summary>
    /// Works by tween id and needs no instance. Killing the gauge tween matters most, since its end
    /// would give up the battle.
    /// </summary>
    public static void StopCountdown()
    {
        Tween.Kill(GaugeTweenId);
        Tween.Kill(CountTweenId);
    }

    public void OnClickContinue()
    {
        if (_isReviving)
            return;
        // The offer must not run out while an ad or the shop is on the screen.
        StopCountdown();
        if (cnt > 0)
            ReviveForJewels();
        else if (IsAdFree)
            ContinueGame();
        else
            ReviveForAd();
    }

    public void OnClickJewel()
    {
        StopCountdown();
        _shopPopup?.GameObject.SetActive(true);
    }

    public void OnClickCancel()
    {
        // While a paid revive is pending, neither the button nor the back key may end the battle.
        if (_isReviving)
            return;
        Close();
        GivingUp.EndBattle(_cvsInfiResult);
    }

    public override void OnClickBackKey() => OnClickCancel();

    public void RefreshJewelUI() => _txtJewel.ShowPrice(Util.CONTINUE_NEED_JEWEL, Singleton<UserData>.Instance._token);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Two revives are the limit, so a third offer is refused before anything is shown or
        // stopped.
        if (cnt > 1)
        {
            OnClickCancel();
            return;
        }

        Time.Scale = 0;
        _imgHero.Sprite = ZvRes.instance.GetCharacterIcon(Util.GetHeroTypeIdx() + 1);
        _goAds.SetActive(!IsAdFree);
        _goAdsRoot.SetActive(cnt == 0);
        _goJewelRoot.SetActive(cnt == 1);
        // The price label is drawn against the jewels now owned, so this must run again when the
        // balance changes.
        RefreshJewelUI();
        StartCountdown();
        // The jewel offer brings up the counter in the top bar, and Close hides it again. The ad
        // prompt is reported only if an ad is really needed.
        if (cnt == 1)
            CvsTopBar.instance?.SetActiveJewelRoot(true);
        else if (!IsAdFree)
            AppEventManager.Instance.AFEventAdRvPrompt(AdPlacement, "continue", 1, "");
    }

    private void StartCountdown()
    {
        _imgGauge.FillAmount = 0;
        // Runs in real time because OnShown has set game time to zero; otherwise the ring would
        // stand still.
        _imgGauge.TweenFill(1, OfferSeconds).Eased(Ease.Linear).InRealTime().WithId(GaugeTweenId).OnComplete(OnClickCancel);
        // Set before the tween below, which reads it as its starting value.
        _time = OfferSeconds;
        _txtCnt.Text = _time.ToString();
        Tween.To(() => _time, ShowSecond, 0, OfferSeconds).Eased(Ease.Linear).InRealTime().WithId(CountTweenId).Targeting(this);
    }

    private void ShowSecond(int second)
    {
        // The tween reports far more often than the whole number changes. Without this check the
        // beat and its sound would start again at each report.
        if (second == _time)
            return;
        _time = second;
        _txtCnt.Text = second.ToString();
        // Growing and shrinking take 0.3 seconds each, so a beat is over before the next second
        // arrives.
        _txtCnt.GameObject.TweenScale(1.3f, BeatSeconds).InRealTime().OnComplete(() => _txtCnt.GameObject.TweenScale(1, BeatSeconds).InRealTime());
        ZwSound.instance.PlaySingleEff("kfo_sfx_ingame_timer");
    }

    private void ReviveForJewels()
    {
        // If the jewels cannot be spent, the shop opens and the offer stays, without its time
        // limit.
        if (!ZvData.instance.UseJewel(Util.CONTINUE_NEED_JEWEL, false, eTokenSynk.Continue))
        {
            OnClickJewel();
            return;
        }

        // Sends the new balance off before the battle goes on.
        ZvNetwork.instance.ReqSaveCurrency();
        ContinueGame();
    }

    private void ReviveForAd()
    {
        var placement = ZvData.instance.GetBattleMode() switch
        {
            eBattleMode.BossMode => "2-2. BossMode Continue",
            eBattleMode.InfiStage => "2-1. Infinity Continue",
            _ => AdPlacement,
        };
        BusyAd.Show(placement, result =>
        {
            // Any result but a received reward leaves the flag down, so the player can try again
            // or give up.
            _isReviving = result == RewardedAdResult.Received;
            if (_isReviving)
                Tween.After(AfterAdDelay, ContinueGame).InRealTime().Targeting(this);
        });
    }

    /// <summary>
    /// The common end of all the ways to revive. It clears the pending flag, restores game time and
    /// counts the revive, which decides what the next offer will cost.
    /// </summary>
    private void ContinueGame()
    {
        var battle = ZvBattle.instance;
        _isReviving = false;
        battle.Resurrection();
        Close();
        Time.Scale = 1;
        cnt++;
        // The infinite mode counts its waves in a separate field.
        var wave = ZvData.instance.GetBattleMode() == eBattleMode.InfiStage ? battle._infiStageNo : battle._stageNo;
        ZvAppEvent.instance?.GAME_STARTED_APP_EVENT(true, wave);
        // A hero who had the protection skill gets it applied again after the revival.
        if (battle._protectLv > 0)
            battle.SetSkill((int)eSkill.Protected);
    }

    private void Close()
    {
        StopCountdown();
        CvsTopBar.instance?.SetActiveJewelRoot(false);
        GameObject.SetActive(false);
    }
}
