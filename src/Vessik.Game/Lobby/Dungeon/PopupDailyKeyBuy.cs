/*
 * Sells one more daily dungeon key per visit. OnShown runs InitData, which turns the number of
 * purchases left into a shop row, its price and the buttons to show. Both ways of paying end in
 * RequestPurchaseKey, which asks the server and, on success, refreshes the currency and dungeon
 * displays and closes the dialog.
 */
namespace Vessik.Game;

/// <summary>Further keys for the daily dungeon: the day's first for an ad or jewels, the others for more and more jewels.</summary>
public sealed partial class PopupDailyKeyBuy : UICommon
{
    private const int DAILY_DUNGEON_KEY_IDX = 38;

    /// <summary>The shop row of each purchase of a day.</summary>
    private static readonly int[] IARR_TOKEN_RNO = [90, 90, 91, 92, 93, 94, 95, 96, 97, 98];

    private Label textDesc = null!;
    private Label textFirstTokenAmount = null!;
    private Label textTokenAmount = null!;
    private GameObject goFreeAdBtn = null!;
    private GameObject goFirstTokenBtn = null!;
    private GameObject goTokenBtn = null!;
    /// <summary>
    /// Set by InitData, and needed before Price is read or a button pressed.
    /// </summary>
    private SpecShop specData = null!;

    public enum eKeyBuyType
    {
        AdFree = 1,
        Token = 2,
    }

    private static UserData Account => Singleton<UserData>.Instance;

    private int Price => (int)specData.Price;

    public void OnClickFreeAd() => BusyAd.Show("9. DailyFreeKey", result =>
    {
        // A reward asks for the key and a failed ad shows a message; with other results nothing
        // happens.
        if (result == RewardedAdResult.Received)
            RequestPurchaseKey(eKeyBuyType.AdFree);
        else if (result == RewardedAdResult.Failed)
            Toast.Show("Ad_load_fail");
    });

    public void OnClickBuyToken()
    {
        // A balance equal to the price is enough. With less, the player is taken to the jewel tab
        // of the shop, and both daily dungeon popups are closed so that they do not stay over it.
        if (Price <= Account._token)
        {
            RequestPurchaseKey(eKeyBuyType.Token);
            return;
        }

        CvsMainMenu.Select(eMenuType.Shop);
        CvsTopBar.instance?._shopPopup?.OnClickTabJewel();
        ZvPopup.Hide(ePopupType.DailyDungeonKeyBuy);
        ZvPopup.Hide(ePopupType.DailyDungeon);
    }

    public void RequestPurchaseKey(eKeyBuyType type)
    {
        CvsLoading.instance.SetActive(true);
        GameServerConnector.Instance.ReqSetDailyKeyProduct((int)type, success =>
        {
            if (!success)
                return;
            CvsLoading.instance.SetActive(false);
            ZvData.instance.RefreshCurrencyUI();
            CvsNewLobby.instance?.UpdateDailyDungeonUI();
            // Price still belongs to the row just bought, because InitData does not run again
            // until the dialog is next shown.
            if (type == eKeyBuyType.Token)
                ZvAppEvent.instance?.CURRENCY_SINK_MAGIC_TOKEN(Account._token + Price, -Price, eTokenSynk.DailyDungeon, "");
            ZvPopup.Hide(ePopupType.DailyDungeonKeyBuy);
        });
    }

    protected override void OnShown()
    {
        base.OnShown();
        InitData();
    }

    private void InitData()
    {
        var keyBuyCount = Account._dailyDungeon.daily_buy_key;
        // The account holds the purchases left, not those made. With 10 left the index is 0 (row
        // 90), with 7 left it is 3 (row 92). With none left, 10 is clamped to 9 (row 98), which
        // keeps the index inside the array.
        var bought = Math.Clamp(IARR_TOKEN_RNO.Length - keyBuyCount, 0, IARR_TOKEN_RNO.Length - 1);
        // First throws if the shop table lacks the row, so each number in the array needs one
        // there.
        specData = VessikSpecData.Instance.GetSpecShopIndex(DAILY_DUNGEON_KEY_IDX).First(row => row.Rno == IARR_TOKEN_RNO[bought]);
        textDesc.Text = $"{ZvLocalized.instance.GetText("Dungeon_daily_key_buycount")} : {keyBuyCount}";
        textFirstTokenAmount.ShowPrice(Price, Account._token);
        textTokenAmount.ShowPrice(Price, Account._token);
        // The day's first purchase offers the ad beside the jewels; later ones offer jewels only.
        goFreeAdBtn.SetActive(bought == 0);
        goFirstTokenBtn.SetActive(bought == 0);
        goTokenBtn.SetActive(bought != 0);
    }
}
