/*
 * Sells the daily packs and gives jewels for a rewarded ad. Being shown runs InitData, which
 * closes the popup when nothing is on offer and otherwise fills the cells from the player's bought
 * flags. A pack bought here goes through OfferPurchase with the offer from OfferOf, and InitData
 * then runs again, so buying the last pack closes the popup. The ad takes its own path through
 * Checkout to GrantAdsPack.
 */
namespace Vessik.Game;

/// <summary>Three packs that the server puts back on sale every day, and a few jewels once a day for an ad.</summary>
public sealed partial class PopupDailyPack : UICommon
{
    public const string ShownKey = "DailyPackShowPopup";

    /// <summary>
    /// Pack idx 0, 1 and 2 are shop indexes 34, 35 and 36, so NameKeys and JewelReports must keep
    /// that same order.
    /// </summary>
    private const int FirstShopIndex = 34;
    private const int AdJewels = 30;

    /// <summary>Daily packs, as the server numbers the kinds of package.</summary>
    private const int PackageType = 1;

    private static readonly string[] NameKeys = ["Stagepack_name_small_01", "Stagepack_name_small_02", "Stagepack_name_large_01"];
    private static readonly eTokenSynk[] JewelReports = [eTokenSynk.SmallDailyPack1, eTokenSynk.SmallDailyPack2, eTokenSynk.LargeDailyPack1];

    private readonly CellDailyPack[] listDailyPack = new CellDailyPack[NameKeys.Length];
    private Label textRemainTime = null!;
    private GameObject dailyAdsPack = null!;

    /// <summary>Whether there is something to offer.</summary>
    public bool PackState => BoughtFlags.Contains(0) && OfferPurchase.HasRaisedTalent;

    private static int[] BoughtFlags
    {
        get
        {
            var daily = UserData.Instance._packageInfo.package_daily;
            return [daily.product1, daily.product2, daily.product3];
        }
    }

    public void Show() => GameObject.SetActive(true);

    public void RefreshPrice()
    {
        foreach (var cell in listDailyPack)
            cell.RefreshPrice();
    }

    /// <summary>
    /// The server counts the packs from 1, so idx 2 is asked for as product 3. The offer is static
    /// and needs only idx, so it can be completed without an open popup.
    /// </summary>
    public static Offer OfferOf(int idx) => new(
        Util.DAILY_PACKAGE[idx],
        done => GameServerConnector.Instance.ReqSetPackageProduct(PackageType, idx + 1, done),
        purchase =>
        {
            var name = ZvLocalized.instance.GetText(NameKeys[idx]);
            OfferPurchase.Complete(name, OfferGoods.OfProduct(FirstShopIndex + idx), new OfferReport(JewelReports[idx]), purchase);
            CvsNewLobby.instance?.RefreshDailyPackIcon();
        });

    public void OnClickBuyDailyPack(int idx) => OfferPurchase.Buy(OfferOf(idx), InitData);

    public void OnClickAdsPack() => AdManager.Instance.ShowRewardedAd((result, _, _) => Checkout.Settle(result, GrantAdsPack), "20. Daily Pack");

    protected override void OnShown()
    {
        base.OnShown();
        // The lobby holds InitData only while the popup is shown; OnHidden takes it back, so the
        // lobby cannot refill a hidden popup.
        CvsNewLobby.instance?.UpdateDailyPack = InitData;
        InitData();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        CvsNewLobby.instance?.UpdateDailyPack = null;
    }

    private void InitData()
    {
        if (!PackState)
        {
            GameObject.SetActive(false);
            return;
        }

        Prefs.SetInt(ShownKey, 1);
        for (var i = 0; i < listDailyPack.Length; i++)
            listDailyPack[i].Show(FirstShopIndex + i, BoughtFlags[i]);
        CheckAdsPack();
    }

    private void GrantAdsPack()
    {
        ZvData.instance.AddJewel(AdJewels, true, eTokenSynk.None);
        ZvSaveProtocol.instance.SaveShopTokenBuy();
        CvsLobby.instance?.SetDailyPackAds();
        CheckAdsPack();
    }

    /// <summary>
    /// Without a lobby there is no last claim day to compare, so the ad offer stays hidden.
    /// GrantAdsPack calls this after the lobby's SetDailyPackAds for that reason.
    /// </summary>
    private void CheckAdsPack() => dailyAdsPack.SetActive(CvsLobby.instance is { } lobby && Util.IsDifferentDay(lobby.lastRecvDailyPack));

    /// <summary>
    /// Whole days are dropped: 3725 seconds give 1, 2 and 5, and 90000 seconds give 1, 0 and 0.
    /// </summary>
    private void ShowTime(long seconds) =>
        textRemainTime.Text = ZvLocalized.instance.Format("Dailypack_time_count", seconds / 3600 % 24, seconds / 60 % 60, seconds % 60);
}
