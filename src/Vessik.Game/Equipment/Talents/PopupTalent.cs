/*
 * Runs the talent tab: who may upgrade, at what price, and the request itself. OnClickUpgrade (for
 * powder) and OnClickAdsUpgrade (for a watched ad) both lead to RequestUpgrade, which starts the
 * roulette and asks the server. The flag isServerConnect links the two: the answer clears it, and
 * the roulette then comes to rest and calls Refresh. Refresh derives the whole page from the
 * account data, so it can be called whenever the page is shown.
 */
namespace Vessik.Game;

/// <summary>The talent tab. The player pays for an upgrade, and the server picks the talent that rises.</summary>
public sealed partial class PopupTalent : UICommon, IMainScreen
{
    private const int TALENT_ADS_UPGRADE_MAX_LEVEL = 10;
    private const int TALENT_BTN_GAP = 120;

    public readonly List<CellTalent> listCell = [];

    /// <summary>An upgrade request is out.</summary>
    private bool isServerConnect;

    private static UserData Account => UserData.Instance;
    /// <summary>
    /// Priced by the number of the upgrade about to be bought, so the first one costs
    /// GetUpgradeCost(1), not the price of 0.
    /// </summary>
    private static int NextCost => GetUpgradeCost(GetTotalUpgradeCount() + 1);
    private static bool IsBelowLastUpgrade => GetTotalUpgradeCount() < VessikSpecData.Instance.GetAccountMaxLevel();
    /// <summary>
    /// Each account level allows one upgrade in total: at account level 5 the fifth is offered when
    /// four are done, and the sixth waits for level 6.
    /// </summary>
    private static bool IsUpgradeOffered => IsBelowLastUpgrade && GetTotalUpgradeCount() < Account._level;

    public static int GetTotalUpgradeCount() => Account.TalentData.Values.Sum();

    /// <summary>In single precision, as the server counts it.</summary>
    public static int GetUpgradeCost(float count)
    {
        var balance = VessikSpecData.Instance.Balance;
        // The multiplier steps up whenever the count reaches a multiple of TalCostValue1. With
        // values of 10 and 100, count 9 costs 1 * 9 * 100 = 900 and count 10 costs 2 * 10 * 100 =
        // 2000.
        return (int)(MathF.Floor(count / balance.TalCostValue1 + 1) * count * balance.TalCostValue2);
    }

    public static bool CanUpgradePowder() => Account._powder >= NextCost;

    public bool CanTalentAlert() => IsUpgradeOffered && CanUpgradePowder();

    public void OnShow() => Refresh();

    public void OnHide()
    {
    }

    public void Refresh()
    {
        var total = GetTotalUpgradeCount();
        var price = Util.GetThousandCommaText(NextCost);
        textUpgradeCount.Text = ZvLocalized.instance.CountWordsText(total, "PopupTalentTotalUpgrade");
        // One more than the upgrades done, which is also the lowest account level that allows the
        // next.
        textUserLevel.Text = $"{total + 1}";
        textUpgradeCost.Text = CanUpgradePowder() ? price : $"<color=red>{price}</color>";

        // The ad is offered from the second upgrade to the eleventh, as total counts those already
        // done.
        var offersAd = IsUpgradeOffered && total is >= 1 and <= TALENT_ADS_UPGRADE_MAX_LEVEL;
        goUpgradeNeedLevel.SetActive(IsBelowLastUpgrade && !IsUpgradeOffered);
        goUpgradeBtn.SetActive(IsUpgradeOffered);
        goAdsUpgradeBtn.SetActive(offersAd);
        goUpgradeBtn.LocalPosition = goUpgradeBtn.LocalPosition with { X = offersAd ? TALENT_BTN_GAP : 0 };

        listCell.ForEach(cell => cell.RefreshData());
        HideTip();
        // Refresh also ends the waiting state and the input lock, which is why the roulette calls
        // it last.
        isServerConnect = false;
        ClearUpgrade();
    }

    public void OnClickUpgrade()
    {
        HideTip();
        if (CanUpgradePowder())
            RequestUpgrade(eRewardAdType.None);
        else
            CvsMainMenu.GotoPowderShop();
    }

    public void OnClickAdsUpgrade() => BusyAd.Show("14. TalentUpgradeX2", OnAdRewardCallback);

    public void RequestUpgrade(eRewardAdType type)
    {
        // Must be set before StartUpgrade, because the roulette keeps turning only while it is
        // true once its minimum time is over.
        isServerConnect = true;
        // Taken before the request, as the callback needs the old balance to work out the change.
        var powderBefore = Account._powder;
        StartUpgrade();
        GameServerConnector.Instance.ReqSetPassive((int)type, _ =>
        {
            if (Manager.instance._isTutorial)
                CvsTalentTutorial.instance?.Step3();
            ZvBattle.instance._myUnit.SetHeroStatsData();
            // Lets the roulette stop. The callback does not show the result; the routine does that
            // once its minimum time is over.
            isServerConnect = false;
            // The change is new less old, so a fall from 500 to 380 is reported as -120.
            ZvAppEvent.instance?.CURRENCY_SINK_GEM_POWDER(powderBefore, Account._powder - powderBefore, ePowderSynk.TalentCost);
        });
    }

    public void ShowTip(eTalentType type, Vector2 position)
    {
        // A talent without a level keeps its secret in the tip too: a question mark and no
        // description.
        var isKnown = TalentLook.LevelOf(type) > 0;
        textTalentTipName.Text = isKnown ? TalentLook.GetConvertName(type) : "?";
        textTalentTipDec.Text = isKnown ? TalentLook.GetConvertInfo(type) : "";
        trTalentInfo.Position = position;
        trTalentInfo.Replay();
    }

    public void HideTip() => trTalentInfo.SetActive(false);

    protected override void OnShown()
    {
        base.OnShown();
        Refresh();
    }

    private void OnAdRewardCallback(RewardedAdResult result)
    {
        if (result == RewardedAdResult.Received)
            RequestUpgrade(eRewardAdType.Ad);
        else
            Toast.Show("Ad_load_fail");
    }
}
