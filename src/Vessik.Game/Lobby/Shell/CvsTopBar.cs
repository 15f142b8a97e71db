/*
 * Holds the currency counters and decides where a press on each one leads. OnCreated hooks the bar
 * to the local timers and draws the energy; Leave and OnDestroyed undo that through
 * ClearEnergyState. The shop shortcuts do nothing for a popup that has not been bound. Rewarded
 * ads end in OnTokenAdEnded, which pays out the jewels.
 */
namespace Vessik.Game;

/// <summary>The balances above the lobby, and their shortcuts to the shops.</summary>
public sealed partial class CvsTopBar : Component
{
    private const int JewelGoodsSection = 8;
    private const int AdJewels = 30;

    public GameObject _goPowdRoot = null!;
    public GameObject _goJewelRoot = null!;
    public GameObject _goEnergyRoot = null!;
    public Label _txtPowder = null!;
    public Label _txtJewel = null!;

    // Bound by the scene.
    public GameObject? _goContinueShop;
    public PopupContinue? _continuePopup;
    public PopupShop? _shopPopup;
    public PopupEnergyShop? _shopEnergyPopup;

    private GameObject _goBlind = null!;
    private GameObject _goAccountLevel = null!;
    private GameObject _goBtnRoot = null!;

    public static CvsTopBar? instance { get => field.OrNull(); private set; }

    public void UiHide()
    {
        _goAccountLevel.SetActive(false);
        _goBtnRoot.SetActive(false);
    }

    /// <summary>Takes the whole bar away for a battle.</summary>
    public void Leave()
    {
        UiHide();
        SetActiveJewelRoot(false);
        SetActivePowdRoot(false);
        SetActiveEnergyRoot(false);
        // SetActiveEnergyRoot has already stopped the timer; this also drops the event handlers,
        // so timers ending in battle no longer reach the bar.
        ClearEnergyState();
    }

    public void SetActiveJewelRoot(bool active) => _goJewelRoot.SetActive(active);

    public void SetActivePowdRoot(bool active) => _goPowdRoot.SetActive(active);

    public void SetLock(bool isLock) => _goBlind.SetActive(isLock);

    public void OnClickPowder()
    {
        // Group A goes to the shop tab; any other type opens the shop popup directly and leaves
        // the tab as it is.
        if (Account._abTestInfo.type == "A")
        {
            CvsMainMenu.Select(eMenuType.Shop);
            _shopPopup?.OnClickPwd();
            return;
        }

        _shopPopup?.GameObject.SetActive(true);
        _shopPopup?.OnClickPwd();
        ZvUi.instance.PopAllUI(nameof(PopupShop));
    }

    public void OnClickJewel()
    {
        // While the offer to continue is open, the player must not be sent to the lobby's tab. Its
        // countdown stops and time is frozen while the continue shop is open. An unbound popup
        // counts as closed.
        if (_continuePopup is { GameObject.ActiveSelf: true })
        {
            PopupContinue.StopCountdown();
            _goContinueShop?.SetActive(true);
            Time.Scale = 0;
            return;
        }

        CvsMainMenu.Select(eMenuType.Shop);
        _shopPopup?.OnClickTabMoveBtn(JewelGoodsSection);
    }

    public void OnClickEnergyShop() => _shopEnergyPopup?.GameObject.SetActive(true);

    public void OnClickAdsToken(int type) => AdManager.Instance.ShowRewardedAd((result, _, _) => OnTokenAdEnded(result), "7. Skill Reroll");

    protected override void OnCreated()
    {
        instance = this;
        // The timer name is registered and the handlers attached before RefreshEnegyState, which
        // may start the countdown at once.
        LocalTimeCheckManager.InitType(LOCAL_TIME_ENERGY);
        LocalTimeCheckManager.OnTimeTick += OnTimeTick;
        LocalTimeCheckManager.OnLocalTimeComplete += OnTimeComplete;
        RefreshEnegyState();
    }

    protected override void OnDestroyed() => ClearEnergyState();

    private static void OnTokenAdEnded(RewardedAdResult result)
    {
        // Taken away for every result, before any return. A failure shows its message and then
        // leaves by the check below, as only Received pays.
        CvsLoading.instance.SetActive(false);
        if (result == RewardedAdResult.Failed)
            Toast.Show("Ad_load_fail");
        if (result != RewardedAdResult.Received)
            return;
        // Added before the save is requested, so that the request follows the new balance.
        ZvData.instance.AddJewel(AdJewels, true, eTokenSynk.None);
        ZvNetwork.instance.ReqSaveCurrency();
    }
}
