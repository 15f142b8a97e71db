/*
 * Runs the lobby's checks and then decides which greeting dialogs the player sees. NotiCheck
 * refreshes the marks, raises IsQueueWaiting and, for some players, asks the server for the
 * character package before it starts EnablePopupCheck. That routine waits for its turn, lowers the
 * flag, shows the news and tries the return reward, the notice and the review in order. The offers
 * come only when none of these took the turn. Stored keys keep one-time dialogs from coming back.
 */
namespace Vessik.Game;

// The checks and the one-time dialogs that greet the player in the lobby.
public sealed partial class CvsBattle
{
    public const string NewHeroKey = "NEW_HERO_POPUP";
    public const string NoticeKey = "NOTICE_CHECK";

    private const float QueueDelay = 0.2f;
    /// <summary>
    /// Below this many battles NotiCheck skips the package request and ReviewCheck stays quiet.
    /// </summary>
    private const int BattlesBeforeOffers = 3;
    private const int BestWaveBeforeReview = 30;

    // Bound by the scene.
    public GameObject _goNewHeroPopup = null!;
    public GameObject _goNotice = null!;
    public GameObject _goPopupReview = null!;
    public GameObject _goItemNoti = null!;
    public PopupReturnReward popupReturnReward = null!;
    public PopupStagePack _popupStagePack = null!;
    public PopupDailyPack _popupDailyPack = null!;

    /// <summary>The queue has been asked for and has not had its turn yet.</summary>
    public bool IsQueueWaiting { get; private set; }

    private static UserData User => Singleton<UserData>.Instance;

    public static int GetTotalUpgradeCount() => PopupTalent.GetTotalUpgradeCount();

    public static bool CheckCharacterAllProduct() => User._characterData.character_info.active_idx.All(owned => owned != 0);

    public void NotiCheck()
    {
        // Called for its effect on the spin mark; the returned value is not needed here.
        SpinTimeCheck();
        ZvLocalPush.instance?.LunchPushCheck();
        ZvLocalPush.instance?.LunchPushRewardCheck();
        RefreshGemNoti();
        IsQueueWaiting = true;
        // New players, those in the tutorial and those who own all the characters have no use for
        // a character package, so their queue starts without the request.
        if (User.PlayCount < BattlesBeforeOffers || Manager.instance._isTutorial || CheckCharacterAllProduct())
        {
            StartRoutine(EnablePopupCheck());
            return;
        }

        Log.Info("Character Package Check Start");
        GameServerConnector.Instance.ReqCharacterPackage(success =>
        {
            // A failed request ends the wait with no dialogs. After a success the flag stays up
            // until EnablePopupCheck gets its turn.
            IsQueueWaiting = success;
            if (!success || IsDestroyed)
                return;
            CvsNewLobby.instance?.UpdateCharacterPackageUI();
            StartRoutine(EnablePopupCheck());
        });
    }

    public void RefreshGemNoti()
    {
        // The flag is only ever raised here: one gem with _noti sets it, and a list without any
        // leaves an earlier true in place.
        ZvData.instance._isNoti |= ZvNetwork.instance._gemData._myItemSlotList.Exists(gem => gem._noti);
        _goItemNoti.SetActive(ZvData.instance._isNoti);
    }

    /// <summary>Returns whether today's free spin is still to be taken.</summary>
    public bool SpinTimeCheck()
    {
        CvsLobby.instance?.SetActiveSpin(0);
        return DayText.IsBeforeToday(ZvNetwork.instance._item5._rewardList._spinTime);
    }

    /// <summary>Marks something as offered, and returns whether this is the first time.</summary>
    private static bool OfferOnce(string key)
    {
        if (Prefs.GetInt(key) != 0)
            return false;
        Prefs.SetInt(key, 1);
        return true;
    }

    private static bool CheckShowHeroPackPopup()
    {
        // OfferOnce stands last because it writes the mark as it asks; before the other tests it
        // would use up an offer that isn't shown. The key carries the index, so after
        // HeroPackage_3 an offer with index 4 still gets its own showing.
        if (User._characterPackage is not { shop_index: > 0, active: 1 } offer || !OfferOnce("HeroPackage_" + offer.shop_index))
            return false;
        ZvPopup.Show(ePopupType.HeroPackage);
        ZvPopup.GetPopup<PopupHeroPackage>(ePopupType.HeroPackage)?.Init(offer.shop_index);
        return true;
    }

    private IEnumerator<Wait> EnablePopupCheck()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(QueueDelay);

        // A notice that explains the whole launch is read first: it would lie over the dialogs' middle.
        yield return Wait.Until(() => !Scripts.IsTelling);
        IsQueueWaiting = false;

        // A quick player has started a battle by now, which takes the dialogs away.
        if (Manager.instance._isTutorial || !_cgLobby.GameObject.ActiveSelf)
            yield break;

        CvsLobby.instance?.SetActivePostNoti(Util.GetTotalPostDataList().Count > 0 || Manager.instance._postNoti);
        ShowNews();
        // The first check that returns true ends the queue, and those after it don't run. Their
        // marks stay unwritten, so they can still come up in a later queue. The last test catches
        // a review dialog that is already open.
        if (popupReturnReward.Init() || CheckShowNotice() || ReviewCheck() || _goPopupReview.ActiveSelf)
            yield break;
        _goNotice.SetActive(false);
        ShowOffers();
    }

    private void ShowNews()
    {
        if (PlayerPrefEx.getInt(NewHeroKey) == 0)
        {
            PlayerPrefEx.setInt(NewHeroKey, 1);
            _goNewHeroPopup.SetActive(true);
        }
        if (Manager.instance._isNewStage2Clear)
            PopupReward.instance?.InitNewSkill();
        // Lowered even when there was no dialog to show the skill, so the news is tried once for
        // each time the flag is raised.
        Manager.instance._isNewStage2Clear = false;
    }

    private bool CheckShowNotice()
    {
        var version = GameClientInfo.Instance.VersionCode;
        // The stored number is the last version whose notice was shown. With 41 stored, version 42
        // shows it and stores 42; from then on 42 or anything lower stays quiet.
        if (PlayerPrefEx.getInt(NoticeKey) >= version)
            return false;
        PlayerPrefEx.setInt(NoticeKey, version);
        _goNotice.SetActive(true);
        return true;
    }

    private bool ReviewCheck()
    {
        if (ZvData.instance._reviewCheck != 0 || BestWaves._bestStage < BestWaveBeforeReview || User.PlayCount < BattlesBeforeOffers)
            return false;
        _goPopupReview.SetActive(true);
        return true;
    }

    private void ShowOffers()
    {
        // A stage pack that is due takes the whole turn, and the other offers wait for a later
        // queue.
        if (CheckShowStagePack())
            return;
        if (!CheckShowHeroPackPopup())
            CheckShowDailyPack();
        // An open daily pack holds the event back. As OfferOnce is asked last, the event's mark
        // isn't used up meanwhile.
        if (!_popupDailyPack.GameObject.ActiveSelf && User._eventShopInfo is { event_shop_date: > 0 } sale && OfferOnce($"EventPackShow_{sale.event_shop_date}"))
            ZvPopup.Show(ePopupType.EvnetPackage);
    }

    private bool CheckShowStagePack()
    {
        // Due only while stage2 is 0 and the pack hasn't been shown, and only for a player who has
        // cleared a stage and bought an upgrade. ShownKey is just read here.
        var isDue = User._packageInfo.package_stage.stage2 == 0 && Prefs.GetInt(PopupStagePack.ShownKey) == 0
            && ZvData.instance.GetStageClearIdx() > 0 && GetTotalUpgradeCount() > 0;
        if (isDue)
            _popupStagePack.Show();
        return isDue;
    }

    private void CheckShowDailyPack()
    {
        if (Prefs.GetInt(PopupDailyPack.ShownKey) == 0 && GetTotalUpgradeCount() > 0 && _popupDailyPack.PackState)
            _popupDailyPack.Show();
    }
}
