/*
 * Offers a larger inventory and asks the server for it. Show works out the price and decides
 * whether an ad is offered; the two buttons then lead to RequestInvenExpand, directly for jewels
 * and through OnAdEnded for an ad. The new capacity is read from the item record after the answer
 * and passed on through ExpandInven. Show has to run before a purchase, since upgradeCost is set
 * only there.
 */
namespace Vessik.Game;

/// <summary>Grows the inventory for jewels or, the first times, for an ad.</summary>
public sealed class PopupIvUpgrade : UICommon
{
    private const float INVEN_EXPAND_BUTTON_GAP = 110;
    private const int INVEN_EXPAND_ADS_COUNT = 2;
    private const int StartCapacity = 50;

    /// <summary>Receives the new capacity.</summary>
    public Action<int>? ExpandInven;

    private int upgradeCost;
    private Label textCurrentInven = null!;
    private Label textUpgradeInven = null!;
    private Label textUpgradeCost = null!;
    private GameObject goExpandBtn = null!;
    private GameObject goAdsExpandBtn = null!;

    public static PopupIvUpgrade Template() => Dialog.Frame<PopupIvUpgrade>(580, 480, "Inven_Upgrade_Title", popup =>
    [
        Ui.Inset(510, 262).At(0, 50).Masked().With(
            Ui.Sunburst(400, Theme.Sky.WithAlpha(0.4f)).At(0, 40),
            Ui.Icon("menu/bag", 160).At(0, 40).Plus(new IdleMotion { Bob = 4 }).With(Ui.Icon("menu/plus", 60).At(62, -44)),
            Ui.Text(null, 34, 190).At(-130, -88).Bind(out popup.textCurrentInven),
            Ui.Icon("menu/arrow_right", 46).At(0, -88),
            Ui.Text(null, 34, 190).At(130, -88).Bind(out popup.textUpgradeInven)),
        Ui.Text("Inven_Upgrade_Desc", 20, 500).Tinted(Theme.Lilac).At(0, -104),
        Ui.AdButton(Tone.Blue, "Inven_Upgrade_Free", popup.OnClickAdsExpand, 206).At(0, -166).Bind(out popup.goAdsExpandBtn),
        Ui.IconButton(Tone.Green, "currency/jewel", null, popup.OnClickExpand, out _, 206).Named("BuyRoom").At(0, -166)
            .Set(button => popup.textUpgradeCost = button.Label!).Bind(out popup.goExpandBtn),
    ], style: DialogStyle.NoFade);

    public void Show(ResponseItem itemData)
    {
        GameObject.SetActive(true);
        var rule = VessikSpecData.Instance.GetItemInvenData();
        // Whole expansions made so far: with an AddCount of 10, a capacity of 70 gives (70 - 50) /
        // 10 = 2, and the price is AddCost plus twice IncAddCost. An AddCount of 0 counts as no
        // expansions, which avoids dividing by zero.
        var steps = rule.AddCount == 0 ? 0 : (itemData.inventory_max - StartCapacity) / rule.AddCount;
        upgradeCost = rule.AddCost + rule.IncAddCost * steps;

        textCurrentInven.Text = $"{itemData.inventory_cnt} / {itemData.inventory_max}";
        textUpgradeInven.Text = $"{itemData.inventory_cnt} / <color=#01FF00>{itemData.inventory_max + rule.AddCount}</color>";
        textUpgradeCost.Text = UserData.Instance._token < upgradeCost ? $"<color=red>{ZvLocalized.Count(upgradeCost)}</color>" : ZvLocalized.Count(upgradeCost);

        // With a positive IncAddCost this holds while fewer than two expansions have been made;
        // the price stands in for the number of steps.
        var offersAd = upgradeCost < rule.AddCost + INVEN_EXPAND_ADS_COUNT * rule.IncAddCost;
        goAdsExpandBtn.SetActive(offersAd);
        goAdsExpandBtn.LocalPosition = goAdsExpandBtn.LocalPosition with { X = -INVEN_EXPAND_BUTTON_GAP };
        // Without the ad the buy button takes the middle; with it the two stand 110 to either
        // side.
        goExpandBtn.LocalPosition = goExpandBtn.LocalPosition with { X = offersAd ? INVEN_EXPAND_BUTTON_GAP : 0 };
    }

    public void OnClickExpand()
    {
        var jewels = UserData.Instance._token;
        // Too few jewels close the dialog and lead to the top bar's jewel button, without a
        // request.
        if (jewels < upgradeCost)
        {
            GameObject.SetActive(false);
            CvsTopBar.instance?.OnClickJewel();
            return;
        }

        ZvAppEvent.instance?.CURRENCY_SINK_MAGIC_TOKEN(jewels, -upgradeCost, eTokenSynk.ItemStorageUp, "");
        RequestInvenExpand(eRewardAdType.None);
    }

    public void OnClickAdsExpand() => BusyAd.Show("15. InvenUpgrade", OnAdEnded);

    public void RequestInvenExpand(eRewardAdType type)
    {
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqSetInven((int)type, _ =>
        {
            CvsLoading.instance.SetActive(false);
            ZvData.instance.RefreshCurrencyUI();
            // Read from UserData again, because the answer replaces the record that Show was
            // given.
            ExpandInven?.Invoke(UserData.Instance._itemData.inventory_max);
            Toast.Show("Inven_Upgrade_Success");
            GameObject.SetActive(false);
        });
    }

    private void OnAdEnded(RewardedAdResult result)
    {
        if (result == RewardedAdResult.Received)
            RequestInvenExpand(eRewardAdType.Ad);
        else
            Toast.Show("Ad_load_fail");
    }
}
